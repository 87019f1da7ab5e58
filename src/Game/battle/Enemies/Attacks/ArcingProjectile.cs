/*
 * Runs two movements at once: FlyAcross carries the projectile to the target's x, while a relative
 * tween lifts it and brings it back down.
 */
namespace Gorvax;

/// <summary>A projectile that is lobbed, and comes down to the height at which it was fired.</summary>
public sealed class ArcingProjectile : Projectile
{
    private const float HighestArcPerDistance = 0.3f;
    private const float ShareOfFlightRising = 0.48f;

    public float ArcHeight;
    public float Speed;
    public float MinFlightTime = 0.5f;
    public float MaxFlightTime = 1;

    public override void Fire(Vector3 target, Vector3 projectileStartOffset)
    {
        var distance = MathF.Abs(target.X - (Transform.Point.X + projectileStartOffset.X));
        var arc = MathF.Min(ArcHeight, HighestArcPerDistance * distance);
        // At Speed 10, a distance of 3 would take 0.3 seconds and is held to 0.5 by default; a
        // Speed of zero or less takes MaxFlightTime.
        var seconds = Speed > 0 ? Math.Clamp(distance / Speed, MinFlightTime, MaxFlightTime) : MaxFlightTime;
        FlyAcross(target.X, seconds);
        // Rise and fall together take 0.96 of the flight, so the arc finishes just before
        // FlyAcross deactivates the object.
        Transform.MoveYTo(arc, ShareOfFlightRising * seconds).Relative().Loop(2, LoopMode.BackAndForth);
    }
}
