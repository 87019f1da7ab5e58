namespace Gorvax;

/// <summary>Takes the reports of achievements.</summary>
public sealed class AchievementManager : Component
{
    private static AchievementManager? _instance;

    public static AchievementManager Instance =>
        _instance.Exists() ? _instance : _instance = SceneObject.Create("AchievementManager").Add<AchievementManager>();

    public void UnlockAchievement(Achievement achievement) => Log.Info($"Achievement: {achievement.Name}");
}
