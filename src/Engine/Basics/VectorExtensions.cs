namespace Gorvax.Engine;

/// <summary>Everyday operations on points and directions.</summary>
public static class VectorExtensions
{
    private const float Negligible = 1e-5f;

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);
    public static Vector3 WithZ(this Vector2 v, float z = 0) => new(v, z);

    /// <summary>The same direction at length 1, or zero when there is no direction to speak of.</summary>
    public static Vector2 Normalized(this Vector2 v) =>
        v.Length() is > Negligible and var length ? v / length : default;

    /// <inheritdoc cref="Normalized(Vector2)"/>
    public static Vector3 Normalized(this Vector3 v) =>
        v.Length() is > Negligible and var length ? v / length : default;

    /// <summary>The vector turned a quarter counter-clockwise.</summary>
    public static Vector2 Perpendicular(this Vector2 v) => new(-v.Y, v.X);

    /// <summary>Degrees counter-clockwise from the right, from -180 to 180.</summary>
    public static float Angle(this Vector2 v) => float.RadiansToDegrees(MathF.Atan2(v.Y, v.X));
}
