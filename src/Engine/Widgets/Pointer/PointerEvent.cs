namespace Gorvax.Engine.Widgets;

/// <summary>Where the mouse or the finger is in the world, and how far it came in this frame.</summary>
public readonly record struct PointerEvent(Vector2 Point, Vector2 Delta)
{
    /// <summary>The same in the pixels of a box.</summary>
    public PointerEvent In(Box box) => Matrix3x2.Invert(box.ToWorld, out var toLocal)
        ? new PointerEvent(Vector2.Transform(Point, toLocal), Vector2.TransformNormal(Delta, toLocal))
        : default;
}
