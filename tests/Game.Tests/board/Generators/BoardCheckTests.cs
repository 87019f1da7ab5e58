/*
 * Joins deliberately broken board descriptions, under the name Broken, to the repository's own
 * content and checks that the audit complains about each; only one mistake has to contain the
 * expected words, so others may stand beside it.
 */
namespace Gorvax.Game.Tests.Board;

public sealed class BoardCheckTests
{
    [Theory]
    [InlineData("{ asset: PegLayout, pegLayoutPrefab: { inherits: Board } }", "has no pegs")]
    [InlineData("{ inherits: Board, BezierCurveManager: { spline: M 1 1 1 1 } }", "too short")]
    [InlineData("{ inherits: Board, PegOutline: { path: M 1 1 Q 2 2 } }", "middle of a point")]
    [InlineData("{ PegSpots: { pegPrefab: FlickerPeg, at: [[0, 0]] }, FlickeringPegLoopCreator: }", "4 runners")]
    public void TheContentCheckReportsABrokenBoard(string board, string complaint)
    {
        var mistakes = Audits.MistakesIn($"Broken: {board}", Repository.Content);

        Assert.Contains(mistakes, mistake => mistake.Contains(complaint));
    }
}
