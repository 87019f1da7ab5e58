using System.Runtime.InteropServices;
using SkiaSharp;

namespace Gorvax.Engine.Drawing;

/// <summary>Fills a polygon, with a paper-cut shade along its lower edges if it has a bevel.</summary>
public sealed class PolygonRenderer : Renderer
{
    private static readonly Vector2 TowardsShade = Vector2.Normalize(new(0.35f, -1));

    /// <summary>The corners in order round the outline, either way, in the object's own units.</summary>
    public List<Vector2> Points = [];

    /// <summary>The width of the shaded band. It suits convex shapes.</summary>
    public float Bevel;

    /// <summary>Multiplies the colour in the shaded band.</summary>
    public Color Shade = new(0.62f, 0.66f, 0.8f, 1);

    /// <summary>How far all edges are drawn in, which leaves a joint between polygons that touch.</summary>
    public float Inset;

    private (Vector2[] Points, float Bevel, float Inset) _shaped = ([], 0, 0);
    private SKPath? _outline;
    private SKPath? _face;

    internal override Rect LocalBounds => Geometry.Around(CollectionsMarshal.AsSpan(Points));

    internal override Matrix3x2 ToWorld => Transform.Matrix;

    internal override void Describe(ref HashCode picture)
    {
        picture.Add((Bevel, Shade, Inset));
        picture.AddAll(Points);
    }

    internal override void Draw(Painter painter)
    {
        if (Points.Count < 3)
        {
            return;
        }

        if (Bevel != _shaped.Bevel || Inset != _shaped.Inset
            || !CollectionsMarshal.AsSpan(Points).SequenceEqual(_shaped.Points))
        {
            _shaped = ([.. Points], Bevel, Inset);
            _outline = SkiaConversions.ToPath(DrawnIn(0), closed: true);
            _face = SkiaConversions.ToPath(DrawnIn(Bevel), closed: true);
        }

        if (Bevel > 0)
        {
            painter.Canvas.DrawPath(_outline, painter.Fill(Color * Shade));
        }

        painter.Canvas.DrawPath(_face, painter.Fill(Color));
    }

    /// <summary>The corners with each edge moved in by the inset, and by the bevel if it faces the shade.</summary>
    private Vector2[] DrawnIn(float bevel)
    {
        var count = Points.Count;
        var winding = MathF.Sign(Points.Select((point, i) => Cross(point, Points[(i + 1) % count])).Sum());
        var corners = new Vector2[count];
        for (var i = 0; i < count; i++)
        {
            var before = Geometry.LeftOf(Points[(i + count - 1) % count], Points[i]) * winding;
            var after = Geometry.LeftOf(Points[i], Points[(i + 1) % count]) * winding;
            var (a, b, turn) = (Depth(before), Depth(after), Cross(before, after));
            corners[i] = Points[i] + (MathF.Abs(turn) < 0.1f
                ? after * b
                : new Vector2((a * after.Y) - (b * before.Y), (b * before.X) - (a * after.X)) / turn);
        }

        return corners;

        float Depth(Vector2 inward) => Inset + (bevel * MathF.Max(0, -Vector2.Dot(inward, TowardsShade)));
    }

    private static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);
}
