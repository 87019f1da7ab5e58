/*
 * Plays orbs in a real battle and checks whom they hurt, by how much, and what else they leave
 * behind. A test opens a Skirmish with a deck and perhaps the Row of enemies, may aim or set
 * health, then fires with a list of peg hits. Attack runs the game until the attack has started
 * and ended, after which Lost reads the damage off each enemy. Tests that need whole turns or a
 * moment within a shot drive the Skirmish directly.
 */
using static Gorvax.Peg.PegType;

namespace Gorvax.Game.Tests;

/// <summary>What each orb's attack does to the lane, in a real battle.</summary>
public sealed class OrbAttackTests
{
    // Four walkers, and a flier above the second. Results are listed in this order.
    private const string Row = """
        starterSpawns:
          - [GROUND, Dummy, 2]
          - [GROUND, Dummy, 3]
          - [GROUND, Dummy, 4]
          - [GROUND, Dummy, 5]
          - [FLYING, { asset: SpawnData, enemyPrefab: { inherits: DuskMoth, WalkEnemy: { startingHealth: 10000 } } }, 3]
        """;

    /// <summary>
    /// Index of the flier in the enemy list, not its place in the lane, which is 3, the same as the
    /// second walker's.
    /// </summary>
    private const int Flier = 4;

    /// <summary>
    /// Each mark in struck stands for one enemy in Row's order, x for hurt, with the flier last. A
    /// plain shot stops at the first walker in its way, so stone aimed at index 1 or at the flier
    /// still gives "x....".
    /// </summary>
    [Theory]
    [InlineData("stone ore cairn sunpenny burdock vesper-bell moss-cushion powder-keg dewdrop", 1, false, "x....")]
    [InlineData("frogspawn tallow woodpecker thrush-egg hot-coal millstone", 1, true, "x....")]
    [InlineData("ember puffball dandelion", 0, false, "xx...")]
    [InlineData("ember-3 puffball-2 hailstone", 0, true, "xxx..")]
    [InlineData("puffball-3", 0, false, "xxxx.")]
    [InlineData("pale-moth bumblebee acorn heartwood storm-jar whirligig fallen-star", 2, true, "..x..")]
    [InlineData("pale-moth bumblebee acorn harvest-moon", Flier, false, "....x")]
    [InlineData("millstone", Flier, false, "x....")]
    [InlineData("stone", Flier, false, "x....")]
    [InlineData("waystone", Flier, false, ".x..x")]
    [InlineData("harvest-moon", 1, true, ".x..x")]
    [InlineData("dormouse rosehip sloe-2 honeycomb-2", 0, true, ".....")]
    public void AnOrbHurtsWhomItsDescriptionSays(string orbs, int target, bool isCrit, string struck)
    {
        foreach (var orb in orbs.Split(' '))
        {
            // Each orb gets a battle of its own, closed before the next, so damage does not add up
            // across the list.
            using var fight = new Skirmish(Row, orb);
            var row = fight.Enemies.ToArray();
            // Read before the shot, because pachinkoBall holds another ball once a turn has been
            // played.
            var perPeg = fight.Battle.pachinkoBall!.Require<Attack>().GetModifiedDamagePerPeg(isCrit ? 1 : 0);
            fight.Battle.Require<TargetingManager>().AttemptSetEnemyAsTarget(row[target]);

            // Both lists come to three pegs of damage: the CRIT peg makes the shot a crit but adds
            // no damage of its own.
            Attack(fight, isCrit ? [REGULAR, CRIT, REGULAR, REGULAR] : [REGULAR, REGULAR, REGULAR]);

            var expected = struck.Select(mark => mark == 'x' ? 3 * perPeg : 0);
            // The orb's name is part of both strings so that a failure tells which orb of the row
            // was wrong.
            Assert.Equal($"{orb}: {string.Join(' ', expected)}", $"{orb}: {string.Join(' ', row.Select(Lost))}");
        }
    }

