/*
 * Finds overlaps between colliders that have no dynamic body, and queues their beginnings and ends
 * in _touches for DeliverTouches. Colliders that were moved are collected by NoteCarried until
 * Step calls UpdateOverlaps, after the library has stepped and all changes are caught up with.
 * That first ends the known overlaps that no longer hold, then searches round each carried
 * collider for new ones. Candidates come from the grid and from a list of kinematic colliders made
 * for the occasion, and Touching settles each by exact shape.
 */
using System.Runtime.InteropServices;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using NativePose = nkast.Aether.Physics2D.Common.Transform;

namespace Gorvax.Engine.Physics;

// The library only pairs a shape with a dynamic body. Triggers that are carried along by their transforms or by
// kinematic bodies, as enemies are, find each other here.
public sealed partial class PhysicsWorld
{
    /// <summary>
    /// Holds each collider once; its WasCarried flag is set exactly while it is in here.
    /// </summary>
    private readonly List<Collider> _carried = [];
    /// <summary>
    /// Keeps the overlaps in the order they were found, so that ends are reported in a steady
    /// order. _knownOverlaps holds the same pairs for quick lookup, and the two must change
    /// together.
    /// </summary>
    private readonly List<(Collider First, Collider Second)> _overlaps = [];
    private readonly HashSet<(Collider First, Collider Second)> _knownOverlaps = [];
    private readonly List<(Collider Collider, Category Categories, AABB Box)> _onKinematicBodies = [];

    private void UpdateOverlaps()
    {
        for (var i = 0; i < _overlaps.Count; i++)
        {
            var (first, second) = _overlaps[i];
            // If neither side was carried, the shapes cannot have parted and the exact test is
            // spared. MayOverlap is asked regardless, as a trigger flag, layer or fixture may have
            // changed. This must come before the flags are cleared below.
            var hasMoved = first.WasCarried || second.WasCarried;
            if (!MayOverlap(first, second) || (hasMoved && !Touching(first, second)))
            {
                // Stepping back makes the loop visit the pair that slides into this place.
                _overlaps.RemoveAt(i--);
                _knownOverlaps.Remove((first, second));
                _touches.Add(new(first, second, Began: false));
            }
        }

        NoteKinematicBodies();
        foreach (var collider in _carried)
        {
            // Cleared even if the collider has lost its fixture or meets no layer, so that its
            // next move is noted again.
            collider.WasCarried = false;
            if (collider.Fixture is { CollidesWith: not Category.None } fixture)
            {
                FindNewOverlaps(collider, fixture);
            }
        }

        _carried.Clear();
    }

    /// <summary>Notes where the colliders on kinematic bodies are: they stay put while overlaps are sought.</summary>
    private void NoteKinematicBodies()
    {
        // Emptied before the early return, so that no boxes from an earlier step linger.
        _onKinematicBodies.Clear();
        if (_carried.Count == 0)
        {
            return;
        }

        // Colliders on Ground are missing here, as Ground is not among _bodies; the grid supplies
        // those, and no collider is gathered from both.
        foreach (var body in _bodies)
        {
            if (body.Native is { BodyType: not BodyType.Dynamic } native)
            {
                foreach (var fixture in native.FixtureList)
                {
                    var box = OverlapGrid.Widened(BoxOf(fixture));
                    _onKinematicBodies.Add((ColliderOf(fixture), fixture.CollisionCategories, box));
                }
            }
        }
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
        foreach (var other in GatherStill(BoxOf(fixture), (int)fixture.CollidesWith))
        {
            // The search also finds the collider itself, which MayOverlap rejects because both
            // sides share an object. The costly shape test comes last.
            if (MayOverlap(collider, other) && !IsKnownOverlap(collider, other) && Touching(collider, other))
            {
                _overlaps.Add((collider, other));
                _knownOverlaps.Add((collider, other));
                _touches.Add(new(collider, other, Began: true));
            }
        }
    }

    /// <summary>
    /// The colliders that a box may touch, of those without a body or on a kinematic one, oldest first. They are the
    /// only ones that can overlap. Valid until the next query.
    /// </summary>
    private Span<Collider> GatherStill(AABB box, int layerMask)
    {
        // The buffer is shared with the queries, and the returned span points into it, so nothing
        // may be gathered while a caller still reads it.
        _gathered.Clear();
        Grid.Gather(box, layerMask, _gathered);
        foreach (ref var still in CollectionsMarshal.AsSpan(_onKinematicBodies))
        {
            // Only the stored box is widened. If the sought box ends at 1 and the other began at
            // 1.05, the stored one begins at 0.95 and is gathered; Touching then decides.
            if (((int)still.Categories & layerMask) != 0 && AABB.TestOverlap(ref still.Box, ref box))
            {
                _gathered.Add(still.Collider);
            }
        }

        var gathered = CollectionsMarshal.AsSpan(_gathered);
        // The order of grid squares and bodies would otherwise decide the order in which listeners
        // hear.
        gathered.Sort(static (a, b) => a.Serial.CompareTo(b.Serial));
        return gathered;
    }

    /// <summary>
    /// Both orders are tried because two carried colliders find each other: A stores (A, B), and
    /// B's own search must then recognise it.
    /// </summary>
    private bool IsKnownOverlap(Collider a, Collider b) =>
        _knownOverlaps.Contains((a, b)) || _knownOverlaps.Contains((b, a));

    /// <summary>
    /// Pairs with a dynamic body are left to the library, which reports them itself. Colliders on
    /// one body cannot overlap each other, except on Ground, which unrelated colliders share.
    /// </summary>
    private bool MayOverlap(Collider first, Collider second) =>
        (first.IsTrigger || second.IsTrigger) && first.Object != second.Object
        && first.World == this && second.World == this
        && first.Fixture is { Body.BodyType: not BodyType.Dynamic } a
        && second.Fixture is { Body.BodyType: not BodyType.Dynamic } b
        && (a.CollidesWith & b.CollisionCategories) != Category.None
        && (a.Body != b.Body || a.Body == Ground);

    /// <summary>
    /// Both fixtures must exist, which callers make sure of by asking MayOverlap first.
    /// </summary>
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
                // The library takes a polygon and a circle only in that order, so a circle with a
                // polygon is swapped, poses included, and matches on the second try. A further
                // kind of shape would need its own cases, or the swapping would never end.
                return Touching(b, poseB, a, poseA);
        }

        return manifold.PointCount > 0;
    }
}
