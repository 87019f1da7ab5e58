using SkiaSharp;

namespace Gorvax.Engine.Drawing;

/// <summary>
/// A band of varying width along a line of points, drawn as one mesh whose edges fade over a pixel. A graphics driver
/// without multisampling draws that far faster than a filled outline, which Skia would rasterise on the processor.
/// </summary>
internal sealed class Ribbon
{
    // Across the band: the outer rim, the inner rim, the other inner rim and the other outer rim.
    private const int Across = 4;
    private const int IndicesPerStep = 3 * 6;

    private static readonly Dictionary<int, ushort[]> SharedIndices = [];

    private SKPoint[] _positions = [];
    private SKColor[] _colors = [];

    /// <summary>The most points that one ribbon can have.</summary>
    public static int MaxPoints => ushort.MaxValue / Across;

    /// <summary>
    /// Draws the band through the points, each with its half width, in the painter's current space. Points past
    /// <paramref name="count"/> are ignored.
    /// </summary>
    public void Draw(Painter painter, ReadOnlySpan<Vector2> centres, ReadOnlySpan<float> halfWidths, Color color)
    {
        var count = Math.Min(centres.Length, MaxPoints);
        if (count < 2)
        {
            return;
        }

        Reserve(count);

        // Half a pixel either way of the true edge, in the units of the current space.
        var feather = 0.5f / MathF.Max(painter.ToSurface.Magnification(), 1e-6f);
        for (var i = 0; i < count; i++)
        {
            var left = Geometry.LeftOf(centres[Math.Max(i - 1, 0)], centres[Math.Min(i + 1, count - 1)]);
            var half = MathF.Max(halfWidths[i], 0);
            var inner = MathF.Max(half - feather, 0);
            var core = SKColors.White.WithAlpha(SkiaConversions.ToByte(MathF.Min(1, half / feather)));
            var at = i * Across;
            _positions[at] = ToPoint(centres[i] + (left * (half + feather)));
            _positions[at + 1] = ToPoint(centres[i] + (left * inner));
            _positions[at + 2] = ToPoint(centres[i] - (left * inner));
            _positions[at + 3] = ToPoint(centres[i] - (left * (half + feather)));
            (_colors[at], _colors[at + 1], _colors[at + 2], _colors[at + 3]) =
                (SKColors.Transparent, core, core, SKColors.Transparent);
        }

        // Unused room at the end folds into the last point, where it covers nothing.
        for (var at = count * Across; at < _positions.Length; at++)
        {
            (_positions[at], _colors[at]) = (_positions[at - Across], SKColors.Transparent);
        }

        using var mesh = SKVertices.CreateCopy(
            SKVertexMode.Triangles, _positions, null, _colors, IndicesFor(_positions.Length / Across));
        painter.Canvas.DrawVertices(mesh, SKBlendMode.Modulate, painter.Fill(color));
    }

    private static SKPoint ToPoint(Vector2 point) => new(point.X, point.Y);

    /// <summary>Three strips of two triangles between each point and the next, the same for every ribbon.</summary>
    private static ushort[] IndicesFor(int points)
    {
        lock (SharedIndices)
        {
            if (SharedIndices.TryGetValue(points, out var indices))
            {
                return indices;
            }

            indices = new ushort[(points - 1) * IndicesPerStep];
            for (int step = 0, at = 0; step < points - 1; step++)
            {
                for (var strip = 0; strip < Across - 1; strip++, at += 6)
                {
                    var here = (step * Across) + strip;
                    var next = here + Across;
                    ReadOnlySpan<int> corners = [here, here + 1, next, next, here + 1, next + 1];
                    for (var corner = 0; corner < corners.Length; corner++)
                    {
                        indices[at + corner] = (ushort)corners[corner];
                    }
                }
            }

            return SharedIndices[points] = indices;
        }
    }

    /// <summary>Grows the room in powers of two, so that a ribbon that grows and shrinks allocates seldom.</summary>
    private void Reserve(int count)
    {
        if (_positions.Length >= count * Across)
        {
            return;
        }

        var points = (int)Math.Min(System.Numerics.BitOperations.RoundUpToPowerOf2((uint)count), (uint)MaxPoints);
        _positions = new SKPoint[points * Across];
        _colors = new SKColor[points * Across];
    }
}
