namespace Gorvax.Relics;

/// <summary>What a relic does.</summary>
public enum RelicEffect
{
    NONE = 0,
    SLOT_MULTIPLIERS = 8,
    BOMB_FORCE_ALWAYS = 28,
    PEG_MAGNET = 34,
    LONGER_AIMER = 41,
    CRIT_PIT = 69,
    ALTERNATE_SHOT_POWER = 71,
}
