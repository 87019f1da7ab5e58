namespace Gorvax.Battle.StatusEffects;

/// <summary>One stacking condition of the player or an enemy.</summary>
public sealed class StatusEffect(StatusEffectType effectType, int intensity)
{
    public const float PASSING_THORN_DAMAGE = 10;

    public StatusEffectType EffectType = effectType;
    public int Intensity = intensity;

    /// <summary>For the content, which fills in the fields afterwards.</summary>
    public StatusEffect() : this(StatusEffectType.None, 0)
    {
    }

    /// <summary>Whether the kind loses a point of intensity at the end of every turn.</summary>
    public static bool IsStatusEffectPerishable(StatusEffectType type) =>
        type is >= StatusEffectType.Thorned and <= StatusEffectType.Confusion;

    /// <summary>Whether the kind coats pegs instead of staying on the player.</summary>
    public static bool IsStatusEffectEphemeral(StatusEffectType type) =>
        type is StatusEffectType.Slimed or StatusEffectType.Webbed;
}
