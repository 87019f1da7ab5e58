namespace Gorvax.UI.ControllerSupport;

/// <summary>An arrow that shows while keys or a controller have its parent selected.</summary>
public sealed class ArrowSelection : Component
{
    private Image _image = null!;

    protected override void OnCreate() => _image = Require<Image>();

    protected override void OnEnable() => _image.Enabled = false;

    protected override void OnFrame() =>
        _image.Enabled = !ControllerInputManager.IsPointerBased && Selection.Current?.Selected == Object.Parent;
}
