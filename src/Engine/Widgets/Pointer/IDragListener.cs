namespace Gorvax.Engine.Widgets;

/// <summary>Hears a press that began on its object being moved about.</summary>
public interface IDragListener : IPointerListener
{
    void OnBeginDrag(PointerEvent pointer) { }

    /// <summary>In every frame of the drag in which the pointer moved.</summary>
    void OnDrag(PointerEvent pointer) { }

    void OnEndDrag(PointerEvent pointer) { }
}
