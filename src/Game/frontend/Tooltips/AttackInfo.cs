namespace Gorvax.GorvaxUI.OrbDisplay;

/// <summary>What an orb's panel shows. The English description serves only to find keywords.</summary>
public readonly record struct AttackInfo(
    string Name,
    float BaseDamage,
    float ModDamage,
    float BaseCrit,
    float ModCrit,
    string Description,
    string EnglishDescription)
{
    public static AttackInfo Of(Attack attack) => new(
        attack.GetNameWithLevel(),
        attack.DamagePerPeg,
        attack.GetModifiedDamagePerPeg(0),
        attack.CritDamagePerPeg,
        attack.GetModifiedDamagePerPeg(1),
        attack.Description,
        attack.EnglishDescription);
}
