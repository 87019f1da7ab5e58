/*
 * Checks how creatures move along the lane and when they strike. The slot arithmetic is tested
 * directly on hand-made rows; the rest places creatures on a Lane and plays whole turns. Rhythms
 * are written as text by BlowsByTurn, with a space between turns, a plus between blows of one turn
 * and a dash for a turn without any. Since PlayTurns comes back only when the enemies have
 * finished acting and cleaning up, these tests also show that no turn gets stuck.
 */
namespace Gorvax.Game.Tests;

public sealed class EnemyTurnTests : IDisposable
{
    private readonly Lane _lane = new();

    public void Dispose() => _lane.Dispose();

    /// <summary>The mover is in the last slot of the picture.</summary>
    [Theory]
    [InlineData("....x", 1, 2, 3, 2)]
    [InlineData("...xx", 1, 2, 2, 2)]
    [InlineData("..xxx", 1, 2, 4, 4)]
    [InlineData("..xxx", 2, 4, 1, 0)]
    [InlineData("..x.x", 2, 2, 3, 3)]
    [InlineData(".x", 3, 3, 0, 0)]
    public void MoversStepOrLeapToAFreeSlot(string picture, int usual, int most, int ordinary, int free)
    {
        // One creature fills all the taken slots, the mover's own included, as here it matters
        // only whether a slot is taken.
        var someone = _lane.Place("PondDollop", 0);
        var row = picture.Select(c => new EnemyManager.EnemySlot(default) { Enemy = c == 'x' ? someone : null })
            .ToArray();

        // An ordinary move tries the usual step, then shorter ones, then longer leaps up to the
        // most. In "..xxx" with 2 and 4, slots 2 and 3 are taken, so the mover leaps to 1; with 1
        // and 2 nothing is in reach and it stays in 4.
        Assert.Equal(ordinary, EnemyManager.CalculateMovement(row, row.Length - 1, usual, most));
        // A free move takes the farthest open slot within the most: 0 for "..xxx" with 4. Steps
        // beyond the lane's end stop at slot 0, as in ".x".
        Assert.Equal(free, EnemyManager.CalculateFreeMovement(row, row.Length - 1, most));
    }

    /// <summary>
    /// Each row gives a creature, its starting slot and the blows expected turn by turn. "- - 4 4"
    /// from slot 2 means two turns without a blow and then 4 in each of the next two.
    /// </summary>
    [Theory]
    [InlineData("PondDollop", 2, "- - 4 4", "")]
    [InlineData("AcornSquire", 4, "- - 3", "")]
    [InlineData("FoxgloveBugler", 6, "2 2", "")]
    [InlineData("TreacleSnail", 4, "- 1", "Slimed")]
    [InlineData("ThicketTusker", 0, "- - 18 - - 18", "")]
    [InlineData("GarretRat", 3, "2 2 - 4", "")]
    [InlineData("Puffball", 0, "8 - -", "Confusion")]
    [InlineData("BogBaron", 2, "- 6", "Slimed")]
    [InlineData("SeamWyrm", 4, "- - 20 - - 20", "")]
    [InlineData("BriarHurdle", 0, "- -", "")]
    public void ACreatureAloneStrikesInItsOwnRhythm(string creature, int slot, string blows, string afflictions)
    {
        _lane.Place(creature, slot);

        // The number of turns to play is the number of words in the expected text.
        Assert.Equal(blows, BlowsByTurn(blows.Split(' ').Length));
        Assert.Equal(afflictions, string.Join(' ', _lane.Afflictions));
    }

    [Fact]
    public void EveryCreatureHurtsThePlayerOnCueAndCanBeKilledWhateverHoldsIt()
    {
        // Picks the templates that have an info sprite and a health bar, apart from fodder.
        // Templates without an Enemy fail the pattern and drop out too, so new creatures are
        // covered without a change here.
        var creatures = _lane.Game.Runtime.Content.All<Template>("enemies").Where(template =>
            template.Get<Enemy>() is { DefaultInfoSprite: not null, HealthBarObj: not null } and not FodderEnemy);
        foreach (var template in creatures)
        {
            var enemy = _lane.Place(template, 2);
            enemy.ApplyStatusEffect(new StatusEffect(StatusEffectType.Stunned, 1));
            enemy.ApplyStatusEffect(new StatusEffect(StatusEffectType.Thorned, 2));
            _lane.Blows.Clear();
            _lane.PlayTurns(7);
            // Exactly one side must be true: a barricade strikes no blow, and any other creature
            // at least one in seven turns.
            Assert.True(_lane.Blows.Count > 0 != enemy is BarricadeEnemy, template.Name);

            enemy.SimpleDamage(enemy.maxHealth);
            _lane.Game.Until(() => _lane.Deaths.Contains(enemy), 2);
            // The next creature goes into the same slot 2, so the lane has to be empty again.
            Assert.Empty(_lane.Manager.Enemies);
        }
    }

