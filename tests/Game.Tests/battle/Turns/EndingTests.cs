using static Gorvax.Peg.PegType;

namespace Gorvax.Game.Tests;

public sealed class EndingTests
{
    [Fact]
    public void VictoryWaitsForShotsInTheAirAndComesOnce()
    {
        using var fight = new Skirmish(Skirmish.OneWeakling);
        var lane = fight.Battle.Require<EnemyManager>();
        lane.CreateVictoryBlockingOperation();

        fight.Shoot(REGULAR);
        fight.Game.Wait(10);
        fight.Battle.TriggerVictory();
        Assert.Equal((0, 0), (fight.Enemies.Count, fight.Endings));

        lane.ResolveVictoryBlockingOperation();
        fight.Game.Wait(1);
        fight.Battle.TriggerVictory();
        Assert.Equal((BattleOutcome.Won, 1), (fight.Battle.Outcome, fight.Endings));
        Assert.NotNull(Stage.Find<PostBattleController>());
    }

    [Fact]
    public void ARiggedBombThatKillsBothSidesIsADefeat()
    {
        using var fight = new Skirmish(Skirmish.OneWeakling);
        fight.Health.Set(3);

        fight.Shoot();
        fight.SetOffBombs(2, rigged: true);
        fight.Game.Wait(10);

        Assert.Equal((BattleOutcome.Lost, 1), (fight.Battle.Outcome, fight.Endings));
        Assert.Null(Stage.Find<PostBattleController>());
    }

    [Fact]
    public void AMarkedEnemyWinsTheBattleByDying()
    {
        using var fight = new Skirmish("""
            starterSpawns:
              - [GROUND, { enemyPrefab: { inherits: AcornSquire, WinWhenDestroyed: {} } }, 4]
              - [GROUND, Dummy, 6]
            """);

        fight.Shoot();
        fight.SetOffBombs(1);
        fight.Game.AwaitTurn();

        Assert.Equal(BattleOutcome.Won, fight.Battle.Outcome);
    }

    [Fact]
    public void AHealingOrbStillHealsWhenItsBombsWin()
    {
        using var fight = new Skirmish(
            "starterSpawns: [[GROUND, Weakling, 4], [GROUND, Weakling, 5]]", deck: "rosehip");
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
        Stage.Find<PostBattleController>()!.Object.SetActive(false);
        fight.Battle.ArmNavigationBall();
        var first = fight.Battle.pachinkoBall;

        fight.Battle.ResetNavigationAfterFailure();
        fight.Game.Until(() => fight.Game.AimingBall is { } ball && ball.Object != first);
        Enemy.OnEnemyAttack!(1000);
        fight.Battle.ResetNavigationAfterFailure();

        Assert.Equal((BattleOutcome.Lost, 1, null), (fight.Battle.Outcome, fight.Endings, fight.Battle.pachinkoBall));
    }
}
