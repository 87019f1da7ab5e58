namespace Gorvax.Engine.Widgets;

/// <summary>Hears its object become the selection, be confirmed while it is, and stop being it.</summary>
public interface ISelectionListener
{
    void OnSelect() { }

    void OnSubmit() { }

    void OnDeselect() { }
}
