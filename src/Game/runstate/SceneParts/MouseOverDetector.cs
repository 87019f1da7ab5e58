namespace Gorvax.GorvaxUI;

/// <summary>Tells its listeners when the pointer comes over its object and when it leaves.</summary>
public sealed class MouseOverDetector : Component, IHoverListener
{
    public event Action<SceneObject>? OnMouseEntered;
    public event Action<SceneObject>? OnMouseExited;

    public void OnPointerEnter() => OnMouseEntered?.Invoke(Object);

    public void OnPointerExit() => OnMouseExited?.Invoke(Object);
}
