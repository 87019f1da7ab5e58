namespace Gorvax.UI.ControllerSupport;

/// <summary>Keeps something selected for as long as its group can be used.</summary>
public sealed class ControllerFocusSaver : Component
{
    public SceneObject FocusObject = null!;

    protected override void OnFrame()
    {
        if (Selection.Current is { Selected: null } selection && WidgetGroup.AllowsUseOf(Object))
        {
            selection.Select(FocusObject);
        }
    }
}
