namespace Gorvax.UI.ControllerSupport;

/// <summary>Presses its button when an action is released, or when an axis is pushed one way.</summary>
public sealed class MapButtonToInput : Component
{
    private const float DeadZone = 0.01f;

    [Content] private string _action = "UICancel";
    [Content] private bool _isAxisNegative;
    [Content] private bool _isAxisPositive;

    /// <summary>The button belongs to the window that covers the game, so that window does not silence it.</summary>
    [Content] private bool _isBlockingWindow;

    private Button _button = null!;
    private bool _isInPauseMenu;
    private bool _isEngaged;

    internal string Action => _action;

    private bool IsAxis => _isAxisNegative || _isAxisPositive;

    private bool IsCovered => PauseMenu.Paused || PauseMenu.WasPausedAtStartOfFrame
        ? !_isInPauseMenu
        : GameBlockingWindow.wasOpenThisFrame && !_isBlockingWindow;

    public void Submit()
    {
        if (!IsCovered)
        {
            _button.Press();
        }
    }

    protected override void OnCreate()
    {
        _button = Require<Button>();
        _isInPauseMenu = Object.GetInParents<PauseMenu>() is not null;
    }

    // The push or press that brought the button up is not meant for it.
    protected override void OnEnable() => _isEngaged = IsAxis && MathF.Abs(Controls.Axis(_action)) >= DeadZone;

    protected override void OnFrame()
    {
        if (IsAxis)
        {
            FollowAxis(Controls.Axis(_action));
        }
        else if (Controls.WasPressed(_action))
        {
            _isEngaged = _button.IsUsable && !IsCovered;
        }
        else if (_isEngaged && Controls.WasReleased(_action))
        {
            _isEngaged = false;
            Submit();
        }
    }

    private void FollowAxis(float tilt)
    {
        if (MathF.Abs(tilt) < DeadZone)
        {
            _isEngaged = false;
        }
        else if (!_isEngaged && (tilt < 0 ? _isAxisNegative : _isAxisPositive))
        {
            _isEngaged = true;
            Submit();
        }
    }
}
