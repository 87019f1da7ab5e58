namespace Gorvax.Engine;

/// <summary>An upright rectangle, given by its lower left and upper right corners.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    /// <summary>Whether the point is inside or on an edge.</summary>
    public bool Contains(Vector2 point) =>
        point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(Rect other) =>
        other.Max.X >= Min.X && other.Min.X <= Max.X && other.Max.Y >= Min.Y && other.Min.Y <= Max.Y;

    /// <summary>The smallest upright rectangle that holds this one after the transformation.</summary>
    public Rect Transformed(in Matrix3x2 matrix)
    {
        var across = new Vector2(matrix.M11, matrix.M12) * Width;
        var up = new Vector2(matrix.M21, matrix.M22) * Height;
        return Around(Vector2.Transform(Center, matrix), Vector2.Abs(across) + Vector2.Abs(up));
    }
}
