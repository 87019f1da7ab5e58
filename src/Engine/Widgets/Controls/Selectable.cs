namespace Gorvax.Engine.Widgets;

/// <summary>
/// A control that can be pointed at, pressed and selected. By itself it does nothing more, which suits a row whose
/// own component reads the input while it is selected.
/// </summary>
public partial class Selectable : Component, IHoverListener, IPressListener, ISelectionListener
{
    public bool Interactable = true;
    public Navigation Navigation;

    /// <summary>Names the neighbour above, in place of the search. The other three links do likewise.</summary>
    public Selectable? Up;

    public Selectable? Down;
    public Selectable? Left;
    public Selectable? Right;

    /// <summary>Switched on and interactable, and in no group that is locked.</summary>
    public bool IsUsable => Enabled && Object.IsActive && Interactable && WidgetGroup.AllowsUseOf(Object);

    public bool IsSelected => Runtime.Current.Widgets.Selection?.Selected == Object;

    /// <summary>Neither faded out, nor on a disabled canvas, nor behind a window's dimmer.</summary>
    internal bool IsInSight =>
        Get<Box>() is not { } box
        || (Display.Current.Widgets.Shown.Contains(box) && box.Around.Alpha > 0 && !PointerHit.IsBehindCurtain(box));

    internal bool CanBeSteppedTo => Navigation != Navigation.None && IsUsable && IsInSight;

    private Rect Bounds => Get<Box>()?.Bounds ?? Rect.Around(Transform.Point, default);

    public void Select() => Selection.Current?.Select(Object);

    /// <summary>The control that a step along one axis leads to, if any.</summary>
    public virtual Selectable? Neighbour(Vector2 direction)
    {
        var link = direction switch { { X: < 0 } => Left, { X: > 0 } => Right, { Y: < 0 } => Down, _ => Up };
        if (link is { IsUsable: true, IsInSight: true })
        {
            return link;
        }

        var axis = direction.X != 0 ? Navigation.Horizontal : Navigation.Vertical;
        return Navigation == Navigation.Automatic || Navigation == axis ? Search(direction) : null;
    }

    internal virtual void Move(Vector2 direction, Selection selection) =>
        selection.Select(Neighbour(direction)?.Object ?? Object);

    /// <summary>A click or the confirm action, on a control that can be used.</summary>
    private protected virtual void Activate() { }

    protected override void OnEnable()
    {
        Runtime.Current.Widgets.Selectables.Add(this);
        ShowState();
    }

    protected override void OnDisable()
    {
        Runtime.Current.Widgets.Selectables.Remove(this);
        (_isHovered, _isPressed, _flashEnd) = (false, false, 0);
        Show(null);
    }

    /// <summary>How far a step from one rectangle to another is. Straying sideways counts for more.</summary>
    private static float StepLength(Rect from, Rect to, Vector2 direction)
    {
        var (ahead, aside) = (Vector2.Abs(direction), Vector2.One - Vector2.Abs(direction));
        var between = to.Center - from.Center;
        if (Vector2.Dot(between, direction) <= Vector2.Dot(from.Size / 2, ahead))
        {
            return float.PositiveInfinity;
        }

        var gap = Vector2.Max(Vector2.Zero, Vector2.Abs(between) - (from.Size + to.Size) / 2);
        return Vector2.Dot(gap, ahead + 3 * aside) + 0.1f * between.Length();
    }

    private Selectable? Search(Vector2 direction)
    {
        (Selectable? Control, float Length) best = (null, float.PositiveInfinity);
        foreach (var other in Runtime.Current.Widgets.Selectables)
        {
            var length = StepLength(Bounds, other.Bounds, direction);
            if (length < best.Length && other.CanBeSteppedTo)
            {
                best = (other, length);
            }
        }

        return best.Control;
    }
}
