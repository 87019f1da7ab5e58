namespace Gorvax;

/// <summary>A projectile that turns towards the player and flies straight at him.</summary>
public sealed class AimedProjectile : StraightProjectile
{
    public override void Fire(Vector3 target, Vector3 projectileStartOffset)
    {
        base.Fire(target, projectileStartOffset);

        // Projectiles are drawn flying left.
        Transform.Facing = Transform.Point - target.XY();
        Transform.MoveYTo(target.Y, FlightTimeTo(target)).Ease(Ease.Linear);
    }
}
