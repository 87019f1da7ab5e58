namespace Gorvax.Engine.Widgets;

/// <summary>Turns the mouse and the finger into events for the widgets and colliders under them.</summary>
internal sealed class PointerRouter
{
    /// <summary>How far a press may wander, in world units, before it is a drag.</summary>
    private const float DragThreshold = 0.2f;

    private List<SceneObject> _hovered = [];
    private List<SceneObject> _hoveredBefore = [];
    private SceneObject? _pressed;
    private SceneObject? _dragged;
    private Vector2 _pressedAt;
    private bool _isDragging;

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

        _pressedAt = Controls.Pointer;
        _pressed = hit.Nearest<IPressListener>();
        _dragged = (_pressed is not null && _pressed == hit.Collider ? hit with { Widget = null } : hit)
            .Nearest<IDragListener>();
        Runtime.Current.Widgets.Selection?.FollowPress(hit.Widget);
        Tell<IPressListener>(_pressed, pointer, static (listener, at) => listener.OnPointerPress(at));
    }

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
