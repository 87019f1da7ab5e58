namespace Gorvax.Engine.Widgets;

/// <summary>
/// Holds back the second press of a quick double press of the confirm keys, as the pointer holds back the second
/// click of a double click. The first press may have closed a window or opened one; the second must reach neither a
/// choice that has come into the selection since, nor the board or button that the window uncovered.
/// </summary>
internal sealed class ConfirmEcho
{
    private const string ConfirmAction = "Confirm";

    private bool _isArmed;
    private SceneObject? _selectedAtPress;
    private float _since = float.NegativeInfinity;
    private bool _isEcho;
    private bool _hasOpenedAWindow;
    private long _heldBackIn = -1;

    /// <summary>Whether this frame's press was held back.</summary>
    public bool HasHeldBack => _heldBackIn == Clock.Frame;

    /// <summary>Runs once a frame, after the keys are read and before anything acts on them.</summary>
    public void HoldBack(InputState input)
    {
        var selected = Selection.Current?.Selected;
        if (input.WasPressed(ConfirmAction))
        {
            _isEcho = IsEcho(selected);
            if (_isEcho)
            {
                input.HoldBack(ConfirmAction);
                _heldBackIn = Clock.Frame;
            }
            else
            {
                (_isArmed, _selectedAtPress, _since, _hasOpenedAWindow) = (true, selected, Clock.RealTime, false);
            }
        }
        else if (input.WasReleased(ConfirmAction) && _isArmed && !_isEcho)
        {
            // As with a click, the time to settle runs from the key coming up; presses held back do not prolong it.
            _since = Clock.RealTime;
        }

        if (input.WasAnyOtherButtonPressed(ConfirmAction))
        {
            Forget();
        }
    }

    /// <summary>
    /// Tells the rule that this frame's press opened a window that reads the keys itself instead of through the
    /// selection, which therefore cannot show the rule that anything changed.
    /// </summary>
    public void OpenedAWindow() => _hasOpenedAWindow = _isArmed && !_isEcho;

    /// <summary>
    /// Tells the rule that this frame's press, though held back, hurried what was on screen, which is no choice. It
    /// counts as a first press then, so that what the hurry brings into view is guarded from a quick next one.
    /// </summary>
    public void Hurried()
    {
        if (HasHeldBack)
        {
            (_isArmed, _selectedAtPress, _since, _hasOpenedAWindow, _isEcho) =
                (true, Selection.Current?.Selected, Clock.RealTime, false, false);
        }
    }

    /// <summary>
    /// A player who steps the selection on, or presses anything else in between, has seen where it stands and means the
    /// next press.
    /// </summary>
    public void Forget() => (_isArmed, _selectedAtPress) = (false, null);

    private bool IsEcho(SceneObject? selected) =>
        _isArmed
        && Clock.RealTime - _since < WidgetInput.DoubleClickTime
        && (_hasOpenedAWindow
            || selected != _selectedAtPress
            || (selected is not null && selected.ActiveSince >= _since));
}
