namespace Gorvax.Battle.PegBehaviour;

/// <summary>Glides back and forth between two points, setting out towards A.</summary>
public sealed class PegMoveAndReturn : PegMover
{
    /// <summary>Where the offsets count from, if not from where the object stands.</summary>
    public Vector2? startingPosition;
    public Vector2 targetOffsetA;
    public Vector2 targetOffsetB;

    /// <summary>The share of the way from B to A that it covers in a second.</summary>
    public float moveToASpeed = 0.2f;
    public float moveToBSpeed = 0.2f;

    private Vector2 _targetA;
    private Vector2 _targetB;
    private bool _aToB;

    /// <summary>0 at A and 1 at B.</summary>
    public float movementProgress { get; private set; }

    protected override void OnStart()
    {
        var start = startingPosition ?? Transform.LocalPosition.XY();
        (_targetA, _targetB) = (start + targetOffsetA, start + targetOffsetB);
        var span = Vector2.Distance(_targetA, _targetB);
        movementProgress = span > 0 ? targetOffsetA.Length() / span : 0;
    }

    protected override void OnPhysicsStep()
    {
        if (IsDummy)
        {
            return;
        }

        movementProgress = Maths.Clamp01(movementProgress + (_aToB ? moveToBSpeed : -moveToASpeed) * Clock.Step);
        Transform.LocalPosition = Vector2.Lerp(_targetA, _targetB, movementProgress).WithZ();
        if (movementProgress is <= 0 or >= 1)
        {
            _aToB = movementProgress <= 0;
        }
    }

    protected override void OnDisable() => Transform.KillTweens();
}
