using System.Diagnostics.CodeAnalysis;
using nkast.Aether.Physics2D.Dynamics;
using NativeBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Gorvax.Engine.Physics;

/// <summary>
/// The bodies and colliders that can meet each other. All scenes share <see cref="Main"/>, except those that were
/// made with a world of their own, which moves only when it is stepped by hand.
/// </summary>
public sealed partial class PhysicsWorld
{
    private readonly List<Body> _bodies = [];
    private readonly List<Body> _changedBodies = [];
    private readonly List<Collider> _changedColliders = [];
    private readonly Category?[] _metBy = new Category?[32];
    private World _world;
    private int _serial;

    internal PhysicsWorld()
    {
        _gather = GatherOne;
        MakeWorld();
    }

    public static PhysicsWorld Main => Runtime.Current.Physics;

    /// <summary>
    /// Whether the engine steps <see cref="Main"/> after each round of OnPhysicsStep. It outlasts scenes; whoever
    /// switches it off calls <see cref="Step"/> themselves.
    /// </summary>
    public static bool AutomaticStepping
    {
        get => !Main.IsSteppedByHand;
        set => Main.IsSteppedByHand = !value;
    }

    /// <summary>Holds every collider without a body, so that a step costs the same on a board of any size.</summary>
    internal NativeBody Ground { get; private set; }

    /// <summary>Where the colliders on <see cref="Ground"/> are found by place.</summary>
    internal OverlapGrid Grid { get; private set; }

    private bool IsSteppedByHand { get; set; }

    /// <summary>Moves the world on by <see cref="Clock.Step"/>, then delivers what touched and parted.</summary>
    public void Step()
    {
        CatchUp();
        var gravity = Runtime.Current.Project.Gravity;
        foreach (var body in _bodies)
        {
            body.BeforeStep(gravity);
        }

        // The library looks for new neighbours only after it has moved its bodies; ours have just been moved by hand.
        _world.ContactManager.BroadPhase.UpdatePairs(_world.ContactManager.OnBroadphaseCollision);
        _world.Step(Clock.Step);
        foreach (var body in _bodies)
        {
            body.AfterStep();
        }

        CatchUp();
        UpdateOverlaps();

        var blender = Runtime.Current.Blender;
        var wasWatching = blender.IsWatching;
        blender.IsWatching = false;
        DeliverTouches();
        blender.IsWatching = wasWatching;
    }

    internal void StepIfAutomatic()
    {
        if (!IsSteppedByHand)
        {
            Step();
        }
    }

    /// <summary>Forgets the last scene, so that its history cannot sway the order of contacts in the next.</summary>
    internal void StartAfresh()
    {
        PhysicsPart[] kept = [.. _bodies, .. Ground.FixtureList.Select(ColliderOf)];
        foreach (var part in kept)
        {
            part.Leave();
            part.Mark();
        }

        _changedBodies.RemoveAll(static body => body.IsDestroyed);
        _changedColliders.RemoveAll(static collider => collider.IsDestroyed);
        _touches.Clear();
        _overlaps.Clear();
        _knownOverlaps.Clear();
        MakeWorld();
    }

    internal void NoteChange(PhysicsPart part)
    {
        if (part is Body body)
        {
            _changedBodies.Add(body);
        }
        else
        {
            _changedColliders.Add((Collider)part);
        }
    }

    internal int NextSerial() => _serial++;

    internal NativeBody Add(Body body, Vector2 position, float angle, BodyType type)
    {
        _bodies.Add(body);
        return _world.CreateBody(position.ToNative(), angle, type);
    }

    internal void Remove(Body body, NativeBody native)
    {
        _bodies.Remove(body);
        _world.Remove(native);
    }

    /// <summary>Tells the library that a shape was changed in place.</summary>
    internal void Relocate(Fixture fixture)
    {
        var box = BoxOf(fixture);
        _world.ContactManager.BroadPhase.MoveProxy(fixture.Proxies[0].ProxyId, ref box, default);
    }

    /// <summary>The layers that a layer is willing to meet. Two colliders meet when both are.</summary>
    internal Category MetBy(int layer) =>
        _metBy[layer] ??= Runtime.Current.Project.LayersMeetOnly.GetValueOrDefault(
            Layers.Names.ElementAtOrDefault(layer) ?? "") is { } names
            ? (Category)Layers.Mask([.. names])
            : Category.All;

    [MemberNotNull(nameof(_world), nameof(Ground), nameof(Grid))]
    private void MakeWorld()
    {
        Grid = new OverlapGrid();
        _world = new World(gravity: default);
        _world.ContactManager.BeginContact = NoteBeginning;
        _world.ContactManager.EndContact = NoteEnd;
        _world.ContactManager.PreSolve = Prepare;
        _world.ContactManager.PostSolve = NoteImpulse;
        Ground = _world.CreateBody();
    }

    // Bodies first: their colliders need them.
    private void CatchUp()
    {
        CatchUp(_changedBodies);
        CatchUp(_changedColliders);
    }

    private void CatchUp<T>(List<T> changed) where T : PhysicsPart
    {
        for (var i = 0; i < changed.Count; i++)
        {
            var part = changed[i];
            if (part.World == this)
            {
                part.IsMarked = false;
                part.CatchUp(this);
            }
        }

        changed.Clear();
    }
}
