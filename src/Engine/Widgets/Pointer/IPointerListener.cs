namespace Gorvax.Engine.Widgets;

/// <summary>
/// Makes a component's object a target for the mouse and the finger, by its box or by its collider.
/// Implement the interfaces that derive from this one.
/// </summary>
public interface IPointerListener;
