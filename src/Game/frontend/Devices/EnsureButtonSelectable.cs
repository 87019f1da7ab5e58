namespace Gorvax.UI.ControllerSupport;

/// <summary>Takes the selection whenever a controller would otherwise have nothing to act on.</summary>
public sealed class EnsureButtonSelectable : Component
{
    protected override void OnFrame()
    {
        if (ControllerInputManager.primaryInputType == InputType.Controller && Selection.Current is { Selected: null })
        {
            ControllerMenuHookup.Focus(Object);
        }
    }
}