    [Fact]
    public void SlotsActFromThePlayerOutwardAndGroundBeforeAir()
    {
        // Placed in the reverse of the expected order, so that the order of arrival cannot produce
        // the right result. The blows are 3 from the ground in slot 0, 4 from the air above it and
        // 2 from slot 1.
        _lane.Place("FoxgloveBugler", 1);
        _lane.Place("SnappingTome", 0);
        _lane.Place("AcornSquire", 0);

        Assert.Equal("3+4+2", BlowsByTurn(1));
    }

    [Fact]
    public void ABufferAndAHealerSpendEverySecondAttackOnTheWholeLane()
    {
        var bugler = _lane.Place("FoxgloveBugler", 2);
        var granny = _lane.Place("GrannyToadstool", 3);
        _lane.Place("GooseHerald", 4);
        bugler.SimpleDamage(40);

        // In the second turn the bugler and the granny support the others, which leaves one blow.
        // The buff shows in the third, where all three blows are 3 instead of 2.
        Assert.Equal("2+2+2 2 3+3+3", BlowsByTurn(3));
        Assert.Equal((50, granny.maxHealth), (bugler.CurrentHealth, granny.CurrentHealth));
    }

    [Fact]
    public void ChargersThatArriveTogetherFireInTurn()
    {
        Array.ForEach([4, 5, 6], slot => _lane.Place("GlowGrub", slot));

        // Two grubs firing in the same turn would show as "8+8".
        Assert.Equal("8 8 8 8", BlowsByTurn(4));
    }

    [Fact]
    public void ABlindEnemySometimesMissesAndAMissAfflictsNobody()
    {
        _lane.Place("TallowDrip", 0).ApplyStatusEffect(new StatusEffect(StatusEffectType.Blind, 30));

        _lane.PlayTurns(30);

        // A miss arrives as a blow of 0. Chance decides how many of the thirty there are, so the
        // range is wide, but it rules out both no misses and nothing but misses.
        Assert.InRange(_lane.Blows.Count(blow => blow == 0), 4, 18);
        Assert.Equal(_lane.Blows.Count(blow => blow > 0), _lane.Afflictions.Count);
    }

    [Theory]
    [InlineData("PondDollop", 1, 0)]
    [InlineData("PondDollop", 999, 1)]
    [InlineData("BogBaron", 1, 0)]
    [InlineData("BogBaron", 999, 1)]
    [InlineData("SeamWyrm", 1, 0)]
    [InlineData("Puffball", 1, 1)]
    public void DamageReturnedInMidSwingDoesNotHoldUpTheTurn(string creature, float returned, int deaths)
    {
        _lane.Place(creature, 0);
        // Hurts all enemies from inside the attack event, while the attacker is still in its
        // swing. With 999 it dies there, and the turn must end all the same.
        Enemy.OnEnemyAttack += _ => Enemy.OnAllEnemiesDamaged!(returned);

        _lane.PlayTurns(6);

        Assert.Equal(deaths, _lane.Deaths.Count);
    }

    [Fact]
    public void AGargoyleChangesRowsOnlyWhenThereIsRoom()
    {
        var gargoyle = _lane.Place("GutterGargoyle", 3);
        _lane.PlayTurns();
        Assert.Equal(("F3", true), (_lane.SlotOf(gargoyle), gargoyle.IsFlying));
        Assert.Equal(_lane.Manager.flyingEnemiesHeight, gargoyle.Transform.Point.Y);

        // Takes the ground slot below the gargoyle, which therefore has to stay in the air.
        _lane.Place("BriarHurdle", 3);
        _lane.PlayTurns();
        Assert.Equal("F3", _lane.SlotOf(gargoyle));
    }

    [Fact]
    public void ARingOfSquaresTurnsAsOneAndWaitsForOneThatIsHeld()
    {
        // Listed as F3, G4, F4, G3, which is not the order of turning. Each square goes on to the
        // next corner of F3, F4, G4, G3 and back to F3.
        var ring = new[] { (3, true), (4, false), (4, true), (3, false) }
            .Select(corner => _lane.Place("Lodestone", corner.Item1, corner.Item2)).ToList();
        _lane.PlayTurns();
        Assert.Equal(["F4", "G3", "G4", "F3"], ring.Select(_lane.SlotOf));

        // One held square stops the whole ring, so the positions stay as they were.
        ring[1].ApplyStatusEffect(new StatusEffect(StatusEffectType.Thorned, 1));
        _lane.PlayTurns();
        Assert.Equal(["F4", "G3", "G4", "F3"], ring.Select(_lane.SlotOf));

        // One quarter turn has been made and three more close the circle, which brings the squares
        // back to where they began.
        _lane.PlayTurns(3);
        Assert.Equal(["F3", "G4", "F4", "G3"], ring.Select(_lane.SlotOf));
    }

    /// <summary>Plays turns, and writes down the damage of each blow in them, or "-" for a turn without one.</summary>
    private string BlowsByTurn(int turns) => string.Join(' ', Enumerable.Range(0, turns).Select(_ =>
    {
        // Cleared before each turn, so that a word holds that turn's blows alone. Afterwards the
        // lane keeps only those of the last turn.
        _lane.Blows.Clear();
        _lane.PlayTurns();
        return _lane.Blows.Count == 0 ? "-" : string.Join('+', _lane.Blows);
    }));
}
