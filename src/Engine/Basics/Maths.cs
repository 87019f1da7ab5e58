namespace Gorvax.Engine;

/// <summary>The arithmetic that games need and the standard library lacks. Angles are in degrees.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Blends two values; <paramref name="t"/> is held between 0 and 1.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static float MoveTowards(float value, float target, float maxStep) =>
        MathF.Abs(target - value) <= maxStep ? target : value + MathF.CopySign(maxStep, target - value);

    public static bool Approximately(float a, float b) =>
        MathF.Abs(a - b) <= 1e-6f * MathF.Max(1, MathF.Max(MathF.Abs(a), MathF.Abs(b)));

    /// <summary>-1 or 1; zero counts as positive.</summary>
    public static float Sign(float value) => value < 0 ? -1 : 1;

    /// <summary>Wraps a value, negative ones too, into the range from 0 up to <paramref name="length"/>.</summary>
    public static float Wrap(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The unit vector at an angle counter-clockwise from the right.</summary>
    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }
}
