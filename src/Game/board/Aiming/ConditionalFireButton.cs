namespace Gorvax.Board;

/// <summary>Shows the fire button's canvas only while firing needs a confirmation.</summary>
public sealed class ConditionalFireButton : Component
{
    public void UpdateInputType() => Require<Canvas>().Enabled = ControllerInputManager.RequireConfirmationToFire;

    protected override void OnEnable()
    {
        ControllerInputManager.OnInputTypeChanged += UpdateInputType;
        UpdateInputType();
    }

    protected override void OnDisable() => ControllerInputManager.OnInputTypeChanged -= UpdateInputType;
}
