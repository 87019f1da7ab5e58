/*
 * Compares fingerprints of the display over 30 steps, first with a battle paused and then with it
 * running again.
 */
namespace Gorvax.Game.Tests;

public sealed class PausedPictureTests
{
    /// <summary>The window draws nothing while the picture holds still, so a paused game must really hold still.</summary>
    [Theory]
    [InlineData("WidowsBall")]
    [InlineData("ForemansRound")]
    public void APausedBattleSoonHoldsItsPictureStill(string room)
    {
        using var game = Driver.Game(new() { Seed = 3 });
        game.StartBattle(new() { Room = room });
        game.Wait(2);
        game.Click("PauseButton");
        game.Wait(1);
        Assert.True(PauseMenu.Paused);

        // The query is lazy, so the 30 steps run only when Assert.Single goes through it.
        var pictures = Enumerable.Range(0, 30).Select(_ => Picture(game)).Distinct();
        Assert.Single(pictures);

        game.Tap(Key.Escape);
        game.Wait(0.5f);
        Assert.False(PauseMenu.Paused);
        // This is the counter-check: in a running battle each step gives a different picture, so
        // the fingerprint does notice movement.
        Assert.Equal(30, Enumerable.Range(0, 30).Select(_ => Picture(game)).Distinct().Count());
    }

    private static Fingerprint Picture(Driver game)
    {
        game.Step();
        return game.Runtime.Display.Fingerprint();
    }
}
