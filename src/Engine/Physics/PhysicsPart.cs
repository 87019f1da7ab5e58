namespace Gorvax.Engine.Physics;

/// <summary>
/// A component with a counterpart in a physics world. Changes only mark it; the world catches up with them before
/// its next step or query, so they are cheap, and safe at any moment.
/// </summary>
public abstract class PhysicsPart : Component
{
    /// <summary>The world that the part belongs to, from the first time it is enabled.</summary>
    internal PhysicsWorld? World { get; private set; }

    internal bool IsMarked { get; set; }

    protected override void OnEnable()
    {
        if (World is null)
        {
            World = Object.Scene!.Physics;
            Transform.Moved += Mark;
        }

        Mark();
    }

    protected override void OnDisable() => Mark();

    protected override void OnDestroy()
    {
        Leave();
        World = null;
    }

    internal override void OnRehomed(bool sceneChanged)
    {
        if (World is not null && Object.Scene is { } scene && scene.Physics != World)
        {
            Leave();
            World = scene.Physics;
            IsMarked = false;
        }

        Mark();
    }

    /// <summary>Brings the counterpart in line, making it if need be.</summary>
    internal abstract void CatchUp(PhysicsWorld world);

    /// <summary>Takes the counterpart out of its world.</summary>
    internal abstract void Leave();

    internal void Mark()
    {
        if (!IsMarked && World is not null)
        {
            IsMarked = true;
            World.NoteChange(this);
        }
    }

    private protected void Change<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            OnChanged();
        }
    }

    private protected virtual void OnChanged() => Mark();
}
