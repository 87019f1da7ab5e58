namespace Gorvax;

/// <summary>Makes an enemy throw a part of every shot that touches it back at the player.</summary>
public sealed class EnemyReflectProjectile : Component, ITriggerListener
{
    public float flatDamage = 5;

    /// <summary>The share of the shot's damage that is added to the flat damage.</summary>
    public float reflectDamage = 0.1f;

    public void OnTriggered(Collider other)
    {
        if (other.TryGet<ShotBehavior>(out var shot) && Require<Enemy>() is { IsAlive: true } enemy)
        {
            var damage = MathF.Floor(flatDamage + shot.shotDamage * reflectDamage);
            Run(enemy.SimpleProjectileAttack(enemy.enemyManager.playerPosition.WithZ(), damage));
        }
    }
}
