/*
 * Turns mouse and touch reports into one pointer position, its motion and the value of the left
 * button in _now. BeginFrame first calls ResetPointerMotion to clear the last frame's motion, then
 * passes each report to ApplyToPointer. Only the leading finger steers the pointer; others are
 * merely counted.
 */
namespace Gorvax.Engine.Input;

// The mouse and the first finger on the screen share one pointer and its left button.
public sealed partial class InputState
{
    /// <summary>Pixels the mouse must travel to become the active device: a nudged desk should not do it.</summary>
    private const float MouseWakeDistance = 4;

    private readonly HashSet<long> _fingers = [];
    private long? _leadingFinger;
    /// <summary>
    /// Travel since a device was last activated; Activate sets it back to 0, so small moves add up
    /// only while no other input comes.
    /// </summary>
    private float _idleMouseTravel;

    internal Vector2 Pointer { get; private set; }

    internal Vector2 PointerDelta { get; private set; }

    internal bool HasPointer { get; private set; }

    internal Vector2 Wheel { get; private set; }

    internal int TouchCount => _fingers.Count;

    private void ResetPointerMotion()
    {
        PointerDelta = Vector2.Zero;
        Wheel = Vector2.Zero;
        _now[(int)Key.MouseMotion] = 0;

        // A finger does not hover: it stays for the frame in which it lifts, to finish its click, and is then gone.
        if (LastDevice == InputDevice.Touch && _leadingFinger is null)
        {
            HasPointer = false;
        }
    }

    private void ApplyToPointer(InputEvent report)
    {
        switch (report.Kind)
        {
            case InputEventKind.MouseMove:
                MoveMouse(report.Value);
                break;
            case InputEventKind.MouseLeave:
                HasPointer = false;
                break;
            case InputEventKind.Wheel:
                Wheel += report.Value;
                Activate(InputDevice.Mouse);
                break;
            case InputEventKind.TouchDown:
                PutFingerDown(report.Source, report.Value);
                break;
            // Moves of the other fingers match no case and are dropped.
            case InputEventKind.TouchMove when report.Source == _leadingFinger:
                MovePointer(report.Value);
                break;
            case InputEventKind.TouchUp:
                LiftFinger(report.Source);
                break;
            case InputEventKind.TouchCancel:
                // Must come before LiftFinger, which clears the leading finger. With the pointer
                // gone, the button's release has no place to click.
                HasPointer &= report.Source != _leadingFinger;
                LiftFinger(report.Source);
                break;
        }
    }

    private void MoveMouse(Vector2 position)
    {
        // Measured before MovePointer overwrites the old position.
        var distance = Vector2.Distance(Pointer, position);
        MovePointer(position);
        HasPointer = true;
        _now[(int)Key.MouseMotion] += distance;
        _idleMouseTravel += distance;
        if (_idleMouseTravel >= MouseWakeDistance)
        {
            Activate(InputDevice.Mouse);
        }
    }

    private void MovePointer(Vector2 position)
    {
        // Summed, since several moves can arrive in one frame.
        PointerDelta += position - Pointer;
        Pointer = position;
    }

    private void PutFingerDown(long finger, Vector2 position)
    {
        _fingers.Add(finger);
        Activate(InputDevice.Touch);
        if (_leadingFinger is null)
        {
            _leadingFinger = finger;
            // Set directly and not through MovePointer, so that the jump to a new touch does not
            // count as motion.
            Pointer = position;
            _now[(int)Key.MouseLeft] = 1;
        }
    }

    private void LiftFinger(long finger)
    {
        _fingers.Remove(finger);
        if (finger == _leadingFinger)
        {
            // Fingers still down do not take over; the next one to touch leads.
            _leadingFinger = null;
            _now[(int)Key.MouseLeft] = 0;
        }
    }
}
