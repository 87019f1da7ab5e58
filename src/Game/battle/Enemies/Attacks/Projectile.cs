namespace Gorvax;

/// <summary>Something that an enemy fires at the player. The enemy deals its damage when it has arrived.</summary>
public class Projectile : Component
{
    /// <summary>Whether it takes the tint of the enemy that fires it.</summary>
    public bool applyEnemyColour;

    /// <summary>What the player suffers unless it misses.</summary>
    public StatusEffect[] appliedStatusEffects = [];

    public float damage;

    public bool HasHitDestination { get; protected set; } = true;

    public virtual void Fire(Vector3 target, Vector3 projectileStartOffset) =>
        Log.Warning("Projectile::Fire(): Instantiated base projectile class, only subclasses should be created");

    /// <summary>Crosses to the target's x at an even pace, and arrives there.</summary>
    protected void FlyAcross(float x, float seconds)
    {
        HasHitDestination = false;
        Transform.MoveXTo(x, seconds).Ease(Ease.Linear).OnComplete(() =>
        {
            HasHitDestination = true;
            Object.SetActive(false);
        });
    }
}
