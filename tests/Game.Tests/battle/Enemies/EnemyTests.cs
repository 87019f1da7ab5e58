/*
 * Checks single creatures on a bare Lane: damage and its display, statuses, projectiles, shields,
 * the target marker and boss bars. A test places creatures by template name and slot, acts on them
 * directly or through PlayTurns, and lets game time run so that animations and flights can finish.
 * The lane records blows on the player and deaths, and the tests read these together with the
 * creature's own state. The YAML given to the lane adds props that these tests spawn themselves.
 */
namespace Gorvax.Game.Tests;

public sealed class EnemyTests : IDisposable
{
    /// <summary>
    /// Barless sets its health bar to null, which sends it to the Bars. Both of those start
    /// invisible, at alpha 0, so a test can tell that they were shown.
    /// </summary>
    private readonly Lane _lane = new("""
        Harpoon: { DamagesEnemyOnTrigger: { damage: 40 }, CircleCollider: { radius: 0.2, isTrigger: true } }
        Dart: { ShotBehavior: {}, Body: {}, SpriteRenderer: {}, CircleCollider: { radius: 0.2, isTrigger: true } }
        Barless: { inherits: PondDollop, WalkEnemy: { healthBarObj: ~ } }
        Bars:
          tag: BossHealthBar
          Canvas:
          children:
            First: { inherits: HealthBar, WidgetGroup: { alpha: 0 } }
            Second: { inherits: HealthBar, WidgetGroup: { alpha: 0 } }
        """);

    public void Dispose() => _lane.Dispose();

    /// <summary>
    /// Health drops by the product rounded down: 7.9 takes 7 of 70, and 15 x 0.5 = 7.5 takes 7 as
    /// well. The number shown is rounded differently, 7.9 giving 8, and a modifier other than 1 is
    /// spelled out in a style of its own. Health stops at 0 however large the hit.
    /// </summary>
    [Theory]
    [InlineData(7.9f, 1, "63/70", "8")]
    [InlineData(10, 1.5f, "55/70", "<style=enemyBonusDmg>10x1.5</style>")]
    [InlineData(15, 0.5f, "63/70", "<style=enemyNegDmg>15x0.5</style>")]
    [InlineData(500, 1, "0/70", "500")]
    public void AHitTakesWholePointsAndShowsItsNumber(float damage, float modifier, string bar, string number)
    {
        var dollop = _lane.Place("PondDollop", 3);

        dollop.DamageWithTypeMods(damage, modifier);

        // The bar's label comes before the number that pops up, so the order of the expected pair
        // matters.
        Assert.Equal([bar, number], dollop.Object.GetAllInChildren<Label>().Select(label => label.Text));
    }

    [Fact]
    public void AFlurryOfHitsEndsInOneDeathThatReleasesEveryoneWaiting()
    {
        var dollop = _lane.Place("PondDollop", 3);
        var released = 0;
        // Of 70 health the hits leave 40, 10 and 0, so the fourth strikes a creature that is
        // already dying. The five steps between them are meant to be too few for an animation to
        // end, so that hits overlap.
        for (var i = 0; i < 4; i++)
        {
            dollop.SimpleDamage(30);
            dollop.RegisterOnDamagedAnimationEnd(_ => released++);
            _lane.Game.Step(5);
        }

        // Healing after the fatal hit must not bring it back, hence the 0 below.
        dollop.Heal(50);
        _lane.Game.Wait(2);

        Assert.Equal([dollop], _lane.Deaths);
        Assert.Equal((0, 4), (dollop.CurrentHealth, released));
    }

    [Fact]
    public void StatusesStackWearOffAndRespectImmunities()
    {
        var tusker = _lane.Place("ThicketTusker", 3);
        // Three turns of thorns would outlast the two played, so their absence at the end shows
        // that they never took hold. The two stuns add up to two turns and keep the tusker in slot
        // 3.
        tusker.ApplyStatusEffect(new StatusEffect(StatusEffectType.Thorned, 3));
        tusker.ApplyStatusEffect(new StatusEffect(StatusEffectType.Stunned, 1));
        tusker.ApplyStatusEffect(new StatusEffect(StatusEffectType.Stunned, 1));
        tusker.AddDamageBuff(2);

        _lane.PlayTurns(2);

        Assert.Equal("G3", _lane.SlotOf(tusker));
        var left = Assert.Single(tusker.StatusEffects);
        Assert.Equal((StatusEffectType.DmgBuff, 2), (left.EffectType, left.Intensity));
    }

    [Fact]
    public void ThornsHurtWhoeverOvertakesButNotTheNeighbours()
    {
        // The runner goes from slot 4 to slot 1 and passes the thorned hurdle in slot 3, which
        // costs it 20 of its 70. The hurdle in slot 0 stands outside the thorns' reach and keeps
        // its 60.
        var (ahead, thorned) = (_lane.Place("BriarHurdle", 0), _lane.Place("BriarHurdle", 3));
        var runner = _lane.Place("PondDollop", 4);
        thorned.ApplyStatusEffect(new StatusEffect(StatusEffectType.Thorned, 2));

        _lane.PlayTurns(2);

        Assert.Equal(("G1", 50, 60), (_lane.SlotOf(runner), runner.CurrentHealth, ahead.CurrentHealth));
    }

