/*
 * Adds a Blind effect of BlindIntensity to the status effects that the base shot already carries,
 * and leaves firing and hitting to FireballAttack.
 */
namespace Gorvax.Battle.Attacks;

/// <summary>A shot that blinds every enemy it touches.</summary>
public sealed class BlindAttack : FireballAttack
{
    public int BlindIntensity = 1;

    public override IEnumerable<(string Name, object? Value)> DescriptionParameters =>
        [.. base.DescriptionParameters, ("BLIND_INTENSITY", BlindIntensity)];

    public override List<StatusEffect> GetStatusEffects() =>
        [.. base.GetStatusEffects(), new StatusEffect(StatusEffectType.Blind, BlindIntensity)];
}
