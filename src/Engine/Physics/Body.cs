using nkast.Aether.Physics2D.Dynamics;
using NativeBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Gorvax.Engine.Physics;

/// <summary>Lets the physics world move an object, with all the colliders on and below it.</summary>
public sealed class Body : PhysicsPart
{
    public float GravityScale = 1;

    /// <summary>The share of its speed that the body loses in a second.</summary>
    public float Drag;

    public float SpinDrag = 0.05f;

    private BodyKind _kind;
    private bool _simulated = true;
    private bool _fixedRotation;
    private float _mass = 1;
    private Vector2 _force;

    // The pose as last agreed with the world. A transform that differs from it was moved by hand.
    private Vector2 _point;
    private float _rotation;
    private float _nativeAngle;

    [Content]
    public BodyKind Kind
    {
        get => _kind;
        set => Change(ref _kind, value);
    }

    /// <summary>While false, the body hangs still and its colliders are not in the world.</summary>
    [Content]
    public bool Simulated
    {
        get => _simulated;
        set => Change(ref _simulated, value);
    }

    /// <summary>Contacts do not turn the body.</summary>
    [Content]
    public bool FixedRotation
    {
        get => _fixedRotation;
        set => Change(ref _fixedRotation, value);
    }

    [Content]
    public float Mass
    {
        get => _mass;
        set
        {
            _mass = value;
            Weigh();
        }
    }

    public Vector2 Velocity { get; set; }

    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float Spin { get; set; }

    internal NativeBody? Native { get; private set; }

    /// <summary>Pushes for the length of the next step: the velocity gains force * step / mass.</summary>
    public void AddForce(Vector2 force) => _force += _simulated ? force : default;

    protected internal override void Check(ContentCheck check)
    {
        if (_mass <= 0)
        {
            check.Error("A body's mass must be above 0.");
        }
    }

    internal override void CatchUp(PhysicsWorld world)
    {
        if (!IsRunning || !_simulated)
        {
            _force = default;
            Leave();
            return;
        }

        var type = _kind == BodyKind.Dynamic ? BodyType.Dynamic : BodyType.Kinematic;
        if (Native is null)
        {
            Enter(world, type);
        }
        else if (Native.BodyType != type || Native.FixedRotation != _fixedRotation)
        {
            (Native.BodyType, Native.FixedRotation) = (type, _fixedRotation);
            Weigh();
        }

        FollowTransform(Native!);
    }

    internal override void Leave()
    {
        if (Native is not { } native)
        {
            return;
        }

        // The whole body goes and a new one comes: the library cannot be trusted with disabled ones.
        Native = null;
        while (native.FixtureList.Count > 0)
        {
            var collider = (Collider)native.FixtureList[^1].Tag;
            collider.Leave();
            collider.Mark();
        }

        World!.Remove(this, native);
    }

    /// <summary>Spreads the mass over the colliders. The library forgets it whenever they change.</summary>
    internal void Weigh()
    {
        if (Native is { BodyType: BodyType.Dynamic } native && _mass > 0)
        {
            native.ResetMassData();
            var inertiaPerMass = native.Inertia / native.Mass;
            native.LocalCenter = default;
            native.Mass = _mass;
            native.Inertia = inertiaPerMass * _mass;
        }
    }

    internal void BeforeStep(Vector2 gravity)
    {
        var native = Native!;
        native.LinearVelocity = Velocity.ToNative();
        native.AngularVelocity = _fixedRotation ? 0 : float.DegreesToRadians(Spin);
        if (_kind == BodyKind.Dynamic)
        {
            // The library has no gravity scale, so its worlds are weightless and weight is a force.
            native.ApplyForce((_force + gravity * (GravityScale * _mass)).ToNative());
            (native.LinearDamping, native.AngularDamping) = (Drag, SpinDrag);
        }

        _force = default;
    }

    internal void AfterStep()
    {
        var native = Native!;
        if (_kind == BodyKind.Kinematic && Velocity == default && Spin == 0)
        {
            return;
        }

        Velocity = native.LinearVelocity.ToVector();
        Spin = float.RadiansToDegrees(native.AngularVelocity);
        Transform.Point = native.Position.ToVector();
        if (native.Rotation != _nativeAngle)
        {
            _nativeAngle = native.Rotation;
            Transform.Rotation = float.RadiansToDegrees(_nativeAngle);
        }

        (_point, _rotation) = (Transform.Point, Transform.Rotation);
    }

    private void Enter(PhysicsWorld world, BodyType type)
    {
        (_point, _rotation) = (Transform.Point, Transform.Rotation);
        _nativeAngle = float.DegreesToRadians(_rotation);
        Native = world.Add(this, _point, _nativeAngle, type);
        Native.FixedRotation = _fixedRotation;
        Weigh();

        var colliders = ListPool<Collider>.Rent();
        Object.CollectInChildren(colliders);
        colliders.ForEach(static collider => collider.Mark());
        ListPool<Collider>.Return(colliders);
    }

    private void FollowTransform(NativeBody native)
    {
        native.SleepingAllowed = _kind == BodyKind.Kinematic;
        var (point, rotation) = (Transform.Point, Transform.Rotation);
        if (point == _point && rotation == _rotation)
        {
            return;
        }

        var position = point == _point ? native.Position : point.ToNative();
        (_point, _rotation, _nativeAngle) = (point, rotation, float.DegreesToRadians(rotation));
        native.SetTransformIgnoreContacts(ref position, _nativeAngle);
    }
}
