/*
 * Pairs each lasting condition with a sprite, which the icon row looks up when it adds an icon.
 */
namespace Gorvax.Battle.StatusEffects;

/// <summary>The icons of the conditions.</summary>
public sealed class StatusEffectData : Asset
{
    public const float BLIND_MISS_CHANCE = 0.35f;

    public Sprite? ThornedStatusIcon;
    public Sprite? StunnedStatusIcon;
    public Sprite? BlindStatusIcon;
    public Sprite? ConfusionStatusIcon;
    public Sprite? DmgBuffIcon;

    /// <summary>
    /// None, Slimed and Webbed fall through to null, and StatusEffectIcon then hides its picture.
    /// </summary>
    public Sprite? GetStatusEffectIcon(StatusEffectType type) => type switch
    {
        StatusEffectType.Thorned => ThornedStatusIcon,
        StatusEffectType.Stunned => StunnedStatusIcon,
        StatusEffectType.Blind => BlindStatusIcon,
        StatusEffectType.Confusion => ConfusionStatusIcon,
        StatusEffectType.DmgBuff => DmgBuffIcon,
        _ => null,
    };
}
