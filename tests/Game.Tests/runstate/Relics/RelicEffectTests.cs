/*
 * Plays the same measurement in two fresh battles, first without a relic and then with it, and
 * compares both numbers with the pair written in a table. A row of the table holds the relic, the
 * two expected numbers and a function that drives a RelicTrial and reads one value from it. The
 * theory takes its relics from the enum rather than from the table, so an effect that has no row
 * fails instead of going unnoticed. One relic may have several rows, and they are all checked in
 * its single test.
 */
using static Gorvax.Game.Tests.RelicTrial;
using static Gorvax.Relics.RelicEffect;

namespace Gorvax.Game.Tests;

/// <summary>Holds every relic to its description: the same play, without it and with it.</summary>
public sealed class RelicEffectTests
{
    /// <summary>
    /// One plain peg does 4 to this enemy and 14 with DAMAGE_BONUS_PLANT_FLAT. Its 99 health lies
    /// far above both, so the row measures the bonus and not a kill.
    /// </summary>
    private const string Plant = "{ enemyPrefab: { inherits: AcornSquire, Enemy: { startingHealth: 99 } } }";
    /// <summary>
    /// The piercing row sets two of these in the air, at 1 and at 6, and expects the total to go
    /// from 6 to 12: the same hit counted on both.
    /// </summary>
    private const string Moth = "{ enemyPrefab: { inherits: DuskMoth, Enemy: { startingHealth: 99 } } }";

    /// <summary>
    /// Effects that are excused from having a row. RelicTests names the same five as the effects no
    /// relic carries, so once a relic brings one of them that test fails, and the effect should
    /// leave this list too, or nothing here will ask for its row.
    /// </summary>
    private static readonly RelicEffect[] Inert =
        [NONE, PEG_CLEAR_DAMAGE_SCALING, UPCOMING_ENEMIES, EVADE_CHANCE, HEAL_DURING_NAVIGATION];

