namespace Gorvax.Engine.Widgets;

/// <summary>Hears the left mouse button, or a finger, go down on its object. Other buttons reach nobody.</summary>
public interface IPressListener : IPointerListener
{
    void OnPointerPress(PointerEvent pointer) { }

    /// <summary>The press is over, wherever the pointer is by now, or has turned into another object's drag.</summary>
    void OnPointerRelease(PointerEvent pointer) { }

    /// <summary>After the release, when that too was over this object.</summary>
    void OnPointerClick(PointerEvent pointer) { }
}
