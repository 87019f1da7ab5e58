namespace Gorvax.Achievements;

/// <summary>Reports an achievement if its enemy is slain before a whole turn has passed since it spawned.</summary>
public sealed class UnlockAchievementOnFirstTurnDeath : Component
{
    public AchievementData.AchievementId achToUnlock = AchievementData.AchievementId.DEFEAT_ANY_BOSS_FIRST_TURN;

    /// <summary>The enemy on the same object, unless another is given.</summary>
    public Enemy? thisEnemy;

    private bool _canUnlockAchievement;

    protected override void OnEnable()
    {
        thisEnemy ??= Get<Enemy>();
        if (!AchievementData.Achievements[achToUnlock].Unlocked)
        {
            Enemy.OnEnemySpawned += OpenChance;
            Enemy.OnEnemyDamaged += ReportIfSlain;
            BattleController.OnTurnComplete += CloseChance;
        }
    }

    protected override void OnDisable()
    {
        Enemy.OnEnemySpawned -= OpenChance;
        Enemy.OnEnemyDamaged -= ReportIfSlain;
        BattleController.OnTurnComplete -= CloseChance;
    }

    private void OpenChance(Enemy enemy) => _canUnlockAchievement |= enemy == thisEnemy;

    private void CloseChance() => _canUnlockAchievement = false;

    private void ReportIfSlain(Enemy enemy, float damage)
    {
        if (_canUnlockAchievement && enemy == thisEnemy && enemy.CurrentHealth <= 0)
        {
            AchievementManager.Instance.UnlockAchievement(achToUnlock);
        }
    }
}
