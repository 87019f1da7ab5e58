/*
 * Checks that the orb queue on screen follows the deck through shots, reloads and discards, and
 * that its tube fits the board. Tests play a Skirmish with a chosen deck and compare the icons,
 * labels and discard button with the deck's state. The icons and the button are looked up on each
 * use, because the queue changes as turns pass. Waits come before most readings, since the display
 * is animated and lags behind the deck.
 */
using Gorvax.GorvaxUI.OrbDisplay;
using Gorvax.UI.OrbDisplay;

namespace Gorvax.Game.Tests;

public sealed class OrbQueueTests
{
    private const float HalfAPixel = 0.01f;

    /// <summary>
    /// Sorted from the top of the screen down, so index 0 is the topmost icon, that of the orb now
    /// in the launcher.
    /// </summary>
    private static List<UpcomingOrbDisplay> Icons =>
        [.. Stage.FindAll<UpcomingOrbDisplay>().OrderByDescending(icon => icon.Transform.Position.Y)];

    private static OrbDiscardButton Discard => Stage.Find<OrbDiscardButton>()!;

    [Fact]
    public void TheQueueAndTheScrollMirrorTheDeckThroughShotsAndReloads()
    {
        using var fight = new Skirmish(deck: "stone ember-2 acorn");
        var deck = fight.Game.Asset<DeckManager>("DeckManager");
        var scroll = Stage.Find<ShotDetailsWidget>()!.Object;

        // Five turns with three orbs go past the end of the deck, so at least one reload is
        // included.
        for (var turn = 0; turn < 5; turn++)
        {
            fight.Game.Wait(1);
            // The orb in the launcher has already left shuffledDeck, so it is put back in front to
            // match the icons.
            var names = deck.shuffledDeck.Prepend(fight.Battle.pachinkoBall!)
                .Select(orb => orb.Require<Attack>().GetNameWithLevel()).ToList();

            Assert.Equal(names, Icons.Select(icon => icon.attackInfoForDisplay.Name()));
            Assert.Equal(names[0], scroll.Find("Name")!.Require<Label>().Text);
            fight.PlayTurn();
        }
    }

    [Fact]
    public void TheDiscardButtonCountsItsUsesUntilTheNextShot()
    {
        using var fight = new Skirmish();
        var label = Discard.Object.Find("Count")!.Require<Label>();
        // The button isn't ready at the start of a battle, and using it too early would prove
        // nothing.
        fight.Game.Until(Discard.CanDiscard);

        fight.Game.Use(Discard.Object);
        fight.Game.Wait(2);
        // The one use is spent, yet the queue still shows three icons.
        Assert.Equal(("1/1", false, 3), (label.Text, Discard.CanDiscard(), Icons.Count));

        fight.PlayTurn();
        fight.Game.Until(Discard.CanDiscard);
        Assert.Equal("0/1", label.Text);
    }

    [Fact]
    public void APersistentOrbKeepsItsIconAndMayStillBeDiscarded()
    {
        using var fight = new Skirmish(deck: "bumblebee");
        fight.Game.Wait(1);
        var icon = Icons[0];
        Assert.Equal("x 2", icon.Object.GetInChildren<Label>()!.Text);

        fight.PlayTurn();
        fight.Game.Wait(1);

        // Compares the object itself, as a new icon with the same text would look alike.
        Assert.Same(icon, Icons[0]);
        Assert.True(Discard.CanDiscard());
    }

    [Fact]
    public void TheTubeAndItsPlungerStopWhereTheBoardDoesInTheTallestWindow()
    {
        using var fight = new Skirmish();
        fight.Game.Runtime.Display.Size = new(640, 900);
        fight.Game.Wait(1);
        var board = fight.Game.Widget("ForestBattleFrame(Clone)/Picture").Require<SpriteRenderer>().Bounds;
        // Guards the test's own premise: if the window showed nothing below the board, the checks
        // on the tube would prove nothing.
        Assert.True(Camera.CurrentView.Visible.Min.Y < board.Min.Y, "this window sees past the board");

        foreach (var part in new[] { "OrbQueue/Tube", "OrbQueue/Shaft" })
        {
            var bottom = fight.Game.Widget(part).Require<Box>().Bounds.Min.Y;
            // The part may not reach more than half a pixel below the board's lower edge, nor end
            // above the board.
            Assert.InRange(bottom, board.Min.Y - HalfAPixel, board.Max.Y);
        }
    }

    [Fact]
    public void LeavingInMidShuffleDoesNotHoldUpTheNextBattle()
    {
        using var game = Driver.Game();
        game.EnterBattle(new BattleSetup());
        // Leaves the battle only once the shuffle is really under way.
        game.Until(() => DeckInfoManager.animating);

        game.Runtime.Enter("MainMenu");

        // The flag is static and outlives the scene, so leaving has to reset it.
        Assert.False(DeckInfoManager.animating);
    }
}
