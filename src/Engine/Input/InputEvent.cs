namespace Gorvax.Engine.Input;

/// <summary>
/// One raw report from a device, as a host hands it to <see cref="InputState.Send"/>.
/// Positions are in pixels from the window's bottom left corner.
/// </summary>
public readonly record struct InputEvent
{
    private InputEvent(InputEventKind kind) => Kind = kind;

    internal InputEventKind Kind { get; }

    internal Key Key { get; private init; }

    internal StickAxis Axis { get; private init; }

    internal Vector2 Value { get; private init; }

    /// <summary>Tells one controller or finger from another.</summary>
    internal long Source { get; private init; }

    public static InputEvent Press(Key key, long controller = 0) =>
        new(InputEventKind.Press) { Key = key, Source = controller };

    public static InputEvent Release(Key key, long controller = 0) =>
        new(InputEventKind.Release) { Key = key, Source = controller };

    public static InputEvent MouseMove(Vector2 position) => new(InputEventKind.MouseMove) { Value = position };

    /// <summary>The mouse has left the window.</summary>
    public static InputEvent MouseLeave() => new(InputEventKind.MouseLeave);

    /// <summary>The wheel turned by some notches; positive y is away from the player.</summary>
    public static InputEvent Wheel(Vector2 notches) => new(InputEventKind.Wheel) { Value = notches };

    /// <summary>A stick now stands at <paramref name="tilt"/>, from -1 to 1, before any dead zone.</summary>
    public static InputEvent Stick(StickAxis axis, float tilt, long controller = 0) =>
        new(InputEventKind.Stick) { Axis = axis, Value = new Vector2(tilt, 0), Source = controller };

    /// <summary>A controller is gone. None needs announcing: its first report plugs it in.</summary>
    public static InputEvent Unplug(long controller = 0) => new(InputEventKind.Unplug) { Source = controller };

    public static InputEvent TouchDown(Vector2 position, long finger = 0) =>
        new(InputEventKind.TouchDown) { Value = position, Source = finger };

    public static InputEvent TouchMove(Vector2 position, long finger = 0) =>
        new(InputEventKind.TouchMove) { Value = position, Source = finger };

    public static InputEvent TouchUp(long finger = 0) => new(InputEventKind.TouchUp) { Source = finger };

    /// <summary>The system has taken the finger for a gesture of its own: it lifts, and clicks nothing.</summary>
    public static InputEvent TouchCancel(long finger = 0) => new(InputEventKind.TouchCancel) { Source = finger };
}
