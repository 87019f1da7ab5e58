/*
 * Checks the numbers an attack works out from peg entries, multiplier, bonus, crits, relics and
 * difficulty, without playing a shot. A test gives the run its relics or deck, gets an orb's
 * Attack from Bound, and asks it for GetDamage or GetModifiedDamagePerPeg.
 */
using static Gorvax.Relics.RelicEffect;

namespace Gorvax.Game.Tests;

public sealed class AttackDamageTests : IDisposable
{
    private readonly RunFixture _run = new();

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// Plain is worth 5 a peg, or 8 on a crit. Entries round up one by one: 1, 0.5, 0.5 give 5 + 3
    /// + 3 = 11. The bonus joins before the multiplier, (5 + 3) * 2 = 16, and 7.5 rounds down to 7.
    /// With CRITS_STACK, crits after the first multiply by 1.3: 24 * 1.69 = 40.56 gives 40.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1f, 1, 1 }, 1, 0, 0, 15)]
    [InlineData(new[] { 1f, 1, 1 }, 1, 0, 1, 24)]
    [InlineData(new[] { 1, 0.5f, 0.5f }, 1, 0, 0, 11)]
    [InlineData(new[] { 1f, 1 }, 0.75f, 0, 0, 7)]
    [InlineData(new[] { 1f }, 2, 3, 0, 16)]
    [InlineData(new[] { 1f }, 1, -9, 0, 0)]
    [InlineData(new[] { 1f, 1, 1 }, 1, 0, 1, 24, CRITS_STACK)]
    [InlineData(new[] { 1f, 1, 1 }, 1, 0, 3, 40, CRITS_STACK)]
    [InlineData(new float[0], 1, 90, 2, 117, CRITS_STACK)]
    [InlineData(new float[0], 1, 100, 3, 169, CRITS_STACK)]
    [InlineData(new float[0], 1, 1000, 4, 2197, CRITS_STACK)]
    [InlineData(new float[0], 1, 959, 5, 2738, CRITS_STACK)]
    [InlineData(new float[0], 1, 843, 6, 3129, CRITS_STACK)]
    [InlineData(new float[0], 1.5f, 959, 5, 4108, CRITS_STACK)]
    [InlineData(new[] { 1f }, 2, 0, 0, 16, ALL_ATTACKS_ECHO)]
    public void EntriesRoundUpAndTheTotalRoundsDown(
        float[] entries, float multiplier, int bonus, int crits, float expected, params RelicEffect[] relics)
    {
        _run.Gain(relics);
        // Feeds the ALL_ATTACKS_ECHO row, where 5 * 2 = 10 becomes 16.
        AttackManager.PreviousAttackDamage = 39;

        Assert.Equal(expected, Bound("Plain").GetDamage(null, entries, multiplier, bonus, crits));
    }

    [Fact]
    public void StackedCritsComeToTheExactProductRoundedDown()
    {
        _run.Gain(CRITS_STACK);
        var attack = Bound("Plain");

        var wrong = new List<string>();
        for (var crits = 2; crits <= 7; crits++)
        {
            // Whole numbers give the exact floor, which 1.3 in binary cannot promise: 959 with 5
            // crits is 27,389,999 / 10,000, so 2738 and not 2739. With no entries, the bonus alone
            // is the sum.
            var (numerator, denominator) = ((long)Math.Pow(13, crits - 1), (long)Math.Pow(10, crits - 1));
            for (var sum = 0; sum <= 3000; sum++)
            {
                var (dealt, exact) = (attack.GetDamage(null, [], 1, sum, crits), sum * numerator / denominator);
                if (dealt != exact)
                {
                    wrong.Add($"{sum} with {crits} crits: {dealt}, not {exact}");
                }
            }
        }

        Assert.Empty(wrong);
    }

