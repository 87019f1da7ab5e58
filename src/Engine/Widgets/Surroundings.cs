namespace Gorvax.Engine.Widgets;

/// <summary>What the canvases, groups and clips on and above an object do to it.</summary>
/// <param name="Order">Its canvas's place in the order of drawing; none outside a canvas.</param>
/// <param name="Alpha">The opacity that its groups leave it.</param>
/// <param name="Clip">The part of the world that it is confined to, if any.</param>
/// <param name="BlocksPointer">False if a group lets the pointer through.</param>
internal record struct Surroundings(DrawOrder? Order, float Alpha, Rect? Clip, bool BlocksPointer)
{
    public static readonly Surroundings Open = new(null, 1, null, true);

    /// <summary>Those of any one object, or null if a disabled canvas hides it.</summary>
    public static Surroundings? Of(SceneObject? item) =>
        item is null ? Open
        : Of(item.Parent) is { } around && around.TryEnter(item) ? around
        : null;

    /// <summary>Steps down into an object. Returns false if a disabled canvas hides it.</summary>
    public bool TryEnter(SceneObject item)
    {
        for (var i = 0; i < item.Components.Count; i++)
        {
            switch (item.Components[i])
            {
                case Canvas { Enabled: false }:
                    return false;
                case Canvas canvas:
                    Order = new DrawOrder(canvas.Layer, canvas.Order, item.Transform.Position.Z, 0);
                    break;
                case WidgetGroup { Enabled: true } group:
                    Alpha *= Maths.Clamp01(group.Alpha);
                    BlocksPointer &= group.BlocksPointer;
                    break;
                case Widgets.Clip { Enabled: true } when item.TryGet(out Box? box):
                    Clip = Clip?.Within(box.Bounds) ?? box.Bounds;
                    break;
            }
        }

        return true;
    }
}
