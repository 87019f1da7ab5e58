using System.Runtime.InteropServices;
using SkiaSharp;

namespace Gorvax.Engine.Drawing;

/// <summary>Draws a line through points: solid, or as dots that can run along it.</summary>
public sealed class LineRenderer : Renderer
{
    public List<Vector2> Points = [];

    /// <summary>Whether the points move with the object. Otherwise they are places in the world.</summary>
    public bool Local;

    /// <summary>The width of the line, or of its dots.</summary>
    public float Width = 0.1f;

    /// <summary>The distance from dot to dot. At 0 the line is solid.</summary>
    public float DotSpacing;

    /// <summary>Drawn in place of each round dot, as wide as the line and turned along it.</summary>
    public Sprite? Dot;

    /// <summary>How far the dots have run towards the end, in spacings.</summary>
    public float Scroll;

    /// <summary>The opacity of the last dot; those before it fade towards that.</summary>
    public float EndAlpha = 1;

    /// <summary>The colour of the last dot, if it is not that of the first.</summary>
    public Color? EndColor;

    private Vector2[] _shaped = [];
    private SKPath? _path;

    internal override Rect LocalBounds => Geometry.Around(CollectionsMarshal.AsSpan(Points), Width);

    internal override Matrix3x2 ToWorld => Local ? Transform.Matrix : Matrix3x2.Identity;

    internal override void Describe(ref HashCode picture)
    {
        picture.Add((Local, Width, DotSpacing, Dot, Scroll, EndAlpha, EndColor));
        picture.AddAll(Points);
    }

    internal override void Draw(Painter painter)
    {
        if (DotSpacing > 0)
        {
            DrawDots(painter);
        }
        else if (Points.Count > 1)
        {
            if (!CollectionsMarshal.AsSpan(Points).SequenceEqual(_shaped))
            {
                _shaped = [.. Points];
                _path?.Dispose();
                _path = SkiaConversions.ToPath(_shaped, closed: false);
            }

            painter.Canvas.DrawPath(_path, painter.Stroke(Color, Width));
        }
    }

    private void DrawDots(Painter painter)
    {
        var total = 0f;
        for (var i = 1; i < Points.Count; i++)
        {
            total += Vector2.Distance(Points[i - 1], Points[i]);
        }

        var last = EndColor ?? Color;
        var (start, next) = (0f, (Scroll - MathF.Floor(Scroll)) * DotSpacing);
        for (var i = 1; i < Points.Count && float.IsFinite(total); i++)
        {
            var way = Points[i] - Points[i - 1];
            var length = way.Length();
            for (; next < start + length; next += DotSpacing)
            {
                var color = Color.Lerp(Color, last.WithAlpha(last.A * EndAlpha), next / total);
                DrawDot(painter, Points[i - 1] + (way * ((next - start) / length)), way, color);
            }

            start += length;
        }
    }

    private void DrawDot(Painter painter, Vector2 place, Vector2 way, Color color)
    {
        if (Dot is null)
        {
            painter.Canvas.DrawCircle(place.X, place.Y, Width / 2, painter.Fill(color));
            return;
        }

        var placement = Geometry.FlipY * Matrix3x2.CreateScale(Width / Dot.PixelSize.Y)
            * Matrix3x2.CreateRotation(MathF.Atan2(way.Y, way.X)) * Matrix3x2.CreateTranslation(place);
        var resolution = Look.Stepped((placement * painter.ToSurface).Magnification());
        painter.DrawArt(Dot.Artwork, placement, new Look(resolution, color));
    }
}
