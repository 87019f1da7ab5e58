namespace Gorvax.Battle;

/// <summary>A shot that holds its victim in thorns, which also scratch the enemies that push past it.</summary>
public sealed class ThornAttack : FireballAttack
{
    public int ThornIntensity = 1;
    public int ThornDamage = 10;

    public override IEnumerable<(string Name, object? Value)> DescriptionParameters =>
    [
        .. base.DescriptionParameters,
        (LocParamKeys.THORN_INTENSITY, ThornIntensity),
        (LocParamKeys.THORN_DAMAGE, ThornDamage),
    ];

    public override List<StatusEffect> GetStatusEffects() =>
        [.. base.GetStatusEffects(), new StatusEffect(StatusEffectType.Thorned, ThornIntensity)];

    protected override void OnEnemyHit(Enemy? enemy, ShotBehavior shot, bool attackFinished)
    {
        base.OnEnemyHit(enemy, shot, attackFinished);
        enemy?.brambleDamage = ThornDamage;
    }
}
