namespace Gorvax.Relics;

/// <summary>Which pool a relic is offered from.</summary>
public enum RelicRarity
{
    NONE,
    COMMON,
    RARE,
    BOSS,
}
