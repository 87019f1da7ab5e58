namespace Gorvax.GorvaxUI;

/// <summary>Chooses whether frames keep step with the monitor.</summary>
public sealed class VsyncToggle : SettingToggle
{
    protected override bool Setting
    {
        get => Settings.Vsync;
        set => Settings.Vsync = value;
    }
}
