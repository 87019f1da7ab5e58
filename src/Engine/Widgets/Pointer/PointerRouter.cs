namespace Gorvax.Engine.Widgets;

/// <summary>Turns the mouse and the finger into events for the widgets and colliders under them.</summary>
internal sealed class PointerRouter
{
    /// <summary>How far a press may wander, in world units, before it is a drag.</summary>
    private const float DragThreshold = 0.2f;

    /// <summary>
    /// How far the second press of a double click may land from the first, in world units at the view's scale. It is
    /// measured on the screen, since a window that opens may move the camera under a pointer that has stayed put.
    /// </summary>
    private const float DoubleClickReach = 0.6f;

    private List<SceneObject> _hovered = [];
    private List<SceneObject> _hoveredBefore = [];
    private SceneObject? _pressed;
    private SceneObject? _dragged;
    private Vector2 _pressedAt;
    private bool _isDragging;
    private SceneObject? _gestureTarget;
    private bool _isEcho;
    private (float Time, Vector2 Pixel) _lastLift = (float.NegativeInfinity, default);

    public void Route()
    {
        var view = Camera.CurrentView;
        var pointer = new PointerEvent(view.ToWorld(Controls.Pointer), Controls.PointerDelta / view.PixelsPerUnit);

        // A mouse that was left lying must not light up whatever opens under it.
        var hit = Controls.HasPointer && !WidgetInput.IsNavigating ? PointerHit.At(pointer.Point) : default;
        Hover(hit);

        if (Controls.WasPressed(Key.MouseLeft))
        {
            Press(hit, pointer);
        }
        else if (_dragged is not null && pointer.Delta != default)
        {
            Drag(pointer, Vector2.Distance(_pressedAt, Controls.Pointer) / view.PixelsPerUnit);
        }

        // The time to settle runs from the click that changed the view; presses swallowed meanwhile do not prolong it.
        if (Controls.WasReleased(Key.MouseLeft) && !_isEcho)
        {
            _lastLift = (Clock.RealTime, Controls.Pointer);
        }

        if (!Controls.IsHeld(Key.MouseLeft))
        {
            Release(pointer, isClick: hit.Nearest<IPressListener>() == _pressed);
            EndDrag(pointer);
        }

        if (Controls.Wheel != default)
        {
            Listeners.Tell<IWheelListener>(hit.Nearest<IWheelListener>(), static each => each.OnWheel(Controls.Wheel));
        }
    }

    private void Hover(PointerHit hit)
    {
        (_hovered, _hoveredBefore) = (_hoveredBefore, _hovered);
        _hovered.Clear();
        for (var item = hit.Widget; item is not null; item = item.Parent)
        {
            _hovered.Add(item);
        }

        if (hit.Collider is { } collider && !_hovered.Contains(collider))
        {
            _hovered.Add(collider);
        }

        foreach (var item in _hoveredBefore)
        {
            if (!_hovered.Contains(item))
            {
                Listeners.Tell<IHoverListener>(item, static listener => listener.OnPointerExit());
            }
        }

        foreach (var item in _hovered)
        {
            if (!_hoveredBefore.Contains(item))
            {
                Listeners.Tell<IHoverListener>(item, static listener => listener.OnPointerEnter());
            }

            Listeners.Tell<IHoverListener>(item, static listener => listener.OnPointerOver());
        }
    }

    private void Press(PointerHit hit, PointerEvent pointer)
    {
        // The button may have come up and gone down again within one frame.
        Release(pointer, isClick: false);
        EndDrag(pointer);

        var target = hit.Nearest<IPressListener>();
        // A press that hurries starts a gesture of its own, so that what it brings into view is guarded in turn.
        _isEcho = IsEcho(target) && !CanHurry(target);
        if (_isEcho)
        {
            return;
        }

        _gestureTarget = target;
        _pressedAt = Controls.Pointer;
        _pressed = target;
        _dragged = (_pressed is not null && _pressed == hit.Collider ? hit with { Widget = null } : hit)
            .Nearest<IDragListener>();
        Runtime.Current.Widgets.Selection?.FollowPress(hit.Widget);
        Tell<IPressListener>(_pressed, pointer, static (listener, at) => listener.OnPointerPress(at));
    }

    /// <summary>
    /// Whether a press is the second half of a double click whose first half changed what lies under the pointer, by
    /// closing a window or opening one. It must reach neither what the window uncovered nor a choice in the new window,
    /// even where that is the same button shown again with a new question, nor a button that would undo the first.
    /// </summary>
    private bool IsEcho(SceneObject? target) =>
        _gestureTarget is not null
        && (target != _gestureTarget || target.ActiveSince >= _lastLift.Time || target.Get<Button>() is { Toggles: true })
        && Clock.RealTime - _lastLift.Time < WidgetInput.DoubleClickTime
        && Vector2.Distance(Controls.Pointer, _lastLift.Pixel) / Camera.CurrentView.PixelsPerUnit < DoubleClickReach;

    private static bool CanHurry(SceneObject? target) =>
        target?.Get<IHurryListener>() is Component { IsRunning: true } and IHurryListener { CanHurry: true };

    private void Drag(PointerEvent pointer, float distance)
    {
        if (!_isDragging && distance >= DragThreshold)
        {
            _isDragging = true;
            if (_dragged != _pressed)
            {
                Release(pointer, isClick: false);
            }

            Tell<IDragListener>(_dragged, pointer, static (listener, at) => listener.OnBeginDrag(at));
        }

        if (_isDragging)
        {
            Tell<IDragListener>(_dragged, pointer, static (listener, at) => listener.OnDrag(at));
        }
    }

    private void Release(PointerEvent pointer, bool isClick)
    {
        (var pressed, _pressed) = (_pressed, null);
        Tell<IPressListener>(pressed, pointer, static (listener, at) => listener.OnPointerRelease(at));
        if (isClick)
        {
            Tell<IPressListener>(pressed, pointer, static (listener, at) => listener.OnPointerClick(at));
        }
    }

    private void EndDrag(PointerEvent pointer)
    {
        if (_isDragging)
        {
            Tell<IDragListener>(_dragged, pointer, static (listener, at) => listener.OnEndDrag(at));
        }

        (_dragged, _isDragging) = (null, false);
    }

    private static void Tell<T>(SceneObject? target, PointerEvent pointer, Action<T, PointerEvent> call)
        where T : class => Listeners.Tell(target, pointer, call);
}
