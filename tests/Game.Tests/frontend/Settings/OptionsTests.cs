/*
 * Drives the options panel with real input and checks what takes effect, what is stored and how
 * the controls respond to each device. Every test starts from a game booted at the main menu over
 * a scratch data folder. Restart replaces the game but keeps the folder, so settings that still
 * hold afterwards must have been stored. ChangeEverything alters the options without applying
 * them, which leaves the caller to accept or cancel.
 */
using Gorvax.GorvaxUI;

namespace Gorvax.Game.Tests;

public sealed class OptionsTests : IDisposable
{
    private readonly ScratchFolder _folder = new();
    private Driver _game;

    public OptionsTests() => _game = Boot();

    private static SettingsManager Settings => SettingsManager.Instance;

    /// <summary>
    /// The values are read from where they act, not from the panel's controls. Boxing the tuple
    /// keeps comparison by value, so two snapshots are equal when all their items are. Screen mode
    /// and size are not included and are asserted separately.
    /// </summary>
    private static object InForce => (
        Screen.TargetFrameRate, Mixer.GetVolume(Mixer.MusicVolume), Mixer.GetVolume(Mixer.EffectsVolume),
        ControllerInputManager.RequireConfirmationToFireSetting, Settings.PauseOnFocusLost, Loc.Language);

    private HeadlessWindow Window => (HeadlessWindow)_game.Host.Window;

    /// <summary>
    /// The game goes first because its data folder lies inside the scratch folder.
    /// </summary>
    public void Dispose()
    {
        _game.Dispose();
        _folder.Dispose();
    }

    [Theory]
    [MemberData(nameof(Devices.All), MemberType = typeof(Devices))]
    public void EveryOptionWorksByEveryDeviceAndSurvivesARestart(InputDevice device)
    {
        ChangeEverything(device);
        _game.UseEach(device, "Apply", "Accept");

        Assert.Equal((ScreenMode.ExclusiveFullScreen, 1600, false), (Screen.Mode, Screen.Width, Screen.VSync));
        Assert.InRange(Screen.TargetFrameRate, 30, 59);
        Assert.True(Mixer.GetVolume(Mixer.MusicVolume) < 0 && Mixer.GetVolume(Mixer.EffectsVolume) < 0);
        Assert.True(ControllerInputManager.RequireConfirmationToFireSetting && Settings.PauseOnFocusLost);
        Assert.Null(Stage.Find<OptionsPanel>());

        // The assertions above accept a range for the frame rate and volumes. This snapshot holds
        // the exact values, and the restarted game must reproduce them.
        var chosen = InForce;
        Restart();
        Assert.Equal(chosen, InForce);
    }

    [Theory]
    [InlineData(true, "Cancel")]
    [InlineData(false, "Accept")]
    public void CancellingOrAcceptingNothingLeavesAllAsItWas(bool hasChanges, string button)
    {
        // No entry in the list has this size, so the picker shows "Custom". Accepting without a
        // choice must not replace it with a listed size.
        Screen.SetResolution(1000, 700, ScreenMode.Windowed);
        var before = InForce;
        if (hasChanges)
        {
            ChangeEverything(InputDevice.Keyboard);
        }
        else
        {
            _game.Click("Options");
            Assert.Equal("Custom", _game.Widget("Resolution/Value").Require<Label>().Text);
        }

        // Some changes act before they are applied, as ChangeEverything asserts for the language,
        // so cancelling has to undo them and not merely close the panel.
        _game.Click(button);
        Assert.Equal(before, InForce);
        Assert.Equal((ScreenMode.Windowed, 1000, true), (Screen.Mode, Screen.Width, Screen.VSync));
    }

    [Fact]
    public void ImpossibleStoredValuesFallBack()
    {
        Preferences.Set("BGMVol", 7f);
        Preferences.Set("SFXVol", float.NaN);
        Preferences.Set("Framerate", -5);
        Preferences.Set("Language", "owl");
        Restart();

        // The frame rate of -5 becomes 30, the volumes 7 and NaN both become 0, and the unknown
        // language becomes "en". The two switches were not stored and stay off.
        Assert.Equal((30, 0f, 0f, false, false, "en"), InForce);
    }

    [Fact]
    public void TheListOffersEachSizeOnceAndOneEntryForEachPush()
    {
        Window.MonitorResolutions = [new(1920, 1080), new(1920, 1080, 144), new(2560, 1440, 75)];
        _game.UseEach(InputDevice.Controller, "Options");
        var list = Stage.Find<ResolutionModeEnumerator>()!;
        Assert.Equal((7, new Resolution(2560, 1440, 75)), (list.Offered.Count, list.Offered[^1]));

        _game.NavigateTo("Resolution", InputDevice.Controller);
        // The stick is held for two seconds but counts as one push, so the width moves a single
        // entry, to 1600. A repeating hold would run further down the list.
        _game.PushStick(StickAxis.LeftX, -1, seconds: 2);
        Assert.Equal(1600, Settings.Resolution.Width);

        _game.UseEach(InputDevice.Controller, "Borderless");
        // The monitor reports 1920x1080 twice; the two merge into one entry that keeps the 144
        // rate. Only the monitor's own sizes remain in borderless mode.
        Assert.Equal([new(1920, 1080, 144), new(2560, 1440, 75)], list.Offered);
        // With the left arrow hidden and the right one shown, the choice stands at the first of
        // the two entries.
        Assert.Equal((false, true), (list.LeftArrowButton.IsActive, list.RightArrowButton.IsActive));
    }

