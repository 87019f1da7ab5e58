/*
 * Gives the same keys and clicks to a debug build and a release build and checks that only the
 * first reacts. Each case starts its own game with the build kind set beforehand.
 */
namespace Gorvax.Game.Tests;

public sealed class DebugAidTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyADebugBuildReactsToTheDevelopersKeysAndClicks(bool isDebugBuild)
    {
        using var game = Driver.Game(new GameSetup { IsDebugBuild = isDebugBuild });
        var battle = game.StartBattle();

        game.Tap(Key.F6);
        Assert.Equal(isDebugBuild, Stage.Find<FPSCounter>() is not null);

        game.Tap(Key.Escape);
        // The third click on the banner swaps Resume for SkipBattle, the fourth swaps them back
        // and the fifth reveals SkipBattle again.
        foreach (var reveals in new[] { false, false, true, false, true })
        {
            game.Click("PauseSheet/Frame/Banner");
            var isRevealed = reveals && isDebugBuild;
            Assert.Equal((isRevealed, !isRevealed), (IsShown("SkipBattle"), IsShown("Resume")));
        }

        // Called directly, past the hidden button, to show that a release build stays paused and
        // does not win even then.
        Stage.Find<DebugButtonController>(includeInactive: true)!.SkipBattle();
        game.Wait(3);
        Assert.Equal((isDebugBuild, !isDebugBuild), (battle.Outcome == BattleOutcome.Won, PauseMenu.Paused));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyADebugBuildReloadsTheMapOnAKey(bool isDebugBuild)
    {
        using var game = Driver.Game(new GameSetup { Scene = "MainMenu", IsDebugBuild = isDebugBuild });
        var scene = Stage.Active;
        SceneObject.Create("Aid").Add<MapDebug>();

        game.Tap(Key.F5);

        // A reload puts a new scene in place of the active one, so comparing the two objects is
        // enough.
        Assert.Equal(isDebugBuild, Stage.Active != scene);
    }

    private static bool IsShown(string name) => Stage.FindNamed(name) is not null;
}
