using System.Runtime.InteropServices;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using NativePose = nkast.Aether.Physics2D.Common.Transform;

namespace Gorvax.Engine.Physics;

// Queries see every collider that is switched on, triggers included, where it is now: they need no step first.
public sealed partial class PhysicsWorld
{
    /// <summary>The mask that leaves no layer out.</summary>
    public const int AllLayers = -1;

    private readonly List<Collider> _gathered = [];
    private readonly CircleShape _probe = new(1, 0);
    private readonly QueryReportFixtureDelegate _gather;
    private int _gatherMask;

    /// <summary>Writes the colliders that touch a circle, nearest first, and returns how many fitted.</summary>
    public int OverlapCircle(Vector2 center, float radius, Span<Collider> found, int layerMask = AllLayers)
    {
        var touching = FindTouching(center, radius, layerMask);
        var count = Math.Min(touching.Length, found.Length);
        touching[..count].CopyTo(found);
        return count;
    }

    /// <summary>All colliders that touch a circle, nearest first, in a new array.</summary>
    public Collider[] OverlapCircle(Vector2 center, float radius, int layerMask = AllLayers) =>
        FindTouching(center, radius, layerMask).ToArray();

    /// <summary>The collider under a point that is nearest to the viewer, of those that are accepted.</summary>
    public Collider? ColliderAt(Vector2 point, int layerMask = AllLayers, Predicate<Collider>? accept = null)
    {
        CatchUp();
        Collider? nearest = null;
        foreach (var collider in Gather(new AABB(point.ToNative(), point.ToNative()), layerMask))
        {
            if ((nearest is null || collider.Transform.Position.Z <= nearest.Transform.Position.Z)
                && collider.Contains(point) && accept?.Invoke(collider) != false)
            {
                nearest = collider;
            }
        }

        return nearest;
    }

    /// <summary>The first collider along a ray. One that the ray starts inside does not count.</summary>
    public RayHit? CastRay(Vector2 origin, Vector2 direction, float length, int layerMask = AllLayers)
    {
        if (direction == Vector2.Zero)
        {
            return null;
        }

        CatchUp();
        var end = origin + Vector2.Normalize(direction) * length;
        var ray = new RayCastInput { Point1 = origin.ToNative(), Point2 = end.ToNative(), MaxFraction = 1 };
        var reach = new AABB(Vector2.Min(origin, end).ToNative(), Vector2.Max(origin, end).ToNative());
        RayHit? first = null;
        foreach (var collider in Gather(reach, layerMask))
        {
            if (collider.Fixture!.RayCast(out var hit, ref ray, 0))
            {
                ray.MaxFraction = hit.Fraction;
                var point = Vector2.Lerp(origin, end, hit.Fraction);
                first = new(collider, point, hit.Normal.ToVector(), hit.Fraction * length);
            }
        }

        return first;
    }

    private Span<Collider> FindTouching(Vector2 center, float radius, int layerMask)
    {
        CatchUp();
        _probe.Radius = radius;
        var probePose = new NativePose(center.ToNative(), 0f);
        _probe.ComputeAABB(out var reach, ref probePose, 0);
        var colliders = Gather(reach, layerMask);
        var count = 0;
        foreach (var collider in colliders)
        {
            var fixture = collider.Fixture!;
            if (Touching(fixture.Shape, fixture.Body.GetTransform(), _probe, probePose))
            {
                collider.SortKey = Vector2.DistanceSquared(center, BoxOf(fixture).Center.ToVector());
                colliders[count++] = collider;
            }
        }

        colliders[..count].Sort(static (a, b) => (a.SortKey, a.Serial).CompareTo((b.SortKey, b.Serial)));
        return colliders[..count];
    }

    /// <summary>The colliders that may touch a box, oldest first. Valid until the next query.</summary>
    private Span<Collider> Gather(AABB box, int layerMask)
    {
        _gathered.Clear();
        _gatherMask = layerMask;
        _world.QueryAABB(_gather, ref box);
        var gathered = CollectionsMarshal.AsSpan(_gathered);
        gathered.Sort(static (a, b) => a.Serial.CompareTo(b.Serial));
        return gathered;
    }

    private bool GatherOne(Fixture fixture)
    {
        if (((int)fixture.CollisionCategories & _gatherMask) != 0)
        {
            _gathered.Add(ColliderOf(fixture));
        }

        return true;
    }

    // The box that the fixture itself keeps is stale after a move.
    internal static AABB BoxOf(Fixture fixture)
    {
        var pose = fixture.Body.GetTransform();
        fixture.Shape.ComputeAABB(out var box, ref pose, 0);
        return box;
    }
}