    /// <summary>
    /// The numbers follow from 4 a peg, or 8 once a crit peg is hit; crit and refresh pegs add
    /// nothing themselves. Turn(3) then Turn(3, crits: 1) gives 3 x 4 + 3 x 8 = 36, and 3 x 5 + 3 x
    /// 8 = 39 with NON_CRIT_BONUS_DMG. Limits are tested from both sides: one peg at 26 health and
    /// one at 25 give 4 + 4 without LOW_HEALTH_INCREASED_DAMAGE and 4 + 8 with it, so the bonus
    /// must begin at exactly 25. Outcomes without a fixed number are turned into 1 or 0 by Yes.
    /// </summary>
    private static readonly (RelicEffect Relic, float Without, float With, Func<RelicTrial, float> Measure)[] Cases =
    [
        // What a shot is worth
        (INCREASE_STRENGTH_SMALL, 12, 15, t => t.Turn(3).Dealt),
        (BASIC_STONE_BONUS_DAMAGE, 36, 45, t => t.Turn(3).Turn(3, crits: 1).Dealt),
        (NON_CRIT_BONUS_DMG, 36, 39, t => t.Turn(3).Turn(3, crits: 1).Dealt),
        (CONFUSION_RELIC, 36, 51, t => t.Turn(3).Turn(3, crits: 1).Dealt),
        (NO_DISCARD, 12, 18, t => t.Turn(3).Dealt),
        (MATRYOSHKA, 12, 6, t => t.Turn(3).Dealt),
        (ALL_ORBS_BUFF, 8, 5, t => t.HitOnePegTwice().Dealt),
        (DOUBLE_DAMAGE_HURT_ON_PEG, 12, 24, t => t.Turn(3).Dealt),
        (POTION_PEGS_COUNT, 16, 32, t => t.Turn(2, crits: 1, refreshes: 1).Dealt),
        (REFRESH_ALSO_CRIT, 8, 16, t => t.Turn(2, refreshes: 1).Dealt),
        (CRITS_STACK, 80, 104, t => t.Turn(10, crits: 2).Dealt),
        (LOW_HEALTH_INCREASED_DAMAGE, 8, 12, t => t.AtHealth(26).Turn(1).AtHealth(25).Turn(1).Dealt),
        (LOW_HEALTH_GUARANTEED_CRIT, 8, 12, t => t.AtHealth(31).Turn(1).AtHealth(30).Turn(1).Dealt),
        (ALL_ATTACKS_ECHO, 44, 48, t => t.Turn(10).Turn(1).Dealt),
        (SLOT_MULTIPLIERS, 12, 24, t => t.LandInBestSlot(3).Dealt),
        (INFLIGHT_DAMAGE, 0, 8, t => t.Glide(3.6f).Dealt),
        (WALL_BOUNCES_COUNT, 0, 4, t => t.Bounce(new(7, 2), new(10, 0)).Dealt),
        (BOUNCERS_COUNT, 0, 4, t => t.Bounce(new(1.6f, -7), new(0, -5)).Dealt),

        // What it does to the enemies
        (DAMAGE_BONUS_SLIME_FLAT, 4, 14, t => t.Turn(1).Dealt),
        (DAMAGE_BONUS_PLANT_FLAT, 4, 14, t => t.Against($"[GROUND, {Plant}, 5]").Turn(1).Dealt),
        (DAMAGE_TARGETED_PEG_HITS, 20, 22, t => t.Turn(5).Dealt),
        (LIFESTEAL_PEG_HITS, 20, 21, t => t.Turn(5).Dealt),
        (DAMAGE_TARGETED_ON_HEAL, 0, 9, t => t.Against(deck: "rosehip rosehip").Turn(3).Dealt),
        (ATTACKS_DEAL_BLIND, 0, 1, t => t.EnemyIsBlindInItsTurn()),
        (NORMAL_ATTACKS_OVERFLOW, 0, 11, t => t.Against("[GROUND, Weakling, 4], [GROUND, Dummy, 6]").Turn(3).Dealt),
        (FLYING_HORIZONTAL_PIERCE, 6, 12,
            t => t.Against($"[FLYING, {Moth}, 1], [FLYING, {Moth}, 6]", "ember ember").Turn(3).Dealt),
        (RANDOM_ENEMY_HEALTH, 0, 1, t => Yes(t.EnemyHealth is not 10000 and >= 1 and <= 25000)),

        // Health
        (MAX_HEALTH_SMALL, 100, 115, t => t.MaxHealth),
        (MAX_HEALTH_MEDIUM, 100, 125, t => t.MaxHealth),
        (HEAL_ON_REFRESH_POTION, 50, 51, t => t.Turn(refreshes: 1).Health),
        (HEAL_ON_PEG_HITS, 50, 51, t => t.Turn(12).Health),
        (LIFESTEAL_PEG_HITS, 50, 51, t => t.Turn(5).Health),
        (APPLIES_HEALING_SLIME, 50, 51, t => t.Turn(16).Health),
        (DOUBLE_DAMAGE_HURT_ON_PEG, 50, 48, t => t.Turn(12).Health),
        (DAMAGE_RETURN, 0, 4, t => t.Reload().Dealt),

        // The deck
        (HEAL_ON_RELOAD, 48, 52, t => t.Reload().Health),
        (NO_DAMAGE_ON_RELOAD, 48, 49, t => t.Reload().Health),
        (FREE_RELOAD, 4, 3, t => t.Reload().Turn().Turns),
        (DAMAGE_ENEMIES_ON_RELOAD, 0, 25, t => t.Reload().Dealt),
        (ADDITIONAL_DISCARD, 1, 2, t => t.Discards()),
        (NO_DISCARD, 1, 0, t => t.Discards()),
        (ALL_ORBS_PERSIST, 2, 3, t => t.Against(deck: "bumblebee").ShotsBeforeReload()),

        // Pegs
        (ADDITIONAL_CRIT1, 2, 3, t => t.CritPegs),
        (ADDITIONAL_CRIT2, 2, 4, t => t.CritPegs),
        (ADDITIONAL_CRIT3, 2, 5, t => t.CritPegs),
        (CRIT_PIT, 2, 4, t => t.CritPegs),
        (ADDITIONAL_REFRESH1, 2, 3, t => t.RefreshPegs),
        (ADDITIONAL_REFRESH2, 2, 4, t => t.RefreshPegs),
        (ADDITIONAL_REFRESH3, 2, 5, t => t.RefreshPegs),
        (SHUFFLE_REFRESH_PEG, 0, 1, t => t.RefreshPegsMove()),
        (UNPOPPABLE_PEGS, 2, 1, t => t.Turn(2).Popped),
        (CRIT_ALSO_REFRESH, 4, 1, t => t.Turn(3, crits: 1).Popped),
        (REFRESH_PEGS_SPLASH, 0, 1, t => Yes(t.Turn(refreshes: 1).Dealt > 0)),

        // Bombs
        (ADDITIONAL_STARTING_BOMBS, 0, 3, t => t.Bombs),
        (DOUBLE_BOMBS_ON_MAP, 3, 6, t => t.WithBombs().Bombs),
        (SPAWN_BOMB_ON_PEG_HITS, 0, 1, t => t.Turn(30).Bombs),
        (BOMBS_ONE_HIT, 0, 50, t => t.WithBombs().Turn(bombTouches: 1).Dealt),
        (ADDITIONAL_BOMB_DAMAGE, 50, 60, t => t.WithBombs().Turn(bombTouches: 2).Dealt),
        (ADDITIONAL_BOMB_DAMAGE2, 50, 70, t => t.WithBombs().Turn(bombTouches: 2).Dealt),
        (ALL_BOMBS_RIGGED, 50, 300, t => t.WithBombs().Turn(bombTouches: 2).Dealt),
        (ALL_BOMBS_RIGGED, 50, 46, t => t.WithBombs().Turn(bombTouches: 2).Health),
        (BOMB_SPLASH, 0, 1, t => Yes(t.WithBombs().Turn(bombTouches: 2).Dealt > 50)),
        (BOMBS_RESPAWN, 50, 35, t => t.WithBombs().Turn(bombTouches: 2).Dealt),
        (BOMBS_RESPAWN, 2, 3, t => t.WithBombs().Turn(bombTouches: 2).Turn(refreshes: 1).Bombs),
        (PEG_TO_BOMB, 50, 35, t => t.WithBombs().Turn(bombTouches: 2).Dealt),
        (PEG_TO_BOMB, 0, 1, t => t.RefreshesSowBombs()),

        // The ball
        (LONGER_AIMER, 0, 1, t => Yes(t.AimLinePoints() > 60)),
        (CONFUSION_RELIC, 0, 1, t => t.AimSpins()),
        (ALTERNATE_SHOT_POWER, 1, 4, t => t.SecondLaunchOverFirst()),
        (MATRYOSHKA, 1, 2, t => t.BallsAfterAPeg()),
        (BOMB_FORCE_ALWAYS, 0, 1, t => t.IsFlungAfter(3)),
        (PEG_MAGNET, 0, 1, t => t.DriftsTowardsPegs()),
        (CRIT_PIT, 0, 1, t => t.IsLeadenAfterACrit()),

        // After the battle
        (ADDITIONAL_END_BATTLE_HEAL, 70, 76, t => t.HealthAfterReward()),
        (ADDITIONAL_ORB_RELIC_OPTIONS, 3, 4, t => t.OrbsOffered()),
        (ADDITIONAL_ORB_RELIC_OPTIONS, 1, 2, t => t.RelicsOffered()),
        (SUPER_BOOTS, 50, 51, t => t.HealthAfterNavigation(slot: 0)),
        (SUPER_BOOTS, 48, 50, t => t.HealthAfterNavigation(slot: 2)),
    ];

