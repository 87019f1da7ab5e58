/*
 * Supplies the numbers that relic effects work with, and the table that AddRelic and
 * AttemptUseRelic read for counting relics. An owned relic listed there with 5 answers false to
 * four uses, fires on the fifth and starts over; an owned one that is not listed fires on every
 * use. The constants are fixed at compile time, while the three fields at the end belong to the
 * manager instance.
 */
namespace Gorvax.Relics;

public sealed partial class RelicManager
{
    public const float CHEST_RARE_CHANCE = 0.275f;

    // Bombs.
    public const float BOMB_SPLASH_DISTANCE = 1.8f;
    /// <summary>
    /// Carries its own minus sign, unlike ALL_ORBS_BUFF_DMG_REDUCTION, so the two cannot go through
    /// the same arithmetic.
    /// </summary>
    public const float PEG_TO_BOMB_DAMAGE_REDUCTION = -15;
    public const float BOMBS_RESPAWN_DAMAGE_REDUCTION = -15;
    public const float ADDITIONAL_BOMB_DAMAGE = 10;
    public const float ADDITIONAL_BOMB_DAMAGE2 = 20;
    public const int ADDITIONAL_BOMB_AMOUNT = 3;

    // The ball and the board.
    public const float REFRESH_SPLASH_DISTANCE = 1.5f;
    public const float INFLIGHT_DAMAGE_INTERVAL = 1.75f;
    public const float MAGNET_DISTANCE = 2.625f;
    public const float MAGNET_REGULAR_FORCE = 1;
    public const float MAGNET_LONG_FORCE = 0.8f;
    public const float MAGNET_SPECIAL_PEG_FORCE = 5;
    public const float STRONG_SHOT_POWER = 2;
    public const float WEAK_SHOT_POWER = 0.5f;
    public const int ALL_ORBS_BUFF_AMOUNT = 1;

    // Damage.
    public const float ECHO_CHAMBER_PERCENT = 0.1f;
    public const float GUARANTEED_CRIT_HEALTH_PERCENT = 0.3f;
    public const float CRIT_STACK_DAMAGE_MOD = 1.3f;
    public const float ALL_ORBS_BUFF_DMG_REDUCTION = 2;
    public const float ALL_ORBS_BUFF_CRIT_REDUCTION = 3;
    public const float MATRYOSHKA_STRENGTH_REDUCTION = 2;
    public const int BASIC_STONE_DAMAGE_BOOST = 1;
    public const int BASIC_STONE_CRIT_BOOST = 2;
    public const float RELOAD_DAMAGE = 25;
    public const float DAMAGE_RETURN_MODIFIER = 2;
    public const float DMG_ON_HEAL_MULT = 3;

    // Health.
    public const float SKULL_WAND_SELF_DMG = 2;
    public const float HEAL_ON_RELOAD_AMOUNT = 4;
    /// <summary>
    /// AddRelic raises both the maximum and the current health by this, but only if it is above
    /// zero; RemoveRelic lowers the maximum alone.
    /// </summary>
    public const float MAX_HP_SMALL_AMOUNT = 15;
    public const float MAX_HP_MEDIUM_AMOUNT = 25;
    public const int SUPER_BOOTS_HEAL_AMOUNT = 1;
    /// <summary>
    /// A fraction for each orb: GetDeckSizeHealValue turns it into whole percent, so a deck of 10
    /// gives 20.
    /// </summary>
    public const float ADDITIONAL_END_BATTLE_HEAL_PER_ORB = 0.02f;

    /// <summary>The counting relics, each with the number of uses it takes to fire once.</summary>
    public static readonly IReadOnlyDictionary<RelicEffect, int> relicCountdownValues = new Dictionary<RelicEffect, int>
    {
        [RelicEffect.APPLIES_HEALING_SLIME] = 15,
        [RelicEffect.LIFESTEAL_PEG_HITS] = 5,
        [RelicEffect.BOMB_FORCE_ALWAYS] = 3,
        [RelicEffect.HEAL_ON_PEG_HITS] = 12,
        [RelicEffect.DAMAGE_TARGETED_PEG_HITS] = 2,
        [RelicEffect.DOUBLE_DAMAGE_HURT_ON_PEG] = 12,
        [RelicEffect.SPAWN_BOMB_ON_PEG_HITS] = 30,
        [RelicEffect.ALTERNATE_SHOT_POWER] = 2,
    };

    /// <summary>
    /// Can be written at run time, so read it from the instance.
    /// </summary>
    public float PEG_TO_BOMB_CHANCE = 0.07f;
    public float REFRESH_POTION_HEAL_AMOUNT = 1;
    public int MATRYOSHKA_MULTIBALL_LEVEL = 1;
}
