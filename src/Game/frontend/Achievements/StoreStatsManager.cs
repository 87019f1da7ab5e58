namespace Gorvax.Achievements;

/// <summary>The achievements of a store that this build leaves out: it only warns that it was called.</summary>
public sealed class StoreStatsManager : IAchievementUnlocker
{
    public void SetupAchievementData() => Warn(nameof(SetupAchievementData));

    public void UnlockAchievement(Achievement a) => Warn(nameof(UnlockAchievement));

    private static void Warn(string operation) =>
        Log.Warning($"The store's {operation} was called while that platform is disabled.");
}
