namespace Gorvax.Engine.Input;

/// <summary>
/// The state of every device in this frame. Hosts feed it through <see cref="Send"/>; the game reads it through
/// <see cref="Controls"/>.
/// </summary>
public sealed partial class InputState
{
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;
    private static readonly InputAction Unbound = new();

    private readonly Queue<InputEvent> _pending = new();
    private readonly float[] _now = new float[KeyCount];
    private readonly float[] _before = new float[KeyCount];

    internal InputDevice LastDevice { get; private set; }

    private static InputMap Map => Runtime.Current.Project.Controls;

    /// <summary>Queues a raw event for the next frame.</summary>
    public void Send(InputEvent report) => _pending.Enqueue(report);

    /// <summary>
    /// Takes in the queued events. One that would undo what this frame has already seen waits for the next frame
    /// with all that follow it, so even the shortest tap is held for a frame, at the place where it happened.
    /// </summary>
    internal void BeginFrame()
    {
        _now.CopyTo(_before, 0);
        ResetPointerMotion();
        while (_pending.TryPeek(out var report) && !MustWait(report))
        {
            Apply(_pending.Dequeue());
        }
    }

    internal bool IsHeld(Key key) => _now[(int)key] > 0;

    internal bool WasPressed(Key key) => IsHeld(key) && HasChanged(key);

    internal bool WasReleased(Key key) => !IsHeld(key) && HasChanged(key);

    internal bool IsHeld(string action) => Strongest(_now, Find(action).Keys) > 0;

    internal bool WasPressed(string action)
    {
        foreach (var key in Find(action).Keys)
        {
            if (WasPressed(key))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether a key or a controller's button that is not the action's went down in this frame.</summary>
    internal bool WasAnyOtherButtonPressed(string action)
    {
        var keys = Find(action).Keys;
        for (var key = Key.A; key < Key.LeftStickLeft; key++)
        {
            if (key is not (>= Key.MouseLeft and <= Key.MouseMotion) && WasPressed(key) && !keys.Contains(key))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Hides this frame's press of an action's keys, as though they had been down already.</summary>
    internal void HoldBack(string action)
    {
        foreach (var key in Find(action).Keys)
        {
            if (WasPressed(key))
            {
                _before[(int)key] = _now[(int)key];
            }
        }
    }

    internal bool WasReleased(string action) => Strongest(_before, Find(action).Keys) > 0 && !IsHeld(action);

    internal float Axis(string action) => Balance(_now, Find(action));

    internal float PreviousAxis(string action) => Balance(_before, Find(action));

    private static float Balance(float[] values, InputAction action) =>
        Strongest(values, action.Keys) - Strongest(values, action.Opposite);

    private static float Strongest(float[] values, List<Key> keys)
    {
        float strongest = 0;
        foreach (var key in keys)
        {
            strongest = MathF.Max(strongest, values[(int)key]);
        }

        return strongest;
    }

    private InputAction Find(string action)
    {
        if (Map.Actions.TryGetValue(action, out var found))
        {
            return found;
        }

        return Map.Actions.Count == 0 ? Unbound : throw new ArgumentException($"No input action is named '{action}'.");
    }

    private bool HasChanged(Key key) => (_now[(int)key] > 0) != (_before[(int)key] > 0);

    private bool MustWait(InputEvent report) => report.Kind switch
    {
        InputEventKind.Press or InputEventKind.Release => HasChanged(report.Key),
        InputEventKind.Unplug => !_now.AsSpan(FirstPadKey).SequenceEqual(_before.AsSpan(FirstPadKey)),
        InputEventKind.Stick or InputEventKind.Wheel => false,
        _ => HasChanged(Key.MouseLeft),
    };

    private void Apply(InputEvent report)
    {
        switch (report.Kind)
        {
            case InputEventKind.Press or InputEventKind.Release:
                SetKey(report.Key, report.Kind == InputEventKind.Press, report.Source);
                break;
            case InputEventKind.Stick:
                TiltStick(report.Source, report.Axis, report.Value.X);
                break;
            case InputEventKind.Unplug:
                Unplug(report.Source);
                break;
            default:
                ApplyToPointer(report);
                break;
        }
    }

    private void SetKey(Key key, bool down, long controller)
    {
        var device = key switch
        {
            < Key.MouseLeft => InputDevice.Keyboard,
            < Key.PadSouth => InputDevice.Mouse,
            _ => InputDevice.Controller,
        };

        if (device == InputDevice.Controller)
        {
            SetPadKey(controller, key, down ? 1 : 0);
        }
        else
        {
            _now[(int)key] = down ? 1 : 0;
        }

        if (down)
        {
            Activate(device);
        }
    }

    private void Activate(InputDevice device)
    {
        LastDevice = device;
        _idleMouseTravel = 0;
        HasPointer |= device is InputDevice.Mouse or InputDevice.Touch;
    }
}
