/*
 * Measures a circle under its transform, in world space for Bounds and Contains and in the body's
 * space for Fit. All three take the radius from RadiusUnder, so they agree on its size.
 */
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Gorvax.Engine.Physics;

/// <summary>A round collider. Under uneven scale it stays round, and the larger scale holds.</summary>
public sealed class CircleCollider : Collider
{
    private float _radius = 0.5f;

    [Content]
    public float Radius
    {
        get => _radius;
        set => Change(ref _radius, value);
    }

    public override Rect Bounds
    {
        get
        {
            var toWorld = ToWorld;
            return Rect.Around(toWorld.Translation, new Vector2(2 * RadiusUnder(toWorld)));
        }
    }

    public override bool Contains(Vector2 point)
    {
        var toWorld = ToWorld;
        return Vector2.Distance(point, toWorld.Translation) < RadiusUnder(toWorld);
    }

    /// <summary>
    /// The radius of 1 never lasts: Collider calls Fit on a new shape before it attaches it.
    /// </summary>
    internal override Shape CreateShape() => new CircleShape(1, 1);

    internal override bool Fit(Shape shape, in Matrix3x2 placement)
    {
        var radius = RadiusUnder(placement);
        if (radius < SmallestSize)
        {
            // Collider then lets the shape meet nothing, and an existing fixture stays for a later
            // fit.
            return false;
        }

        var circle = (CircleShape)shape;
        circle.Radius = radius;
        circle.Position = placement.Translation.ToNative();
        return true;
    }

    /// <summary>
    /// The matrix rows' lengths are the scales along each axis, whatever the rotation: a radius of
    /// 0.5 scaled by (2, 3) gives 1.5.
    /// </summary>
    private float RadiusUnder(in Matrix3x2 placement) => _radius * MathF.Max(
        new Vector2(placement.M11, placement.M12).Length(), new Vector2(placement.M21, placement.M22).Length());
}