    /// <summary>
    /// Results too large for a float stop at float.MaxValue. A zero multiplier gives 0 even with
    /// 330 crits or an infinite entry, and NaN also counts as 0.
    /// </summary>
    [Theory]
    [InlineData(new float[0], 1, 9_000_000, 3, 15_210_000)]
    [InlineData(new float[0], 1, 16_777_215, 2, 21_810_379)]
    [InlineData(new float[0], 2, 1_000_000_000, 4, 4_394_000_000)]
    [InlineData(new float[0], 0, 1000, 330, 0)]
    [InlineData(new float[0], 1, 1000, 400, float.MaxValue)]
    [InlineData(new[] { float.PositiveInfinity }, 0, 0, 3, 0)]
    [InlineData(new[] { float.PositiveInfinity }, 1, 0, 3, float.MaxValue)]
    [InlineData(new[] { float.NaN }, 1, 0, 3, 0)]
    public void StackedCritsOfAnySizeComeToTheNearestFloatOfTheExactFloorAndNeverToAnError(
        float[] entries, float multiplier, int bonus, int crits, float expected)
    {
        _run.Gain(CRITS_STACK);

        Assert.Equal(expected, Bound("Plain").GetDamage(null, entries, multiplier, bonus, crits));
    }

    /// <summary>
    /// The stone relic adds 1 to Rock's plain worth and 2 to its crit worth, but leaves Plain at 5
    /// and 8.
    /// </summary>
    [Theory]
    [InlineData("Plain", 1, 5, 8, BASIC_STONE_BONUS_DAMAGE)]
    [InlineData("Rock", 1, 5, 7)]
    [InlineData("Rock", 1, 6, 9, BASIC_STONE_BONUS_DAMAGE)]
    [InlineData("Plain", 0, 6, 8, NON_CRIT_BONUS_DMG)]
    [InlineData("Plain", 0, 10, 14, INCREASE_STRENGTH_SMALL, CONFUSION_RELIC, NO_DISCARD)]
    [InlineData("Plain", 0, 1, 3, MATRYOSHKA, ALL_ORBS_BUFF)]
    public void RelicsAndDifficultyChangeWhatAPegIsWorth(
        string orb, int level, float plain, float crit, params RelicEffect[] relics)
    {
        _run.Difficulty.SetRunZavivovodLevel(level);
        _run.Gain(relics);
        var attack = Bound(orb);

        Assert.Equal((plain, crit), (attack.GetModifiedDamagePerPeg(0), attack.GetModifiedDamagePerPeg(1)));
    }

    [Fact]
    public void APegIsNeverWorthLessThanNothingThoughTheRunningTotalMayBe()
    {
        _run.Gain(ALL_ORBS_BUFF);
        var attack = Bound("Plain");
        attack.DamagePerPeg = 1;

        // Both pegs count as 0, so only the bonus of -2 remains. displayNegative lets it through,
        // where the table above expects 0 for a negative total.
        Assert.Equal(-2, attack.GetDamage(null, [1, 1], 1, bonus: -2, displayNegative: true));
    }

    [Fact]
    public void StonesAreCountedInTheBattleDeckOnlyWhileTheBattleLasts()
    {
        _run.BuildDeck("Rock", "Rock2", "Plain");
        _run.Deck.ShuffleCompleteDeck(fromComplete: true);
        _run.Deck.RemoveOrbFromBattleDeck(DeckManager.completeDeck[0]);
        // This asks for the crit worth and the later check for the plain one, so the same + 2 need
        // not mean the same number of stones.
        Assert.Equal(8 + 2, Bound("Heap").GetModifiedDamagePerPeg(1));

        _run.Game.Runtime.Enter("MainMenu");
        Assert.Equal(5 + 2, Bound("Heap").GetModifiedDamagePerPeg(0));
    }

    /// <summary>
    /// SoftInit hands the orb the run's deck, relics and difficulty, so it must come before any
    /// question about damage.
    /// </summary>
    private Attack Bound(string orb)
    {
        var attack = _run.Game.Spawn(orb).Require<Attack>();
        attack.SoftInit(_run.Deck, _run.Relics, _run.Difficulty);
        return attack;
    }
}
