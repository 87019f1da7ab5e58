/*
 * Builds one shared Achievement for each id when the class is first used, and the reporting
 * components look it up by id. The dictionary is read-only but its entries are not: Unlocked, once
 * set on one, is seen by all who read that id.
 */
namespace Gorvax.Achievements;

/// <summary>The table of all achievements.</summary>
public static class AchievementData
{
    public static readonly IReadOnlyDictionary<AchievementId, Achievement> Achievements = Table(
        (AchievementId.DEFEAT_MOLE_BOSS, "Defeat Mole Boss"),
        (AchievementId.DEFEAT_SLIME_BOSS, "Defeat Slime Boss"),
        (AchievementId.DEFEAT_WALL_BOSS, "Defeat Wall Boss"),
        (AchievementId.DEFEAT_BALLISTA_BOSS, "Defeat Ballista Boss"),
        (AchievementId.DEFEAT_ANY_BOSS_FIRST_TURN, "Defeat any boss on the first turn"),
        (AchievementId.DIE_IN_TEXT_SCENARIO, "Die in a Text Scenario"),
        (AchievementId.DEAL_EXACTLY_ONE_DAMAGE, "Deal exactly one damage"),
        (AchievementId.DEAL_X_DAMAGE_IN_ONE_SHOT, "Deal X damage in one shot"),
        (AchievementId.DEAL_EXACT_DAMAGE_TO_ENEMY, "Deal the exact damage to kill the enemy"),
        (AchievementId.CLEAR_PEGBOARD, "Clear a pegboard"),
        (AchievementId.HIT_X_PEGS_IN_ONE_SHOT, "Hit X pegs in one shot"),
        (AchievementId.LEAVE_ENEMY_WITH_ONE_HEALTH, "Leave an enemy with just 1 health point"),
        (AchievementId.BRAMBLE_ENEMY_FOR_X_TURNS, "Bramble the enemy for X turns"),
        (AchievementId.DEFEAT_MOLE_TREE, "Defeat Mole Tree"));

    /// <summary>
    /// Each id needs a row in the table, or looking it up throws. The first member is also what an
    /// unset field holds, such as AchToUnlock, so a new one put before it changes what that field
    /// reports.
    /// </summary>
    public enum AchievementId
    {
        DEFEAT_MOLE_BOSS,
        DEFEAT_SLIME_BOSS,
        DEFEAT_WALL_BOSS,
        DEFEAT_BALLISTA_BOSS,
        DEFEAT_ANY_BOSS_FIRST_TURN,
        DIE_IN_TEXT_SCENARIO,
        DEAL_EXACTLY_ONE_DAMAGE,
        DEAL_X_DAMAGE_IN_ONE_SHOT,
        DEAL_EXACT_DAMAGE_TO_ENEMY,
        CLEAR_PEGBOARD,
        HIT_X_PEGS_IN_ONE_SHOT,
        LEAVE_ENEMY_WITH_ONE_HEALTH,
        BRAMBLE_ENEMY_FOR_X_TURNS,
        DEFEAT_MOLE_TREE,
    }

    /// <summary>
    /// An id listed twice makes ToDictionary throw, which fails the class's initialization and so
    /// every later use of it.
    /// </summary>
    private static Dictionary<AchievementId, Achievement> Table(params (AchievementId Id, string Name)[] rows) =>
        rows.ToDictionary(row => row.Id, row => new Achievement(row.Id, row.Name, description: ""));
}
