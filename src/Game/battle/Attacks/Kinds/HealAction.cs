/*
 * Uses the damage calculation as an amount to heal, then passes a multiple of what Heal returned
 * to the targeted enemy or to all enemies through static events.
 */
namespace Gorvax;

/// <summary>Heals the hero by the shot's total, and may turn what was really healed against the enemies.</summary>
public sealed class HealAction : Attack, IDescriptionParameters
{
    private const float HealTime = 1;

    public float damageTargetedEnemyMultiplier;
    public float damageAllEnemiesMultiplier;

    [Content] private Template? _effect;

    public IEnumerable<(string Name, object? Value)> DescriptionParameters =>
        [("HEAL_DAMAGE_TARGETED", damageTargetedEnemyMultiplier), ("HEAL_DAMAGE_ALL", damageAllEnemiesMultiplier)];

    public override void Fire(
        AttackManager attackManager, Enemy? target, float[] dmgValues, float dmgMult, int bonus, int critCount)
    {
        var amount = GetDamage(attackManager, dmgValues, dmgMult, bonus, critCount);
        // Without a hero or a health controller this is 0, which skips both damage branches but
        // still shows the effect and ends the attack.
        var healed = Hero?.GetInChildren<PlayerHealthController>()?.Heal(amount) ?? 0;
        ShowOnHero(_effect);
        if (healed > 0 && damageTargetedEnemyMultiplier > 0)
        {
            // The targeted multiplier takes precedence, so when both are positive the other
            // enemies get nothing from this heal.
            TargetingManager.OnDamageTargetedEnemy?.Invoke(healed * damageTargetedEnemyMultiplier);
        }
        else if (healed > 0 && damageAllEnemiesMultiplier > 0)
        {
            Enemy.OnAllEnemiesDamaged?.Invoke(healed * damageAllEnemiesMultiplier);
        }

        // Every path ends here, since the attack manager must be told once that the attack is
        // over.
        attackManager.After(Wait.Seconds(HealTime), attackManager.AttackAnimationEnded);
    }
}
