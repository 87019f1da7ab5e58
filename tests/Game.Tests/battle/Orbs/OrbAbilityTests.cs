/*
 * Checks the orbs' abilities by shooting them at a board of pegs and looking at what was touched,
 * scored and changed. A PegField takes the deck as text and offers the board's Pegs, the Touched
 * and Scored lists and the loaded Orb. Fly plays a flight and calls the given action as touches
 * come in, while Launch merely starts the shot, so that a test can stop at a chosen moment. Tests
 * about decks and reloads use a Skirmish and whole turns instead.
 */
using Gorvax.Relics;
using static Gorvax.Peg.PegType;

namespace Gorvax.Game.Tests;

/// <summary>What each orb's ball does to the board and the deck, in a real battle.</summary>
public sealed class OrbAbilityTests
{
    [Fact]
    public void EveryLevelOfEveryOrbPlaysATurnWithoutComplaint()
    {
        List<string> problems = [];
        foreach (var orb in AllOrbs())
        {
            // The deck holds two orbs, so the turn ends with another to load. The looking-glass
            // gets a stone beside it, because it is drawn as another orb.
            using var field = new PegField($"{orb} {(orb == "looking-glass" ? "stone" : orb)}");
            var (attack, enemy) = (field.Orb.Require<Attack>(), Stage.Find<Enemy>()!);
            field.Game.Wait(1);
            // Read before the shot and turned into a list at once, so it describes the screen as
            // it was with this orb loaded.
            var overflows = Overflows.OnScreen().ToList();
            field.Game.PlayTurn();

            // A ball that gets stuck is put down to the board and not to the orb, so that warning
            // is let through.
            var complaints = field.Game.Warnings.Where(static text => !text.Contains("stuck pachinko ball"));
            problems.AddRange(complaints.Concat(overflows).Select(text => $"{orb}: {text}"));
            // These two kinds of attack must hurt the enemy in this one turn; for the others no
            // damage is demanded.
            Assert.True(attack is not (FireballAttack or TargetedAttack) || enemy.CurrentHealth < enemy.maxHealth, orb);
        }

        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    [Theory]
    [InlineData("powder-keg", new[] { 10 })]
    [InlineData("powder-keg-3", new[] { 1, 8 })]
    public void AKegLeavesBombs(string orb, int[] onHits)
    {
        using var field = new PegField(orb);
        // The board may have bombs of its own, so new ones are counted from this number up.
        var (counted, bombs) = (0, Stage.FindAll<Bomb>().Count);
        List<int> made = [];

        field.Fly(() =>
        {
            // A peg that popped under the ball already reads DESTROYED, so both kinds count as a
            // regular hit.
            counted += field.Touched[^1] is (RegularPeg, REGULAR or DESTROYED) ? 1 : 0;
            if (Stage.FindAll<Bomb>().Count > bombs + made.Count)
            {
                made.Add(counted);
            }
        });

        // Compares the first bombs alone, since a long flight may make more. The third level makes
        // one on hit 1 and again on hit 8.
        Assert.Equal(onHits, made.Take(onHits.Length));
    }

    [Theory]
    [InlineData("dewdrop-2", new[] { 11 })]
    [InlineData("dewdrop-3", new[] { 1, 10 })]
    public void ADewdropRefreshesTheBoard(string orb, int[] onHits)
    {
        using var field = new PegField(orb);
        List<int> refreshes = [];
        // This peg is the signal: it is popped in advance, and finding it enabled again means that
        // the board was refreshed. The action pops it once more to catch the next refresh.
        field.Pegs[0].PegHit(playAudio: false);

        field.Fly(() =>
        {
            if (!field.Pegs[0].IsDisabled())
            {
                refreshes.Add(field.Touched.Count(static touch => touch.Kind == REGULAR));
                field.Pegs[0].PegHit(playAudio: false);
            }
        });

        Assert.Equal(onHits, refreshes.Take(onHits.Length));
    }

    [Fact]
    public void AWhirligigMovesTheSpecialPegsOnItsFourthHit()
    {
        using var field = new PegField("whirligig-3");
        // A copy, because the list itself changes when the crits move.
        var before = field.Battle.pegManager.critPegs.ToArray();
        List<bool> moved = [];

        field.Fly(() => moved.Add(!before.SequenceEqual(field.Battle.pegManager.critPegs)));

        // One entry is added per touch, so the first true must be the fourth. A flight with fewer
        // than four touches fails here as well.
        Assert.Equal([false, false, false, true], moved[..4]);
    }

    [Theory]
    [InlineData("frogspawn-3", Peg.SlimeType.BouncySlime, 4)]
    [InlineData("moss-cushion-3", Peg.SlimeType.HealSlime, 8)]
    public void ASlimerCoatsEverySoManyPegs(string orb, Peg.SlimeType coat, int interval)
    {
        using var field = new PegField(orb);

        field.Launch();
        // Stops at the first coated peg, so the touches so far are the interval itself.
        field.Game.Until(() => field.Pegs.Exists(peg => peg.slimeType == coat));

        Assert.Equal(interval, field.Touched.Count(static touch => touch.Peg is RegularPeg));
    }

    [Theory]
    [InlineData("tallow-2")]
    [InlineData("dormouse-3")]
    public void ABuffStaysOnThePegsThatWereHit(string orb)
    {
        using var field = new PegField(orb);

        field.Fly();

        // Each touch adds 2, so a peg that was hit three times must end with 6.
        Assert.All(field.Touched.Select(static touch => touch.Peg).OfType<RegularPeg>(), peg =>
            Assert.Equal(2 * field.Touched.Count(touch => touch.Peg == peg), peg.buffAmount));
    }

    [Theory]
    [InlineData("stone", 1)]
    [InlineData("woodpecker", 2)]
    [InlineData("woodpecker-2", 3)]
    [InlineData("storm-jar", 2)]
    [InlineData("storm-jar-3", 4)]
    public void OneTouchScoresSoManyTimes(string orb, int hits)
    {
        using var field = new PegField(orb);

        field.Launch();
        field.Game.Until(() => field.Touched.Count > 0);
        // Ends the shot right after the first touch, so that all the scores come from that one.
        field.Orb.Require<PachinkoBall>().StartDestroy();
        field.Game.AwaitTurn();

        Assert.Equal(hits, field.Scored.Count);
        // The storm jar spreads its scores over different pegs, 4 scores on 4 pegs at level 3,
        // while the others score the same peg again.
        Assert.Equal(orb.StartsWith("storm") ? hits : 1, field.Scored.Distinct().Count());
    }

    [Fact]
    public void AHailstoneCutsThroughOnePegAndBouncesWhereTheAimLineEnds()
    {
        using var field = new PegField("hailstone");
        var ball = field.Orb.Require<PachinkoBall>();
        // Kept to show below that the sprite is another one once the ball has cut through a peg.
        var sharp = ball.sprite;
        field.Game.MoveMouse(field.Game.PixelAlong(ball, 12));
        // Gives the aim line a few steps to follow the mouse before its last point is read.
        field.Game.Step(5);
        var foretold = Stage.Find<PredictionManager>()!.Require<LineRenderer>().Points[^1];

        field.Launch();
        field.Game.Until(() => field.Touched.Count == 1);

        // Two pegs scored for one touch: the first was cut through without a bounce, and the
        // second turned the ball back.
        Assert.Equal(2, field.Scored.Distinct().Count());
        Assert.True(field.Scored[0].IsDisabled());
        Assert.InRange(Vector2.Distance(foretold, field.Touched[0].Peg.Transform.Point), 0, 0.7f);
        Assert.NotSame(sharp, ball.sprite);
    }

    [Fact]
    public void AMothPopsPegsWithoutBouncingOnlyWhileItRises()
    {
        using var field = new PegField("pale-moth");
        var body = field.Orb.Require<Body>();
        List<float> climbs = [];
        Peg.OnPegDestroyed += (_, peg) =>
        {
            // A popped peg that isn't the latest touch was passed through, so the ball's vertical
            // speed at that moment is noted.
            if (field.Touched.Count == 0 || field.Touched[^1].Peg != peg)
            {
                climbs.Add(body.Velocity.Y);
            }
        };

        field.Fly();

        // Needed because the check on all climbs would pass on an empty list.
        Assert.NotEmpty(climbs);
        // Leaves a little room below zero for pegs popped near the top of the climb.
        Assert.All(climbs, static climb => Assert.True(climb > -0.5f));
    }

    [Theory]
    [InlineData("dandelion", 1)]
    [InlineData("dandelion-2", 3)]
    public void ADandelionSplits(string orb, int extraBalls)
    {
        using var field = new PegField(orb);
        var splits = 0;
        PachinkoBall.OnAdditionalPachinkoBallCreated += () => splits++;

        field.Fly();

        Assert.Equal(extraBalls, splits);
    }

    [Theory]
    [InlineData("thrush-egg")]
    [InlineData("fallen-star")]
    public void AOneShotOrbStrikesAndLeavesTheRun(string orb)
    {
        using var field = new PegField($"{orb} {orb}");

        field.Fly();
        field.Game.AwaitTurn();

        // One of the two orbs is gone from the deck of the whole run, not merely from this battle.
        Assert.Single(DeckManager.completeDeck);
        // The egg is spent on its first score, while the star must not score exactly once.
        Assert.Equal(orb == "thrush-egg", field.Scored.Count == 1);
    }

    [Fact]
    public void AnEggThatSplitsCostsOneOrb()
    {
        using var field = new PegField("thrush-egg thrush-egg thrush-egg", RelicEffect.MATRYOSHKA);
        var splits = 0;
        PachinkoBall.OnAdditionalPachinkoBallCreated += () => splits++;

        field.Fly();
        field.Game.AwaitTurn();

        // The split has to have happened, or losing a single egg would prove nothing. Both decks
        // then hold two of the three.
        Assert.Equal(1, splits);
        Assert.Equal(2, DeckManager.completeDeck.Count);
        Assert.Equal(2, field.Game.Asset<DeckManager>("DeckManager").battleDeck.Count);
    }

    [Theory]
    [InlineData("bumblebee", 2)]
    [InlineData("bumblebee-3", 3)]
    public void ABeeFiresSeveralTimesBeforeTheReload(string orb, int shots)
    {
        using var fight = new Skirmish(deck: orb);
        var (fired, reloads) = (0, 0);
        BattleController.OnReloadStarted += () => reloads++;

        // Counts turns up to and including the one that brings the reload, which is the number of
        // shots the bee gives.
        for (; reloads == 0; fired++)
        {
            fight.PlayTurn();
        }

        Assert.Equal(shots, fired);
    }

    [Fact]
    public void ALookingGlassIsDrawnAsAnotherOrb()
    {
        using var fight = new Skirmish(deck: "looking-glass ember");
        // Three turns with two orbs draw both of them, so the looking-glass has had its turn
        // whatever the shuffle.
        for (var turn = 0; turn < 3; turn++)
        {
            Assert.Equal("Ember", fight.Battle.pachinkoBall!.Require<Attack>().Name);
            fight.PlayTurn();
        }
    }

    [Fact]
    public void ADiscardedDormouseRefreshesTheBoardAndMovesItsCrits()
    {
        using var field = new PegField("dormouse-2 dormouse-2");
        var crits = field.Battle.pegManager.critPegs.ToArray();
        var popped = field.Pegs.Find(static peg => peg.pegType == REGULAR)!;
        popped.PegHit(playAudio: false);

        // The discard is asked for only once the queue has stopped filling.
        field.Game.Until(() => !DeckInfoManager.populatingDisplayOrb);
        field.Game.Tap(Key.Backspace);

        // The popped peg is back, which shows the refresh; the crits are compared with the copy
        // taken before it.
        Assert.False(popped.IsDisabled());
        Assert.NotEqual(crits, field.Battle.pegManager.critPegs);
    }

    [Fact]
    public void ACairnGrowsWithThePebblesOfTheDeck()
    {
        using var fight = new Skirmish(deck: "cairn-2 stone ore millstone waystone");
        var cairn = fight.Game.Asset<DeckManager>("DeckManager").battleDeck
            .Select(static orb => orb.Require<Attack>())
            .Single(static attack => attack.Name == "Cairn");

        // Written as the orb's own damage plus what the deck adds: 1 + 3 for a plain peg and 2 + 6
        // with one crit.
        Assert.Equal((1 + 3, 2 + 6), (cairn.GetModifiedDamagePerPeg(), cairn.GetModifiedDamagePerPeg(critCount: 1)));
    }

    private static List<string> AllOrbs()
    {
        using var game = Driver.Game();
        // Names are copied out while the game still runs, as it is disposed on return and each orb
        // is then tried in a game of its own.
        return OrbCatalog.All(game.Runtime.Content).ConvertAll(static orb => orb.Name);
    }
}