    /// <summary>
    /// Five pegs of millstone deal 20 against healths of 10, 8 and 20: 10 and 8 kill the first two,
    /// and the 2 left over bring the third to 18. Hot-coal deals 25, so 7 are left and the third
    /// keeps 13. Stone-3 carries on only with the relic.
    /// </summary>
    [Theory]
    [InlineData("millstone", new RelicEffect[0], new float[] { 0, 0, 18 })]
    [InlineData("hot-coal", new RelicEffect[0], new float[] { 0, 0, 13 })]
    [InlineData("stone-3", new[] { RelicEffect.NORMAL_ATTACKS_OVERFLOW }, new float[] { 0, 0, 18 })]
    [InlineData("stone-3", new RelicEffect[0], new float[] { 0, 8, 20 })]
    public void AnOverflowingShotCarriesOnWithWhatIsLeft(string orb, RelicEffect[] relics, float[] healthLeft)
    {
        using var fight = new Skirmish(Row, orb, relics);
        var row = fight.Enemies.ToArray();
        (row[0].CurrentHealth, row[1].CurrentHealth, row[2].CurrentHealth) = (10, 8, 20);

        Attack(fight, REGULAR, REGULAR, REGULAR, REGULAR, REGULAR);

        // Health is compared directly, since Lost would count the health set by hand above as
        // damage. The fourth walker must be untouched.
        Assert.Equal([.. healthLeft, row[3].maxHealth], row[..4].Select(enemy => enemy.CurrentHealth));
    }

    [Fact]
    public void ALevelShotAtAFlierIsRaisedToItByTheRelic()
    {
        // Without this relic the same shot at the flier hits the first walker, as the table above
        // shows.
        using var fight = new Skirmish(Row, "stone", RelicEffect.FLYING_HORIZONTAL_PIERCE);
        var row = fight.Enemies.ToArray();
        fight.Battle.Require<TargetingManager>().AttemptSetEnemyAsTarget(row[Flier]);

        Attack(fight, REGULAR);

        Assert.Equal([0, 0, 0, 0, 2], row.Select(Lost));
    }

    [Theory]
    [InlineData("burdock-3", StatusEffectType.Thorned, 2)]
    [InlineData("puffball-2", StatusEffectType.Blind, 3)]
    public void AShotLeavesItsCondition(string orb, StatusEffectType type, int intensity)
    {
        using var fight = new Skirmish(deck: orb);
        var victim = fight.Enemies[0];

        fight.Shoot(REGULAR);
        // The condition arrives with the hit, some time after the shot, so the game runs until it
        // is there.
        fight.Game.Until(() => victim.HasEffect(type));

        Assert.Equal(intensity, victim.GetEffect(type)!.Intensity);
        // Burdock-3 brings its own bramble damage of 20. An enemy with another condition keeps the
        // standard value.
        Assert.Equal(type == StatusEffectType.Thorned ? 20 : StatusEffect.PASSING_THORN_DAMAGE, victim.brambleDamage);
    }

    [Theory]
    [InlineData("vesper-bell", 16, 16 + 6, "+6")]
    [InlineData("heartwood", 16, 16 + 2, "+2")]
    public void ASecondAttackBuildsOnTheFirst(string orb, float first, float second, string announced)
    {
        // Several copies keep the same orb coming up turn after turn.
        using var fight = new Skirmish(deck: $"{orb} {orb} {orb}");
        var hits = Enumerable.Repeat(REGULAR, 8).ToArray();

        fight.PlayTurn(hits);
        Assert.Equal(first, fight.DamageDealt);

        var next = fight.Battle.pachinkoBall!.Require<Attack>();
        // The description shows the new bonus only after this refresh, which must come before the
        // check.
        next.UpdateBattleParameters();
        Assert.Contains(announced, next.Description);

        fight.PlayTurn(hits);
        // DamageDealt runs on over the whole fight: vesper-bell deals 16, then 22, which makes 38.
        Assert.Equal(first + second, fight.DamageDealt);
    }

