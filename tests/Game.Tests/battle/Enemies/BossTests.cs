/*
 * Checks the boss fights: how they are won and lost, and what each boss does turn by turn. Most
 * tests lay out a lane through the starterSpawns of a Skirmish, play whole turns and compare
 * slots, health or outcome after them. The order of fight.Enemies matters, since the expected
 * lists name the starters first, in the order they were written, and later arrivals after them.
 * The test class is itself the achievement unlocker for the one test that starts battles in named
 * rooms.
 */
using static Gorvax.Achievements.AchievementData.AchievementId;

namespace Gorvax.Game.Tests;

public sealed class BossTests : IAchievementUnlocker
{
    private readonly List<AchievementData.AchievementId> _reported = [];

    /// <summary>
    /// Looked up afresh on each use by its WinWhenDestroyed component, so it needs a boss on the
    /// stage at that moment.
    /// </summary>
    private static Enemy Boss => Stage.Find<WinWhenDestroyed>()!.Require<Enemy>();

    void IAchievementUnlocker.SetupAchievementData() { }

    void IAchievementUnlocker.UnlockAchievement(Achievement a) => _reported.Add(a.Id);

    [Theory]
    [InlineData("MoleHunt", DEFEAT_MOLE_BOSS)]
    [InlineData("HighTea", DEFEAT_SLIME_BOSS)]
    [InlineData("SupperTime", DEFEAT_WALL_BOSS)]
    [InlineData("SiegePractice", DEFEAT_BALLISTA_BOSS)]
    [InlineData("LastShift", DEFEAT_ANY_BOSS_FIRST_TURN)]
    public void FellingTheBossWinsWhoeverElseStands(string room, AchievementData.AchievementId earned)
    {
        using var game = Driver.Game();
        // Must be in place before the blow that fells the boss, or the report would not reach
        // _reported.
        AchievementManager.Instance.Unlocker = this;
        var battle = game.StartBattle(new BattleSetup { Room = room });

        Boss.SimpleDamage(Boss.maxHealth);
        game.Until(() => battle.Outcome == BattleOutcome.Won);

        Assert.Contains(earned, _reported);
    }

    [Theory]
    [InlineData("GROUND, Mole, 4")]
    [InlineData("GROUND, Queen, 2")]
    [InlineData("GROUND, Gate, 2")]
    [InlineData("STATIONARY, Ballista, 6")]
    [InlineData("GROUND, Stomper, 3")]
    public void ABossLeftAloneWins(string starter)
    {
        using var fight = new Skirmish($"starterSpawns: [[{starter}]]");
        // With 10 health the hero falls within the eight turns that the loop allows.
        fight.Health.Set(10);

        for (var turn = 0; turn < 8 && fight.Endings == 0; turn++)
        {
            fight.PlayTurn();
        }

        // Time goes on after the defeat so that a second ending, if one came, would be counted;
        // exactly one is expected.
        fight.Game.Wait(3);
        Assert.Equal((BattleOutcome.Lost, 1), (fight.Battle.Outcome, fight.Endings));
    }

    [Fact]
    public void TheMoleLeavesATurnipInEachHoleAndABombWhenItRetreats()
    {
        using var fight = new Skirmish("starterSpawns: [[GROUND, Mole, 3]]");
        var lane = fight.Battle.Require<EnemyManager>();

        fight.PlayTurn();
        fight.PlayTurn();
        // The mole has gone from slot 3 to slot 0 and left a turnip in slot 3. One turn later it
        // is back in slot 5, the first turnip has moved up to 2, and a new one sits in 0.
        Assert.Equal([0, 3], fight.Enemies.Select(lane.GetSlotIndexForGroundEnemy));
        Assert.Null(fight.Battle.Object.GetInChildren<Bomb>());

        fight.PlayTurn();
        Assert.Equal([5, 2, 0], fight.Enemies.Select(lane.GetSlotIndexForGroundEnemy));
        Assert.Single(fight.Battle.Object.GetAllInChildren<Bomb>());
    }

    [Fact]
    public void TheQueenMovesTheLauncherUntilSheHasTheHeroWhoCanFightHisWayOut()
    {
        using var fight = new Skirmish(
            "numberOfSlots: 5\nstarterSpawns: [[GROUND, Queen, 3]]", deck: "stone stone stone stone stone");
        var (slime, hero) = (Boss.Require<SlimeBoss>(), Stage.FindWithTag("Player")!.Transform);
        // The hero's height before he is taken, against which both his rise and his return are
        // measured.
        var ground = hero.Point.Y;

        List<Vector2> launchers = [];
        for (var turn = 0; turn < 4; turn++)
        {
            fight.PlayTurn();
            // Rounded to tenths, so that tiny differences in the ball's position don't spoil the
            // comparison with the aim positions.
            launchers.Add(Vector2.Round(fight.Game.AimingBall!.Transform.Point * 10) / 10);
        }

        // Two turns at the regular positions, then two at the one used once the hero is taken.
        Assert.Equal([.. slime.regularAimPositions[..2], slime.eatenAimPosition, slime.eatenAimPosition], launchers);
        Assert.True(hero.Point.Y > ground);

        // One health left, so a single regular peg is enough to end it.
        Boss.CurrentHealth = 1;
        fight.PlayTurn(Peg.PegType.REGULAR);
        Assert.Equal(BattleOutcome.Won, fight.Battle.Outcome);
        Assert.Equal(ground, hero.Point.Y, 0.001f);
    }

    [Fact]
    public void TheGateStopsForTheNearestFodderEvenWhenStunnedAndNobodyIsSlain()
    {
        using var fight = new Skirmish(
            "numberOfSlots: 12\nstarterSpawns: [[GROUND, Gate, 8], [GROUND, Dumpling, 6], [GROUND, Dumpling, 9]]");
        var lane = fight.Battle.Require<EnemyManager>();
        var slain = 0;
        // Counts deaths announced by the event. Fodder that the gate uses up must leave the lane
        // without one.
        Enemy.OnEnemyDestroyed += _ => slain++;
        Boss.ApplyStatusEffect(new StatusEffect(StatusEffectType.Stunned, 1));

        // The Dumpling at 9, one slot from the gate, goes first, even though the gate is stunned.
        // The one at 6 follows, and with no fodder left the gate moves from 8 to 7.
        int[][] slotsAfterEachTurn = [[8, 6], [8], [7]];
        foreach (var slots in slotsAfterEachTurn)
        {
            fight.PlayTurn();
            Assert.Equal(slots, fight.Enemies.Select(lane.GetSlotIndexForGroundEnemy));
        }

        Assert.Equal(0, slain);
    }

    [Fact]
    public void TheBallistaShootsThroughItsOwnSideOnTheThirdTurn()
    {
        using var fight = new Skirmish("starterSpawns: [[GROUND, Dummy, 6], [STATIONARY, Ballista, 6]]");

        fight.PlayTurn();
        fight.PlayTurn();
        Assert.Equal(100, fight.Health.Value);

        fight.PlayTurn();
        Assert.Equal(100 - Boss.DamagePerRangedAttack, fight.Health.Value);
        // The Dummy was written first and is hurt by the shot; the Ballista itself is not.
        Assert.Equal([true, false], fight.Enemies.Select(enemy => enemy.CurrentHealth < enemy.maxHealth));
    }
}
