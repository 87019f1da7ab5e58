namespace Gorvax.Engine.Widgets;

/// <summary>Hands the frame's input to the widgets: first the pointer's, then that of keys and controllers.</summary>
internal sealed class WidgetInput
{
    /// <summary>
    /// How soon after a click or a key press comes up a second one still belongs to the same gesture, in seconds. It is
    /// long enough for the second click of a slow hand's double click, and short enough that a player who has seen
    /// the new window and means its choice is not kept waiting.
    /// </summary>
    public const float DoubleClickTime = 0.75f;

    private readonly PointerRouter _pointer = new();
    private readonly ConfirmEcho _confirmEcho = new();

    /// <summary>Whether the player is stepping from control to control instead of pointing.</summary>
    public static bool IsNavigating => Controls.LastDevice is InputDevice.Keyboard or InputDevice.Controller;

    /// <summary>The enabled controls.</summary>
    public List<Selectable> Selectables { get; } = [];

    public Selection? Selection { get; set; }

    /// <summary>Holds back the second press of a double press of the confirm keys, before anything reads it.</summary>
    public void HoldBackEchoes(InputState input) => _confirmEcho.HoldBack(input);

    /// <summary>Tells the confirm keys' double press rule that the player stepped the selection.</summary>
    public void SelectionStepped() => _confirmEcho.Forget();

    public void ConfirmOpenedAWindow() => _confirmEcho.OpenedAWindow();

    public bool ConfirmWasHeldBack => _confirmEcho.HasHeldBack;

    public void ConfirmHurried() => _confirmEcho.Hurried();

    public void Deliver()
    {
        _pointer.Route();
        try
        {
            Selection?.ReadInput();
        }
        catch (Exception exception)
        {
            // A step left or right changes a slider, whose listeners are the game's own code.
            Log.Fault(Selection?.Selected, exception);
        }
    }
}
