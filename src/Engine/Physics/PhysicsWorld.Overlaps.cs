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
            var hasMoved = first.WasCarried || second.WasCarried;
            if (!MayOverlap(first, second) || (hasMoved && !Touching(first, second)))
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
            if (MayOverlap(collider, other) && !IsKnownOverlap(collider, other) && Touching(collider, other))
            {
                _overlaps.Add((collider, other));
                _touches.Add(new(collider, other, Began: true));
            }
        }
    }

    private bool IsKnownOverlap(Collider a, Collider b)
    {
        foreach (var (first, second) in _overlaps)
        {
            if ((first == a && second == b) || (first == b && second == a))
            {
                return true;
            }
        }

        return false;
    }

    private bool MayOverlap(Collider first, Collider second) =>
        (first.IsTrigger || second.IsTrigger) && first.Object != second.Object
        && first.World == this && second.World == this
        && first.Fixture is { Body.BodyType: not BodyType.Dynamic } a
        && second.Fixture is { Body.BodyType: not BodyType.Dynamic } b
        && (a.CollidesWith & b.CollisionCategories) != Category.None
        && (a.Body != b.Body || a.Body == Ground);

    private static bool Touching(Collider first, Collider second)
    {
        var (a, b) = (first.Fixture!, second.Fixture!);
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
