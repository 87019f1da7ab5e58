/*
 * Supplies a rectangle's four corners to ConvexCollider, and has the shape rebuilt when its size
 * changes.
 */
namespace Gorvax.Engine.Physics;

/// <summary>A rectangular collider, centred on its offset.</summary>
public sealed class BoxCollider : ConvexCollider
{
    private Vector2 _size = Vector2.One;

    [Content]
    public Vector2 Size
    {
        get => _size;
        set => Change(ref _size, value);
    }

    private protected override int GetCorners(Span<Vector2> corners)
    {
        var half = _size / 2;
        // Counter-clockwise from the bottom left: a size of (2, 1) starts at (-1, -0.5), then (1,
        // -0.5).
        corners[0] = -half;
        corners[1] = new(half.X, -half.Y);
        corners[2] = half;
        corners[3] = new(-half.X, half.Y);
        return 4;
    }
}
