/*
 * Measures the time and memory of aiming and flight on a bench board handed in by the caller. Each
 * measurement lays its own grid of pegs, loads balls and unloads them when done. Prediction is
 * judged as a ratio to BareReplay, aiming by the bytes allocated over a run of frames, and flight
 * frame by frame, with a Witness on the ball to tell which frames had a hit.
 */
using System.Diagnostics;

namespace Gorvax.Tools.Bench;

/// <summary>What aiming and flight cost in time and memory.</summary>
internal static class CostBench
{
    private const int Rounds = 15;

    /// <summary>The longer aim line's replay, with its ball copy, against the same on the bare library.</summary>
    public static double ReplayRatio(BenchBoard bench)
    {
        bench.LayGrid(200);
        bench.Board.Grant(RelicEffect.LONGER_AIMER);
        var (board, ball) = (bench.Board, bench.Board.Load(orb: "stone"));
        // Built after the grid is laid, since it takes the colliders as they stand at this moment.
        var bare = new BareReplay(
            [.. board.Pegs.GetAllInChildren<Collider>(), .. board.Frame.GetAllInChildren<Collider>()]);
        var ratios = new List<double>();
        for (var round = 0; round < Rounds * 4; round++)
        {
            long ours = 0, theirs = 0;
            for (var aim = 0; aim < 50; aim++)
            {
                // Both replays get the same force, so they are timed on the same launch.
                var force = BenchBoard.RandomAim() * ball.FireForce;
                var start = Stopwatch.GetTimestamp();
                board.Prediction.Predict(ball.Object, ball.Transform.Position, force);
                var middle = Stopwatch.GetTimestamp();
                // Has to follow Predict, whose line sets how many steps are replayed here.
                bare.Run(ball, force, board.Line.Count);
                (ours, theirs) = (ours + middle - start, theirs + Stopwatch.GetTimestamp() - middle);
            }

            // One ratio for each round of 50 aims: 6 ms against 4 ms gives 1.5. The median then
            // keeps a round with a stray pause from swaying the result.
            ratios.Add((double)ours / theirs);
            bench.Game.Step();
        }

        bench.Unload(ball);
        return Statistics.Median(ratios);
    }

    /// <summary>Bytes allocated in a frame while the aim sweeps round, with the orb that allocates most.</summary>
    public static long AimBytes(BenchBoard bench)
    {
        bench.LayGrid(200);
        // Stays pressed through all the orbs, so that the aim moves in each measured frame.
        bench.Game.Send(InputEvent.Press(Key.Right));
        var most = bench.Orbs.Max(orb => AimBytes(bench, orb));
        bench.Game.Send(InputEvent.Release(Key.Right));
        return most;
    }

    /// <summary>A flight frame's median milliseconds, and the mean bytes of one in which nothing is hit.</summary>
    public static (double Milliseconds, long Bytes) Flight(BenchBoard bench, int pegs)
    {
        // Given their room up front because times.Add falls inside the span whose bytes are
        // counted, where a growing list would add its own allocation.
        List<double> times = new(20_000), bytes = new(20_000);
        for (var shot = 0; shot < Rounds; shot++)
        {
            bench.LayGrid(pegs);
            var ball = bench.Board.Load(BenchBoard.RandomAim());
            var witness = ball.Object.Add<Witness>();
            bench.Fire();
            while (ball.IsFiring())
            {
                var (contacts, allocated, start) =
                    (witness.Touches, GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
                bench.Game.Step();
                times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                // The time of each frame counts, but its bytes only if nothing was touched and the
                // ball is still flying afterwards.
                if (witness.Touches == contacts && ball.IsFiring())
                {
                    bytes.Add(GC.GetAllocatedBytesForCurrentThread() - allocated);
                }
            }

            bench.Unload(ball);
        }

        // Average throws on an empty list, so at least one frame must have passed without a hit.
        return (Statistics.Median(times), (long)bytes.Average());
    }

    private static long AimBytes(BenchBoard bench, string orb)
    {
        const int frames = 100;
        var ball = bench.Board.Load(orb: orb);
        // Lets a few frames pass so that the cost of loading the orb stays out of the count.
        bench.Game.Step(5);
        var before = GC.GetAllocatedBytesForCurrentThread();
        bench.Game.Step(frames);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        bench.Unload(ball);
        // Whole-number division: 12,345 bytes over 100 frames give 123.
        return bytes / frames;
    }

    /// <summary>
    /// Solid contacts and triggers arrive through separate calls, and either one marks the frame as
    /// having a hit.
    /// </summary>
    private sealed class Witness : Component, IContactListener, ITriggerListener
    {
        public int Touches { get; private set; }

        public void OnContact(in Contact contact) => Touches++;

        public void OnTriggered(Collider other) => Touches++;
    }
}
