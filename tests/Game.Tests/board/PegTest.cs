using Gorvax.Relics;

namespace Gorvax.Game.Tests.Board;

/// <summary>
/// A practice board that records the scoring hits, with a ball in flight that is led to pegs by hand.
/// </summary>
public abstract class PegTest : PracticeBoardTest
{
    private const string Balls = """
        MultihitBall: { inherits: Ball, Multihit: { multihitLevel: 1 } }
        DetonatorBall: { inherits: Ball, DetonateBomb: }
        HealingBall: { inherits: Ball, PachinkoPegSlimer: { slimeEveryXPegs: 1, slimeType: HealSlime } }
        Strip: { inherits: Board, BezierCurveManager: { spline: M -0.35 0 0.36 0 } }

        """;

    protected PegTest(string yaml = "")
        : base(Balls + yaml) => Peg.OnPegDestroyed += (kind, _) => Scores.Add(kind);

    protected List<Peg.PegType> Scores { get; } = [];

    protected T Place<T>(string template, float x = 0, float y = 0) where T : class
    {
        var placed = Board.Place(template, new(x, y)).GetInChildren<T>()!;
        Game.Step(3);
        return placed;
    }

    /// <summary>One contact with a ball that is in flight, but far away.</summary>
    protected void Touch(Peg peg, string orb = "Ball")
    {
        var ball = Board.Shoot(Vector2.UnitY, orb);
        peg.DoPegCollision(ball, Peg.CollisionType.COLLIDER);
        (peg as LongPeg)?.OnContactEnd(ball.Require<Collider>());
        ball.Object.Destroy();
        Game.Step(2);
    }

    protected void Grant(RelicEffect effect)
    {
        if (effect != RelicEffect.NONE)
        {
            Board.Grant(effect);
        }
    }
}
