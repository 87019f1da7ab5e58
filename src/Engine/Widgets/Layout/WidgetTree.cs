namespace Gorvax.Engine.Widgets;

/// <summary>Lays out every canvas and box once a frame, from the roots down.</summary>
internal sealed class WidgetTree
{
    private readonly List<Component> _roots = [];
    private readonly List<Box> _shown = [];

    /// <summary>The boxes on show when last laid out, in tree order. Each knows its <see cref="Box.Around"/>.</summary>
    public IReadOnlyList<Box> Shown => _shown;

    /// <summary>The rectangle in which an object's box is placed.</summary>
    public static Rect RoomAround(SceneObject item)
    {
        for (var above = item; above is not null; above = above.Parent)
        {
            if (above != item && above.TryGet(out Box? box))
            {
                return box.Rect;
            }

            if (above.Get<Canvas>() is { IsRoot: true } canvas)
            {
                return canvas.Rect;
            }
        }

        return default;
    }

    public static void ArrangeTreeOf(SceneObject item)
    {
        var root = item;
        for (var above = item.Parent; above is not null; above = above.Parent)
        {
            root = IsWidget(above) ? above : root;
        }

        ArrangeRoot(root, null);
    }

    /// <summary>Notes a canvas or box that was enabled or moved, in case it is now the root of a tree.</summary>
    public void Track(Component widget)
    {
        Forget(widget);
        var isRoot = widget is { Enabled: true, Object.IsActive: true }
            && (widget is Canvas || !widget.Object.Has<Canvas>());
        for (var above = widget.Object.Parent; isRoot && above is not null; above = above.Parent)
        {
            isRoot = !IsWidget(above);
        }

        if (isRoot)
        {
            _roots.Add(widget);
        }
    }

    public void Forget(Component widget) => _roots.Remove(widget);

    /// <summary>Brings screen canvases along with a camera that has moved since they were laid out.</summary>
    public void FollowCamera() => _roots.ForEach(static root => (root as Canvas)?.FollowCamera());

    public void Arrange()
    {
        _shown.Clear();
        for (var i = 0; i < _roots.Count; i++)
        {
            try
            {
                ArrangeRoot(_roots[i].Object, _shown);
            }
            catch (Exception exception)
            {
                Log.Fault(_roots[i], exception);
            }
        }
    }

    private static bool IsWidget(SceneObject item) => item.Has<Box>() || item.Has<Canvas>();

    private static void ArrangeRoot(SceneObject root, List<Box>? shown)
    {
        root.Get<Canvas>()?.FollowCamera();
        var around = Surroundings.Of(root.Parent) ?? Surroundings.Open;
        Arrange(root, RoomAround(root), Canvas.PixelLength(root), around, shown, isPlaced: false);
    }

    private static void Arrange(
        SceneObject item, Rect room, float pixel, Surroundings around, List<Box>? shown, bool isPlaced)
    {
        var (box, firstLayout) = WidgetsOn(item);
        if (!isPlaced)
        {
            box?.PlaceIn(room, pixel);
        }

        if (!around.TryEnter(item) && shown is not null)
        {
            return;
        }

        if (box is not null && shown is not null)
        {
            var order = around.Order is { } ofCanvas ? ofCanvas with { Sequence = shown.Count } : around.Order;
            box.Around = around with { Order = order };
            shown.Add(box);
        }

        var layout = box is not null && firstLayout is { Enabled: true } ? firstLayout : null;
        layout?.Arrange(box!.Rect, pixel);
        for (var i = 0; i < item.Children.Count; i++)
        {
            if (item.Children[i] is { ActiveSelf: true } child)
            {
                Arrange(child, box?.Rect ?? room, pixel, around, shown, layout is not null && Layout.Places(child));
            }
        }
    }

    /// <summary>An object's first box and first layout, found in one look: this runs for every widget.</summary>
    private static (Box? Box, Layout? Layout) WidgetsOn(SceneObject item)
    {
        (Box? box, Layout? layout) = (null, null);
        for (var i = 0; i < item.Components.Count; i++)
        {
            switch (item.Components[i])
            {
                case Box found when box is null:
                    box = found;
                    break;
                case Layout found when layout is null:
                    layout = found;
                    break;
            }
        }

        return (box, layout);
    }
}
