namespace Gorvax.GorvaxUI;

/// <summary>One of the choice of screen modes.</summary>
public sealed class ScreenModeToggle : SettingToggle
{
    public ScreenMode ScreenMode;
    public ResolutionModeEnumerator ResolutionModeEnumerator = null!;

    protected override bool Setting
    {
        get => Settings.ScreenMode == ScreenMode;
        set
        {
            if (value)
            {
                Settings.ScreenMode = ScreenMode;
                ResolutionModeEnumerator.SetAvailableResolutionOptions(ScreenMode);
            }
        }
    }
}
