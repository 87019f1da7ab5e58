namespace Gorvax;

/// <summary>The table of all achievements.</summary>
public static class AchievementData
{
    public enum AchievementId
    {
        HIT_X_PEGS_IN_ONE_SHOT = 10,
    }

    public static IReadOnlyDictionary<AchievementId, Achievement> Achievements { get; } = new Achievement[]
    {
        new(AchievementId.HIT_X_PEGS_IN_ONE_SHOT, "Hit X pegs in one shot", ""),
    }.ToDictionary(achievement => achievement.Id);
}
