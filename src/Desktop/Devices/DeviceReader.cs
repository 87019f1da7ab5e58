/*
 * Translates one SDL event at a time into the engine's input event, or into null when the engine
 * has no use for it. Translate picks a helper by the event's type; the KeyOf overloads map SDL's
 * codes to the engine's keys, and Button turns a key and its direction into a press or release.
 * Controllers are also opened and closed here as their events arrive, so WatchControllers must
 * have run before any controller can be heard. No state is kept in the class: SDL itself holds the
 * open controllers, found again by their IDs.
 */
using static SDL.SDL_EventType;
using static SDL.SDL_GamepadButton;
using static SDL.SDL_Scancode;

namespace Gorvax.Desktop;

/// <summary>Turns SDL's reports of keys, mouse, controllers and fingers into the engine's.</summary>
internal static unsafe class DeviceReader
{
    /// <summary>From now on every controller, present or plugged in later, announces itself with an event.</summary>
    public static void WatchControllers()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
        {
            // Failure is only logged, since keyboard, mouse and touch do not depend on this
            // subsystem.
            Log.Warning($"Controllers will not work: {SDL_GetError()}");
        }
    }

    /// <summary>The engine's form of an event; none for one that is of no interest to it.</summary>
    public static InputEvent? Translate(in SDL_Event report, DesktopWindow window) => report.Type switch
    {
        SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !report.key.repeat =>
            Button(KeyOf(report.key.scancode), report.key.down),

        SDL_EVENT_MOUSE_MOTION => InputEvent.MouseMove(window.PointToPixel(report.motion.x, report.motion.y)),
        SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP =>
            Button(KeyOf(report.button.Button), report.button.down),
        SDL_EVENT_MOUSE_WHEEL => InputEvent.Wheel(new Vector2(report.wheel.x, report.wheel.y)),
        SDL_EVENT_WINDOW_MOUSE_LEAVE => InputEvent.MouseLeave(),

        SDL_EVENT_GAMEPAD_ADDED => Connect(report.gdevice.which),
        SDL_EVENT_GAMEPAD_REMOVED => Disconnect(report.gdevice.which),
        SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP =>
            Button(KeyOf(report.gbutton.Button), report.gbutton.down, (long)report.gbutton.which),
        SDL_EVENT_GAMEPAD_AXIS_MOTION => Stick(report.gaxis),

        SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED =>
            Finger(report.tfinger, window.PixelSize),
        _ => null,
    };

    /// <summary>
    /// A key without a counterpart in the engine yields no event, so callers can pass on the result
    /// of KeyOf unchecked. Keyboard and mouse leave the controller at 0, which SDL never gives to a
    /// real one.
    /// </summary>
    private static InputEvent? Button(Key? key, bool isDown, long controller = 0) => key switch
    {
        null => null,
        { } known => isDown ? InputEvent.Press(known, controller) : InputEvent.Release(known, controller),
    };

    private static InputEvent? Connect(SDL_JoystickID controller)
    {
        // SDL sends the buttons and sticks of a controller only once it has been opened. The
        // handle is not stored, because Disconnect looks it up by ID.
        var pad = SDL_OpenGamepad(controller);
        Log.Info(pad is null
            ? $"A controller could not be opened: {SDL_GetError()}"
            : $"Controller connected: {SDL_GetGamepadName(pad)}");
        // Plugging in is not input in itself; the engine first hears of this controller when a
        // button or stick is used.
        return null;
    }

    /// <summary>
    /// Closes the handle that Connect opened, then tells the engine which controller is gone, under
    /// the same ID that its buttons and sticks were sent with.
    /// </summary>
    private static InputEvent Disconnect(SDL_JoystickID controller)
    {
        SDL_CloseGamepad(SDL_GetGamepadFromID(controller));
        return InputEvent.Unplug((long)controller);
    }

    private static InputEvent? Stick(in SDL_GamepadAxisEvent motion)
    {
        // The raw value runs from -32768 to 32767, so 16384 becomes about 0.5 and the far negative
        // end lands a hair beyond -1. No dead zone is applied here.
        var tilt = (float)motion.value / short.MaxValue;
        var controller = (long)motion.which;
        // SDL counts a stick pushed down as positive and the engine counts up as positive, hence
        // the minus on both Y axes. The triggers are axes too, and are dropped.
        return motion.Axis switch
        {
            SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX => InputEvent.Stick(StickAxis.LeftX, tilt, controller),
            SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY => InputEvent.Stick(StickAxis.LeftY, -tilt, controller),
            SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTX => InputEvent.Stick(StickAxis.RightX, tilt, controller),
            SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTY => InputEvent.Stick(StickAxis.RightY, -tilt, controller),
            _ => null,
        };
    }

    private static InputEvent? Finger(in SDL_TouchFingerEvent touch, Vector2 pixels)
    {
        // SDL gives a finger's place as a share of the window, measured from the top left, while
        // the engine measures from the bottom. In a window of 1280 by 720, a touch at (0.25, 0.25)
        // becomes (320, 540).
        var position = new Vector2(touch.x, 1 - touch.y) * pixels;
        var finger = (long)touch.fingerID;

        // A laptop's touch pad reports fingers too, but it is a mouse.
        var isScreen = SDL_GetTouchDeviceType(touch.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT;
        // Only a landing finger is checked for its device; moves, lifts and cancellations are
        // passed on from any.
        return touch.type switch
        {
            SDL_EVENT_FINGER_DOWN => isScreen ? InputEvent.TouchDown(position, finger) : null,
            SDL_EVENT_FINGER_MOTION => InputEvent.TouchMove(position, finger),
            SDL_EVENT_FINGER_CANCELED => InputEvent.TouchCancel(finger),
            _ => InputEvent.TouchUp(finger),
        };
    }

    /// <summary>
    /// Scancodes name places on the keyboard, not the letters printed there, so a binding keeps its
    /// position on other layouts. The two ranges are mapped by offset: the code for C is 2 past A
    /// and gives Key.A + 2. Key must therefore keep A to Z and F1 to F12 unbroken and in order.
    /// </summary>
    private static Key? KeyOf(SDL_Scancode code) => code switch
    {
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (code - SDL_SCANCODE_A),
        >= SDL_SCANCODE_F1 and <= SDL_SCANCODE_F12 => Key.F1 + (code - SDL_SCANCODE_F1),
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_TAB => Key.Tab,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        _ => null,
    };

    /// <summary>
    /// Extra buttons, such as those on the side of a mouse, give null and so no event.
    /// </summary>
    private static Key? KeyOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => Key.MouseLeft,
        SDLButton.SDL_BUTTON_MIDDLE => Key.MouseMiddle,
        SDLButton.SDL_BUTTON_RIGHT => Key.MouseRight,
        _ => null,
    };

    /// <summary>
    /// Face buttons go by their position, whatever is printed on them. Those not listed, such as a
    /// click of a stick, are ignored.
    /// </summary>
    private static Key? KeyOf(SDL_GamepadButton button) => button switch
    {
        SDL_GAMEPAD_BUTTON_SOUTH => Key.PadSouth,
        SDL_GAMEPAD_BUTTON_EAST => Key.PadEast,
        SDL_GAMEPAD_BUTTON_WEST => Key.PadWest,
        SDL_GAMEPAD_BUTTON_NORTH => Key.PadNorth,
        SDL_GAMEPAD_BUTTON_START => Key.PadStart,
        SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => Key.PadLeftBumper,
        SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => Key.PadRightBumper,
        SDL_GAMEPAD_BUTTON_DPAD_LEFT => Key.PadLeft,
        SDL_GAMEPAD_BUTTON_DPAD_RIGHT => Key.PadRight,
        SDL_GAMEPAD_BUTTON_DPAD_UP => Key.PadUp,
        SDL_GAMEPAD_BUTTON_DPAD_DOWN => Key.PadDown,
        _ => null,
    };
}
