namespace Gorvax.Engine.Drawing;

/// <summary>The little geometry that drawing and widgets share.</summary>
internal static class Geometry
{
    /// <summary>Turns the y-down coordinates of a drawing into y-up ones, and back.</summary>
    public static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    /// <summary>What two rectangles have in common, which has no area when they lie apart.</summary>
    public static Rect Within(this Rect rect, Rect other)
    {
        var min = Vector2.Max(rect.Min, other.Min);
        return new Rect(min, Vector2.Max(min, Vector2.Min(rect.Max, other.Max)));
    }

    public static Rect Around(ReadOnlySpan<Vector2> points, float margin = 0)
    {
        if (points.IsEmpty)
        {
            return default;
        }

        var (min, max) = (points[0], points[0]);
        foreach (var point in points)
        {
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        return new Rect(min - new Vector2(margin), max + new Vector2(margin));
    }

    /// <summary>How much a matrix enlarges, along the axis that it enlarges most.</summary>
    public static float Magnification(this in Matrix3x2 matrix) =>
        MathF.Max(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());

    /// <summary>The unit vector to the left of the way from one point to another; zero if they are one point.</summary>
    public static Vector2 LeftOf(Vector2 from, Vector2 to) => (to - from).Normalized().Perpendicular();
}
