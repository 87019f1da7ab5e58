namespace Gorvax.Playtest;

// The player's hands. Positions are pixels from the bottom left corner, and each gesture steps the frames it takes.
public sealed partial class Driver
{
    /// <summary>Sends a raw event and steps the frame that takes it in.</summary>
    public void Send(InputEvent report)
    {
        Runtime.Input.Send(report);
        Step();
    }

    /// <summary>Presses and releases a key, a mouse button or a controller's button.</summary>
    public void Tap(Key key) => Hold(key, 0);

    public void Hold(Key key, float seconds)
    {
        if (key is Key.Enter or Key.Space or Key.PadSouth)
        {
            (_lastConfirm, _hasSteppedSinceConfirm) = (Clock.RealTime, false);
        }

        Send(InputEvent.Press(key));
        Wait(seconds);
        Send(InputEvent.Release(key));
    }

    public void MoveMouse(Vector2 pixel) => Send(InputEvent.MouseMove(pixel));

    public void Click(Vector2 pixel, Key button = Key.MouseLeft)
    {
        MoveMouse(pixel);
        Tap(button);
    }

    /// <summary>Clicks twice on one pixel, pressing again so many frames after the first release.</summary>
    public void DoubleClick(Vector2 pixel, int frames = 4)
    {
        Click(pixel);
        Step(frames - 1);
        Tap(Key.MouseLeft);
    }

    /// <summary>Presses a key twice, the second press so many frames (two at least) after the first.</summary>
    public void DoublePress(Key key, int frames)
    {
        Tap(key);
        Step(frames - 2);
        Tap(key);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 6)
    {
        MoveMouse(from);
        Send(InputEvent.Press(Key.MouseLeft));
        Glide(from, to, frames, InputEvent.MouseMove);
        Send(InputEvent.Release(Key.MouseLeft));
    }

    /// <summary>Turns the wheel; positive is away from the player.</summary>
    public void Scroll(float notches) => Send(InputEvent.Wheel(new Vector2(0, notches)));

    /// <summary>Leans a stick for a while (at least a frame) and lets it go.</summary>
    public void PushStick(StickAxis axis, float tilt, float seconds = 0)
    {
        Send(InputEvent.Stick(axis, tilt));
        Wait(seconds);
        Send(InputEvent.Stick(axis, 0));
    }

    public void Touch(Vector2 pixel) => Swipe(pixel, pixel, frames: 0);

    public void Swipe(Vector2 from, Vector2 to, int frames = 6)
    {
        Send(InputEvent.TouchDown(from));
        Glide(from, to, frames, pixel => InputEvent.TouchMove(pixel));
        Send(InputEvent.TouchUp());
    }

    private void Glide(Vector2 from, Vector2 to, int frames, Func<Vector2, InputEvent> move)
    {
        for (var frame = 1; frame <= frames; frame++)
        {
            Send(move(Vector2.Lerp(from, to, (float)frame / frames)));
        }
    }
}
