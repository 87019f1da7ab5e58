/*
 * Fires random shots on layouts without moving parts and keeps the largest gap between the
 * predicted line and the real flight. WorstError filters the layouts and changes the board every
 * 25 shots; ErrorOfOneShot saves the prediction, fires, and then walks the line and the ball
 * forward together.
 */
using Gorvax.Battle.PegBehaviour;

namespace Gorvax.Tools.Bench;

/// <summary>Holds the aim line against the real flight.</summary>
internal static class AimBench
{
    private const int Aims = 2000;
    private const int AimsPerBoard = 25;

    /// <summary>The widest gap between the line and the ball, or its mark and the ball's first contact.</summary>
    public static double WorstError(BenchBoard bench)
    {
        var still = bench.Layouts.Where(layout => StandsStill(bench, layout)).ToList();
        var worst = 0f;
        for (var i = 0; i < Aims; i++)
        {
            if (i % AimsPerBoard == 0)
            {
                // 2000 aims make 80 boards. Aim 50 gets layout 2, and the index wraps round when
                // there are fewer layouts than boards.
                bench.Board.Lay(still[i / AimsPerBoard % still.Count]);
            }

            worst = MathF.Max(worst, ErrorOfOneShot(bench));
        }

        return worst;
    }

    private static bool StandsStill(BenchBoard bench, PegLayout layout)
    {
        bench.Board.Lay(layout);
        return !bench.Board.Pegs.GetAllInChildren<Component>(includeInactive: true)
            .Any(part => part is IDummiable or RotatingPegCircle or FireworkMovement);
    }

    private static float ErrorOfOneShot(BenchBoard bench)
    {
        var ball = bench.Board.Load(BenchBoard.RandomAim(), Rng.Pick(bench.Orbs));
        // The line is copied before firing, so that later frames cannot alter what the flight is
        // compared with.
        var (line, marks) = (bench.Board.Line.ToArray(), bench.Board.Marks);
        var witness = ball.Object.Add<Witness>();
        bench.Fire();

        var error = 0f;
        foreach (var point in line)
        {
            // Compared before stepping: the ball has not moved when Fire returns, so point n
            // belongs to the ball after n steps.
            error = MathF.Max(error, Vector2.Distance(point, ball.Transform.Point));
            bench.Step();
        }

        var firstContact = witness.FirstContact;
        bench.Unload(ball);
        return MathF.Max(error, (marks, firstContact) switch
        {
            ([], null) => 0,
            ([var mark], { } contact) => Vector2.Distance(mark, contact),

            // A contact that only one of the two had.
            _ => 1,
        });
    }

    private sealed class Witness : Component, IContactListener
    {
        public Vector2? FirstContact { get; private set; }

        /// <summary>
        /// Later contacts are ignored, as the first one found stays.
        /// </summary>
        public void OnContact(in Contact contact) => FirstContact ??= contact.Position;
    }
}
