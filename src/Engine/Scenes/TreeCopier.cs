/*
 * Copies a tree in two passes. CopyShape builds the objects with blank components and notes each
 * original's twin in _twins; CopyMembers then fills the components, while CopyValue decides
 * whether a value is shared, copied or redirected. The second pass needs the finished table, since
 * a component may refer to something later in the tree. Calls share one instance and its tables,
 * so one copy must end before the next begins.
 */
using System.Collections;

namespace Gorvax.Engine.Scenes;

/// <summary>
/// Copies an object tree with its content fields. References into the tree point into the copy, lists and plain
/// records are copied, and everything else is shared.
/// </summary>
internal sealed class TreeCopier
{
    // The aim line copies a ball every frame, so the tables are kept between copies.
    private static readonly TreeCopier Shared = new();

    private readonly Dictionary<object, object> _twins = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Original, Component Copy)> _components = [];

    public static SceneObject Copy(SceneObject root)
    {
        try
        {
            var copy = Shared.CopyShape(root);
            foreach (var (original, twin) in Shared._components)
            {
                Shared.CopyMembers(original, twin);
            }

            return copy;
        }
        finally
        {
            // Removed one by one: clearing costs as much as the largest tree ever copied.
            foreach (var original in Shared._twins.Keys)
            {
                // Dictionary allows removal while its keys are enumerated; adding an entry here
                // would break the loop.
                Shared._twins.Remove(original);
            }

            Shared._components.Clear();
        }
    }

    private SceneObject CopyShape(SceneObject original)
    {
        var copy = new SceneObject(original.Name)
        {
            Tag = original.Tag,
            Layer = original.Layer,
            ActiveSelf = original.ActiveSelf,
            Origin = original.Origin,
        };
        copy.Transform.CopyFrom(original.Transform);
        _twins[original] = copy;

        for (var i = 0; i < original.Components.Count; i++)
        {
            var component = original.Components[i];
            var twin = (Component)Activator.CreateInstance(component.GetType())!;
            copy.AddAsleep(twin);
            _twins[component] = twin;
            _components.Add((component, twin));
        }

        for (var i = 0; i < original.Children.Count; i++)
        {
            // The child's own subtree is complete by now, and appending keeps the original order.
            // The root is not attached here, so the copy has no parent and no scene.
            CopyShape(original.Children[i]).Attach(copy, null);
        }

        return copy;
    }

    private object CopyMembers(object original, object copy)
    {
        foreach (var member in ContentType.Of(original.GetType()).Members)
        {
            var value = member.Get(original);
            member.Set(copy, member.IsPlainValue ? value : CopyValue(value));
        }

        return copy;
    }

    /// <summary>
    /// Arrays come before IList, which they also implement, because Add throws on their fixed size.
    /// An object or component without a twin lies outside the tree and stays as it is: a field
    /// aimed at a child gets the child's copy, one aimed at another tree keeps its target.
    /// </summary>
    private object? CopyValue(object? value) => value switch
    {
        null or string or ValueType or Asset => value,
        SceneObject or Component => _twins.GetValueOrDefault(value, value),
        Transform transform => ((SceneObject)CopyValue(transform.Object)!).Transform,
        Binding binding => binding.Retargeted(target => CopyValue(target)!),
        Array array => CopyArray(array),
        IList list => CopyList(list),
        IDictionary table => CopyTable(table),
        _ when ContentType.Of(value.GetType()).IsRecord => CopyMembers(value, Blank<object>(value)),
        _ => value,
    };

    private Array CopyArray(Array original)
    {
        var copy = (Array)original.Clone();
        // Clone has already copied value elements, so an int[] is done; of other elements it
        // copied only the references.
        if (!original.GetType().GetElementType()!.IsValueType)
        {
            for (var i = 0; i < copy.Length; i++)
            {
                copy.SetValue(CopyValue(original.GetValue(i)), i);
            }
        }

        return copy;
    }

    private IList CopyList(IList original)
    {
        var copy = Blank<IList>(original);
        for (var i = 0; i < original.Count; i++)
        {
            copy.Add(CopyValue(original[i]));
        }

        return copy;
    }

    private IDictionary CopyTable(IDictionary original)
    {
        var copy = Blank<IDictionary>(original);
        foreach (DictionaryEntry entry in original)
        {
            // Keys go through CopyValue too, so a table keyed by an object of the tree ends up
            // keyed by its twin.
            copy[CopyValue(entry.Key)!] = CopyValue(entry.Value);
        }

        return copy;
    }

    /// <summary>
    /// Goes by the runtime type, not T, and needs a public parameterless constructor there.
    /// </summary>
    private static T Blank<T>(object like) => (T)Activator.CreateInstance(like.GetType())!;
}
