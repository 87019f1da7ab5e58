/*
 * Logs each unlock by name, and on setup checks that the achievement table's keys agree with its
 * entries.
 */
namespace Gorvax.Achievements;

/// <summary>Stands in for a store by writing to the log.</summary>
public sealed class DebugAchievementUnlocker : IAchievementUnlocker
{
    public void SetupAchievementData()
    {
        Log.Info("Setting up achievement data... Debug achievements set to default.");
        Log.Info("Testing static achievement data...");
        // Table takes key and Id from the same row, so this stays silent unless the entries come
        // to be built otherwise.
        foreach (var (key, achievement) in AchievementData.Achievements.Where(entry => entry.Key != entry.Value.Id))
        {
            Log.Error($"Achievement key {key} does not match value {achievement.Id} in achievement data!");
        }
    }

    public void UnlockAchievement(Achievement a) => Log.Info($"Achievement unlocked: {a.Name}");
}
