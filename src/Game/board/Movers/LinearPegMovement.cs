/*
 * The body's velocity, set once at the start, does the moving; each physics step only checks
 * whether the point has reached a boundary and, if so, shifts it by the full width or height. The
 * dummy gets no velocity and no shift, and waits for SetPosition from PegMover.
 */
namespace Gorvax.Battle.PegBehaviour;

/// <summary>Drifts in a straight line, leaving the board on one side and coming back on the other.</summary>
public sealed class LinearPegMovement : PegMover
{
    private const float TopBoundary = 5.5f;
    private const float BottomBoundary = -9.75f;

    public float xMovement;
    public float yMovement;
    public float leftBoundary = -8.5f;
    public float rightBoundary = 8.5f;

    protected override void Check(ContentCheck check)
    {
        if (Get<Body>() is not { Kind: BodyKind.Kinematic })
        {
            check.Error("A drifting peg needs a kinematic Body.");
        }
    }

    protected override void OnStart()
    {
        if (!IsDummy)
        {
            Require<Body>().Velocity = new Vector2(xMovement, yMovement);
        }
    }

    protected override void OnPhysicsStep()
    {
        var point = Transform.Point;
        var wrapped = new Vector2(
            Wrap(point.X, leftBoundary, rightBoundary), Wrap(point.Y, BottomBoundary, TopBoundary));
        if (!IsDummy && wrapped != point)
        {
            Transform.Point = wrapped;
        }
    }

    /// <summary>
    /// The overshoot is kept: with bounds of -8.5 and 8.5, 8.6 becomes -8.4.
    /// </summary>
    private static float Wrap(float value, float low, float high) =>
        value <= low ? value + (high - low) : value >= high ? value - (high - low) : value;
}
