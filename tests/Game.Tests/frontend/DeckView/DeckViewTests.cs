/*
 * Drives the deck window in a running game, from a battle, a reward and a scenario's request to
 * choose an orb, and checks what is left once it closes. A test first builds a Skirmish or a
 * Victory, which starts the game and ends it on disposal. View, Victory.Listed, Victory.Deck and
 * DialogueVariables are static and read whichever game is then running, so they mean nothing
 * before that step. Input goes through the Driver, and the waits after it let the window open or
 * close before the next look.
 */
using Gorvax.Engine.Dialogue;
using Gorvax.GorvaxUI;
using Gorvax.UI;
using Gorvax.UI.PostBattle;

namespace Gorvax.Game.Tests;

public sealed class DeckViewTests
{
    /// <summary>
    /// Looked up afresh at each use, so a view from an earlier game is not held on to. It needs a
    /// running game: with no view to find, the use of the result fails with a null reference.
    /// </summary>
    private static InventoryViewController View => Stage.Find<InventoryViewController>()!;

    [Theory]
    [MemberData(nameof(Devices.All), MemberType = typeof(Devices))]
    public void EachDeviceCanReadTheLastOfFortyOrbsAndLeaveWithoutShootingOrDiscarding(InputDevice device)
    {
        using var fight = new Skirmish(deck: string.Join(' ', Enumerable.Repeat("stone", 40)));
        var game = fight.Game;
        // The orbs on display are still being filled in while this flag is set, so the window is
        // opened after it clears.
        game.Until(() => !DeckInfoManager.populatingDisplayOrb);

        Press(game, device, "DeckButton", Key.Tab, Key.PadNorth);
        // The hover notes climb by 2 a button and then turn back: index 0 has -8, index 9 has 10,
        // index 10 has 8 again.
        Assert.Equal(
            [-8, -6, -4, -2, 0, 2, 4, 6, 8, 10, 8, 6],
            Victory.Listed.Take(12).Select(button => button.Require<ButtonHandleHover>().noteOffset));
        game.Use(Victory.Listed[39], device);
        Assert.NotNull(Stage.Find<UpgradeConfirmationPanel>());
        // Opened from a battle, the details are there to be read, with nothing to confirm.
        Assert.Null(Stage.FindNamed("Confirm"));
        Press(game, device, "Cancel", Key.Backspace, Key.PadEast);
        Assert.True(InventoryViewController.isOpen);
        Press(game, device, "List/Back", Key.Backspace, Key.PadEast);
        // Press has waited 0.3 s since the window closed, so the flag for the closing frame must
        // have lapsed too.
        Assert.False(GameBlockingWindow.wasOpenThisFrame);

        Press(game, device, "DeckButton", Key.Tab, Key.PadNorth);
        // Leaves by the Back button itself on all devices, not by the shortcut. The checks below
        // show that this confirm or click did not reach the battle underneath: the ball is still
        // aimed and no shot was discarded.
        game.Use("List/Back", device);
        game.Wait(0.5f);
        Assert.False(GameBlockingWindow.windowOpen);
        Assert.NotNull(game.AimingBall);
        Assert.Equal(0, fight.Battle.NumShotsDiscarded);
        Assert.True(View.playfieldMouseDetector!.IsActive);
    }

    [Theory]
    [Japanese.Row(InputDevice.Keyboard)]
    [Japanese.Row(InputDevice.Controller)]
    [Japanese.Row(InputDevice.Mouse)]
    public void TheFirstOrbsTooltipLeavesTheBannerWhole(InputDevice device)
    {
        using var fight = new Skirmish(deck: "burdock puffball sunpenny stone stone stone");
        var game = fight.Game;
        Loc.Language = "ja";
        game.Until(() => !DeckInfoManager.populatingDisplayOrb);

        Press(game, device, "DeckButton", Key.Tab, Key.PadNorth);
        // The mouse must rest on the orb to bring up its tooltip. On keys and controller it has to
        // appear with no further input, since exactly one is expected below.
        if (device == InputDevice.Mouse)
        {
            game.Hover(Victory.Listed[0]);
        }

        game.Wait(0.5f);
        var banner = game.Widget("List/Banner");
        Assert.Equal("デッキ（6）", banner.Find("Label")!.Require<Label>().PlainText);
        ShownTooltips.AssertClearOf(Assert.Single(ShownTooltips.Orbs(game)), banner);
    }

