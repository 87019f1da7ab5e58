namespace Gorvax;

/// <summary>Makes a ball pass through pegs whenever it rises, and bounce off them whenever it falls.</summary>
public sealed class GhostOrbPachinko : PierceBehavior, IUpdateableBySimulation
{
    private const float RisingSpeed = 0.2f;
    private const float GhostAlpha = 0.5f;

    [Content] private SpriteRenderer _renderer = null!;

    public void DoUpdate(PhysicsWorld world)
    {
        var climb = Require<Body>().Velocity.Y;
        if (CanPierce ? climb < 0 : climb > RisingSpeed)
        {
            SetAscending(!CanPierce);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SetAscending(false);
    }

    // By the step and not by the frame, as in the replay, so that the aim line tells the truth at any frame rate.
    protected override void OnPhysicsStep() => DoUpdate(PhysicsWorld.Main);

    /// <summary>No peg ends a ghost's passing; only falling does.</summary>
    protected override void DoPostPierce()
    {
    }

    private void SetAscending(bool isAscending)
    {
        CanPierce = isAscending;
        Object.Layer = isAscending ? BoardLayers.PiercingBall : BoardLayers.Ball;
        _renderer.Color = _renderer.Color with { A = isAscending ? GhostAlpha : 1 };
    }
}
