namespace Gorvax;

/// <summary>
/// The player's settings. The options edit them here; volumes and language act at once and the rest when applied.
/// Those that were last in force are kept, so that the options can be cancelled.
/// </summary>
public sealed partial class SettingsManager : Component
{
    public const string KEY_PAUSE_ON_FOCUS_LOST = "PauseOnFocusLost";
    public const string KEY_SFX_VOL = "SFXVol";
    public const string KEY_BGM_VOL = "BGMVol";
    public const string KEY_RES_X = "ResolutionX";
    public const string KEY_RES_Y = "ResolutionY";
    public const string KEY_FRAMERATE = "Framerate";
    public const string KEY_SCREEN_MODE = "ScreenMode";
    public const string KEY_VSYNC = "VSync";
    public const string KEY_LANGUAGE = "Language";

    private static SettingsManager? _instance;

    private Snapshot _lastUsed;

    /// <summary>One is among the services that start with the game.</summary>
    public static SettingsManager Instance =>
        _instance ?? throw new InvalidOperationException("The settings service is not running.");

    public bool ClickToAim { get; set; }

    public bool PauseOnFocusLost { get; set; }

    /// <summary>The language's code.</summary>
    public string Language { get; set; } = Loc.English;

    public float SfxVol
    {
        get;
        set
        {
            field = AsVolume(value);
            BGMController.instance?.sfxVol = field;
        }
    }

    public float BgmVol
    {
        get;
        set
        {
            field = AsVolume(value);
            BGMController.instance?.bgmVol = field;
        }
    }

    /// <summary>Takes up what is in force now, as the state to which a cancel returns.</summary>
    public void InitializePreviousSettings()
    {
        (Resolution, ScreenMode, Vsync) = (ResolutionInUse, Screen.Mode, Screen.VSync);
        ClickToAim = ControllerInputManager.RequireConfirmationToFireSetting;
        PauseOnFocusLost = Preferences.GetBool(KEY_PAUSE_ON_FOCUS_LOST);
        Language = Loc.Language;
        _lastUsed = new(
            Resolution, ScreenMode, TargetFramerate, Vsync, ClickToAim, PauseOnFocusLost, Language, SfxVol, BgmVol);
    }

    public void ApplySettings()
    {
        SetResolutionIfNeeded();
        (Screen.VSync, Screen.TargetFrameRate) = (Vsync, TargetFramerate);
        ControllerInputManager.RequireConfirmationToFireSetting = ClickToAim;
        Loc.Language = Language;
        SaveSettings();
        InitializePreviousSettings();
    }

    public void RevertSettings()
    {
        (Resolution, ScreenMode, TargetFramerate, Vsync, ClickToAim, PauseOnFocusLost, Language, SfxVol, BgmVol) =
            _lastUsed;
        ApplySettings();
        ClearLastUsedValues();
    }

    /// <summary>Makes the chosen size, full-screen mode and way of aiming those to which a cancel returns.</summary>
    public void ClearLastUsedValues() => _lastUsed = _lastUsed with
    {
        Resolution = Resolution,
        ScreenMode = IsFullScreen(ScreenMode) ? ScreenMode : _lastUsed.ScreenMode,
        ClickToAim = ClickToAim,
    };

    public void SaveSettings()
    {
        Preferences.Set(KEY_RES_X, Resolution.Width);
        Preferences.Set(KEY_RES_Y, Resolution.Height);
        Preferences.Set(KEY_SCREEN_MODE, (int)ScreenMode);
        Preferences.Set(KEY_VSYNC, Vsync);
        Preferences.Set(KEY_FRAMERATE, TargetFramerate);
        Preferences.Set(KEY_PAUSE_ON_FOCUS_LOST, PauseOnFocusLost);
        Preferences.Set(KEY_LANGUAGE, Language);
        SaveSoundSettings();
    }

    public void SaveSoundSettings()
    {
        Preferences.Set(KEY_SFX_VOL, SfxVol);
        Preferences.Set(KEY_BGM_VOL, BgmVol);
    }

    protected override void OnCreate()
    {
        if (_instance is not null)
        {
            Object.Destroy();
            return;
        }

        _instance = this;
        Stage.Keep(Object);

        // Before the first scene is built, so that no frame is seen in another language or heard at another volume.
        var language = Preferences.GetString(KEY_LANGUAGE, Loc.English);
        Loc.Language = Languages.CanOffer(language) ? language : Loc.English;
        BgmVol = Preferences.GetFloat(KEY_BGM_VOL, 1);
        SfxVol = Preferences.GetFloat(KEY_SFX_VOL, 1);
    }

    protected override void OnEnable() => DisplayManager.OnDisplayChanged += FollowScreen;

    protected override void OnStart()
    {
        TargetFramerate = Preferences.GetInt(KEY_FRAMERATE, StartManager.UsualFrameRate);
        Screen.TargetFrameRate = TargetFramerate;
        InitializePreviousSettings();
        SaveSettings();
    }

    protected override void OnDisable() => DisplayManager.OnDisplayChanged -= FollowScreen;

    private static float AsVolume(float value) => float.IsNaN(value) ? 1 : Math.Clamp(value, 0, 1);

    private readonly record struct Snapshot(
        Resolution Resolution,
        ScreenMode ScreenMode,
        int TargetFramerate,
        bool Vsync,
        bool ClickToAim,
        bool PauseOnFocusLost,
        string Language,
        float SfxVol,
        float BgmVol);
}
