using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using NativeBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Gorvax.Engine.Physics;

/// <summary>
/// A shape that bodies bounce off or, as a trigger, pass through. It belongs to the nearest <see cref="Body"/> at or
/// above its object, and follows its object's position, rotation, scale and layer with or without one.
/// </summary>
public abstract class Collider : PhysicsPart
{
    /// <summary>A shape scaled smaller than this meets nothing.</summary>
    private protected const float SmallestSize = 0.001f;

    /// <summary>A trigger stops nothing; it tells the <see cref="ITriggerListener"/>s of both sides.</summary>
    public bool IsTrigger;

    public Surface? Surface;

    internal AABB FiledBox;

    private Vector2 _offset;
    private Matrix3x2 _placement;
    private bool _isMisshapen = true;
    private bool _hasExtent;

    /// <summary>The shape's centre in the object's own space.</summary>
    [Content]
    public Vector2 Offset
    {
        get => _offset;
        set => Change(ref _offset, value);
    }

    /// <summary>The upright box round the shape in the world, whether it is switched on or not.</summary>
    public abstract Rect Bounds { get; }

    internal Body? Body { get; private set; }
    internal Fixture? Fixture { get; private set; }

    /// <summary>The order of entering the world, which settles every tie.</summary>
    internal int Serial { get; private set; }

    internal float SortKey { get; set; }
    internal bool WasCarried { get; set; }

    /// <summary>The grid in which a collider without a body is filed, under its box widened a little.</summary>
    internal OverlapGrid? FiledIn { get; set; }

    internal ((int X, int Y) First, (int X, int Y) Last) FiledCells { get; set; }

    /// <summary>The last search of the grid that saw it, so that one search finds it only once.</summary>
    internal int LastSearch { get; set; }

    private protected Matrix3x2 ToWorld => Matrix3x2.CreateTranslation(_offset) * Transform.Matrix;

    /// <summary>Whether a point of the world is inside the shape, whether it is switched on or not.</summary>
    public abstract bool Contains(Vector2 point);

    internal abstract Shape CreateShape();

    /// <summary>Gives the shape its place and size on its body. False when nothing is left of it.</summary>
    internal abstract bool Fit(Shape shape, in Matrix3x2 placement);

    internal override void OnLayerChanged() => Mark();

    internal override void CatchUp(PhysicsWorld world)
    {
        var body = NearestBody();
        if (body != Body)
        {
            Leave();
            Body = body;
        }

        var holder = body is null ? world.Ground : body.Native;
        if (holder is null || !IsRunning)
        {
            Filter(Category.None, Category.None);
            return;
        }

        var placement = PlacementOnBody();
        if (_isMisshapen || placement != _placement)
        {
            Reshape(world, holder, placement);
        }

        var wasOff = Fixture?.CollidesWith == Category.None;
        var layer = Object.Layer;
        Filter(_hasExtent ? (Category)(1 << layer) : Category.None, _hasExtent ? world.MetBy(layer) : Category.None);
        if (body is { Kind: BodyKind.Kinematic } || wasOff)
        {
            world.NoteCarried(this);
        }
    }

    internal override void Leave()
    {
        OverlapGrid.TakeOut(this);
        if (Fixture is { Body: { World: not null } holder })
        {
            holder.Remove(Fixture);
            Body?.Weigh();
        }

        Fixture = null;
        _isMisshapen = true;
    }

    private protected override void OnChanged()
    {
        _isMisshapen = true;
        Mark();
    }

    private void Reshape(PhysicsWorld world, NativeBody holder, in Matrix3x2 placement)
    {
        (_placement, _isMisshapen) = (placement, false);
        var shape = Fixture?.Shape ?? CreateShape();
        _hasExtent = Fit(shape, placement);
        if (!_hasExtent)
        {
            return;
        }

        if (Fixture is null)
        {
            Serial = world.NextSerial();
            Fixture = new Fixture(shape) { Tag = this };
            holder.Add(Fixture);
        }
        else
        {
            world.Relocate(Fixture);
            world.NoteCarried(this);
        }

        if (holder == world.Ground)
        {
            world.Grid.File(this, PhysicsWorld.BoxOf(Fixture));
        }

        Body?.Weigh();
    }

    private void Filter(Category layer, Category meets)
    {
        if (Fixture is not null)
        {
            Fixture.CollisionCategories = layer;
            Fixture.CollidesWith = meets;
        }
    }

    /// <summary>As GetInParents, but testing for a sealed class costs next to nothing, and this runs often.</summary>
    private Body? NearestBody()
    {
        for (var item = Object; item is not null; item = item.Parent)
        {
            for (var i = 0; i < item.Components.Count; i++)
            {
                if (item.Components[i] is Body body)
                {
                    return body;
                }
            }
        }

        return null;
    }

    private Matrix3x2 PlacementOnBody()
    {
        // Read in any case: a transform reports its next move only after it has been read.
        var toWorld = ToWorld;
        if (Body is null)
        {
            return toWorld;
        }

        // From local values, so that the result does not waver with the body's own pose.
        var placement = Matrix3x2.CreateTranslation(_offset);
        for (var link = Transform; link != Body.Transform; link = link.Parent!)
        {
            placement *= link.LocalMatrix;
        }

        return placement * Matrix3x2.CreateScale(Body.Transform.Scale);
    }
}
