using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using NativePose = nkast.Aether.Physics2D.Common.Transform;

namespace Gorvax.Engine.Physics;

// The library only pairs a shape with a dynamic body. Triggers that are carried along by their transforms or by
// kinematic bodies, as enemies are, find each other here.
public sealed partial class PhysicsWorld
{
    private readonly List<Collider> _carried = [];
    private readonly List<(Collider First, Collider Second)> _overlaps = [];

    private void UpdateOverlaps()
    {
        for (var i = 0; i < _overlaps.Count; i++)
        {
            var (first, second) = _overlaps[i];
            if (!Overlap(first, second))
            {
                _overlaps.RemoveAt(i--);
                _touches.Add(new(first, second, Began: false));
            }
        }

        foreach (var collider in _carried)
        {
            collider.WasCarried = false;
            if (collider.Fixture is { CollidesWith: not Category.None } fixture)
            {
                FindNewOverlaps(collider, fixture);
            }
        }

        _carried.Clear();
    }

    internal void NoteCarried(Collider collider)
    {
        if (!collider.WasCarried)
        {
            collider.WasCarried = true;
            _carried.Add(collider);
        }
    }

    private void FindNewOverlaps(Collider collider, Fixture fixture)
    {
        foreach (var other in Gather(BoxOf(fixture), (int)fixture.CollidesWith))
        {
            if (Overlap(collider, other) && !_overlaps.Contains((collider, other))
                && !_overlaps.Contains((other, collider)))
            {
                _overlaps.Add((collider, other));
                _touches.Add(new(collider, other, Began: true));
            }
        }
    }

    private bool Overlap(Collider first, Collider second)
    {
        if (!(first.IsTrigger || second.IsTrigger) || first.Object == second.Object
            || first.World != this || second.World != this
            || first.Fixture is not { Body.BodyType: not BodyType.Dynamic } a
            || second.Fixture is not { Body.BodyType: not BodyType.Dynamic } b
            || (a.CollidesWith & b.CollisionCategories) == Category.None
            || (a.Body == b.Body && a.Body != Ground))
        {
            return false;
        }

        return Touching(a.Shape, a.Body.GetTransform(), b.Shape, b.Body.GetTransform());
    }

    private static bool Touching(Shape a, NativePose poseA, Shape b, NativePose poseB)
    {
        var manifold = default(Manifold);
        switch (a, b)
        {
            case (CircleShape circleA, CircleShape circleB):
                Collision.CollideCircles(ref manifold, circleA, ref poseA, circleB, ref poseB);
                break;
            case (PolygonShape polygon, CircleShape circle):
                Collision.CollidePolygonAndCircle(ref manifold, polygon, ref poseA, circle, ref poseB);
                break;
            case (PolygonShape polygonA, PolygonShape polygonB):
                Collision.CollidePolygons(ref manifold, polygonA, ref poseA, polygonB, ref poseB);
                break;
            default:
                return Touching(b, poseB, a, poseA);
        }

        return manifold.PointCount > 0;
    }
}
