namespace Gorvax.GorvaxUI;

/// <summary>Chooses whether a click only aims, and leaves the shot to the fire button.</summary>
public sealed class ClickToAimToggle : SettingToggle
{
    protected override bool Setting => Settings.ClickToAim;

    public void ToggleClickToAim(bool value) => Settings.ClickToAim = value;
}
