namespace Gorvax.GorvaxUI;

/// <summary>Chooses whether the game pauses when its window loses the focus.</summary>
public sealed class FocusPauseToggle : SettingToggle
{
    protected override bool Setting => Settings.PauseOnFocusLost;

    public void ToggleFocusPause(bool value) => Settings.PauseOnFocusLost = value;
}
