/*
 * Checks what uses up a turn and what the enemies do between shots: reloads, rationed discards,
 * exhausted decks and waves. Tests set the deck's size with care, since running out of orbs causes
 * a reload that may itself cost a turn. Apart from the debug scene, which is driven directly, they
 * play through Skirmish and read its turn counter, the battle's outcome or the enemies present.
 */
using Gorvax.Battle;
using Gorvax.Relics;
using static Gorvax.Peg.PegType;

namespace Gorvax.Game.Tests;

public sealed class TurnTests
{
    /// <summary>
    /// With one orb in the deck, each shot is followed by a reload. Two turns per shot give 2 and
    /// then 4, while a free first reload gives 1 and then 3. MAX_HEALTH_SMALL serves as a relic
    /// that leaves reloads alone.
    /// </summary>
    [Theory]
    [InlineData(RelicEffect.MAX_HEALTH_SMALL, 2, 4)]
    [InlineData(RelicEffect.FREE_RELOAD, 1, 3)]
    public void AReloadCostsATurnUnlessItIsTheFreeFirstOne(RelicEffect relic, int afterOneShot, int afterTwo)
    {
        using var fight = new Skirmish(deck: "stone", relics: relic);

        fight.PlayTurn();
        Assert.Equal(afterOneShot, fight.Turns);
        fight.PlayTurn();
        Assert.Equal(afterTwo, fight.Turns);
    }

    [Theory]
    [InlineData(RelicEffect.NO_DISCARD, 0)]
    [InlineData(RelicEffect.MAX_HEALTH_SMALL, 1)]
    [InlineData(RelicEffect.ADDITIONAL_DISCARD, 2)]
    public void DiscardsAreRationedByTheShot(RelicEffect relic, int allowed)
    {
        // Two shots with at most two discards each use six orbs, so eight are enough to keep a
        // reload out of the test.
        using var fight = new Skirmish(deck: "stone stone stone stone stone stone stone stone", relics: relic);
        var discards = 0;
        BattleController.OnOrbDiscarded += () => discards++;

        for (var shots = 1; shots <= 2; shots++)
        {
            // Three attempts exceed the largest ration, so the surplus must be refused. The count
            // is cumulative: with two allowed it reads 2, then 4.
            Enumerable.Range(0, 3).ToList().ForEach(_ => fight.Discard());
            Assert.Equal(shots * allowed, discards);
            fight.PlayTurn();
        }
    }

    [Fact]
    public void AnOrbCannotBeShotInTheFrameThatDiscardsIt()
    {
        using var fight = new Skirmish(deck: "stone stone");
        fight.Game.Until(() => !DeckInfoManager.populatingDisplayOrb);

        fight.Game.Send(InputEvent.Press(Key.Backspace));
        fight.Game.Runtime.Input.Send(InputEvent.Release(Key.Backspace));
        // Space follows the discard with no wait between, so the orb being put away must not leave
        // as a shot.
        fight.Game.Tap(Key.Space);

        Assert.Equal(1, fight.Battle.NumShotsDiscarded);
        Assert.False(BattleController.AwaitingShotCompletion());
    }

    /// <summary>
    /// No shot is fired, so any turn counted is the price of the reload alone.
    /// </summary>
    [Theory]
    [InlineData(RelicEffect.MAX_HEALTH_SMALL, 1)]
    [InlineData(RelicEffect.FREE_RELOAD, 0)]
    public void DiscardingTheLastOrbReloadsAtOnce(RelicEffect relic, int turnsLost)
    {
        using var fight = new Skirmish(deck: "stone", relics: relic);

        fight.Discard();
        fight.Game.AwaitTurn();

        Assert.Equal(turnsLost, fight.Turns);
    }

    [Fact]
    public void ADebugBuildCanPlayTheSceneWithoutARoom()
    {
        using var game = Driver.Game(new GameSetup { Scene = "Battle", IsDebugBuild = true });

        // This is the driver's own turn and reports no hits by hand, so the count below must come
        // from pegs the ball really struck.
        game.PlayTurn();

        Assert.True(AttackManager.NumPegsHitThisBattle > 0);
    }

    [Fact]
    public void WithEveryOrbExhaustedTheEnemiesStillFinishTheBattle()
    {
        using var fight = new Skirmish(deck: "ore");
        // A Dummy takes one point per blow, so it must strike twice. The only orb is exhausted by
        // the first shot, so the enemies have to go on without another.
        fight.Health.Set(2);

        fight.PlayTurn();

        Assert.Equal(BattleOutcome.Lost, fight.Battle.Outcome);
    }

    [Fact]
    public void WavesComeOneATurnAndTheScrollStrikesThemOff()
    {
        using var fight = new Skirmish(
            "waveGroups: [{ spawnPoint: SpawnMist, waveData: [[0, Dummy], [0, Dummy], [3, Dummy]] }]",
            deck: "stone stone stone stone stone");

        // Two enemies are due at turn 0 but arrive one turn apart, and the third waits for turn 3,
        // hence 1, 2, 2, 3. The scroll lists those still to come, and the five orbs allow four
        // shots without a reload.
        foreach (var arrived in (int[])[1, 2, 2, 3])
        {
            fight.Game.Wait(1);
            Assert.Equal((arrived, 3 - arrived), (fight.Enemies.Count, Stage.FindAll<EnemyInfoElement>().Count));
            fight.PlayTurn();
        }
    }

    [Fact]
    public void AShotWhoseBombsEmptyTheLaneStrikesTheNextWave()
    {
        // The wave is not due until turn 9, so it can be struck in this turn only if the emptied
        // lane calls it in early.
        using var fight = new Skirmish($"{Skirmish.OneWeakling}\nwaveGroups: [{{ waveData: [[9, Dummy]] }}]");

        fight.Shoot(REGULAR);
        fight.SetOffBombs(1);
        fight.Game.AwaitTurn();

        Assert.Equal((1, BattleOutcome.Undecided), (fight.Turns, fight.Battle.Outcome));
        // The upper bound lies below the 50 of a bomb, so the newcomer may take the orb's attack
        // but not the bomb that cleared the lane.
        Assert.InRange(fight.DamageDealt, 1, 10);
    }

    [Fact]
    public void AnEnemyOnItsWayInHoldsBackVictory()
    {
        using var fight = new Skirmish(
            $"{Skirmish.OneWeakling}\nwaveGroups: [{{ spawnPoint: SpawnMist, waveData: [[1, Dummy]] }}]");

        fight.Shoot();
        fight.Game.Until(() => Stage.Find<Spawner>()!.IsSpawning());
        // Single also makes sure that the newcomer is not yet listed. The lane then looks empty to
        // the battle while the spawner is still busy.
        Enemy.OnEnemyDestroyed!(fight.Enemies.Single());
        fight.Game.AwaitTurn();

        Assert.Equal(BattleOutcome.Undecided, fight.Battle.Outcome);
    }
}
