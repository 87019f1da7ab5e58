namespace Gorvax.UI;

/// <summary>Decides which device the player is using, and whether a shot then needs a confirmation.</summary>
[RunOrder(-1000)]
public sealed class ControllerInputManager : Component
{
    public const string CONFIRM_TO_FIRE_SETTING_STRING = "ConfirmToFireSetting";

    private static bool _requireConfirmationToFireSetting;

    public static event Action? OnInputTypeChanged;

    public static InputType primaryInputType { get; private set; } = InputType.Controller;

    public static bool IsPointerBased => primaryInputType is InputType.Mouse or InputType.Touch;

    /// <summary>
    /// Keys or a stick turned the aim after the pointer last moved, so that a click fires the aim they left. It passes
    /// from orb to orb with the aim, and an orb that starts an aim of its own clears it.
    /// </summary>
    public static bool KeysHoldTheAim { get; set; }

    public static bool RequireConfirmationToFireSetting
    {
        get => _requireConfirmationToFireSetting;
        set
        {
            _requireConfirmationToFireSetting = value;
            Preferences.Set(CONFIRM_TO_FIRE_SETTING_STRING, value ? 1 : 0);
        }
    }

    /// <summary>Whether a press on the board only aims, and the fire button launches.</summary>
    public static bool RequireConfirmationToFire =>
        primaryInputType == InputType.Touch
        || (primaryInputType == InputType.Mouse && _requireConfirmationToFireSetting);

    protected override void OnCreate()
    {
        KeysHoldTheAim = false;
        _requireConfirmationToFireSetting = Preferences.GetInt(CONFIRM_TO_FIRE_SETTING_STRING) == 1;
        primaryInputType = App.IsConsole ? InputType.Controller : App.IsMobile ? InputType.Touch : InputType.Mouse;
    }

    protected override void OnFrame()
    {
        // Before any orb aims in this frame, so that keys which turn it in the same frame win.
        KeysHoldTheAim &= Controls.PointerDelta == Vector2.Zero;
        var type = Controls.TouchCount > 0 ? InputType.Touch : Controls.LastDevice switch
        {
            InputDevice.Controller => InputType.Controller,
            InputDevice.Keyboard => InputType.Keyboard,

            // Touch screens report a mouse too.
            InputDevice.Mouse when primaryInputType != InputType.Touch => InputType.Mouse,
            _ => primaryInputType,
        };
        if (type == primaryInputType)
        {
            return;
        }

        primaryInputType = type;
        if (type is InputType.Controller or InputType.Mouse)
        {
            Screen.IsCursorVisible = type == InputType.Mouse;
        }

        OnInputTypeChanged?.Invoke();
    }
}
