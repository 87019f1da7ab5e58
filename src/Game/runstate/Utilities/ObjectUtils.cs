namespace Gorvax.GorvaxUtils;

/// <summary>Tells whether one thing lies within another.</summary>
public static class ObjectUtils
{
    public static bool IsTransformAChildOfTransformRecursive(Transform child, Transform parent) =>
        child.Object.IsBelow(parent.Object);

    public static bool Contains(this Rect rect, Rect targetRect) =>
        rect.Contains(targetRect.Max) && rect.Contains(targetRect.Min);

    /// <summary>Whether a point lies within a box's size around its offset, edges included.</summary>
    public static bool ContainsPoint(this Box box, Vector2 point) => Rect.Around(box.Offset, box.Size).Contains(point);
}
