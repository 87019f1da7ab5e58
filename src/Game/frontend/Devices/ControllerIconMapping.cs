namespace Gorvax.UI;

/// <summary>The prompt of one action, at rest and pressed, for the keyboard and each kind of controller.</summary>
public sealed class ControllerIconMapping : Asset
{
    [Content] public Sprite? SwitchIcon { get; private set; }
    [Content] public Sprite? SwitchIconPressed { get; private set; }
    [Content] public Sprite XboxIcon { get; private set; } = null!;
    [Content] public Sprite? XboxIconPressed { get; private set; }
    [Content] public Sprite? PsIcon { get; private set; }
    [Content] public Sprite? PsIconPressed { get; private set; }
    [Content] public Sprite KeyboardIcon { get; private set; } = null!;
    [Content] public Sprite? KeyboardIconPressed { get; private set; }

    /// <summary>A family without a drawing of its own shows the usual one.</summary>
    public (Sprite AtRest, Sprite? Pressed) ForController(Platform platform) => platform switch
    {
        Platform.PlayStation4 when PsIcon is not null => (PsIcon, PsIconPressed),
        Platform.NintendoSwitch when SwitchIcon is not null => (SwitchIcon, SwitchIconPressed),
        _ => (XboxIcon, XboxIconPressed),
    };
}