    /// <summary>
    /// A monitor that reports 143 lets the rate reach 144, and one that reports 0 gives a limit of
    /// 60.
    /// </summary>
    [Theory]
    [InlineData(143, 144)]
    [InlineData(0, 60)]
    public void TheFrameRateRunsUpToTheMonitorsWhileHeld(int reported, int most)
    {
        (Window.MonitorResolutions, Window.MonitorResolution) = ([], new Resolution(800, 500, reported));
        _game.UseEach(InputDevice.Keyboard, "Options", "VSync");
        _game.NavigateTo("FrameRate");
        _game.Hold(Key.Right, seconds: 3);

        Assert.Equal(most, Settings.TargetFramerate);
    }

    [Fact]
    public void BumpersGoRoundTheTabsAndTheirPromptsFollowTheDevice()
    {
        _game.Click("Options");
        var tabs = Stage.Find<TabManager>()!;
        Assert.False(tabs.leftBumperIcon!.IsActive);

        // The first tab is open, so going left wraps to the last one, Language. E then goes right
        // and wraps back to the first. Each press also changes the device, and the prompt's
        // picture with it.
        _game.Tap(Key.PadLeftBumper);
        Assert.Equal("Language", Selection.Current!.Selected?.Name);
        Assert.Contains("pad-bumper-left", tabs.leftBumperIcon.Require<Image>().Sprite!.Name, StringComparison.Ordinal);
        Assert.False(Screen.IsCursorVisible);

        _game.Tap(Key.E);
        Assert.Equal(tabs.tabs[0], Assert.Single(tabs.tabs, tab => tab.TabContent.IsActive));
        Assert.Contains("key-q", tabs.leftBumperIcon.Require<Image>().Sprite!.Name, StringComparison.Ordinal);
    }

    [Theory]
    [MemberData(nameof(Devices.All), MemberType = typeof(Devices))]
    public void TheOptionsOpenAgainOnTheTabTheyWereLeftAt(InputDevice device)
    {
        _game.UseEach(device, "Options", "SoundTab", "Cancel", "Options");

        var tabs = Stage.Find<TabManager>()!;
        Assert.Equal("SoundPage", Assert.Single(tabs.tabs, tab => tab.TabContent.IsActive).TabContent.Name);
        // These devices move from a selected control, so reopening has to select one on the
        // remembered page. Mouse and touch need no selection.
        if (device is InputDevice.Keyboard or InputDevice.Controller)
        {
            Assert.Equal("Music", Selection.Current!.Selected?.Name);
        }
    }

    [Theory]
    [InlineData(InputDevice.Mouse)]
    [InlineData(InputDevice.Keyboard)]
    public void AMaximisedWindowStaysSoWhenTheSizeIsStepped(InputDevice device)
    {
        _game.UseEach(device, "Options", "Maximized");
        _game.TurnDown("Resolution", device);
        Assert.True(_game.Widget("Maximized").Require<Toggle>().IsOn);

        _game.UseEach(device, "Apply");
        Assert.Equal(ScreenMode.MaximizedWindow, Screen.Mode);
    }

    private Driver Boot()
    {
        var game = Driver.Game(new() { Scene = "MainMenu", DataFolder = _folder.Path });
        game.Step(2);
        return game;
    }

    /// <summary>
    /// Runs one more frame before shutting down, then boots over the same folder. The old game is
    /// disposed first, so the two never run at once.
    /// </summary>
    private void Restart()
    {
        _game.Step();
        _game.Dispose();
        _game = Boot();
    }

    private void ChangeEverything(InputDevice device)
    {
        // Each window mode is chosen in turn and full screen comes last, so that is the mode in
        // force if the caller applies.
        _game.UseEach(device, "Options", "Maximized", "Borderless", "Windowed", "FullScreen", "VSync");
        _game.TurnDown("Resolution", device);
        _game.TurnDown("FrameRate", device);
        _game.UseEach(device, "SoundTab");
        _game.TurnDown("Music", device);
        _game.TurnDown("Effects", device);
        _game.UseEach(device, "PlayTab", "ClickToAim", "FocusPause", "LanguageTab");
        _game.TurnDown("Language", device);
        // One step down must land on the last language offered, and it must be in force already,
        // before anything is applied.
        Assert.Equal(Languages.Offered[^1], Loc.Language);
        _game.UseEach(device, "DisplayTab");
    }
}
