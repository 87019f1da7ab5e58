namespace Gorvax;

/// <summary>Marks something, usually a great projectile, that hurts the enemies it passes through.</summary>
public sealed class DamagesEnemyOnTrigger : Component
{
    /// <summary>When negative, the damage of the projectile on the same object counts instead.</summary>
    [Content] private float _damage = -1;

    [Content] private float _damageMod = 2;

    public float Damage => (_damage >= 0 ? _damage : Require<Projectile>().damage) * _damageMod;
}
