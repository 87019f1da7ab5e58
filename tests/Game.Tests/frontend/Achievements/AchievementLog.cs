namespace Gorvax.Game.Tests;

/// <summary>Takes a store's place, and notes what the running game reports.</summary>
internal sealed class AchievementLog : IAchievementUnlocker
{
    public AchievementLog() => AchievementManager.Instance.Unlocker = this;

    public HashSet<AchievementData.AchievementId> Reported { get; } = [];

    public void SetupAchievementData() { }

    public void UnlockAchievement(Achievement a) => Reported.Add(a.Id);
}
