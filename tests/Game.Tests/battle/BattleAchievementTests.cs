using static Gorvax.Achievements.AchievementData.AchievementId;
using Id = Gorvax.Achievements.AchievementData.AchievementId;

namespace Gorvax.Game.Tests;

public sealed class BattleAchievementTests : IAchievementUnlocker
{
    private readonly HashSet<Id> _reported = [];

    void IAchievementUnlocker.SetupAchievementData() { }

    void IAchievementUnlocker.UnlockAchievement(Achievement a) => _reported.Add(a.Id);

    [Theory]
    [InlineData(2, 100, new Id[0])]
    [InlineData(1, 100, new[] { DEAL_EXACTLY_ONE_DAMAGE })]
    [InlineData(20, 20, new[] { DEAL_EXACT_DAMAGE_TO_ENEMY })]
    [InlineData(20, 21, new[] { LEAVE_ENEMY_WITH_ONE_HEALTH })]
    [InlineData(9000, 10000, new[] { DEAL_X_DAMAGE_IN_ONE_SHOT })]
    public void AnAttackIsJudgedByItsDamageAndWhatItLeaves(int damage, float health, Id[] feats)
    {
        using var fight = Watched(new Skirmish());
        fight.Enemies[0].CurrentHealth = health;

        fight.Shoot();
        fight.Battle.GrantAdditionalBasicPeg(Vector3.Zero, mult: 0, bonus: damage);
        fight.Game.AwaitTurn();

        Assert.Equal(feats, _reported);
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(6, true)]
    public void ThornsMustHoldForSixTurnsInARow(int turns, bool isReported)
    {
        using var fight = Watched(new Skirmish());
        fight.Enemies[0].ApplyStatusEffect(new StatusEffect(StatusEffectType.Thorned, turns));

        while (fight.Turns < 7)
        {
            fight.PlayTurn();
        }

        Assert.Equal(isReported, _reported.Contains(BRAMBLE_ENEMY_FOR_X_TURNS));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void AKillCountsAsFirstTurnUntilATurnHasPassed(int turnsBefore, bool isReported)
    {
        using var fight = Watched(new Skirmish("""
            starterSpawns:
              - [GROUND, { enemyPrefab: { inherits: PondDollop, UnlockAchievementOnFirstTurnDeath: {} } }, 5]
            """));

        for (var turn = 0; turn < turnsBefore; turn++)
        {
            fight.PlayTurn();
        }

        fight.PlayTurn([.. Enumerable.Repeat(Peg.PegType.REGULAR, 300)]);

        Assert.Equal(isReported, _reported.Contains(DEFEAT_ANY_BOSS_FIRST_TURN));
    }

    [Fact]
    public void TheLastPegMayBeClearedByTheNavigationShot()
    {
        using var won = Watched(new Victory());
        won.SetOff();
        Assert.Empty(_reported);

        Stage.Find<RegularPeg>()!.PegHit(playAudio: false);

        Assert.Equal([CLEAR_PEGBOARD], _reported);
    }

    private T Watched<T>(T battle)
    {
        AchievementManager.Instance.Unlocker = this;
        return battle;
    }
}
