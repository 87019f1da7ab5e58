namespace Gorvax.UI;

/// <summary>The kinds of sound that a click can make.</summary>
public enum ButtonSfx
{
    Click,
    Confirm,
    Back,
    Open,
    Close,
}
