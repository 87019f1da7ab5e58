using Gorvax.Worldmap;

namespace Gorvax.Achievements;

/// <summary>Reports an achievement when the enemy on its object is destroyed.</summary>
public sealed class UnlockAchievementOnThisEnemyDying : Component
{
    /// <summary>The only act in which it counts, or -1 for any.</summary>
    public int ActRequirement = -1;

    public AchievementData.AchievementId AchToUnlock;

    protected override void OnEnable() => Enemy.OnEnemyDestroyed += ReportIfOwn;
    protected override void OnDisable() => Enemy.OnEnemyDestroyed -= ReportIfOwn;

    private void ReportIfOwn(Enemy enemy)
    {
        if (ActRequirement > 0 && MapController.instance?.Act != ActRequirement)
        {
            return;
        }

        if (AchievementData.Achievements[AchToUnlock].Unlocked)
        {
            Enabled = false;
        }
        else if (enemy.Object == Object)
        {
            AchievementManager.Instance.UnlockAchievement(AchToUnlock);
        }
    }
}
