/*
 * Raises enemy events by hand and checks which achievements the two trigger components report. The
 * test class itself is the unlocker, so reports land in a list, where a duplicate would show. The
 * boss carries the trigger, and the other enemy exists to prove that its events are ignored.
 */
using static Gorvax.Achievements.AchievementData.AchievementId;

namespace Gorvax.Game.Tests;

public sealed class AchievementTests : IAchievementUnlocker, IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom and before the constructor, so the game is there
    /// when the enemies are created.
    /// </summary>
    private readonly Driver _game = Driver.Game();
    private readonly List<AchievementData.AchievementId> _reported = [];

    // Asleep, so that they need no battle around them.
    private readonly Enemy _boss = SceneObject.Create("Boss").Add<Enemy>(enemy => enemy.Enabled = false);
    private readonly Enemy _other = SceneObject.Create("Other").Add<Enemy>(enemy => enemy.Enabled = false);

    public AchievementTests() => AchievementManager.Instance.Unlocker = this;

    public void Dispose() => _game.Dispose();

    void IAchievementUnlocker.SetupAchievementData() { }

    void IAchievementUnlocker.UnlockAchievement(Achievement a) => _reported.Add(a.Id);

    [Theory]
    [InlineData(true, 0, true)]
    [InlineData(true, 1, false)]
    [InlineData(false, 0, false)]
    public void AFirstTurnKillCountsFromTheEnemysOwnSpawn(bool isOwnSpawn, float healthLeft, bool isReported)
    {
        _boss.Object.Add<UnlockAchievementOnFirstTurnDeath>();

        Enemy.OnEnemySpawned?.Invoke(isOwnSpawn ? _boss : _other);
        // Set before the damage event is raised, because the health left at that moment decides
        // whether the hit was a kill.
        _boss.CurrentHealth = healthLeft;
        Enemy.OnEnemyDamaged?.Invoke(_boss, 50);

        Assert.Equal(isReported ? [DEFEAT_ANY_BOSS_FIRST_TURN] : [], _reported);
    }

    /// <summary>
    /// An act of -1 sets no requirement, while 2 is not the act the game is in, so that death goes
    /// unreported.
    /// </summary>
    [Theory]
    [InlineData(-1, true)]
    [InlineData(2, false)]
    public void ADeathCountsOnlyForThatEnemyAndNotOutsideItsAct(int act, bool isReported)
    {
        _boss.Object.Add<UnlockAchievementOnThisEnemyDying>(
            trigger => (trigger.ActRequirement, trigger.AchToUnlock) = (act, DEFEAT_MOLE_TREE));

        Enemy.OnEnemyDestroyed?.Invoke(_other);
        Enemy.OnEnemyDestroyed?.Invoke(_boss);

        Assert.Equal(isReported ? [DEFEAT_MOLE_TREE] : [], _reported);
    }
}
