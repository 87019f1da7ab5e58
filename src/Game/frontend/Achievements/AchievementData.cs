namespace Gorvax;

/// <summary>The table of all achievements.</summary>
public static class AchievementData
{
    public enum AchievementId
    {
        DEAL_EXACTLY_ONE_DAMAGE = 6,
        DEAL_X_DAMAGE_IN_ONE_SHOT = 7,
        DEAL_EXACT_DAMAGE_TO_ENEMY = 8,
        HIT_X_PEGS_IN_ONE_SHOT = 10,
        LEAVE_ENEMY_WITH_ONE_HEALTH = 11,
        BRAMBLE_ENEMY_FOR_X_TURNS = 12,
    }

    public static IReadOnlyDictionary<AchievementId, Achievement> Achievements { get; } = new Achievement[]
    {
        new(AchievementId.DEAL_EXACTLY_ONE_DAMAGE, "Deal exactly one damage", ""),
        new(AchievementId.DEAL_X_DAMAGE_IN_ONE_SHOT, "Deal X damage in one shot", ""),
        new(AchievementId.DEAL_EXACT_DAMAGE_TO_ENEMY, "Deal the exact damage to kill the enemy", ""),
        new(AchievementId.HIT_X_PEGS_IN_ONE_SHOT, "Hit X pegs in one shot", ""),
        new(AchievementId.LEAVE_ENEMY_WITH_ONE_HEALTH, "Leave an enemy with just 1 health point", ""),
        new(AchievementId.BRAMBLE_ENEMY_FOR_X_TURNS, "Bramble the enemy for X turns", ""),
    }.ToDictionary(achievement => achievement.Id);
}
