namespace Gorvax.UI.ControllerSupport;

/// <summary>Selects an object, or its own, a frame after it appears.</summary>
public sealed class SetSelectedButton : Component
{
    [Content] private SceneObject? _objectToSet;

    protected override void OnEnable() =>
        After(Wait.NextFrame, () => ControllerMenuHookup.Focus(_objectToSet ?? Object));
}
