namespace Gorvax.UI;

/// <summary>The kinds of device that the game is played with.</summary>
public enum InputType
{
    None,
    Controller,
    Mouse,
    Keyboard,
    Touch,
}
