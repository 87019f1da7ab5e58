/*
 * Measures the ball while it is aimed, launched, in flight and landing. Methods that return the
 * trial finish the turn first, so that Dealt can be read afterwards; those that return a number
 * mostly read it in mid-flight and leave the turn open. Flights start with Launch, and Hurl then
 * sets place and speed, which keeps the outcome independent of the real shot.
 */
using static Gorvax.Peg.PegType;

namespace Gorvax.Game.Tests;

// What happens to the ball, from the launcher to the slots.
internal sealed partial class RelicTrial
{
    public float AimLinePoints()
    {
        Game.Wait(0.1f);
        return Stage.Find<PredictionManager>()!.Require<LineRenderer>().Points.Count;
    }

    public float AimSpins()
    {
        Game.Wait(0.1f);
        var aim = Ball.aimVector;
        Game.Wait(0.1f);
        return Yes(Ball.aimVector != aim);
    }

    public float SecondLaunchOverFirst()
    {
        var first = SidewaysLaunchSpeed();
        // The first launch has been played to its landing, so this one belongs to the next turn.
        // Rounding takes out small differences in speed: the expected ratios are 1 and 4.
        return MathF.Round(SidewaysLaunchSpeed() / first);
    }

    public RelicTrial Bounce(Vector2 from, Vector2 velocity)
    {
        Launch();
        Hurl(from, velocity, seconds: 0.25f);
        return Land();
    }

    public RelicTrial Glide(float seconds)
    {
        Launch();
        // Without gravity the ball flies level: 3.6 seconds at a speed of 2 make 7.2 units, with
        // no peg touched on purpose.
        Ball.Require<Body>().GravityScale = 0;
        Hurl(new Vector2(-3, 3), new Vector2(2, 0), seconds);
        return Land();
    }

    public RelicTrial LandInBestSlot(int plain)
    {
        Launch();
        Touch(REGULAR, plain);
        return Land(Stage.Find<SpecialSlotController>()!.slotTriggers.MaxBy(slot => slot.multiplier)!.index);
    }

    public RelicTrial HitOnePegTwice()
    {
        Launch();
        Touch(REGULAR, 1);
        // Puts the hit peg back, so that the second touch can find it again.
        Fight.Battle.ResetField(initialAssignment: false);
        Touch(REGULAR, 1);
        return Land();
    }

    public float IsFlungAfter(int plain)
    {
        Launch();
        Touch(REGULAR, plain);
        Game.Wait(0.05f);
        return Yes(Ball.Require<Body>().Velocity.Length() > 3);
    }

    public float DriftsTowardsPegs()
    {
        Launch();
        Hurl(new Vector2(-3.5f, 0), Vector2.Zero, seconds: 0.3f);
        // The ball starts at rest at -3.5, so it must have been pulled at least 0.1 to the left
        // within 0.3 seconds.
        return Yes(Ball.Transform.Point.X < -3.6f);
    }

    public float BallsAfterAPeg()
    {
        DropOn(() => Stage.Find<RegularPeg>());
        return Stage.FindAll<PachinkoBall>().Count(ball => ball.IsFiring());
    }

    public float IsLeadenAfterACrit()
    {
        DropOn(() => Pegs.critPegs[0]);
        return Yes(Ball.Require<Body>().Mass == 20);
    }

    /// <summary>
    /// Takes a function because the peg has to be looked up after the launch, not before it.
    /// </summary>
    private void DropOn(Func<Peg?> peg)
    {
        Launch();
        Hurl(peg()!.Transform.Point + new Vector2(0.05f, 0.5f), new Vector2(0, -3), seconds: 0.08f);
    }

    private float SidewaysLaunchSpeed()
    {
        Game.Shoot(45);
        Game.Wait(0.04f);
        var speed = Ball.Require<Body>().Velocity.X;
        Land();
        return speed;
    }
}
