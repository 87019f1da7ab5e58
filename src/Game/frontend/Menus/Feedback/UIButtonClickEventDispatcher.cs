namespace Gorvax.UI;

/// <summary>Asks for a sound whenever its button is pressed.</summary>
public sealed class UIButtonClickEventDispatcher : Component
{
    public ButtonSfx buttonSfx;

    /// <summary>Played in place of <see cref="buttonSfx"/>.</summary>
    public Sound? sfxOverride;

    public static event Action<ButtonSfx>? OnUIButtonClicked;
    public static event Action<Sound>? OnUIButtonCustomSfx;

    public void HandleButtonClick()
    {
        if (sfxOverride is null)
        {
            OnUIButtonClicked?.Invoke(buttonSfx);
        }
        else
        {
            OnUIButtonCustomSfx?.Invoke(sfxOverride);
        }
    }

    protected override void OnCreate() => Get<Button>()?.Clicked += HandleButtonClick;
}
