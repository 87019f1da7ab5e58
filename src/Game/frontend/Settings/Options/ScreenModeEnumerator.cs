namespace Gorvax.GorvaxUI;

/// <summary>The choice of screen mode, which decides what sizes are on offer.</summary>
public sealed class ScreenModeEnumerator : Component
{
    public ResolutionModeEnumerator ResolutionModeEnumerator = null!;

    public static bool GetScreenModeStatus(ScreenMode mode) => SettingsManager.Instance.ScreenMode == mode;

    public void SetScreenModeStatus(ScreenMode mode)
    {
        SettingsManager.Instance.ScreenMode = mode;
        ResolutionModeEnumerator.SetAvailableResolutionOptions(mode);
    }
}
