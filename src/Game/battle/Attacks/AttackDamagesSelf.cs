namespace Gorvax.Battle.Attacks;

/// <summary>Makes firing an orb cost health, and perhaps more each time within a battle.</summary>
public sealed class AttackDamagesSelf : Component, IModifiesBattleStats, IDescriptionParameters
{
    public float selfDamage = 3;
    public float selfDamageIncrease;

    public IEnumerable<(string Name, object? Value)> DescriptionParameters =>
        [("SELF_DAMAGE", selfDamage), ("SELF_DAMAGE_INC", selfDamageIncrease)];

    public void ModifyStatsOnFire() => IncreaseSelfDamage();

    public void IncreaseSelfDamage() => selfDamage += selfDamageIncrease;
}
