/*
 * Checks what the relic manager does outside a battle: counting uses, changing health, making
 * offers and giving texts. xUnit builds the class anew for each test, so each has its own game and
 * nothing gained in one is owned in the next. Tests of effects work on the game's own manager
 * through _run.Relics, while tests of offers use Few, whose pools are small enough to write out
 * whole.
 */
using static Gorvax.Relics.RelicEffect;

namespace Gorvax.Game.Tests;

public sealed class RelicTests : IDisposable
{
    /// <summary>
    /// FewRelics inherits the real manager but replaces its pools: three common relics, one rare
    /// and one boss.
    /// </summary>
    private readonly RunFixture _run = new(yaml: """
        FewRelics:
          inherits: RelicManager
          commonRelicPool: { relics: [PepperPot, MintTea, NightLight] }
          rareRelicPool: { relics: [HarvestPie] }
          bossRelicPool: { relics: [PeaPod] }
        """);

    private RelicManager Few => _run.Game.Asset<RelicManager>("FewRelics");

    public void Dispose() => _run.Dispose();

    [Fact]
    public void ACountingRelicFiresOnEveryNthUse()
    {
        List<string> heard = [];
        RelicManager.OnCountdownDecremented += (_, left) => heard.Add($"{left}");
        RelicManager.OnRelicUsed += _ => heard.Add("fired");
        // The handlers are already listening, so the list compared at the end also shows that
        // trying a relic not owned counts nothing down.
        Assert.False(_run.Relics.AttemptUseRelic(BOMB_FORCE_ALWAYS));

        _run.Gain(BOMB_FORCE_ALWAYS);
        var fired = Enumerable.Range(0, 6).Select(_ => _run.Relics.AttemptUseRelic(BOMB_FORCE_ALWAYS)).ToList();

        // With a count of three, the uses leave 2, then 1, then fire, and the count starts over.
        // The firing use reports no 0.
        Assert.Equal([false, false, true, false, false, true], fired);
        Assert.Equal(["2", "1", "fired", "2", "1", "fired"], heard);
    }

    [Fact]
    public void AHealthRelicCountsOnceAndTakesItsMaximumAwayWithIt()
    {
        var health = _run.Game.Asset<FloatVariable>("PlayerHealth");
        var max = _run.Game.Asset<FloatVariable>("PlayerMaxHealth");
        max.Set(100);
        health.Set(90);

        // The second grant must add nothing: 90 + 25 = 115 health and 100 + 25 = 125 at most.
        _run.Gain(MAX_HEALTH_MEDIUM, MAX_HEALTH_MEDIUM);
        Assert.Equal((115, 125), (health.Value, max.Value));

        _run.Relics.RemoveRelic(MAX_HEALTH_MEDIUM);
        // Health is cut from 115 to the lowered maximum of 100; it does not go back to the 90 it
        // had before.
        Assert.Equal((100, 100), (health.Value, max.Value));
    }

    /// <summary>
    /// Topping up goes from boss to rare to common. Four rare ones give the single rare relic and
    /// then three common ones; nine boss ones give only the five there are, with no repeats to fill
    /// the gap.
    /// </summary>
    [Theory]
    [InlineData(3, RelicRarity.COMMON, true, "PepperPot MintTea NightLight")]
    [InlineData(5, RelicRarity.COMMON, true, "PepperPot MintTea NightLight")]
    [InlineData(3, RelicRarity.RARE, false, "HarvestPie")]
    [InlineData(4, RelicRarity.RARE, true, "HarvestPie PepperPot MintTea NightLight")]
    [InlineData(2, RelicRarity.BOSS, true, "PeaPod HarvestPie")]
    [InlineData(9, RelicRarity.BOSS, true, "PeaPod HarvestPie PepperPot MintTea NightLight")]
    public void AShortOfferTopsUpFromBelowAsFarAsItCan(int count, RelicRarity rarity, bool fallback, string offer)
    {
        Assert.Equal(offer, string.Join<Relic>(' ', Few.GetMultipleRelicsOfRarity(count, rarity, fallback)));
    }

    [Fact]
    public void OffersNeverRepeatARelicAndEndInTheConsolationPrize()
    {
        // A repeat might show up in only some draws, so two out of three are drawn twenty times.
        for (var i = 0; i < 20; i++)
        {
            Assert.Equal(2, Few.GetMultipleRelicsOfRarity(2, RelicRarity.COMMON).Distinct().Count());
        }

        Array.ForEach(Few.GetMultipleRelicsOfRarity(3, RelicRarity.COMMON), Few.AddRelic);
        Few.AddRelic(Few.consolationPrize);

        // With all the common relics owned, three asked for bring one prize, even though that is
        // owned already.
        Assert.Equal([Few.consolationPrize], Few.GetMultipleRelicsOfRarity(3, RelicRarity.COMMON));
        Assert.False(Few.RelicEffectActive(NONE));
        Assert.Null(Few.GetCommonRelic(fallback: false));
        // A single relic falls back upwards, from common to rare, unlike the offers above, which
        // top up from below.
        Assert.Equal("HarvestPie", Few.GetCommonRelic(fallback: true)?.Name);
    }

    [Fact]
    public void EveryEffectThatDoesSomethingHasARelicWithReadableTexts()
    {
        RelicEffect[] idle = [NONE, PEG_CLEAR_DAMAGE_SCALING, UPCOMING_ENEMIES, EVADE_CHANCE, HEAL_DURING_NAVIGATION];
        // Except keeps the order of the enum's values, so idle has to be listed in that order.
        Assert.Equal(idle, Enum.GetValues<RelicEffect>().Except(_run.Relics.AllRelics.Select(relic => relic.effect)));

        var label = SceneObject.Create("Tooltip").Add<Label>();
        foreach (var relic in _run.Relics.AllRelics)
        {
            label.Text = Loc.Get(relic.descKey, (Relic.DeckSizeHealParameter, 8), (Relic.EchoBonusParameter, "(+5)"));
            // Exactly two lines with something in them, and no < or { left over from a tag or a
            // parameter that was not filled in.
            Assert.Matches(@"^[^<{\n]+\n[^<{\n]+$", label.PlainText);
        }
    }

    [Fact]
    public void TheDeckSizeHealLosesNothingToRounding()
    {
        _run.BuildDeck([.. Enumerable.Repeat("Rock", 15)]);

        // Fifteen orbs must heal 2 apiece; a product cut down to 29 would fail.
        Assert.Equal(30, RelicManager.GetDeckSizeHealValue());
    }
}
