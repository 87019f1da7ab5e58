namespace Gorvax.Engine.Widgets;

/// <summary>What lies under a point: the topmost widget and, if no image is in the way, the nearest collider.</summary>
public readonly record struct PointerHit(SceneObject? Widget, SceneObject? Collider)
{
    public static PointerHit At(Vector2 worldPoint)
    {
        Box? top = null;
        var isCovered = false;
        var shown = Display.Current.Widgets.Shown;
        for (var i = 0; i < shown.Count; i++)
        {
            var box = shown[i];
            var isOpaque = IsOpaque(box);
            var isTarget = isOpaque || (IsInTheWay(box) && Listeners.AnyOn<IPointerListener>(box.Object));
            if (isTarget && box.Contains(worldPoint))
            {
                top = top is null || IsAbove(box, top) ? box : top;
                isCovered |= isOpaque;
            }
        }

        var collider = isCovered ? null : PhysicsWorld.Main.ColliderAt(
            worldPoint, accept: static collider => Listeners.AnyOn<IPointerListener>(collider.Object));
        return new PointerHit(IfUsable(top?.Object), IfUsable(collider?.Object));
    }

    /// <summary>Whether a widget lies behind an image that fills the view, such as the dimmer of a window.</summary>
    internal static bool IsBehindCurtain(Box widget)
    {
        var shown = Display.Current.Widgets.Shown;
        for (var i = 0; i < shown.Count; i++)
        {
            var box = shown[i];
            var share = box.Size / (View.DesignSize * Sprite.PixelsPerUnit);
            if (MathF.Min(share.X, share.Y) > 0.99f && IsOpaque(box) && box != widget && IsAbove(box, widget))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The object that gets an event of one kind. A collider comes before an unseen area over it.</summary>
    internal SceneObject? Nearest<T>() where T : class =>
        Collider is not null && Listeners.AnyOn<T>(Collider) ? Collider : Listeners.Nearest<T>(Widget);

    private static SceneObject? IfUsable(SceneObject? item) => WidgetGroup.AllowsUseOf(item) ? item : null;

    private static bool IsInTheWay(Box box) => box is { IsRunning: true, Around: { BlocksPointer: true, Alpha: > 0 } };

    // Images outside a canvas, such as health bars, are part of the scenery.
    private static bool IsOpaque(Box box) =>
        IsInTheWay(box) && box.Around.Order is not null
        && box.Get<Image>() is { Enabled: true, BlocksPointer: true, Color.A: > 0 };

    private static bool IsAbove(Box box, Box other) =>
        other.Around.Order is not { } below || box.Around.Order?.CompareTo(below) > 0;
}
