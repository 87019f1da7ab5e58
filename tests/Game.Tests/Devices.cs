namespace Gorvax.Game.Tests;

/// <summary>Every way of playing, for what each of them must manage.</summary>
public static class Devices
{
    public static TheoryData<InputDevice> All =>
        [InputDevice.Mouse, InputDevice.Touch, InputDevice.Keyboard, InputDevice.Controller];
}
