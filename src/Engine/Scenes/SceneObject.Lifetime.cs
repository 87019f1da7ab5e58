namespace Gorvax.Engine.Scenes;

public sealed partial class SceneObject
{
    /// <summary>The object's own switch, whatever its ancestors' say.</summary>
    public bool ActiveSelf { get; internal set; } = true;

    /// <summary>Whether the object is in a scene, switched on, and under ancestors that all are.</summary>
    public bool IsActive { get; private set; }

    /// <summary>When, in real seconds, the object last became active.</summary>
    public float ActiveSince { get; private set; }

    public bool IsDestroyed { get; private set; }

    public void SetActive(bool active)
    {
        if (ActiveSelf != active)
        {
            ActiveSelf = active;
            RefreshActivity();
        }
    }

    /// <summary>Destroys the object and everything below it at the end of the frame.</summary>
    public void Destroy() => Runtime.Current.Loop.DestroyLater(this);

    public void DestroyChildren() => _children?.ForEach(static child => child.Destroy());

    /// <summary>
    /// Makes a live copy with the same local placement, under <paramref name="parent"/> or at the root of
    /// <paramref name="scene"/> (by default the active one). <paramref name="prepare"/> may change the copy
    /// before its first callback.
    /// </summary>
    public SceneObject Copy(SceneObject? parent = null, Action<SceneObject>? prepare = null, Scene? scene = null)
    {
        var copy = TreeCopier.Copy(this);
        copy.Name += "(Clone)";
        copy.Attach(parent, scene ?? Stage.Active);

        // Held back, so that nothing the caller does while preparing wakes it early.
        copy._isHeld = true;
        prepare?.Invoke(copy);
        copy._isHeld = false;
        copy.RefreshActivity();
        return copy;
    }

    /// <summary>Makes a live copy at a place in the world.</summary>
    public SceneObject CopyAt(Vector3 position, float? rotation = null, SceneObject? parent = null) =>
        Copy(parent, copy =>
        {
            copy.Transform.Position = position;
            copy.Transform.Rotation = rotation ?? copy.Transform.Rotation;
        });

    /// <summary>Wakes several trees as one: every OnCreate comes before the first OnEnable.</summary>
    internal static void RefreshActivity(params ReadOnlySpan<SceneObject> roots)
    {
        var affected = ListPool<Component>.Rent();
        foreach (var root in roots)
        {
            root.UpdateActiveFlags(affected);
        }

        affected.ForEach(static component => component.CreateIfDue());
        affected.ForEach(static component => component.Refresh());
        ListPool<Component>.Return(affected);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        _isHeld = true;
        RefreshActivity();

        var doomed = ListPool<Component>.Rent();
        CollectInChildren(doomed, includeInactive: true);
        doomed.ForEach(static component => component.Finish());
        ListPool<Component>.Return(doomed);

        Siblings?.Remove(this);
        MarkDestroyed();
    }

    private void RefreshActivity() => RefreshActivity(this);

    private void UpdateActiveFlags(List<Component> affected)
    {
        var active = ActiveSelf && !_isHeld && (Parent?.IsActive ?? Scene is not null);
        if (active == IsActive)
        {
            return;
        }

        IsActive = active;
        ActiveSince = active ? Clock.RealTime : ActiveSince;
        affected.AddRange(_components);
        for (var i = 0; i < Children.Count; i++)
        {
            Children[i].UpdateActiveFlags(affected);
        }
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        _children?.ForEach(static child => child.MarkDestroyed());
    }
}
