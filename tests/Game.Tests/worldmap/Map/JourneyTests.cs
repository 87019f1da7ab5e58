/*
 * Plays longer stretches of the game through its real scenes: whole acts, scenario rooms, boss
 * rewards, the map preview and defeat. Most state that matters here is static, such as the preview
 * flags, the next room and the boss streak, so the tests check that it is cleared or carried over
 * when scenes change. Input goes through the driver, and waits give walks, menus and animations
 * time to finish.
 */
using Gorvax.Map.MinimapView;
using Gorvax.Worldmap;

namespace Gorvax.Game.Tests;

public sealed class JourneyTests
{
    [Fact]
    public void ThreeActsLeadToTheEndingWhichEndsTheSavedRun()
    {
        using var game = Driver.Game();
        game.StartRun();
        for (var act = 1; act <= 3; act++)
        {
            Assert.Equal(act, game.Map.Act);
            var rooms = 0;
            for (; game.IsOnMap; rooms++)
            {
                // Turns through children 0, 1 and 2, so an act is crossed by a mixed path and not
                // along one edge.
                game.SkipRoom(child: rooms % 3);
            }

            Assert.InRange(rooms, 10, 12);
            Assert.Null(MapController.instance);
            // The save lasts through the first two acts and must be gone once the third is won.
            Assert.Equal(act < 3, SaveManager.Instance.HasSaveData());
            if (act < 3)
            {
                game.Use("Onward", InputDevice.Controller);
                game.Step(2);
            }
        }

        Assert.Equal("FinalWinScene", Stage.Active.Name);
        Assert.Equal(3, Preferences.GetInt(GameInit.BOSS_STREAK_PREF_STRING));
    }

    [Fact]
    public void ABattleInAScenarioRoomThatRanOutOfStoriesReturnsToTheMap()
    {
        using var game = TinyAct.Start();
        // Uses up the scenario that Tale could show, so the room entered next has to fall back on
        // a battle.
        game.Map.AttemptGetTextScenario(game.Node("Tale"));
        game.SkipRoom(child: 2);
        StaticGameData.battleVictorySceneOverride = "";

        Assert.IsType<MapDataBattle>(game.SkipRoom().MapData);
        Assert.Equal("ForestMap", Stage.Active.Name);
        Assert.Equal(RoomState.UNAVAILABLE, game.Node("Fork").RoomStatus);
    }

    [Theory]
    [InlineData("Second", 1)]
    [InlineData("Skip", 0)]
    public void ReachingABossEarnsTheNextRunOneRelic(string choice, int owned)
    {
        using var game = Driver.Game();
        Preferences.Set(GameInit.BOSS_STREAK_PREF_STRING, 1);
        game.StartRun();
        game.Wait(1);
        // Taken while the choice is still on screen, because the click below lands on this spot
        // after the choice has been made. It must not earn a second relic.
        var third = game.PixelOf(game.Widget("Third"));

        game.Use(choice, InputDevice.Keyboard);
        game.Click(third);
        game.Until(() => game.IsOnMap);

        Assert.Equal(owned, game.Asset<RelicManager>("RelicManager").OwnedRelics.Count());
    }

    [Fact]
    public void ThePreviewScrollsWithinTheMapFiresNothingAndGivesTheCameraBack()
    {
        using var game = TinyAct.Start();
        game.WalkIntoRoom();
        game.AwaitTurn();
        var camera = Camera.Main!.Transform;

        game.Tap(Key.M);
        game.Tap(Key.Space);
        // Space shuts the preview here. That it did not also fire the orb shows at the end, where
        // AimingBall is still there.
        Assert.False(MapPreviewOpenClose.isOpen);

        game.Click("MapButton/Map");
        // Six seconds are more than the scroll needs, so the camera should stand at the lower
        // limit and not beyond it.
        game.Hold(Key.Down, seconds: 6);
        Assert.InRange(camera.Point.Y, -53, -50);
        game.Drag(new Vector2(900, 900), new Vector2(900, 300));
        game.Click("Preview/Close");
        game.Wait(0.5f);

        Assert.Equal(Vector2.Zero, camera.Point);
        Assert.NotNull(game.AimingBall);
        Assert.False(game.Map.rootNode.Object.IsActive);
    }

    [Fact]
    public void DefeatPutsThePreviewAwayAndLeadsToANewRunThatInheritsNothing()
    {
        using var game = Driver.Game();
        game.StartRun();
        game.WalkIntoRoom();
        game.AwaitTurn();
        game.Tap(Key.M);

        (ChestScenarioController.rareChestRequested, StaticGameData.chosenNextNodeIndex) = (true, 2);
        Stage.Find<PlayerHealthController>()!.Damage(1000);
        game.Wait(6);
        // The preview was open when the player fell. It must be closed by now, and the key must
        // not open it again.
        game.Tap(Key.M);
        Assert.False(MapPreviewOpenClose.isOpen);

        game.Click("Onward");
        game.Wait(1);
        Assert.False(SaveManager.Instance.HasSaveData());
        game.Click("Again");
        game.Until(() => game.IsOnMap);
        Assert.Same(game.WalkIntoRoom(), game.Map.rootNode);
        Assert.Equal(100, game.Asset<FloatVariable>("PlayerHealth").Value);
        // Both were set just before the defeat. A leftover index of 2 or a rare chest request
        // would otherwise shape the new run.
        Assert.Equal((false, 0), (ChestScenarioController.rareChestRequested, StaticGameData.chosenNextNodeIndex));
    }

    [Fact]
    public void TheWalkWaitsForThePreviewAndASceneLoadClosesIt()
    {
        using var game = TinyAct.Start();
        game.Wait(2);
        game.Tap(Key.M);
        // Long enough for the walk to have entered a room if the open preview did not hold it
        // back.
        game.Wait(20);
        Assert.True(game.IsOnMap);

        game.Tap(Key.Backspace);
        Assert.True(game.Map.rootNode.Object.IsActive);
        game.WalkIntoRoom();
        game.AwaitTurn();
        game.Tap(Key.M);
        Assert.True(GameBlockingWindow.windowOpen);

        // Leaves the scene with the preview still open. Flags left standing would keep input
        // blocked in the next scene.
        game.Runtime.Enter("Battle");
        Assert.False(GameBlockingWindow.windowOpen || GameBlockingWindow.wasOpenThisFrame);
    }
}
