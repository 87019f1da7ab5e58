namespace Gorvax;

/// <summary>A projectile that flies level, from the height at which it was fired.</summary>
public class StraightProjectile : Projectile
{
    public float Speed = 1;
    public Vector3 FiringOffset = new(-1, 0.5f, 0);

    public override void Fire(Vector3 target, Vector3 projectileStartOffset)
    {
        Transform.Position += FiringOffset + projectileStartOffset;
        FlyAcross(target.X, FlightTimeTo(target));
    }

    protected float FlightTimeTo(Vector3 target) => (Transform.Point.X - target.X) / Speed;
}
