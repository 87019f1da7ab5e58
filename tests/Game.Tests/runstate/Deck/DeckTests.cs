/*
 * Checks the rules of the orb deck: drawing, charges, mimics, upgrades, bulk edits and the calls
 * that dialogue scripts make. Three lists matter: the static completeDeck lasts for the run,
 * battleDeck holds the battle's orbs, and shuffledDeck is what is left to draw. StartBattle fills
 * them from names, and the tests then change one list and check which of the others follow. The
 * run fixture owns the deck and is disposed after each test.
 */
using Gorvax.Battle.Attacks;
using Gorvax.Battle.Pachinko;
using static Gorvax.Game.Tests.RunFixture;

namespace Gorvax.Game.Tests;

public sealed class DeckTests : IDisposable
{
    private readonly RunFixture _run = new();

    private DeckManager Deck => _run.Deck;

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData("Plain", false, "used drawn empty")]
    [InlineData("Lingering", false, "used drawn drawn empty")]
    [InlineData("Lingering", true, "used drawn drawn drawn empty")]
    public void AnOrbIsDrawnUntilItsChargesAreSpentAndAgainAfterAReload(string orb, bool hasRelic, string events)
    {
        List<string> heard = [];
        DeckManager.onBallUsed += _ => heard.Add("used");
        DeckManager.onBallDrawn += _ => heard.Add("drawn");
        DeckManager.onDeckEmpty += () => heard.Add("empty");
        _run.Gain(hasRelic ? [RelicEffect.ALL_ORBS_PERSIST] : []);
        _run.BuildDeck(orb);

        // The first pass shuffles from the run's deck and the second from what the manager already
        // holds, as after a reload. Both must give the same events, hence the doubled expectation.
        foreach (var fromComplete in new[] { true, false })
        {
            Deck.ShuffleCompleteDeck(fromComplete);
            // Contains stops at the first null, so the deck is drawn until empty and no further,
            // and "empty" is heard once in each pass.
            Assert.Contains(Enumerable.Range(0, 9), _ => Deck.DrawBall() is null);
        }

        Assert.Equal($"{events} {events}", string.Join(' ', heard));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void DiscardingAPersistentOrbNeverTakesTheNextOrbWithIt(int draws)
    {
        StartBattle("Lingering", "Lingering");
        // ToList forces the draws to happen, and the last copy is the orb in play. A Lingering orb
        // is drawn twice, so one draw leaves a charge and two leave none; either way the other orb
        // must remain.
        var inPlay = Enumerable.Range(0, draws).Select(_ => Deck.DrawBall()!.Copy()).ToList()[^1];

        Deck.ClearCurrentPersistCharges(inPlay.Require<PersistentOrb>());

        Assert.Single(Deck.shuffledDeck);
    }

    [Fact]
    public void AMimicBecomesAnotherOrbOrIsLeftOut()
    {
        StartBattle("Mimic", "Rock");
        // The mimic turns into the other orb only in the draw pile and stays a Mimic in the battle
        // deck. With only mimics there is nothing to become, so the pile is empty.
        Assert.Equal(["Rock", "Rock"], Names(Deck.shuffledDeck));
        Assert.Contains("Mimic", Names(Deck.battleDeck));

        StartBattle("Mimic", "Mimic");
        Assert.Empty(Deck.shuffledDeck);
    }

    [Fact]
    public void FiringChangesOnlyThatOrbAndOnlyForTheBattle()
    {
        StartBattle("Prickly", "Prickly");

        Deck.ModifyStatsOnFire(Deck.DrawBall()!.Copy());
        Deck.ShuffleBattleDeck();
        // Firing raises one orb's self damage from 3 to 5. The reshuffle deals from the battle
        // deck again, so the change must have reached it from the copy, and its twin stays at 3.
        Assert.Equal([3, 5], SelfDamages());

        _run.Game.Runtime.Enter("MainMenu");
        Deck.ShuffleCompleteDeck(fromComplete: true);
        Assert.Equal([3, 3], SelfDamages());
        Assert.All(DeckManager.completeDeck, orb => Assert.True(orb.Exists() && !orb.IsActive));

        IEnumerable<float> SelfDamages() =>
            Deck.shuffledDeck.Select(orb => orb.Require<AttackDamagesSelf>().selfDamage).Order();
    }

    [Fact]
    public void UpgradingABattleCopyReplacesItsKindAtTheEndOfTheRunDeck()
    {
        var changes = 0;
        DeckManager.onDeckSizeChanged += () => changes++;
        StartBattle("Rock", "Plain", "Rock2");

        // Single also asserts that Plain is the only one of the three that can be upgraded, which
        // is why the random upgrade below finds nothing.
        Deck.UpgradeSpecificOrb(Deck.GetShuffledUpgradeableOrbs().Single());

        Assert.Null(Deck.UpgradeRandomOrb());
        Assert.Equal(["Rock", "Rock2", "Plain2"], Names(DeckManager.completeDeck));
        // The upgrade removes one orb and adds another, yet is announced only once.
        Assert.Equal(1, changes);
    }

    [Fact]
    public void BulkEditsRoundDownAndStopAtAnEmptyDeck()
    {
        _run.BuildDeck("Rock", "Rock", "Rock", "Plain", "Plain");
        // Half of five rounds down to two, so three stay and doubling makes six. Six distinct ids
        // show that a duplicate gets an id of its own.
        Deck.RemoveHalfOrbs();
        Deck.DuplicateAllOrbs();
        Assert.Equal(6, DeckManager.completeDeck.DistinctBy(orb => orb.Require<Attack>().id).Count());

        _run.BuildDeck();
        Deck.RemoveRandomOrbFromDeck();
        Assert.Equal(0, DeckManager.DeckSize);
    }

    [Fact]
    public void AScriptActsOnTheOrbsThatItWasShown()
    {
        _run.BuildDeck("Rock2", "Plain", "Rock");

        Deck.DialoguePopulateLowestStones(5);
        Deck.DialogueRemoveOrb("randomOrb0");
        Assert.Equal(["Rock2", "Plain"], Names(DeckManager.completeDeck));
        Assert.Equal(DialogueVariables.Get("randomOrb0"), DialogueVariables.Get("lostOrb"));
        Assert.Null(DialogueVariables.Get("randomOrb2"));

        Deck.DialoguePopulateUpgradableOrbs(2);
        Deck.DialogueUpgradeOrb("randomOrb0");
        Assert.Equal(["Rock2", "Plain2"], Names(DeckManager.completeDeck));
        Assert.Equal(2, DialogueVariables.Get("upgradedLevel"));

        // The slots keep the orbs they were filled with. If they were renumbered after the first
        // removal, randomOrb1 would no longer name the second orb and the deck would not end
        // empty.
        Deck.DialoguePopulateRandomOrbs(3);
        Deck.DialogueRemoveOrb("randomOrb0");
        Deck.DialogueRemoveOrb("randomOrb1");
        Assert.Empty(DeckManager.completeDeck);
    }

    private void StartBattle(params string[] orbs)
    {
        _run.BuildDeck(orbs);
        Deck.ShuffleCompleteDeck(fromComplete: true);
    }
}
