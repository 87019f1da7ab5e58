/*
 * Plays short battles and checks which achievements get reported for them. Each test starts a
 * Skirmish, or a Victory for the room after the fight, and then an AchievementLog, whose Reported
 * list is read at the end. The log is made before the deed under test, so that the report falls
 * within its life. Tests about one feat look for a single id, while those that compare the whole
 * list also prove that nothing else was reported.
 */
using static Gorvax.Achievements.AchievementData.AchievementId;
using Id = Gorvax.Achievements.AchievementData.AchievementId;

namespace Gorvax.Game.Tests;

public sealed class BattleAchievementTests
{
    [Theory]
    [InlineData(2, 100, new Id[0])]
    [InlineData(1, 100, new[] { DEAL_EXACTLY_ONE_DAMAGE })]
    [InlineData(20, 20, new[] { DEAL_EXACT_DAMAGE_TO_ENEMY })]
    [InlineData(20, 21, new[] { LEAVE_ENEMY_WITH_ONE_HEALTH })]
    [InlineData(9000, 10000, new[] { DEAL_X_DAMAGE_IN_ONE_SHOT })]
    public void AnAttackIsJudgedByItsDamageAndWhatItLeaves(int damage, float health, Id[] feats)
    {
        using var fight = new Skirmish();
        var log = new AchievementLog();
        fight.Enemies[0].CurrentHealth = health;

        fight.Shoot();
        // The multiplier is 0 and the bonus carries the damage, so the blow is the row's own
        // number: 20 against 21 health leaves 1.
        fight.Battle.GrantAdditionalBasicPeg(Vector3.Zero, mult: 0, bonus: damage);
        fight.Game.AwaitTurn();

        Assert.Equal(feats, log.Reported);
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(6, true)]
    public void ThornsMustHoldForSixTurnsInARow(int turns, bool isReported)
    {
        using var fight = new Skirmish();
        var log = new AchievementLog();
        fight.Enemies[0].ApplyStatusEffect(new StatusEffect(StatusEffectType.Thorned, turns));

        // Seven turns outlast both rows, so five turns of thorns have run out by then and are not
        // merely unfinished.
        while (fight.Turns < 7)
        {
            fight.PlayTurn();
        }

        Assert.Equal(isReported, log.Reported.Contains(BRAMBLE_ENEMY_FOR_X_TURNS));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void AKillCountsAsFirstTurnUntilATurnHasPassed(int turnsBefore, bool isReported)
    {
        using var fight = new Skirmish("""
            starterSpawns:
              - [GROUND, { enemyPrefab: { inherits: PondDollop, UnlockAchievementOnFirstTurnDeath: {} } }, 5]
            """);
        var log = new AchievementLog();

        for (var turn = 0; turn < turnsBefore; turn++)
        {
            fight.PlayTurn();
        }

        // So many pegs in one shot make the blow deadly, which puts the kill in turn turnsBefore +
        // 1.
        fight.PlayTurn([.. Enumerable.Repeat(Peg.PegType.REGULAR, 300)]);

        Assert.Equal(isReported, log.Reported.Contains(DEFEAT_ANY_BOSS_FIRST_TURN));
    }

    [Fact]
    public void TheLastPegMayBeClearedByTheNavigationShot()
    {
        using var won = new Victory();
        var log = new AchievementLog();
        // Setting off reports nothing by itself, so the report below must come from the last peg.
        won.SetOff();
        Assert.Empty(log.Reported);

        Stage.Find<RegularPeg>()!.PegHit(playAudio: false);

        Assert.Equal([CLEAR_PEGBOARD], log.Reported);
    }

    [Fact]
    public void ABallThatHitOverAThousandPegsIsReportedAsItLeaves()
    {
        using var fight = new Skirmish();
        var log = new AchievementLog();
        fight.Shoot();
        var (ball, hits) = (fight.Battle.pachinkoBall!.Require<PachinkoBall>(), 0);
        fight.Game.Asset<Template>("IronPeg").SpawnAt(new Vector3(3, 0, 0));
        ball.OnPachinkoBallPegHit += _ => hits++;

        // The ball is put back just above the iron peg and driven down at speed 8 until the
        // handler has counted 1001 hits. IsFiring ends the loop if the shot is over sooner.
        while (hits <= 1000 && ball.IsFiring())
        {
            (ball.Transform.Point, ball.Require<Body>().Velocity) = (new Vector2(3, 0.45f), new Vector2(0, -8));
            fight.Game.Step(4);
        }

        // Past a thousand hits there is still no report; it comes with the end of the turn.
        Assert.Empty(log.Reported);
        fight.Game.AwaitTurn();
        Assert.Contains(HIT_X_PEGS_IN_ONE_SHOT, log.Reported);
    }
}
