namespace Gorvax.Battle.StatusEffects;

/// <summary>The conditions that the player and enemies can be under.</summary>
public enum StatusEffectType
{
    None,
    Thorned,
    Stunned,
    Blind,
    Confusion,
    Slimed,
    Webbed,
    DmgBuff,
}
