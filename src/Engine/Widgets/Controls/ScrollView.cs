namespace Gorvax.Engine.Widgets;

/// <summary>Moves tall content up and down behind its parent's box, by the wheel and by dragging.</summary>
public sealed class ScrollView : Component, IDragListener, IWheelListener, IContentSize
{
    private const float PixelsPerNotch = 90;

    /// <summary>How fast a flick dies away, per second.</summary>
    private const float Friction = 6;

    /// <summary>What scrolls. It hangs from the top of its parent, which clips it.</summary>
    public Box Content = null!;

    /// <summary>In a box that fits its height, the tallest that it grows before it starts to scroll.</summary>
    public float MaxHeight = float.PositiveInfinity;

    private float _speed;
    private float _dragged;
    private bool _isHeld;

    /// <summary>The height of the window on to the content, in pixels.</summary>
    public float ViewHeight => Content.Object.Parent?.Get<Box>()?.Size.Y ?? 0;

    /// <summary>How far there is to scroll, in pixels.</summary>
    public float Range => MathF.Max(0, Content.Size.Y - ViewHeight);

    /// <summary>The pixels of content that lie above the view.</summary>
    public float Offset
    {
        get => Content.Offset.Y;
        set
        {
            _speed = 0;
            MoveTo(value);
        }
    }

    /// <summary>1 at the top and 0 at the bottom.</summary>
    public float Position
    {
        get => Range > 0 ? 1 - Offset / Range : 1;
        set => Offset = (1 - value) * Range;
    }

    float IContentSize.PreferredWidth() => 0;

    float IContentSize.PreferredHeight(float width) => MathF.Min(MaxHeight, Content.OwnHeight(Content.Size.X));

    void IWheelListener.OnWheel(Vector2 notches) => Offset -= notches.Y * PixelsPerNotch;

    void IDragListener.OnBeginDrag(PointerEvent pointer) => _isHeld = true;

    void IDragListener.OnDrag(PointerEvent pointer) => _dragged += pointer.In(Content).Delta.Y;

    void IDragListener.OnEndDrag(PointerEvent pointer) => _isHeld = false;

    protected override void OnDisable() => (_isHeld, _speed, _dragged) = (false, 0, 0);

    protected override void OnFrame()
    {
        var seconds = Clock.RealDelta;
        if (_isHeld && seconds > 0)
        {
            _speed = Maths.Lerp(_speed, _dragged / seconds, 0.5f);
        }
        else
        {
            _speed = MathF.Abs(_speed) < 1 ? 0 : _speed * MathF.Exp(-Friction * seconds);
        }

        // Also while at rest, since the content may have shrunk.
        MoveTo(Offset + _dragged + (_isHeld ? 0 : _speed * seconds));
        _dragged = 0;
    }

    private void MoveTo(float offset)
    {
        var limited = Math.Clamp(offset, 0, Range);
        if (limited != Offset)
        {
            Content.Offset = Content.Offset with { Y = limited };
        }
    }
}
