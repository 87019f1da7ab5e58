/*
 * Tests the pause menu in a small room built from YAML instead of a full battle, except where a
 * test leaves for the main menu. The constructor spawns the room and steps twice, after which each
 * test opens the menu through Pause with the control that suits the device. The results are read
 * from static state, namely PauseMenu, Clock, Preferences and the save, so tests set the values
 * they depend on themselves. Clock.Scale is 0 while paused and must be 1 again after resuming or
 * leaving.
 */
using Gorvax.Saving;
using Gorvax.Worldmap;

namespace Gorvax.Game.Tests;

public sealed class PauseMenuTests : IDisposable
{
    /// <summary>
    /// Offer stands behind the menu and also answers to a mapped key, which makes it the witness
    /// for input that leaks through.
    /// </summary>
    private const string Room = """
        TestRoom:
          children:
            InputSystem: { inherits: InputSystem }
            PauseMenu: { inherits: PauseMenu }
            Hud:
              Canvas:
              children:
                Offer: { inherits: MenuButton, MapButtonToInput: {} }
        """;

    private readonly Driver _game = Driver.Game(new() { Yaml = Room });

    public PauseMenuTests()
    {
        _game.Spawn("TestRoom");
        _game.Step(2);
    }

    public void Dispose() => _game.Dispose();

    [Theory]
    [MemberData(nameof(Devices.All), MemberType = typeof(Devices))]
    public void EveryControlWorksByEveryDevice(InputDevice device)
    {
        Pause(device);
        Assert.Equal((true, 0, "Music"), (PauseMenu.Paused, Clock.Scale, Selection.Current!.Selected?.Name));

        _game.TurnDown("Music", device);
        _game.TurnDown("Effects", device);
        // The order matters: both switches sit on the pause sheet itself, and each window opened
        // after them is closed by the next name, so that the sheet is free again for the one that
        // follows.
        _game.UseEach(device, "ClickToAim", "FocusPause", "Options", "Cancel", "HowToPlay", "Close", "Abandon", "No");
        // The upper bound of 0.99 fails if the stored volume still stands at a full 1.
        Assert.InRange(Preferences.GetFloat("BGMVol"), 0, 0.99f);
        Assert.InRange(Preferences.GetFloat("SFXVol"), 0, 0.99f);
        Assert.True(Preferences.GetBool("ConfirmToFireSetting") && Preferences.GetBool("PauseOnFocusLost"));

        _game.UseEach(device, "Resume");
        Assert.Equal((false, 1), (PauseMenu.Paused, Clock.Scale));
        Pause(device);
        _game.UseEach(device, "QuitToDesktop");
        Assert.True(_game.Host.WasAskedToQuit);
    }

    [Fact]
    public void BackClosesOneWindowAtATimeAndReachesNothingBehindTheMenu()
    {
        var presses = 0;
        var offer = _game.Widget("Offer").Require<Button>();
        offer.Clicked += () => presses++;
        offer.Select();
        Pause(InputDevice.Controller);
        foreach (var key in new[] { Key.PadEast, Key.PadStart })
        {
            _game.UseEach(InputDevice.Controller, "Options");
            _game.Tap(key);
            _game.Step(2);
            // Either key closes the options alone: the game stays paused and the selection returns
            // to the button that opened them.
            Assert.Equal((true, "Options"), (PauseMenu.Paused, Selection.Current!.Selected?.Name));
        }

        _game.Tap(Key.PadEast);
        _game.Step(2);
        // This press closes the menu itself. The offer has its selection back but was not clicked
        // by the same press; the next press is the first to reach it.
        Assert.Equal((false, true, 0), (PauseMenu.Paused, offer.IsSelected, presses));
        _game.Tap(Key.PadEast);
        Assert.Equal(1, presses);
    }

    [Fact]
    public void TheClosingFrameStillCountsAsPaused()
    {
        Pause(InputDevice.Keyboard);
        (bool, bool)? seen = null;
        // The pair is recorded during the click, when the menu has already closed but the frame
        // began paused. It starts as null, so a handler that never ran would fail the comparison.
        _game.Widget("Resume").Require<Button>().Clicked +=
            () => seen = (PauseMenu.Paused, PauseMenu.WasPausedAtStartOfFrame);
        _game.UseEach(InputDevice.Keyboard, "Resume");

        Assert.Equal((false, true), seen);
        Assert.False(PauseMenu.WasPausedAtStartOfFrame);
    }

    [Fact]
    public void NeitherABlockNorAPauseOutlivesItsScene()
    {
        // The first half shows that a block stops the key from pausing. The second sets the block
        // while paused, so that entering a scene has pause, block and clock to clear all at once.
        PauseMenu.PauseBlock = true;
        Pause(InputDevice.Keyboard);
        Assert.False(PauseMenu.Paused);

        PauseMenu.PauseBlock = false;
        Pause(InputDevice.Keyboard);
        PauseMenu.PauseBlock = true;
        _game.Runtime.Enter("MainMenu");
        Assert.Equal((false, false, 1), (PauseMenu.Paused, PauseMenu.PauseBlock, Clock.Scale));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LosingTheFocusPausesOnlyIfAskedTo(bool isAsked)
    {
        Preferences.Set("PauseOnFocusLost", isAsked);
        _game.Runtime.SetFocus(false);

        Assert.Equal(isAsked, PauseMenu.Paused);
    }

    [Theory]
    [InlineData("QuitToMenu", false, true, 3)]
    [InlineData("Abandon Yes", false, false, 0)]
    [InlineData("Abandon Yes", true, false, 3)]
    public void OnlyAbandoningEndsTheRun(string controls, bool hasReachedBoss, bool isSaveKept, int streak)
    {
        new MapControllerSaveData("Battle", MapControllerSaveData.STARTING_NODE, 0, 0, 0, 0, 0).Save();
        Preferences.Set(GameInit.BOSS_STREAK_PREF_STRING, 3);
        // With a streak of 3 stored, abandoning before the boss sets it to 0, while abandoning
        // after reaching the boss keeps it. Quitting to the menu keeps both streak and save.
        StaticGameData.hasReachedBoss = hasReachedBoss;
        Pause(InputDevice.Keyboard);
        _game.UseEach(InputDevice.Keyboard, controls.Split(' '));

        Assert.Equal(("MainMenu", 1), (Stage.Active.Name, Clock.Scale));
        Assert.Equal(isSaveKept, DataSerializer.HasKey(SaveManager.RunKey));
        Assert.Equal(streak, Preferences.GetInt(GameInit.BOSS_STREAK_PREF_STRING));
    }

    private void Pause(InputDevice device)
    {
        if (device is InputDevice.Mouse or InputDevice.Touch)
        {
            _game.Use("PauseButton", device);
        }
        else
        {
            _game.Tap(device == InputDevice.Keyboard ? Key.Escape : Key.PadStart);
        }
    }
}
