using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Common.ConvexHull;
using Vector2 = System.Numerics.Vector2;

namespace Gorvax.Engine.Physics;

/// <summary>A collider in the shape of the convex hull of three to eight points.</summary>
public sealed class PolygonCollider : ConvexCollider
{
    private Vector2[] _points = [];
    private Vertices? _hull;

    /// <summary>The outline in the object's own space. To change it, assign a new array.</summary>
    [Content]
    public Vector2[] Points
    {
        get => _points;
        set
        {
            _hull = null;
            Change(ref _points, value);
        }
    }

    protected internal override void Check(ContentCheck check)
    {
        // An empty outline is one that code fills in.
        if (_points.Length is 1 or 2 or > MostCorners)
        {
            check.Error($"A polygon takes 3 to {MostCorners} points, not {_points.Length}.");
        }
    }

    private protected override int GetCorners(Span<Vector2> corners)
    {
        if (_points.Length is < 3 or > MostCorners)
        {
            return 0;
        }

        _hull ??= GiftWrap.GetConvexHull(new Vertices(_points.Distinct().Select(NativeMath.ToNative)));
        for (var i = 0; i < _hull.Count; i++)
        {
            corners[i] = _hull[i].ToVector();
        }

        return _hull.Count;
    }
}
