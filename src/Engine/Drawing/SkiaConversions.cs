/*
 * Bridges the engine's maths and colour types to SkiaSharp by reordering, rescaling or
 * reinterpreting their numbers.
 */
using SkiaSharp;

namespace Gorvax.Engine.Drawing;

/// <summary>Turns the engine's values into Skia's.</summary>
internal static class SkiaConversions
{
    /// <summary>
    /// Matrix3x2 keeps its translation in the third row, Skia in the third column, so the elements
    /// go over transposed.
    /// </summary>
    public static SKMatrix ToSkia(this in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static SKRect ToSkia(this Rect rect) => new(rect.Min.X, rect.Min.Y, rect.Max.X, rect.Max.Y);

    public static SKColor ToSkia(this Color color) =>
        new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    /// <summary>
    /// The cast truncates, so adding a half rounds to nearest: 0.5 gives 127.5, then 128.
    /// </summary>
    public static byte ToByte(float share) => (byte)((Math.Clamp(share, 0, 1) * 255) + 0.5f);

    public static SKPath ToPath(ReadOnlySpan<Vector2> points, bool closed)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(System.Runtime.InteropServices.MemoryMarshal.Cast<Vector2, SKPoint>(points), closed);
        return builder.Detach();
    }
}
