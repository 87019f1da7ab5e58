namespace Gorvax.Engine.Widgets;

/// <summary>Shows and sets how far a <see cref="ScrollView"/> has scrolled. It hides while everything fits.</summary>
public sealed class Scrollbar : Component, IPressListener, IDragListener
{
    private const float ShortestThumb = 48;

    public ScrollView View = null!;

    /// <summary>A child of the bar, anchored at its top.</summary>
    public Box Thumb = null!;

    private float _grip;

    /// <summary>1 at the top and 0 at the bottom.</summary>
    public float Value
    {
        get => View.Position;
        set => View.Position = value;
    }

    private Box Track => Require<Box>();

    private float Travel => Track.Size.Y - Thumb.Size.Y;

    void IPressListener.OnPointerPress(PointerEvent pointer)
    {
        // The thumb is held where it was gripped; a press beside it brings its middle there.
        _grip = Thumb.Contains(pointer.Point) ? pointer.In(Thumb).Point.Y - Thumb.Rect.Min.Y : Thumb.Size.Y / 2;
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (Travel > 0)
        {
            Value = (pointer.In(Track).Point.Y - _grip - Track.Rect.Min.Y) / Travel;
        }
    }

    protected override void OnLateFrame()
    {
        var isNeeded = View.Range > 0;
        Get<Image>()?.Enabled = isNeeded;
        Thumb.Object.SetActive(isNeeded);
        if (isNeeded)
        {
            var length = Track.Size.Y * View.ViewHeight / View.Content.Size.Y;
            Thumb.Size = Thumb.Size with { Y = MathF.Max(ShortestThumb, length) };
            Thumb.Offset = new Vector2(0, (Value - 1) * Travel);
        }
    }
}
