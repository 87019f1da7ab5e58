namespace Gorvax;

/// <summary>One stacking condition of the player or of an enemy.</summary>
public sealed class StatusEffect(StatusEffectType effectType, int intensity)
{
    public const float PASSING_THORN_DAMAGE = 10;

    public StatusEffectType EffectType = effectType;
    public int Intensity = intensity;

    public StatusEffect()
        : this(StatusEffectType.None, 0)
    {
    }

    public static bool IsStatusEffectPerishable(StatusEffectType type) =>
        type is >= StatusEffectType.Thorned and <= StatusEffectType.Confusion;
}
