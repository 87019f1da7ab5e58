namespace Gorvax.GorvaxUI;

/// <summary>Chooses whether a click only aims, and leaves the shot to the fire button.</summary>
public sealed class ClickToAimToggle : SettingToggle
{
    protected override bool Setting
    {
        get => Settings.ClickToAim;
        set => Settings.ClickToAim = value;
    }
}
