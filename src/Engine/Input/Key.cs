namespace Gorvax.Engine.Input;

/// <summary>
/// Anything a player can press, on any device. Keyboard keys are named for their place on a US keyboard.
/// </summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    Left, Right, Up, Down,
    Enter, Space, Backspace, Tab, Escape,

    MouseLeft, MouseMiddle, MouseRight,

    /// <summary>Not a button: its value is the number of pixels the mouse moved in this frame.</summary>
    MouseMotion,

    PadSouth, PadEast, PadWest, PadNorth, PadStart, PadLeftBumper, PadRightBumper,
    PadLeft, PadRight, PadUp, PadDown,

    // Each direction of a stick is a key of its own, pressed by degrees.
    LeftStickLeft, LeftStickRight, LeftStickDown, LeftStickUp,
    RightStickLeft, RightStickRight, RightStickDown, RightStickUp,
}
