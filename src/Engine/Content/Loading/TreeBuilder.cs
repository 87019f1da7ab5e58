/*
 * Turns a flattened node into objects with sleeping components, in two passes. Shape walks the
 * tree, sets the plain properties, creates children and components, and queues each new component
 * with its entry. Fill then reads the queued fields, and must come after all shaping, because a
 * field may name an object or component that stands later in the content.
 */
namespace Gorvax.Engine.Content;

/// <summary>
/// Builds the sleeping object tree of a template or scene: first its whole shape, then the fields, so that any
/// component can refer to any other.
/// </summary>
internal sealed class TreeBuilder(ContentLibrary library)
{
    /// <summary>
    /// Serves only the suggestions for a mistyped key; the switch in Shape decides what is really
    /// understood.
    /// </summary>
    private static readonly string[] Properties =
        ["position", "rotation", "scale", "tag", "layer", "active", Inheritance.InheritsKey, Inheritance.ChildrenKey];

    private readonly List<(Component Component, ContentEntry Entry)> _unfilled = [];
    /// <summary>
    /// Has no scope, so it can read plain values but cannot resolve a reference to an object.
    /// </summary>
    private readonly ValueReader _plain = new(library, null);

    /// <summary>
    /// The node must be flattened already, since a leftover "inherits" would be reported as an
    /// unknown component. A property that cannot be read is reported and set to its type's default,
    /// so a bad "active" gives false.
    /// </summary>
    public void Shape(SceneObject target, ContentNode node)
    {
        foreach (var entry in _plain.EntriesOf(node))
        {
            switch (entry.Key)
            {
                case "position": target.Transform.LocalPosition = _plain.Read<Vector3>(entry.Value); break;
                case "rotation": target.Transform.LocalRotation = _plain.Read<float>(entry.Value); break;
                case "scale": target.Transform.LocalScale = _plain.Read<Vector2>(entry.Value); break;
                case "tag": target.Tag = _plain.Read<string>(entry.Value) ?? ""; break;
                case "layer": target.Layer = ReadLayer(entry.Value); break;
                case "active": target.ActiveSelf = _plain.Read<bool>(entry.Value); break;
                case Inheritance.ChildrenKey: ShapeChildren(target, entry.Value); break;
                default: AddComponent(target, entry); break;
            }
        }
    }

    public void ShapeChildren(SceneObject parent, ContentNode children)
    {
        foreach (var entry in _plain.EntriesOf(children).Where(entry => !entry.Value.IsNull))
        {
            var child = new SceneObject(entry.Key);
            child.Attach(parent, null);
            Shape(child, entry.Value);
        }
    }

    /// <summary>
    /// The queue is not emptied, so a second call would fill the same components again. Each
    /// component's own object is the scope from which its references are resolved.
    /// </summary>
    public void Fill()
    {
        foreach (var (component, entry) in _unfilled)
        {
            new ValueReader(library, component.Object).Fill(component, entry.Value, entry.Location);
        }
    }

    private void AddComponent(SceneObject target, ContentEntry entry)
    {
        var type = library.Types.FindComponent(entry.Key);
        if (type is null)
        {
            // The property names are offered too, because a mistyped "position" also ends up here.
            var valid = library.Types.All(typeof(Component)).Select(each => each.Name).Concat(Properties);
            library.Report(entry.Location, $"unknown component '{entry.Key}'{Suggestion.For(entry.Key, valid)}");
        }
        else if (!entry.Value.IsNull && library.Create(type, entry.Location) is Component component)
        {
            target.AddAsleep(component);
            _unfilled.Add((component, entry));
        }
    }

    private int ReadLayer(ContentNode node)
    {
        var layer = library.LayerNames.IndexOf(node.Text ?? "");
        if (layer < 0)
        {
            library.Report(node.Location, $"unknown layer {node}{Suggestion.For(node.Text ?? "", library.LayerNames)}");
        }

        // An unknown name has index -1, which falls back to Layers.Default after the report.
        return Math.Max(layer, Layers.Default);
    }
}
