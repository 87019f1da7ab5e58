namespace Gorvax.Achievements;

/// <summary>Where every achievement is reported. With no store attached, a report has no effect.</summary>
[NotInContent("It makes itself on first use.")]
public sealed class AchievementManager : Component
{
    private static AchievementManager? _instance;

    public static AchievementManager Instance =>
        _instance.Exists() ? _instance : SceneObject.Create(nameof(AchievementManager)).Add<AchievementManager>();

    /// <summary>A store's back end. The game attaches none.</summary>
    public IAchievementUnlocker? Unlocker { get; set; }

    public void UnlockAchievement(Achievement a) => Unlocker?.UnlockAchievement(a);

    public void UnlockAchievement(AchievementData.AchievementId id) =>
        UnlockAchievement(AchievementData.Achievements[id]);

    protected override void OnCreate()
    {
        _instance = this;
        Stage.Keep(Object);
    }
}