    /// <summary>
    /// A value newly added to the enum turns up here by itself, and its test fails until it gets a
    /// row in Cases or a place in Inert.
    /// </summary>
    public static TheoryData<RelicEffect> Effects => [.. Enum.GetValues<RelicEffect>().Except(Inert)];

    [Theory]
    [MemberData(nameof(Effects))]
    public void TheRelicDoesWhatItSays(RelicEffect relic)
    {
        // A relic can have rows of different kinds: CONFUSION_RELIC has one for its damage, 36 to
        // 51, and one for its spinning aim, 0 to 1.
        var cases = Array.FindAll(Cases, each => each.Relic == relic);

        // Without this a relic with no rows would pass, since two empty lists are equal.
        Assert.NotEmpty(cases);
        // Comparing whole lists of pairs shows the numbers of all the relic's rows in one failure.
        // The floats must match exactly, so a measure that could come out slightly off has to
        // round or answer yes or no.
        Assert.Equal(
            cases.Select(each => (each.Without, each.With)),
            Array.ConvertAll(cases, each => (Measured(each.Measure), Measured(each.Measure, relic))));
    }

    /// <summary>
    /// Called with no relics this gives the number to compare against.
    /// </summary>
    private static float Measured(Func<RelicTrial, float> measure, params RelicEffect[] relics)
    {
        // A trial is used for one measurement only, because playing changes health, pegs and deck.
        // It starts no battle until something is read or played, so a measure that opens with
        // Against or WithBombs sets up just that one battle. The using closes it even when the
        // measure throws.
        using var trial = new RelicTrial(relics);
        return measure(trial);
    }
}
