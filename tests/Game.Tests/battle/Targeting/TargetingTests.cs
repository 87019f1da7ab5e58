/*
 * Checks how the player's target is chosen by key and click, how it moves on when an enemy dies,
 * and how lifesteal stops with its victim. Each test spawns a known set of enemies in a Skirmish
 * and compares the targeting manager's current target with entries of the fight's enemy list.
 */
namespace Gorvax.Game.Tests;

public sealed class TargetingTests
{
    /// <summary>
    /// Gives four enemies, indexed 0 to 3 in the tests. The second and third share position 3, one
    /// flying and one on the ground, so stepping must tell them apart.
    /// </summary>
    private const string Crowd =
        "starterSpawns: [[GROUND, Dummy, 1], [FLYING, Moth, 3], [GROUND, Dummy, 3], [GROUND, Dummy, 5]]";

    private static TargetingManager Targeting => Stage.Find<TargetingManager>()!;

    /// <summary>
    /// The fight starts with enemy 0 targeted, so each row ends where it began and its last or
    /// first step crosses the end of the list.
    /// </summary>
    [Theory]
    [InlineData(Key.E, new[] { 1, 2, 3, 0 })]
    [InlineData(Key.Q, new[] { 3, 2, 1, 0 })]
    public void TheKeysVisitEveryEnemyAndWrapRound(Key key, int[] order)
    {
        using var fight = new Skirmish(Crowd);

        foreach (var next in order)
        {
            fight.Game.Tap(key);
            Assert.Equal(next, fight.Enemies.IndexOf(Targeting.currentTarget!));
        }
    }

    [Fact]
    public void AClickChangesTheTargetUnlessItIsLockedOrTheOrbHasGone()
    {
        using var fight = new Skirmish(Crowd);
        var (near, far) = (fight.Enemies[0], fight.Enemies[3]);

        ClickOn(far);
        far.targetLock = true;
        ClickOn(near);
        Assert.Same(far, Targeting.currentTarget);

        // The lock is lifted before the shot, so only the missing orb can be what refuses the next
        // click.
        far.targetLock = false;
        fight.Shoot();
        ClickOn(near);
        Assert.Same(far, Targeting.currentTarget);

        void ClickOn(Enemy enemy) => fight.Game.Click(fight.Game.PixelOf(enemy.Object.Find("Marker")!));
    }

    [Fact]
    public void TheMarkerLeavesAnEnemyAsItDiesAndFindsTheNextOne()
    {
        using var fight = new Skirmish("starterSpawns: [[GROUND, Weakling, 1], [GROUND, Dummy, 3]]");
        var (weakling, dummy) = (fight.Enemies[0], fight.Enemies[1]);
        Assert.True(IsMarked(weakling));

        fight.Shoot(Peg.PegType.REGULAR);
        fight.Game.Until(() => !weakling.IsAlive);

        // The dying enemy is still on the stage, so its marker was switched off and did not just
        // vanish with it.
        Assert.True(weakling.Object.IsActive);
        Assert.False(IsMarked(weakling));
        fight.Game.AwaitTurn();
        Assert.Equal((dummy, true), (Targeting.currentTarget, IsMarked(dummy)));

        static bool IsMarked(Enemy enemy) =>
            enemy.Object.GetInChildren<TargetingUI>()!.Object.Children.Any(static part => part.IsActive);
    }

    [Fact]
    public void NeitherKeysNorClicksChooseAnEnemyThatIsDying()
    {
        using var fight = new Skirmish(Crowd);
        var (near, dying) = (fight.Enemies[0], fight.Enemies[2]);
        fight.Game.Tap(Key.E);
        Assert.Same(fight.Enemies[1], Targeting.currentTarget);

        dying.SimpleDamage(100000);
        // From enemy 1 the key must pass over the dying enemy 2 and land on 3.
        fight.Game.Tap(Key.E);
        Assert.Same(fight.Enemies[3], Targeting.currentTarget);

        Targeting.AttemptSetEnemyAsTarget(dying);
        Targeting.AttemptSetEnemyAsTarget(near);
        Assert.Same(near, Targeting.currentTarget);
    }

    [Fact]
    public void LifestealHealsOnlyWhileThereIsSomebodyToStealFrom()
    {
        using var fight = new Skirmish(Skirmish.OneWeakling, relics: RelicEffect.LIFESTEAL_PEG_HITS);
        // Well below the maximum, so a cap cannot hide healing. Fifteen hits add only 1, because
        // healing ends once the lone weakling is dead.
        fight.Health.Set(50);

        fight.Shoot([.. Enumerable.Repeat(Peg.PegType.REGULAR, 15)]);

        Assert.Equal(51, fight.Health.Value);
    }
}
