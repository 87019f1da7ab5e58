namespace Gorvax;

// The window keeps its own mode, size and vertical sync between runs, so these start from what the screen shows.
public sealed partial class SettingsManager
{
    public const int LeastFramerate = 30;

    /// <summary>The most frames a second that the monitor can show.</summary>
    public static int MostFramerate => Math.Max(LeastFramerate, GetReportedRefreshRate(Screen.CurrentResolution));

    /// <summary>The size of the window or, in full screen, the monitor's resolution.</summary>
    public static Resolution ResolutionInUse => IsFullScreen(Screen.Mode)
        ? Screen.CurrentResolution
        : Screen.CurrentResolution with { Width = Screen.Width, Height = Screen.Height };

    public Resolution Resolution { get; set; }

    public ScreenMode ScreenMode { get; set; }

    /// <summary>The limit while <see cref="Vsync"/> is off.</summary>
    public int TargetFramerate
    {
        get;
        set => field = Math.Clamp(value, LeastFramerate, MostFramerate);
    } = StartManager.UsualFrameRate;

    public bool Vsync { get; set; }

    public static bool IsFullScreen(ScreenMode mode) =>
        mode is ScreenMode.ExclusiveFullScreen or ScreenMode.FullScreenWindow;

    /// <summary>The rate that a monitor is sold as: 60 for 59, and 144 for 143. One that tells none has 60.</summary>
    public static int GetReportedRefreshRate(Resolution r) =>
        r.RefreshRate > 0 ? r.RefreshRate + r.RefreshRate % 2 : StartManager.UsualFrameRate;

    /// <summary>The monitor's highest rate at a size, or -1 if it cannot show that size.</summary>
    public static int GetMaxRefreshRateForResolution(Resolution res, bool reported) => Screen.Resolutions
        .Where(each => DisplayManager.AreResolutionsEqual(each, res))
        .Select(each => reported ? GetReportedRefreshRate(each) : each.RefreshRate)
        .DefaultIfEmpty(-1)
        .Max();

    public void SetResolutionIfNeeded()
    {
        if (ScreenMode != Screen.Mode || !DisplayManager.AreResolutionsEqual(Resolution, ResolutionInUse))
        {
            Screen.SetResolution(Resolution.Width, Resolution.Height, ScreenMode);
        }
    }

    /// <summary>A window that was resized by hand stays so, whether the options are applied or cancelled.</summary>
    private void FollowScreen()
    {
        (Resolution, ScreenMode) = (ResolutionInUse, Screen.Mode);
        _lastUsed = _lastUsed with { Resolution = Resolution, ScreenMode = ScreenMode };
    }
}
