namespace Gorvax.Relics;

/// <summary>Which pool an offer of relics draws from.</summary>
public enum RelicRarity
{
    NONE,
    COMMON,
    RARE,
    BOSS,
}
