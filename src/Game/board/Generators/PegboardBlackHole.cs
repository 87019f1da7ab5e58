namespace Gorvax.Battle.Pachinko.Obstacles;

/// <summary>Pulls a ball in flight towards itself, harder the nearer it comes.</summary>
public sealed class PegboardBlackHole : Component, IUpdateableBySimulation
{
    /// <summary>Nearer than this share of the range, the pull would be without bounds.</summary>
    private const float DeadZone = 0.005f;

    public float gravityRange = 4;

    /// <summary>The pull at the edge of the range.</summary>
    public float gravityStrength = 10;

    private readonly Collider[] _nearby = new Collider[16];
    private int _pachinkoBallLayer;

    public void DoUpdate(PhysicsWorld world)
    {
        var count = world.OverlapCircle(Transform.Point, gravityRange, _nearby, _pachinkoBallLayer);
        foreach (var collider in _nearby.AsSpan(0, count))
        {
            var towards = Transform.Point - collider.Transform.Point;
            var share = towards.Length() / gravityRange;
            if (share > DeadZone && collider.TryGet(out PachinkoBall? ball) && (ball.IsDummy || ball.IsFiring()))
            {
                ball.Get<Body>()?.AddForce(towards.Normalized() * gravityStrength / (share * share));
            }
        }
    }

    public void Disable() => Object.SetActive(false);

    protected override void OnCreate() => _pachinkoBallLayer = 1 << BoardLayers.Ball;

    protected override void OnPhysicsStep()
    {
        if (!this.IsOnBoardCopy())
        {
            DoUpdate(PhysicsWorld.Main);
        }
    }
}
