namespace Gorvax.Board;

/// <summary>Shows the fire button's canvas only while firing needs a confirmation.</summary>
public sealed class ConditionalFireButton : Component
{
    private Canvas _canvas = null!;

    public void UpdateInputType() => _canvas.Enabled = ControllerInputManager.RequireConfirmationToFire;

    protected override void OnCreate()
    {
        _canvas = Require<Canvas>();
        UpdateInputType();
    }

    // Not only when the device changes: the setting can be switched on in mid-battle.
    protected override void OnFrame() => UpdateInputType();
}
