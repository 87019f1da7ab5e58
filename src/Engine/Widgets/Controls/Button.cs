namespace Gorvax.Engine.Widgets;

/// <summary>A control that does something when it is clicked, tapped or confirmed.</summary>
public sealed class Button : Selectable
{
    public Binding OnClick = Binding.None;

    public event Action? Clicked;

    private protected override void Activate()
    {
        OnClick.Invoke();
        Clicked?.Invoke();
    }
}
