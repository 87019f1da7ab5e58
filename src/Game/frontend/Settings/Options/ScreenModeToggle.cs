/*
 * Ties one toggle to one ScreenMode, showing whether that mode is chosen and choosing it when
 * switched on.
 */
namespace Gorvax.GorvaxUI;

/// <summary>One of the choices of a <see cref="ScreenModeEnumerator"/>.</summary>
public sealed class ScreenModeToggle : SettingToggle
{
    public ScreenMode ScreenMode;

    [Content] private ScreenModeEnumerator _modes = null!;

    protected override bool Setting => ScreenModeEnumerator.GetScreenModeStatus(ScreenMode);

    public void SetFullscreenMode(bool status)
    {
        // A toggle being switched off must not choose its own mode again.
        if (status)
        {
            _modes.SetScreenModeStatus(ScreenMode);
        }
    }
}