    [Theory]
    [InlineData("rosehip", new float[] { 0, 0, 0, 0, 0 })]
    [InlineData("sloe-2", new float[] { 8, 0, 0, 0, 0 })]
    [InlineData("honeycomb-2", new float[] { 4, 4, 4, 4, 4 })]
    public void AHealerHurtsByWhatItReallyHealedAndIsThenSpent(string orb, float[] lost)
    {
        using var fight = new Skirmish(Row, orb);
        var row = fight.Enemies.ToArray();
        // Two points below the 100 that the test ends on, so 2 are really healed however strong
        // the orb is. Sloe-2 turns them into 8 on the first walker, honeycomb-2 into 4 on each
        // enemy. Unwounded, in the first table, these orbs hurt no one.
        fight.Health.Set(98);

        Attack(fight, REGULAR, REGULAR, REGULAR);

        Assert.Equal(100, fight.Health.Value);
        Assert.Equal(lost, row.Select(Lost));
        // The orb was the only one in the deck, so an empty battle deck means it was used up.
        Assert.Empty(fight.Game.Asset<DeckManager>("DeckManager").battleDeck);
    }

    [Fact]
    public void HotCoalBurnsMoreEachTime()
    {
        using var fight = new Skirmish(deck: "hot-coal");
        for (var burn = 2; burn <= 4; burn++)
        {
            var before = fight.Health.Value;
            fight.Shoot();
            // The burn is taken as the orb is shot, so it is checked before the turn plays out. It
            // grows 2, 3, 4 as the same coal comes back.
            Assert.Equal(burn, before - fight.Health.Value);
            fight.Game.AwaitTurn();
        }
    }

    [Theory]
    [InlineData("stone", new Peg.PegType[0])]
    [InlineData("hailstone", new Peg.PegType[0])]
    [InlineData("acorn", new Peg.PegType[0])]
    [InlineData("ember", new[] { REGULAR })]
    [InlineData("hailstone", new[] { REGULAR })]
    public void AShotThatWhiffsOrFliesOffTheLaneEndsPromptly(string orb, Peg.PegType[] hits)
    {
        using var fight = new Skirmish(deck: orb);

        // With no hits, or nothing in the way, the attack must still end by itself within 4
        // seconds. The check after it makes sure that no projectile is left on the stage.
        Assert.InRange(Attack(fight, hits), 0.1f, 4);

        Assert.Empty(Stage.FindAll<ShotBehavior>());
    }

    [Fact]
    public void AnAbandonedAttackDoesNotHoldUpTheNext()
    {
        using var fight = new Skirmish(Row);
        var runner = fight.Battle.Require<AttackManager>();
        runner.Attack(null, [], 1, 0, 0);
        // Makes the runner wait for an animation that is not playing, so only the time limit can
        // end the attack. It still holds one second before the limit and has let go 0.1 seconds
        // after it.
        runner.WaitForEnemyDamageAnimationToEnd(fight.Enemies[Flier]);
        fight.Game.Wait(AttackManager.PANIC_KILL_SWITCH - 1);
        Assert.True(runner.IsAttacking());
        fight.Game.Wait(1.1f);
        Assert.False(runner.IsAttacking());

        runner.Attack(null, [], 1, 0, 0);

        // A new attack must end in its own time, well within 3 seconds, with nothing left of the
        // old wait.
        fight.Game.Until(() => !runner.IsAttacking(), limit: 3);
    }

    /// <summary>
    /// Measured from full health, so it is 0 for an enemy that was not hurt.
    /// </summary>
    private static float Lost(Enemy enemy) => enemy.maxHealth - enemy.CurrentHealth;

    /// <summary>Plays a shot as far as the end of its attack, and says how many seconds the attack took.</summary>
    private static float Attack(Skirmish fight, params Peg.PegType[] hits)
    {
        var runner = fight.Battle.Require<AttackManager>();
        fight.Shoot(hits);
        // The attack starts some time after the shot. Without this first wait, the second would be
        // met at once and the damage read too early.
        fight.Game.Until(runner.IsAttacking);
        var start = Clock.Time;
        fight.Game.Until(() => !runner.IsAttacking());
        // A warning logged during the shot fails the calling test, even when the damage is right.
        Assert.Empty(fight.Game.Warnings);
        return Clock.Time - start;
    }
}
