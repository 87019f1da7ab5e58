namespace Gorvax.Achievements;

/// <summary>The seam to a store's achievements.</summary>
public interface IAchievementUnlocker
{
    void SetupAchievementData();

    void UnlockAchievement(Achievement a);
}
