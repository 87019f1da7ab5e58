namespace Gorvax;

/// <summary>Deactivates its object when a binding or an animation event asks.</summary>
public sealed class DisableSceneObject : Component
{
    public void Disable() => Object.SetActive(false);
}
