namespace Gorvax.Engine.Widgets;

/// <summary>
/// The one control of a scene that keys and controllers act on. Directions move it to a neighbour and the confirm
/// action submits it. It is never left on something that is switched off or cannot be used.
/// </summary>
public sealed class Selection : Component
{
    private const string HorizontalAxis = "UIHorizontal";
    private const string VerticalAxis = "UIVertical";
    private const string SubmitAction = "Confirm";

    /// <summary>Selected in the first frame, after every OnStart, unless something else is by then.</summary>
    public SceneObject? FirstSelected;

    private readonly DirectionRepeater _repeater = new();
    private SceneObject? _selected;
    private bool _isAnnounced;
    private bool _hasBegun;

    /// <summary>The scene's selection, which sits on the object tagged "InputSystem".</summary>
    public static Selection? Current => Runtime.Current.Widgets.Selection ?? Stage.Find<Selection>();

    public SceneObject? Selected => CanSelect(_selected) ? _selected : null;

    /// <summary>Selects an object, or nothing. One that is switched off or cannot be used is refused.</summary>
    public void Select(SceneObject? target)
    {
        if (target == _selected || (target is not null && !CanSelect(target)))
        {
            return;
        }

        var previous = _isAnnounced ? _selected : null;
        (_selected, _isAnnounced) = (target, false);
        Listeners.Tell<ISelectionListener>(previous, static listener => listener.OnDeselect());

        // A window often selects its first button while that is still waking up; it then hears in the next frame.
        if (target is not null && target.Components.All(static each => each.IsRunning || !each.Enabled))
        {
            Announce();
        }
    }

    /// <summary>Selects an object or, if that is gone or refused, the first control that keys can reach.</summary>
    public void SelectOrAny(SceneObject? preferred) => Select(CanSelect(preferred)
        ? preferred
        : Runtime.Current.Widgets.Selectables.FirstOrDefault(static each => each.CanBeSteppedTo)?.Object);

    internal void FollowPress(SceneObject? widget)
    {
        var control = widget?.GetInParents<Selectable>();
        Select(control is { Navigation: not Navigation.None } ? control.Object : null);
    }

    internal void ReadInput()
    {
        if (!_hasBegun)
        {
            _hasBegun = true;
            Select(Selected ?? FirstSelected);
        }

        Select(Selected);
        Announce();

        var tilt = new Vector2(Controls.Axis(HorizontalAxis), Controls.Axis(VerticalAxis));
        var step = _repeater.Step(tilt, Clock.RealDelta);
        var control = _selected?.Get<Selectable>();
        if (step != default)
        {
            Runtime.Current.Widgets.SelectionStepped();
            control?.Move(step, this);
        }
        else if (Controls.WasPressed(SubmitAction) && control is not { IsInSight: false })
        {
            Listeners.Tell<ISelectionListener>(_selected, static listener => listener.OnSubmit());
        }
    }

    protected override void OnEnable() => Runtime.Current.Widgets.Selection = this;

    protected override void OnDisable()
    {
        if (Runtime.Current.Widgets.Selection == this)
        {
            Runtime.Current.Widgets.Selection = null;
        }
    }

    private static bool CanSelect(SceneObject? target) =>
        target is { IsActive: true, IsDestroyed: false }
        && (target.Get<Selectable>()?.IsUsable ?? WidgetGroup.AllowsUseOf(target));

    private void Announce()
    {
        if (!_isAnnounced)
        {
            _isAnnounced = true;
            Listeners.Tell<ISelectionListener>(_selected, static listener => listener.OnSelect());
        }
    }
}
