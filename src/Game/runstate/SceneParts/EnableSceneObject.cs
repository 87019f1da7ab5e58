namespace Gorvax;

/// <summary>Activates another object when a binding or an animation event asks.</summary>
public sealed class EnableSceneObject : Component
{
    public SceneObject toEnable = null!;

    public void Enable() => toEnable.SetActive(true);
}