    [Fact]
    public void SomethingThatDamagesOnContactDealsItsMultipliedDamage()
    {
        var snail = _lane.Place("TreacleSnail", 3);
        var harpoon = _lane.Game.Asset<Template>("Harpoon").SpawnAt(snail.Transform.Position + new Vector3(4, 1, 0));

        // Sweeps the harpoon from the snail's right to far on its left, so the colliders must meet
        // on the way. The wait that follows also gives the camera time to be at the origin.
        harpoon.Transform.MoveXTo(-10, 1);
        _lane.Game.Wait(3);

        Assert.Equal((40, Vector2.Zero), (snail.CurrentHealth, Camera.Main!.Transform.Point));
    }

    [Fact]
    public void AMirrorThrowsAShotBack()
    {
        var mirror = _lane.Place("LadyLookingGlass", 3);
        var dart = _lane.Game.Asset<Template>("Dart").SpawnAt(mirror.Transform.Position + new Vector3(-3, 1, 0));

        dart.Require<ShotBehavior>().Fire(50, mirror);
        // The count of 1 marks the shot on its way back to the player. Waiting for it first proves
        // that the later 0 is a return to zero and not a count that never rose.
        _lane.Game.Until(() => _lane.Manager.ongoingVictoryBlockingOperations == 1, 2);
        _lane.Game.Wait(1);

        Assert.Equal((2, 0), (_lane.Blows.Single(), _lane.Manager.ongoingVictoryBlockingOperations));
    }

    [Fact]
    public void DyingWithTwoProjectilesInFlightSettlesBoth()
    {
        var mirror = _lane.Place("LadyLookingGlass", 6);
        // Each attack registers itself as soon as it is started, so the count is 2 before any time
        // has passed.
        mirror.Run(mirror.SimpleProjectileAttack(Vector3.UnitX * -10, 3));
        mirror.Run(mirror.SimpleProjectileAttack(Vector3.UnitX * -10, 4));
        Assert.Equal(2, _lane.Manager.ongoingVictoryBlockingOperations);

        // Switching the shooter off in mid-flight must lose neither blow nor leave the count above
        // zero.
        mirror.Object.SetActive(false);
        _lane.Game.Wait(2);

        Assert.Equal([3, 4], _lane.Blows);
        Assert.Equal(0, _lane.Manager.ongoingVictoryBlockingOperations);
    }

    [Fact]
    public void AShieldHasItsOwnHealthAndLetsGoOfAnAttackWhenItsBearerIsRemoved()
    {
        var warden = (ShieldEnemy)_lane.Place("DoorWarden", 3);
        var released = false;
        warden.shield!.SimpleDamage(30);
        // No game time passes from here to the assertion, so it is the removal of the bearer that
        // releases the waiter, not the end of an animation.
        warden.shield.RegisterOnDamagedAnimationEnd(_ => released = true);
        Enemy.OnEnemiesHealed!(20);

        warden.Object.SetActive(false);

        // The bearer at full health shows that the blow to the shield did not pass through to it.
        Assert.Equal((warden.maxHealth, 70, true), (warden.CurrentHealth, warden.shield.CurrentHealth, released));
    }

    [Fact]
    public void TheMarkerTakesClicksAndShakesAboutWhereTheEnemyIsNow()
    {
        var dollop = _lane.Place("PondDollop", 4);
        var marker = dollop.Object.GetInChildren<TargetingUI>()!.Transform;
        var rest = marker.LocalPosition;
        Enemy? clicked = null;
        Enemy.OnEnemyClicked += enemy => clicked = enemy;
        // Moves the dollop off its first slot, so that a click or shake tied to the old place
        // would fail.
        _lane.PlayTurns();

        _lane.Game.Click(Camera.CurrentView.ToScreen(dollop.GetCenterPosition().XY()));
        dollop.ShakeLockedTargetUI();
        _lane.Game.Wait(1);

        // The marker's position is compared relative to its parent, so it should be unchanged
        // although the creature has walked.
        Assert.Equal((dollop, rest), (clicked, marker.LocalPosition));
    }

    [Fact]
    public void StartersWithoutABarTakeTheBossBarsInTurnAndOneOutOfBoundsIsSkipped()
    {
        var bars = _lane.Game.Spawn("Bars");
        var barless = new SpawnData { enemyPrefab = _lane.Game.Asset<Template>("Barless") };
        // With five slots, 9 is out of bounds. The starters in 1 and 2 remain and take the first
        // and second bar.
        var starters = new[] { 1, 9, 2 }.Select(slot => new StarterSpawn { spawnData = barless, slot = slot });

        _lane.Manager.Initialize(Vector2.Zero, Vector2.UnitX * 10, 5, starters, _lane.Statuses, _lane.Relics);
        // Hurts the creature in slot 2, second in the list, so the labels tell which bar belongs
        // to whom.
        _lane.Manager.Enemies[1].SimpleDamage(5);
        // Leaves time for the bars to become fully visible before their alpha is read.
        _lane.Game.Wait(1.1f);

        Assert.Equal(["70/70", "65/70"], bars.GetAllInChildren<Label>().Select(label => label.Text));
        Assert.All(bars.GetAllInChildren<WidgetGroup>(), bar => Assert.Equal(1, bar.Alpha));
        Assert.Contains("outside of slot index bounds", Assert.Single(_lane.Game.Warnings));
    }
}
