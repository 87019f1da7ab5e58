/*
 * Feeds raw input reports to a running engine and checks what the named actions, axes and pointer
 * say frame by frame. The constructor gives the project the input map from the repository's
 * content, so the action names used here must exist in that map. Tests either queue reports and
 * then step, to see how reports are spread over frames, or send one through the driver and read
 * the result at once.
 */
namespace Gorvax.Engine.Tests.Input;

public sealed class ControlsTests : IDisposable
{
    private readonly Driver _driver = Driver.Bare(File.ReadAllText(Path.Combine(Repository.Content, "controls.yaml")));

    public ControlsTests() => _driver.Runtime.Project.Controls = _driver.Asset<InputMap>("Controls");

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void TapsInsideOneFrameAreEachHeldForAFrame()
    {
        Queue(InputEvent.Press(Key.Enter), InputEvent.Release(Key.Enter));
        Queue(InputEvent.Press(Key.Enter), InputEvent.Release(Key.Enter));

        // The second press cannot share a frame with the first release, so two taps queued
        // together take four frames: down, up, down, up. The fifth shows that nothing is left
        // over.
        var frames = Watch(5, () =>
            (Controls.WasPressed("Confirm"), Controls.IsHeld("Confirm"), Controls.WasReleased("Confirm")));

        var (down, up, idle) = ((true, true, false), (false, false, true), (false, false, false));
        Assert.Equal([down, up, down, up, idle], frames);
    }

    [Fact]
    public void AQuickClickHappensWhereTheMouseWasThen()
    {
        Vector2 here = new(10, 20), there = new(500, 500);
        Queue(InputEvent.MouseMove(here), InputEvent.Press(Key.MouseLeft), InputEvent.Release(Key.MouseLeft));
        Queue(InputEvent.MouseMove(there));

        // The move to the second place was queued before the first frame but must wait until the
        // click is over. Press and release are both seen at (10, 20), and the pointer jumps in the
        // third frame.
        var frames = Watch(3, () => (Controls.Pointer, Controls.IsHeld(Key.MouseLeft), Controls.Axis("MouseMove") > 0));

        Assert.Equal([(here, true, true), (here, false, false), (there, false, true)], frames);
    }

    [Theory]
    [InlineData(StickAxis.LeftX, 0.2f, "Horizontal", 0)]
    [InlineData(StickAxis.LeftX, 0.625f, "Horizontal", 0.5f)]
    [InlineData(StickAxis.LeftY, -1.01f, "UIVertical", -1)]
    [InlineData(StickAxis.RightX, -1, "HorizontalSlow", -1)]
    [InlineData(StickAxis.RightY, 1, "VerticalSlow", 1)]
    public void SticksRiseFromTheEdgeOfTheDeadZone(StickAxis stick, float tilt, string axis, float expected)
    {
        // The rows fit a dead zone of 0.25 with a linear rise behind it: 0.2 gives 0, and 0.625
        // gives (0.625 - 0.25) / 0.75 = 0.5. A tilt of -1.01 is held to -1.
        _driver.Send(InputEvent.Stick(stick, tilt));

        Assert.Equal(expected, Controls.Axis(axis));
        Assert.Equal(0, Controls.PreviousAxis(axis));
    }

    [Fact]
    public void UnpluggingAControllerLetsGoOfWhatOnlyItHeld()
    {
        Queue(InputEvent.Stick(StickAxis.LeftX, 1, controller: 1), InputEvent.Press(Key.PadSouth, controller: 1));
        _driver.Send(InputEvent.Press(Key.PadSouth, controller: 2));
        _driver.Step();

        _driver.Send(InputEvent.Unplug(1));
        // The stick belonged to controller 1 alone, so its axis falls to 0, but controller 2 still
        // holds the button behind "Confirm".
        Assert.Equal(0, Controls.Axis("Horizontal"));
        Assert.True(Controls.IsHeld("Confirm"));

        _driver.Send(InputEvent.Unplug(2));
        Assert.False(Controls.IsHeld("Confirm"));
    }

    [Fact]
    public void TheFirstFingerIsThePointerUntilItLifts()
    {
        Queue(InputEvent.TouchDown(new(5, 5), finger: 7), InputEvent.TouchDown(new(90, 90), finger: 8));
        Queue(InputEvent.TouchMove(new(6, 5), finger: 7), InputEvent.TouchMove(new(80, 80), finger: 8));
        Queue(InputEvent.TouchUp(8));
        _driver.Step(2);
        // Finger 8 moved and lifted without disturbing the pointer, which follows finger 7 and
        // counts as a held left mouse button.
        Assert.Equal((new(6, 5), 1, true), (Controls.Pointer, Controls.TouchCount, Controls.IsHeld(Key.MouseLeft)));

        Queue(InputEvent.TouchUp(7));
        // The pointer outlives the finger by one frame, so that the release still has a place.
        Assert.Equal(
            [(true, true), (false, false)], Watch(2, () => (Controls.WasReleased(Key.MouseLeft), Controls.HasPointer)));
    }

    [Fact]
    public void OnlyDeliberateUseChangesTheLastDevice()
    {
        (InputEvent Report, InputDevice Expected)[] story =
        [
            (InputEvent.Stick(StickAxis.LeftX, 0.1f), InputDevice.None),
            (InputEvent.Press(Key.A), InputDevice.Keyboard),
            (InputEvent.Press(Key.PadNorth), InputDevice.Controller),
            (InputEvent.Release(Key.A), InputDevice.Controller),
            (InputEvent.MouseMove(new(1, 0)), InputDevice.Controller),
            (InputEvent.MouseMove(new(30, 0)), InputDevice.Mouse),
            (InputEvent.TouchDown(new(9, 9)), InputDevice.Touch),
        ];

        // The steps build on each other. A small tilt, a key release and a mouse move of one unit
        // leave the last device as it was, while a press, a longer move or a touch changes it.
        foreach (var (report, expected) in story)
        {
            _driver.Send(report);
            Assert.Equal(expected, Controls.LastDevice);
        }
    }

    [Fact]
    public void AMisspeltActionIsAnError() => Assert.Throws<ArgumentException>(() => Controls.WasPressed("Confrim"));

    /// <summary>
    /// Hands the reports to the input without stepping, so those of several calls wait together for
    /// the next step.
    /// </summary>
    private void Queue(params InputEvent[] reports) => Array.ForEach(reports, _driver.Runtime.Input.Send);

    /// <summary>
    /// Steps before each look, so the first entry shows the first frame after the reports were
    /// queued. The spread runs the query at once and in order.
    /// </summary>
    private List<T> Watch<T>(int frames, Func<T> look) => [.. Enumerable.Range(0, frames).Select(_ =>
    {
        _driver.Step();
        return look();
    })];
}
