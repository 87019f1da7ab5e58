namespace Gorvax.Engine.Widgets;

/// <summary>Hands the frame's input to the widgets: first the pointer's, then that of keys and controllers.</summary>
internal sealed class WidgetInput
{
    private readonly PointerRouter _pointer = new();

    /// <summary>Whether the player is stepping from control to control instead of pointing.</summary>
    public static bool IsNavigating => Controls.LastDevice is InputDevice.Keyboard or InputDevice.Controller;

    /// <summary>The enabled controls.</summary>
    public List<Selectable> Selectables { get; } = [];

    public Selection? Selection { get; set; }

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
