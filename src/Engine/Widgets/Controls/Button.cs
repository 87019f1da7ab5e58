namespace Gorvax.Engine.Widgets;

/// <summary>A control that does something when it is clicked, tapped or confirmed.</summary>
public sealed class Button : Selectable
{
    public Binding OnClick = Binding.None;

    /// <summary>
    /// Whether a second click undoes the first, as on a button that opens a window and shuts it again. The second click
    /// of a double click never reaches such a button, so that it does what one click does.
    /// </summary>
    public bool Toggles;

    public event Action? Clicked;

    private protected override void Activate()
    {
        OnClick.Invoke();
        Clicked?.Invoke();
    }
}
