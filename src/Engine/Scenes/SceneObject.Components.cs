using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Gorvax.Engine.Scenes;

public sealed partial class SceneObject
{
    private readonly List<Component> _components = [];

    public IReadOnlyList<Component> Components => _components;

    /// <summary>Adds a component; <paramref name="prepare"/> sets it up before its first callback.</summary>
    public T Add<T>(Action<T>? prepare = null) where T : Component, new()
    {
        var component = new T();
        AddAsleep(component);
        prepare?.Invoke(component);
        component.Refresh();
        return component;
    }

    /// <summary>The first component of a class or interface, or null.</summary>
    /// <remarks>Inlined, the test of type is made for the very class and is several times faster.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public T? Get<T>() where T : class
    {
        foreach (var component in CollectionsMarshal.AsSpan(_components))
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public bool TryGet<T>([NotNullWhen(true)] out T? component) where T : class => (component = Get<T>()) is not null;

    public bool Has<T>() where T : class => Get<T>() is not null;

    /// <summary>A component that the object cannot do without.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public List<T> GetAll<T>() where T : class => [.. _components.OfType<T>()];

    /// <summary>The first such component on this object or its nearest ancestor.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first such component on this object or below it, in tree order.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < Children.Count; i++)
        {
            if (includeInactive || Children[i].ActiveSelf)
            {
                found = Children[i].GetInChildren<T>(includeInactive);
            }
        }

        return found;
    }

    /// <summary>Every such component on this object or below it, in tree order.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>As <see cref="GetAllInChildren{T}"/>, appending to a list that the caller can reuse.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        for (var i = 0; i < Children.Count; i++)
        {
            if (includeInactive || Children[i].ActiveSelf)
            {
                Children[i].CollectInChildren(found, includeInactive);
            }
        }
    }

    internal void AddAsleep(Component component)
    {
        component.Object = this;
        _components.Add(component);
    }

    internal void Forget(Component component) => _components.Remove(component);
}
