namespace Gorvax.GorvaxUI;

/// <summary>Chooses whether frames keep step with the monitor.</summary>
public sealed class VsyncToggle : SettingToggle
{
    protected override bool Setting => Settings.Vsync;

    public void ToggleVsync(bool value) => Settings.Vsync = value;
}
