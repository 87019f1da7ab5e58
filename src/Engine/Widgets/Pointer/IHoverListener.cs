namespace Gorvax.Engine.Widgets;

/// <summary>Hears the pointer come over its object, or over a target below it in the tree, and leave again.</summary>
public interface IHoverListener : IPointerListener
{
    void OnPointerEnter() { }

    /// <summary>In every frame from the one of entering until the pointer leaves.</summary>
    void OnPointerOver() { }

    void OnPointerExit() { }
}
