namespace Gorvax;

/// <summary>Stops the game behind a menu, and owns the flags that tell everything else to ignore input.</summary>
public sealed partial class PauseMenu : Component
{
    private static Scene? _blockedScene;

    public string mainMenuScene = "MainMenu";

    /// <summary>A nested panel's: it ignores the pause action and leaves the selection alone.</summary>
    [Content] private bool _isSubMenu;

    [Content] private SceneObject _pausePanel = null!;
    [Content] private Button? _pauseButton;
    [Content] private Slider _bgmSlider = null!;
    [Content] private Toggle? _clickToAimToggle;
    [Content] private Toggle? _focusPauseToggle;

    private SceneObject? _previouslySelected;
    private SceneObject? _previousPlaceToReturn;

    public static bool Paused { get; private set; }

    /// <summary>Still true in the frame that closes the menu, so that the closing press does not also fire.</summary>
    public static bool WasPausedAtStartOfFrame { get; private set; }

    /// <summary>Refuses pausing, as during a fade. Every scene starts with it clear.</summary>
    public static bool PauseBlock
    {
        get => _blockedScene == Stage.Active;
        set => _blockedScene = value ? Stage.Active : null;
    }

    private static bool PausesOnFocusLost => Preferences.GetBool(SettingsManager.KEY_PAUSE_ON_FOCUS_LOST);

    /// <summary>A window that was opened from the menu takes the pause action for closing itself.</summary>
    private bool IsBehindWindow => Paused && !_bgmSlider.IsUsable;

    public void Pause() => SetPaused(true);

    public void Resume() => SetPaused(false);

    public void SetPaused(bool paused)
    {
        if (paused && PauseBlock)
        {
            return;
        }

        var isChange = paused != _pausePanel.ActiveSelf;
        (Paused, Clock.Scale) = (paused, paused ? 0 : 1);
        if (!isChange)
        {
            return;
        }

        if (paused)
        {
            Open();
        }
        else
        {
            Close();
        }
    }

    public void ToggleFocusPause(bool value) => Preferences.Set(SettingsManager.KEY_PAUSE_ON_FOCUS_LOST, value);

    public void ToggleClickToFire(bool value) => ControllerInputManager.RequireConfirmationToFireSetting = value;

    public void UpdateBGMVol(float val)
    {
        SettingsManager.Instance.BgmVol = val;
        SettingsManager.Instance.SaveSoundSettings();
    }

    public void UpdateSFXVol(float val)
    {
        SettingsManager.Instance.SfxVol = val;
        SettingsManager.Instance.SaveSoundSettings();
    }

    protected override void OnFrame()
    {
        if (!_isSubMenu && Controls.WasPressed("Pause") && !IsBehindWindow)
        {
            SetPaused(!Paused);
        }

        _pauseButton?.Interactable = !PauseBlock;
        if (Paused)
        {
            // The options, which open from here, change them too.
            _clickToAimToggle?.SetQuietly(ControllerInputManager.RequireConfirmationToFireSetting);
            _focusPauseToggle?.SetQuietly(PausesOnFocusLost);
        }
    }

    protected override void OnFrameEnd() => WasPausedAtStartOfFrame = Paused;

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus && !_isSubMenu && PausesOnFocusLost)
        {
            Pause();
        }
    }

    // However a scene is left, the next one runs.
    protected override void OnDestroy() => (Paused, WasPausedAtStartOfFrame, Clock.Scale) = (false, false, 1);

    private void Open()
    {
        SettingsManager.Instance.InitializePreviousSettings();
        _previouslySelected = Selection.Current?.Selected;
        _previousPlaceToReturn = ControllerMenuHookup.Current?.LastSelected;
        _restartButton?.SetActive(CanRestart);
        _pausePanel.SetActive(true);
        if (!_isSubMenu)
        {
            ControllerMenuHookup.Focus(_bgmSlider.Object);
        }
    }

    private void Close()
    {
        _pausePanel.SetActive(false);
        if (!_isSubMenu)
        {
            ControllerMenuHookup.Current?.LastSelected = _previousPlaceToReturn;
            Selection.Current?.Select(_previouslySelected);
        }
    }
}
