using Gorvax.Playtest;

namespace Gorvax.Tools.Bench;

/// <summary>A practice board in a boot of its own, played from the keyboard one physics step to a frame.</summary>
internal sealed class BenchBoard : IDisposable
{
    public BenchBoard()
    {
        Board = new PracticeBoard(Game);
        Layouts = Game.Runtime.Content.All<PegLayout>();
        var orbs = Game.Runtime.Content.All<Template>().Where(template => template.Get<Attack>() is not null);
        Orbs = [.. orbs.Select(orb => orb.Name)];
    }

    public Driver Game { get; } = Driver.Game();
    public IReadOnlyList<PegLayout> Layouts { get; }
    public IReadOnlyList<string> Orbs { get; }
    public PracticeBoard Board { get; }

    /// <summary>Staggered rows of 13 places. Beyond 130 they go on below the board, where they only weigh.</summary>
    private static IEnumerable<Vector2> Grid(int count) => Enumerable.Range(0, count).Select(i =>
    {
        var (row, column) = Math.DivRem(i, 13);
        return new Vector2(column * 1.15f - 7.2f + row % 2 * 0.575f, 2 - row - (row < 10 ? 0 : 12));
    });

    /// <summary>An aim between level with the launcher and straight down, to either side.</summary>
    public static Vector2 RandomAim() => Maths.Direction(Rng.Range(-175f, -5f));

    public void Clear()
    {
        Board.Pegs.DestroyChildren();
        Game.Step();
    }

    public void LayGrid(int count)
    {
        Clear();
        foreach (var point in Grid(count))
        {
            Board.Place("RegularPeg", point);
        }

        Game.Step(3);
    }

    /// <summary>Presses Confirm. The ball is launched, and has not yet moved, when this returns.</summary>
    public void Fire()
    {
        Game.Send(InputEvent.Press(Key.Enter));
        Game.Runtime.Input.Send(InputEvent.Release(Key.Enter));
    }

    public void Step() => Game.Runtime.Frame(Clock.Step);

    public void Unload(PachinkoBall ball)
    {
        ball.Object.Destroy();
        Game.Step();
    }

    public void Dispose() => Game.Dispose();
}
