namespace Gorvax;

// What the kinds of attack share in reaching an enemy.
public partial class Attack
{
    protected static SceneObject? Hero => Stage.FindWithTag("Player");

    protected void ShowOnHero(Template? effect) => effect?.SpawnAt(Hero?.Transform.Position ?? _playerPosition.WithZ());

    /// <summary>Deals a hit with the orb's status effects, and has the attack wait for the enemy's flinch.</summary>
    protected void Strike(Enemy enemy, float damage, float typeMod)
    {
        enemy.DamageWithTypeMods(damage, typeMod);
        GetStatusEffects().ForEach(enemy.ApplyStatusEffect);
        _attackManager?.WaitForEnemyDamageAnimationToEnd(enemy);
    }

    /// <summary>How a description shows what the battle has added so far; empty while that is nothing.</summary>
    protected static string BonusText(float bonus) => bonus > 0 ? $"(<style=dmg_bonus>+{(int)bonus}</style>)" : "";
}
