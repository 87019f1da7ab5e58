/*
 * Checks how a battle ends: what holds a victory back, what turns it into a defeat and what must
 * not follow it. Each test builds its own Skirmish, drives it with shots, bombs or directly raised
 * events, lets frames pass and then compares the outcome with counters or with what is left on the
 * stage. The counters are fed by static events, so a test subscribes before the action that may
 * raise them.
 */
using static Gorvax.Peg.PegType;

namespace Gorvax.Game.Tests;

public sealed class EndingTests
{
    /// <summary>
    /// The braces need no doubling, because this constant enters the interpolated spawn list as
    /// finished text, in the place where other entries name a SpawnData.
    /// </summary>
    private const string Leader =
        "{ enemyPrefab: { inherits: PondDollop, WalkEnemy: { startingHealth: 1 }, WinWhenDestroyed: {} } }";

    [Fact]
    public void VictoryWaitsForShotsInTheAirAndComesOnce()
    {
        using var fight = new Skirmish(Skirmish.OneWeakling);
        var lane = fight.Battle.Require<EnemyManager>();
        lane.CreateVictoryBlockingOperation();

        fight.Shoot(REGULAR);
        fight.Game.Wait(10);
        // The weakling is already dead here, so only the open blocking operation keeps this call
        // from ending the battle.
        fight.Battle.TriggerVictory();
        Assert.Equal((0, 0), (fight.Enemies.Count, fight.Endings));

        lane.ResolveVictoryBlockingOperation();
        fight.Game.Wait(1);
        fight.Battle.TriggerVictory();
        Assert.Equal((BattleOutcome.Won, 1), (fight.Battle.Outcome, fight.Endings));
        Assert.NotNull(Stage.Find<PostBattleController>());
    }

    [Fact]
    public void PuttingAnOrbAwayEndsTheAttackOfAShotThatIsStillFlying()
    {
        using var fight = new Skirmish(deck: "millstone");

        fight.Shoot(REGULAR);
        fight.Game.Until(() => Stage.Find<ShotBehavior>() is not null);
        // No frame is stepped after this, so the attack and its flying shot must both be gone by
        // the time SetActive returns.
        fight.Battle.pachinkoBall!.SetActive(false);

        Assert.False(fight.Battle.Require<AttackManager>().IsAttacking());
        Assert.Null(Stage.Find<ShotBehavior>());
    }

    [Fact]
    public void ARiggedBombThatKillsBothSidesIsADefeat()
    {
        using var fight = new Skirmish(Skirmish.OneWeakling);
        // Three points are few enough for two rigged bombs to use up, while the same bombs kill
        // the one-health weakling.
        fight.Health.Set(3);

        fight.Shoot();
        fight.SetOffBombs(2, rigged: true);
        fight.Game.Wait(10);

        Assert.Equal((BattleOutcome.Lost, 1), (fight.Battle.Outcome, fight.Endings));
        Assert.Null(Stage.Find<PostBattleController>());
    }

    [Theory]
    [InlineData("stone")]
    [InlineData("rosehip")]
    public void AMarkedEnemyWinsTheBattleByDyingAndItsFollowersGoWithoutABlow(string deck)
    {
        // The Dummy's 10000 health outlasts a bomb, so it can die here only because the leader
        // did.
        using var fight = new Skirmish($"starterSpawns: [[GROUND, Dummy, 0], [GROUND, {Leader}, 4]]", deck);
        var blows = 0;
        Enemy.OnEnemyAttack += _ => blows++;

        fight.Shoot();
        fight.SetOffBombs(1);
        fight.Game.AwaitTurn();
        fight.Game.Wait(3);

        Assert.Equal((BattleOutcome.Won, 0), (fight.Battle.Outcome, blows));
        Assert.DoesNotContain(Stage.FindAll<Enemy>(), enemy => enemy.IsAlive);
    }

    [Fact]
    public void NobodyStrikesTheFallenHero()
    {
        using var fight = new Skirmish("starterSpawns: [[GROUND, Dummy, 0], [FLYING, Dummy, 0]]");
        var deaths = 0;
        PlayerHealthController.OnHealthDepleted += () => deaths++;
        // A Dummy's blow takes one point, so the first one kills. A blow from the second enemy
        // would raise the event again and make two deaths.
        fight.Health.Set(1);

        fight.PlayTurn();
        fight.Game.Wait(3);

        Assert.Equal((BattleOutcome.Lost, 1), (fight.Battle.Outcome, deaths));
    }

    [Fact]
    public void LeavingWithAProjectileInTheAirCostsNothing()
    {
        using var fight = new Skirmish("starterSpawns: [[STATIONARY, Ballista, 6]]");
        var health = fight.Health.Value;
        fight.Enemies[0].Run(fight.Enemies[0].SimpleProjectileAttack(new Vector3(-10, 6, 0), 1000));

        Stage.Load("MainMenu");
        fight.Game.Step();

        Assert.Equal(health, fight.Health.Value);
    }

    [Fact]
    public void AHealingOrbStillHealsWhenItsBombsWin()
    {
        using var fight = new Skirmish(
            "starterSpawns: [[GROUND, Weakling, 4], [GROUND, Weakling, 5]]", deck: "rosehip");
        // Health starts at 100, so this leaves room for the healing to show.
        fight.Health.Set(50);

        fight.Shoot(REGULAR, REGULAR, REGULAR);
        fight.SetOffBombs(1);
        fight.Game.AwaitTurn();

        Assert.Equal((BattleOutcome.Won, 1), (fight.Battle.Outcome, fight.Endings));
        Assert.True(fight.Health.Value > 50);
    }

    [Fact]
    public void AMissedNavigationShotIsRepeatedOnlyForTheLiving()
    {
        using var fight = new Skirmish();
        fight.Battle.TriggerVictory();
        // With the post-battle controller switched off, the test arms and resets the navigation
        // ball by itself.
        Stage.Find<PostBattleController>()!.Object.SetActive(false);
        fight.Battle.ArmNavigationBall();
        var first = fight.Battle.pachinkoBall;

        fight.Battle.ResetNavigationAfterFailure();
        fight.Game.Until(() => fight.Game.AimingBall is { } ball && ball.Object != first);
        // Raising the event directly kills the hero after the victory. The next reset must then
        // leave no ball, and the battle must not be announced as ended a second time.
        Enemy.OnEnemyAttack!(1000);
        fight.Battle.ResetNavigationAfterFailure();

        Assert.Equal((BattleOutcome.Lost, 1, null), (fight.Battle.Outcome, fight.Endings, fight.Battle.pachinkoBall));
    }
}
