namespace Gorvax.Tools.Bench;

/// <summary>Hurls balls about the frame at up to their top speed, and counts those that get through anything.</summary>
internal static class EscapeBench
{
    private const int Shots = 20_000;
    private const int LongestFlight = 3000;

    private static readonly Rect Inside = new(new(-8, PachinkoBall.LOST_BALL_Y_THRESHOLD), new(8, 5.5f));

    public static int Count(BenchBoard bench)
    {
        var ball = bench.Game.Spawn("Ball");
        var topSpeed = ball.Require<PachinkoBall>().MaxSpeed;

        // Only its body and collider: the flight is stepped here, without frames.
        ball.Require<PachinkoBall>().Enabled = false;
        var (body, tally) = (ball.Require<Body>(), ball.Add<Tally>());
        body.Simulated = true;

        var escapes = 0;
        for (var shot = 0; shot < Shots; shot++)
        {
            ball.Transform.Point = new(Rng.Range(-7.7f, 7.7f), Rng.Range(-7f, 5.2f));
            body.Velocity = Maths.Direction(Rng.Range(0f, 360f)) * (shot % 2 == 0 ? topSpeed : Rng.Range(0, topSpeed));
            (body.Spin, tally.Slots, tally.IsDead) = (0, 0, false);
            escapes += FliesTrue(ball, tally) ? 0 : 1;
        }

        ball.Destroy();
        return escapes;
    }

    private static bool FliesTrue(SceneObject ball, Tally tally)
    {
        for (var step = 0; step < LongestFlight && !tally.IsDead; step++)
        {
            PhysicsWorld.Main.Step();
            if (!Inside.Contains(ball.Transform.Point))
            {
                return false;
            }
        }

        return !tally.IsDead || tally.Slots == 1;
    }

    private sealed class Tally : Component, ITriggerListener
    {
        public int Slots { get; set; }
        public bool IsDead { get; set; }

        public void OnTriggered(Collider other)
        {
            Slots += other.Object.Has<SlotTrigger>() ? 1 : 0;
            IsDead |= other.Object.Has<Destroyer>();
        }
    }
}
