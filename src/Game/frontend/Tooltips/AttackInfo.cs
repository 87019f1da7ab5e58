namespace Gorvax.GorvaxUI.OrbDisplay;

/// <summary>
/// What an orb's panel shows. Its name and description are made again whenever the language changes; the English
/// description serves only to find keywords.
/// </summary>
public readonly record struct AttackInfo(
    Func<string> Name,
    float BaseDamage,
    float ModDamage,
    float BaseCrit,
    float ModCrit,
    Func<string> Description,
    string EnglishDescription)
{
    public static AttackInfo Of(Attack attack) => new(
        attack.GetNameWithLevel,
        attack.DamagePerPeg,
        attack.GetModifiedDamagePerPeg(0),
        attack.CritDamagePerPeg,
        attack.GetModifiedDamagePerPeg(1),
        () => attack.Description,
        attack.EnglishDescription);
}
