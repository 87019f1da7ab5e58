namespace Gorvax.Engine.Input;

/// <summary>
/// What the player is doing in this frame. Actions and axes go by the names in the <see cref="InputMap"/>; raw keys
/// are for mouse buttons and debug aids.
/// </summary>
public static class Controls
{
    /// <summary>The device that was used last.</summary>
    public static InputDevice LastDevice => State.LastDevice;

    /// <summary>The mouse or the first finger, in pixels from the window's bottom left corner.</summary>
    public static Vector2 Pointer => State.Pointer;

    /// <summary>How far the pointer moved in this frame, in pixels.</summary>
    public static Vector2 PointerDelta => State.PointerDelta;

    /// <summary>False while nothing points: the mouse is outside the window, or the finger has lifted.</summary>
    public static bool HasPointer => State.HasPointer;

    /// <summary>The notches the wheel turned in this frame; positive y is away from the player.</summary>
    public static Vector2 Wheel => State.Wheel;

    /// <summary>The number of fingers on the screen. The first also holds <see cref="Key.MouseLeft"/>.</summary>
    public static int TouchCount => State.TouchCount;

    private static InputState State => Runtime.Current.Input;

    /// <summary>Whether one of the action's keys went down in this frame.</summary>
    public static bool WasPressed(string action) => State.WasPressed(action);

    public static bool IsHeld(string action) => State.IsHeld(action);

    /// <summary>Whether the last of the action's keys came up in this frame.</summary>
    public static bool WasReleased(string action) => State.WasReleased(action);

    /// <summary>From -1 (left, down) to 1 (right, up), and exactly 0 at rest.</summary>
    public static float Axis(string action) => State.Axis(action);

    /// <summary>What <see cref="Axis"/> was in the frame before.</summary>
    public static float PreviousAxis(string action) => State.PreviousAxis(action);

    /// <summary>
    /// Says that this frame's press of "Confirm" opened a window that reads the keys itself. A second press of a quick
    /// double press then reaches it no more than it would reach a newly selected button.
    /// </summary>
    public static void ConfirmOpenedAWindow() => Runtime.Current.Widgets.ConfirmOpenedAWindow();

    /// <summary>
    /// Whether "Confirm" went down in this frame, also as the second press of a quick double press, which is held back
    /// from every choice. Only for a press that hurries and cannot choose, such as one that types a line out at once;
    /// call <see cref="ConfirmHurried"/> when it did.
    /// </summary>
    public static bool WasConfirmPressedToHurry() => WasPressed("Confirm") || Runtime.Current.Widgets.ConfirmWasHeldBack;

    /// <summary>
    /// Says that this frame's press of "Confirm" hurried something along. What that brings into view is then kept from
    /// a quick next press, as after any first press.
    /// </summary>
    public static void ConfirmHurried() => Runtime.Current.Widgets.ConfirmHurried();

    public static bool WasPressed(Key key) => State.WasPressed(key);

    public static bool IsHeld(Key key) => State.IsHeld(key);

    public static bool WasReleased(Key key) => State.WasReleased(key);
}
