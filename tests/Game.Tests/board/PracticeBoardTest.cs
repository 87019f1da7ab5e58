namespace Gorvax.Game.Tests.Board;

/// <summary>The real game with an empty practice board on its stage.</summary>
public abstract class PracticeBoardTest : IDisposable
{
    protected static readonly Vector2 Down = -Vector2.UnitY;

    protected PracticeBoardTest(string? yaml = null)
    {
        Game = Driver.Game(new() { Yaml = yaml });
        Board = new PracticeBoard(Game);
    }

    protected Driver Game { get; }
    protected PracticeBoard Board { get; }

    public void Dispose() => Game.Dispose();

    protected static Vector2 Pixel(float x, float y) => Camera.CurrentView.ToScreen(new(x, y));

    protected static Vector2 VelocityOf(PachinkoBall ball) => ball.Require<Body>().Velocity;

    /// <summary>A peg that a ball dropped from the launcher strikes a little off centre.</summary>
    protected Peg PlaceUnderLauncher(string template) => Board.Place(template, new(0.1f, 1)).Require<Peg>();
}
