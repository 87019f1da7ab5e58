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
        using var runtime = new Runtime(new HeadlessHost(), new RuntimeOptions
        {
            Assemblies = [GorvaxGame.Assembly],
            ContentFolder = Repository.Content,
            ExtraContent = $"Broken: {board}",
            DataFolder = Path.Combine(Path.GetTempPath(), "gorvax-check"),
            IsAudit = true,
        });

        Assert.Contains(new ContentAudit(runtime).Errors, error => error.ToString().Contains(complaint));
    }
}
