namespace Gorvax.Engine.Widgets;

public sealed partial class Box
{
    /// <summary>Where it takes its size from its parent.</summary>
    internal Axes StretchedAxes => (IsSized ? Stretch : Axes.Both) & ~Fit;

    /// <summary>Whether it has a size of its own or asks to stretch. Otherwise a layout goes by its content.</summary>
    internal bool IsSized => _size is not null || Stretch != Axes.None;

    /// <summary>
    /// Places the boxes of a new tree, the inactive ones too, so that code can measure and move them before the frame
    /// is laid out.
    /// </summary>
    internal static void SettleAllIn(SceneObject root)
    {
        foreach (var box in root.GetAllInChildren<Box>(includeInactive: true))
        {
            box.Settle();
        }
    }

    /// <summary>The width that it asks for when nothing stretches it.</summary>
    internal float OwnWidth() => OwnLength(Axes.Width, _size?.X, 0);

    internal float OwnHeight(float width) => OwnLength(Axes.Height, _size?.Y, width);

    internal float WidthIn(float room) => Stretches(Axes.Width) ? MathF.Max(0, room - 2 * Margin.X) : OwnWidth();

    internal float HeightIn(float room, float width) =>
        Stretches(Axes.Height) ? MathF.Max(0, room - 2 * Margin.Y) : OwnHeight(width);

    /// <summary>Takes its size and place from its parent's rectangle, keeping its offset.</summary>
    /// <param name="parent">In pixels.</param>
    /// <param name="pixel">The length of a pixel in the parent's own units.</param>
    internal void PlaceIn(Rect parent, float pixel)
    {
        var width = WidthIn(parent.Width);
        _placedSize = new Vector2(width, HeightIn(parent.Height, width));

        var stretched = new Vector2(Stretches(Axes.Width) ? 1 : 0, Stretches(Axes.Height) ? 1 : 0);
        var hung = parent.Min + parent.Size * Anchor.Shares();
        var filling = parent.Center + Size * (Pivot - new Vector2(0.5f));
        var anchorPoint = Get<Canvas>() is { IsRoot: true }
            ? Vector2.Zero
            : (filling * stretched + hung * (Vector2.One - stretched)) * pixel;
        if (anchorPoint != _anchorPoint)
        {
            MoveTo(anchorPoint + Offset);
            _anchorPoint = anchorPoint;
        }
    }

    /// <summary>Takes the place that a layout gives it. Tweens may move it until the place changes.</summary>
    internal void PlaceAt(Rect slot, float pixel)
    {
        _placedSize = slot.Size;
        var point = (slot.Min + slot.Size * Pivot) * pixel;
        if (_slot != point)
        {
            _slot = _anchorPoint = point;
            MoveTo(point);
        }
    }

    private bool Stretches(Axes axis) => (StretchedAxes & axis) != 0;

    private void Settle()
    {
        if (Object.Scene is not null && _slot is null)
        {
            PlaceIn(WidgetTree.RoomAround(Object), Canvas.PixelLength(Object));
        }
    }

    private float OwnLength(Axes axis, float? given, float width)
    {
        var length = given ?? 0;
        if (given is not null && (Fit & axis) == 0)
        {
            return length;
        }

        for (var i = 0; i < Object.Components.Count; i++)
        {
            if (Object.Components[i] is IContentSize content and Component { Enabled: true })
            {
                var wanted = axis == Axes.Width ? content.PreferredWidth() : content.PreferredHeight(width);
                length = MathF.Max(length, wanted);
            }
        }

        return length;
    }
}
