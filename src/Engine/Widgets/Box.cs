namespace Gorvax.Engine.Widgets;

/// <summary>
/// A widget's rectangle, in pixels of a 1080-line screen with y up. Its pivot is the object's position, which hangs
/// from an anchor of the box or canvas above it; moving the transform changes <see cref="Offset"/>.
/// </summary>
public sealed partial class Box : Component
{
    /// <summary>The place in the parent's rectangle from which it hangs.</summary>
    public Anchor Anchor = Anchor.Center;

    /// <summary>Where it is as large as its parent, less the margin. A box given no size stretches both ways.</summary>
    public Axes Stretch;

    /// <summary>The room left on either side where it stretches.</summary>
    public Vector2 Margin;

    /// <summary>Where it is as large as its text or layout, and at least its own size.</summary>
    public Axes Fit;

    /// <summary>Keeps it out of its parent's row, column or grid.</summary>
    public bool IgnoreLayout;

    [Content] private Vector2? _size;
    [Content] private Vector2? _pivot;

    // Copies carry this with the transform, or they would add the anchor to their position a second time.
    [Content] private Vector2 _anchorPoint;

    private Vector2? _placedSize;
    private Vector2? _slot;

    /// <summary>From the anchor to the pivot: pixels under a canvas, world units elsewhere.</summary>
    [Content]
    public Vector2 Offset
    {
        get => Transform.LocalPosition.XY() - _anchorPoint;
        set => MoveTo(_anchorPoint + value);
    }

    /// <summary>The place in the box that lies on the object, in shares. Unless set, it matches the anchor.</summary>
    public Vector2 Pivot
    {
        get => _pivot ?? Anchor.Shares();
        set => _pivot = value;
    }

    /// <summary>The size as last laid out. Setting it takes effect at once where it does not stretch.</summary>
    public Vector2 Size
    {
        get => _placedSize ?? _size ?? default;
        set
        {
            _size = value;
            _placedSize = null;
            Settle();
        }
    }

    /// <summary>The rectangle in its own pixels, round the pivot.</summary>
    public Rect Rect => new(-Pivot * Size, (Vector2.One - Pivot) * Size);

    /// <summary>The upright rectangle round it in the world.</summary>
    public Rect Bounds => Rect.Transformed(ToWorld);

    /// <summary>Takes the pixels of <see cref="Rect"/> into the world.</summary>
    public Matrix3x2 ToWorld => Canvas.PixelsToWorld(Transform);

    /// <summary>What lay round it when the widgets were last laid out.</summary>
    internal Surroundings Around { get; set; }

    /// <summary>Whether a world point is on the box, and not clipped away.</summary>
    public bool Contains(Vector2 worldPoint) =>
        Around.Clip?.Contains(worldPoint) != false
        && Matrix3x2.Invert(ToWorld, out var toLocal)
        && Rect.Contains(Vector2.Transform(worldPoint, toLocal));

    /// <summary>Lays out the whole tree that it belongs to now, as happens anyway before each frame is drawn.</summary>
    public void LayOutNow() => WidgetTree.ArrangeTreeOf(Object);

    internal override void OnRehomed(bool sceneChanged)
    {
        _slot = null;
        Display.Current.Widgets.Track(this);
    }

    protected override void OnCreate()
    {
        if (_placedSize is null)
        {
            SettleAllIn(Object);
        }
    }

    protected override void OnEnable() => Display.Current.Widgets.Track(this);

    protected override void OnDisable() => Display.Current.Widgets.Forget(this);

    private void MoveTo(Vector2 local) => Transform.LocalPosition = local.WithZ(Transform.LocalPosition.Z);
}
