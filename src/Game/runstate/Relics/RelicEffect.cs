/*
 * Keys relic lookups and countdowns; the explicit numbers keep each value fixed when members are
 * added or reordered.
 */
namespace Gorvax.Relics;

/// <summary>What a relic does.</summary>
public enum RelicEffect
{
    NONE = 0,
    SLOT_MULTIPLIERS = 8,
    DAMAGE_BONUS_SLIME_FLAT = 9,
    BOMB_FORCE_ALWAYS = 28,
    PEG_MAGNET = 34,
    LONGER_AIMER = 41,
    DAMAGE_BONUS_PLANT_FLAT = 47,
    CRIT_PIT = 69,
    RANDOM_ENEMY_HEALTH = 70,
    ALTERNATE_SHOT_POWER = 71,
}
