using nkast.Aether.Physics2D.Collision.Shapes;

namespace Gorvax.Engine.Physics;

/// <summary>A collider with straight sides and no dents.</summary>
public abstract class ConvexCollider : Collider
{
    /// <summary>The most corners that the physics library takes.</summary>
    protected const int MostCorners = 8;

    public override Rect Bounds
    {
        get
        {
            var toWorld = ToWorld;
            var corners = Place(stackalloc Vector2[MostCorners], toWorld);
            var min = corners.IsEmpty ? toWorld.Translation : corners[0];
            var max = min;
            foreach (var corner in corners)
            {
                min = Vector2.Min(min, corner);
                max = Vector2.Max(max, corner);
            }

            return new Rect(min, max);
        }
    }

    public override bool Contains(Vector2 point)
    {
        var corners = Place(stackalloc Vector2[MostCorners], ToWorld);
        for (var i = 0; i < corners.Length; i++)
        {
            if (Cross(Side(corners, i), point - corners[i]) < 0)
            {
                return false;
            }
        }

        return !corners.IsEmpty;
    }

    /// <summary>Writes the corners in order, either way round, and returns how many there are.</summary>
    private protected abstract int GetCorners(Span<Vector2> corners);

    internal override Shape CreateShape() => new PolygonShape(1);

    internal override bool Fit(Shape shape, in Matrix3x2 placement)
    {
        var corners = Place(stackalloc Vector2[MostCorners], placement);
        if (corners.IsEmpty)
        {
            return false;
        }

        // Assigning new vertices would allocate and rebuild the hull; a moving collider comes here every step.
        var polygon = (PolygonShape)shape;
        polygon.Vertices.Clear();
        polygon.Normals.Clear();
        for (var i = 0; i < corners.Length; i++)
        {
            var side = Vector2.Normalize(Side(corners, i));
            polygon.Vertices.Add(corners[i].ToNative());
            polygon.Normals.Add(new(side.Y, -side.X));
        }

        // The setter works out the polygon's centre and mass again.
        polygon.Density = 1;
        return true;
    }

    /// <summary>The corners counter-clockwise, or none when the shape has been scaled flat.</summary>
    private Span<Vector2> Place(Span<Vector2> buffer, in Matrix3x2 placement)
    {
        var corners = buffer[..GetCorners(buffer)];
        foreach (ref var corner in corners)
        {
            corner = Vector2.Transform(corner, placement);
        }

        var area = 0f;
        for (var i = 0; i < corners.Length; i++)
        {
            var side = Side(corners, i);
            if (side == Vector2.Zero)
            {
                return [];
            }

            area += Cross(corners[i] - corners[0], side) / 2;
        }

        if (area < 0)
        {
            corners.Reverse();
        }

        return MathF.Abs(area) < SmallestSize * SmallestSize ? [] : corners;
    }

    private static Vector2 Side(ReadOnlySpan<Vector2> corners, int i) => corners[(i + 1) % corners.Length] - corners[i];

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
