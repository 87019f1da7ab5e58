/*
 * Keeps one array of key values per controller and merges them into the shared _now array. Buttons
 * and stick tilts both pass through SetPadKey, which stores the value and re-merges that key.
 */
namespace Gorvax.Engine.Input;

// Any number of controllers play as one: each key is as far down as it is on any of them.
public sealed partial class InputState
{
    private const int FirstPadKey = (int)Key.PadSouth;

    private readonly Dictionary<long, float[]> _pads = [];

    private void TiltStick(long controller, StickAxis axis, float tilt)
    {
        // Rescaled so that strength starts from 0 at the dead zone's edge: with a dead zone of
        // 0.25, a tilt of 0.625 gives 0.5.
        var strength = Math.Clamp((MathF.Abs(tilt) - Map.DeadZone) / (1 - Map.DeadZone), 0, 1);
        // Relies on Key listing the stick directions in StickAxis order, negative first: RightX is
        // 2, so it lands on RightStickLeft.
        var negative = Key.LeftStickLeft + 2 * (int)axis;
        SetPadKey(controller, negative, tilt < 0 ? strength : 0);
        SetPadKey(controller, negative + 1, tilt > 0 ? strength : 0);
        if (strength > 0)
        {
            Activate(InputDevice.Controller);
        }
    }

    private void SetPadKey(long controller, Key key, float value)
    {
        if (!_pads.TryGetValue(controller, out var pad))
        {
            _pads[controller] = pad = new float[KeyCount];
        }

        pad[(int)key] = value;
        MergePads((int)key);
    }

    private void Unplug(long controller)
    {
        _pads.Remove(controller);
        // Keys that only the removed controller held drop to 0 here.
        for (var key = FirstPadKey; key < KeyCount; key++)
        {
            MergePads(key);
        }
    }

    private void MergePads(int key)
    {
        _now[key] = 0;
        foreach (var pad in _pads.Values)
        {
            _now[key] = MathF.Max(_now[key], pad[key]);
        }
    }
}
