/*
 * Picks a pair of sprites for the current input type and alternates between them on a timer.
 * UpdateInputType runs on enabling and on each device change, choosing the pair and which of
 * image, mouse text and mouse icon is visible; OnFrame then does the blinking through Show.
 */
namespace Gorvax.UI;

/// <summary>A blinking prompt that shows which button of the device in use does something.</summary>
public sealed class ButtonGraphicMapper : Component
{
    /// <summary>Stands in for the prompt while the mouse is in use.</summary>
    [Content] private Label? _mouseText;

    [Content] private Image? _mouseIcon;
    [Content] private ControllerIconMapping _controllerIconMapping = null!;
    [Content] private float _animationFrameTime = 0.65f;

    private Image _image = null!;
    private Sprite? _primarySprite;
    private Sprite? _secondarySprite;
    private float _toggleTimer;
    private bool _isPrimary = true;

    public void UpdateInputType()
    {
        var type = ControllerInputManager.primaryInputType;
        _primarySprite = _controllerIconMapping.KeyboardIcon;
        _secondarySprite = _controllerIconMapping.KeyboardIconPressed;
        // Replaces the keyboard pair set above, which stays in place for the other input types.
        if (type == InputType.Controller)
        {
            SetButtonsForController();
        }


        var isMouse = type == InputType.Mouse;
        // Touch hides the prompt. The mouse hides it only if there is a text to take its place;
        // otherwise the keyboard sprite stays.
        _image.Enabled = type != InputType.Touch && !(isMouse && _mouseText is not null);
        _mouseText?.Enabled = isMouse;
        _mouseIcon?.Enabled = isMouse;
        Show(isPrimary: true);
    }

    public void SetButtonsForController() =>
        (_primarySprite, _secondarySprite) = _controllerIconMapping.ForController(App.Platform);

    protected override void OnCreate() => _image = Require<Image>();

    protected override void OnEnable()
    {
        ControllerInputManager.OnInputTypeChanged += UpdateInputType;
        // Catches up with a device change missed while disabled.
        UpdateInputType();
    }

    protected override void OnDisable() => ControllerInputManager.OnInputTypeChanged -= UpdateInputType;

    protected override void OnFrame()
    {
        if (_image.Enabled && _animationFrameTime > 0 && _secondarySprite is not null)
        {
            _toggleTimer -= Clock.RealDelta;
            // Show refills the timer, so at 0.65 each sprite lasts about 0.65 seconds.
            if (_toggleTimer < 0)
            {
                Show(!_isPrimary);
            }
        }
    }

    private void Show(bool isPrimary)
    {
        (_isPrimary, _toggleTimer) = (isPrimary, _animationFrameTime);
        _image.Sprite = isPrimary ? _primarySprite : _secondarySprite;
    }
}