    [Theory]
    [InlineData(false, "", "stone stone-3")]
    [InlineData(true, "Ember (Lv.\u00a02)", "ember-2 stone stone-3")]
    public void AScenarioHearsWhichOrbWasChosen(bool upgrades, string upgraded, string deck)
    {
        using var won = new Victory();
        (upgrades ? (Action<bool>)View.ShowInventoryForOrbUpgrade : View.ShowInventoryForOrbRemoval)(false);
        won.Game.Wait(0.3f);
        // The deck is ember, stone and stone-3. Removal lists all three, while the upgrade list
        // leaves out stone-3.
        Assert.Equal(upgrades ? 2 : 3, Victory.Listed.Count);
        Assert.False(View.backButton.Object.IsActive);

        // Looks at the stone and cancels, then confirms the ember. The variables and the deck must
        // show the second choice alone.
        won.Game.Use(Victory.Listed[0]);
        won.Game.Click("Cancel");
        won.Game.Use(Victory.Listed[1]);
        won.Game.Click("Confirm");

        Assert.Equal(deck.Split(' '), Victory.Deck);
        // The chosen orb keeps the name it had before the upgrade, level 1 in both cases. The
        // upgraded name is empty after a removal.
        Assert.Equal("Ember (Lv.\u00a01)", DialogueVariables.Get("chosenOrb"));
        Assert.Equal(upgraded, DialogueVariables.Get("upgradedOrb"));
        Assert.False(InventoryViewController.isOpen);
        Assert.True(Victory.IsWindowOpen);
    }

    [Fact]
    public void ADismissedChoiceIsNilAndLeavesTheNextRewardAlone()
    {
        using var won = new Victory();
        View.ShowInventoryForOrbUpgrade(skippable: true);
        won.Game.Wait(0.3f);
        won.Game.Use(Victory.Listed[0]);

        // Closes the whole view while an orb's details are open, which counts as choosing nothing.
        // The answer is then the text "nil", not a null.
        won.Game.Click("DeckButton");
        Assert.Equal("nil", DialogueVariables.Get("chosenOrb"));

        // An ordinary reward follows. Its upgrade must turn stone into stone-2, which shows that
        // the dismissed request no longer has a hold on the view.
        Victory.Row.CreateUpgradeOptions();
        won.Game.Click("ViewAll");
        won.Game.Use(Victory.Listed[0]);
        won.Game.Click("Confirm");
        Assert.Equal(["ember", "stone-2", "stone-3"], Victory.Deck);
    }

    [Fact]
    public void TheSelectionComesBackToTheRewardThatItLeft()
    {
        using var won = new Victory();
        won.Game.NavigateTo("Heal");

        won.Game.Tap(Key.Tab);
        won.Game.Use(Victory.Listed[1], InputDevice.Keyboard);
        // Closes the view from within an orb's details. Enter then acts on whatever is selected,
        // so the health below shows whether the selection went back to Heal.
        won.Game.Tap(Key.Tab);
        won.Game.Tap(Key.Enter);

        Assert.Equal(70, won.Health);
    }

    [Fact]
    public void AVictoryWaitsForTheViewToClose()
    {
        using var fight = new Skirmish();
        fight.Game.Tap(Key.Tab);
        // The battle is won while the deck is open: the reward window must hold back for the whole
        // second, then appear once the view is closed.
        fight.Battle.TriggerVictory();
        fight.Game.Wait(1);
        Assert.False(Victory.IsWindowOpen);

        fight.Game.Tap(Key.Tab);
        fight.Game.Wait(0.5f);
        fight.Game.Use("Skip", InputDevice.Keyboard);

        Assert.True(Victory.IsClosing);
    }

    [Fact]
    public void LeavingTheSceneUnblocksTheGame()
    {
        using var fight = new Skirmish();
        fight.Game.Tap(Key.Tab);
        Assert.True(GameBlockingWindow.windowOpen);

        // The scene changes with the view still open. Both flags are static and would outlive the
        // scene if nothing cleared them.
        fight.Game.Runtime.Enter("MainMenu");

        Assert.False(GameBlockingWindow.windowOpen || GameBlockingWindow.wasOpenThisFrame);
    }

    /// <summary>
    /// Mouse and touch use the named button on screen, while keyboard and controller tap their
    /// shortcut. For "DeckButton", a mouse clicks it, a keyboard taps Tab and a controller
    /// PadNorth. The wait lets the window finish opening or closing.
    /// </summary>
    private static void Press(Driver game, InputDevice device, string button, Key key, Key padButton)
    {
        if (device is InputDevice.Mouse or InputDevice.Touch)
        {
            game.Use(button, device);
        }
        else
        {
            game.Tap(device == InputDevice.Keyboard ? key : padButton);
        }

        game.Wait(0.3f);
    }
}
