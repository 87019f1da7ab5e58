namespace Gorvax.Engine.Widgets;

/// <summary>Hears the mouse wheel turn while the pointer is over its object.</summary>
public interface IWheelListener : IPointerListener
{
    /// <param name="notches">Positive y is away from the player.</param>
    void OnWheel(Vector2 notches);
}
