namespace Gorvax.Engine.Input;

/// <summary>The kinds of device the game is played with.</summary>
public enum InputDevice
{
    None,
    Mouse,
    Keyboard,
    Controller,
    Touch,
}
