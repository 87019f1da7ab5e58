using Gorvax.Playtest;
using Gorvax.Relics;

namespace Gorvax.Tools.Boards;

/// <summary>How a board plays: the outcome of firing a plain ball at random into fresh copies of it.</summary>
internal sealed record BoardTrial(string Board, int Pegs, int MedianHits, float MedianSeconds, float StuckShare)
{
    /// <summary>A flight that lasts this many seconds is taken to be caught for good.</summary>
    private const float LongestFlight = 45;

    /// <summary>A ball that ends above this height did not leave through a slot.</summary>
    private const float Floor = -10;

    public bool MeetsTarget => MedianHits is >= 10 and <= 30 && MedianSeconds is >= 3 and <= 9 && StuckShare < 0.01f;

    public static BoardTrial Run(string board, int shots, ulong seed)
    {
        using var game = Driver.Game(new GameSetup { Seed = seed });
        var layout = game.Asset<PegLayout>(board);
        game.Spawn("ForestBattleFrame");

        // With the keyboard in use, a ball starts out along the aim that it is given.
        game.Tap(Key.Enter);
        var flights = Enumerable.Range(0, shots).Select(_ => Shoot(game, layout)).ToList();
        return new BoardTrial(
            board,
            flights[0].Pegs,
            flights.Select(flight => flight.Hits).Order().ElementAt(shots / 2),
            MathF.Round(flights.Select(flight => flight.Seconds).Order().ElementAt(shots / 2), 1),
            (float)flights.Count(flight => flight.IsStuck) / shots);
    }

    public override string ToString() =>
        $"{Board,-22}{Pegs,4} pegs{MedianHits,4} hits{MedianSeconds,5:0.0} s{StuckShare * 100,5:0.0} % stuck"
        + (MeetsTarget ? "" : "  OFF TARGET");

    private static (int Pegs, int Hits, float Seconds, bool IsStuck) Shoot(Driver game, PegLayout layout)
    {
        var pegs = layout.PegLayoutPrefab.Spawn();

        // So that the movers are found anywhere along their way.
        game.Wait(Rng.Range(0.1f, 2));

        var hits = 0;
        Peg.OnPegDestroyed += Count;
        var ball = game.Asset<Template>("Ball").SpawnAt(layout.BallStartingPosition.WithZ()).Require<PachinkoBall>();
        ball.Init(game.Asset<RelicManager>("RelicManager"), Maths.Direction(Rng.Range(-170f, -10f)), null, null);
        ball.Arm();
        game.Tap(Key.Enter);
        game.Until(() => ball.IsAwaitingResults() || ball.shotTime > LongestFlight);
        Peg.OnPegDestroyed -= Count;

        var flight = (pegs.GetAllInChildren<Peg>(true).Count, hits, ball.shotTime, ball.Transform.Point.Y > Floor);
        ball.Object.Destroy();
        pegs.Destroy();
        game.Step();
        return flight;

        void Count(Peg.PegType kind, Peg peg) => hits++;
    }
}
