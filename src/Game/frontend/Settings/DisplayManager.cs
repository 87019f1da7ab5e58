namespace Gorvax;

/// <summary>Announces each change of the monitor's resolution, or of the window's size or mode.</summary>
public sealed class DisplayManager : Component
{
    private (Resolution Monitor, Vector2 Window, ScreenMode Mode) _seen;

    public static event Action? OnDisplayChanged;

    public static bool AreResolutionsDifferent(Resolution r1, Resolution r2) => r1 != r2;

    /// <summary>Whether they have one size, whatever their refresh rates.</summary>
    public static bool AreResolutionsEqual(Resolution r1, Resolution r2) =>
        (r1.Width, r1.Height) == (r2.Width, r2.Height);

    protected override void OnFrame()
    {
        var (monitor, window, mode) = (Screen.CurrentResolution, Screen.Size, Screen.Mode);
        if (AreResolutionsDifferent(monitor, _seen.Monitor) || window != _seen.Window || mode != _seen.Mode)
        {
            _seen = (monitor, window, mode);
            OnDisplayChanged?.Invoke();
        }
    }
}
