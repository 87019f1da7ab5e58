/*
 * Checks the tutorial cards that stop a battle when an orb is first drawn: leafing through pages,
 * freezing the game, and handing control back without a stray shot. Draw enters a battle and waits
 * until the card is open; the tests then press its buttons or leave it in other ways. The state
 * they watch is the clock's scale and the two static flags of GameBlockingWindow, one for being
 * open and one for having been open in this frame.
 */
using Gorvax.GorvaxUI.OrbDisplay;
using Gorvax.Tutorial;

namespace Gorvax.Game.Tests;

public sealed class TutorialTests : IDisposable
{
    private readonly Driver _game = Driver.Game(new GameSetup { ShowsTutorials = true });

    private static string? Selected => Selection.Current!.Selected?.Name;

    /// <summary>
    /// Gives the page number followed by the names of the card's buttons, such as "2/3 PreviousPage
    /// NextPage", so one comparison covers both.
    /// </summary>
    private string Page => string.Join(' ', Stage.Find<TutorialWindow>()!.Object.GetAllInChildren<Button>()
        .Select(button => button.Object.Name).Prepend(_game.Widget("PageNumber").Require<Label>().Text));

    public void Dispose() => _game.Dispose();

    [Theory]
    [MemberData(nameof(Devices.All), MemberType = typeof(Devices))]
    public void EveryDeviceLeafsBothWaysAndLeavesWithoutFiring(InputDevice device)
    {
        Draw("honeycomb");
        Assert.Equal(("1/3 NextPage", 0), (Page, Clock.Scale));

        (string Button, string Page, string Selected)[] steps =
        [
            ("NextPage", "2/3 PreviousPage NextPage", "NextPage"),
            ("PreviousPage", "1/3 NextPage", "NextPage"),
            ("NextPage", "2/3 PreviousPage NextPage", "NextPage"),
            ("NextPage", "3/3 PreviousPage Finish", "Finish"),
        ];
        // The selection must stay on a button that exists. Going back to page 1 removes
        // PreviousPage, so it moves to NextPage; on the last page it moves to Finish.
        foreach (var step in steps)
        {
            _game.Use(step.Button, device);
            Assert.Equal((step.Page, step.Selected), (Page, Selected));
        }

        // It stands where the last page's Next did, and a hasty click there would be a double click.
        _game.Wait(0.8f);
        _game.Use("Finish", device);
        _game.Wait(2);
        Assert.False(GameBlockingWindow.wasOpenThisFrame);
        // A ball still being aimed proves that the press that closed the card was not also taken
        // as a shot.
        Assert.NotNull(_game.AimingBall);
    }

    [Fact]
    public void TheBattleStaysFrozenAndDeafUntilTheOnlyPageIsConfirmed()
    {
        Draw("tallow");
        Assert.Equal(("1/1 Finish", "Finish"), (Page, Selected));

        _game.Click(new Vector2(20, 300));
        // Outside the card such input could discard the orb, open the inventory or move the
        // selection; the assertions below check that none of this happened.
        Array.ForEach([Key.Tab, Key.Backspace, Key.Escape, Key.Escape], key => _game.Tap(key));
        Assert.Equal((0, "Finish", 0), (Clock.Scale, Selected, _game.Battle.NumShotsDiscarded));
        Assert.False(GorvaxUI.InventoryViewController.isOpen);

        // Called directly so that the flags are read within the same frame: the window is closed,
        // yet still counts as having been open. Time runs again at once.
        Stage.Find<TutorialWindow>()!.FinishTutorial();
        Assert.Equal((false, true), (GameBlockingWindow.windowOpen, GameBlockingWindow.wasOpenThisFrame));
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void LeavingInMidTutorialFreesTheGameAndCountsAsShownForEveryLevel()
    {
        Draw("tallow");

        // The card is still open when this battle starts. The new deck holds another level of the
        // same orb, and no second card may open for it.
        _game.StartBattle(new BattleSetup { Deck = ["tallow-2"] });

        Assert.Equal((false, 1), (GameBlockingWindow.windowOpen, Clock.Scale));
    }

    [Theory]
    [InlineData("es", InputDevice.Mouse)]
    [InlineData("es", InputDevice.Touch)]
    [InlineData("es", InputDevice.Keyboard)]
    [InlineData("es", InputDevice.Controller)]
    [InlineData("en", InputDevice.Mouse)]
    [Japanese.Row("ja", InputDevice.Controller)]
    public void ACardThatStopsTheBattleRightAfterAShotLeavesTheScrollBehindItWhole(string language, InputDevice device)
    {
        Loc.Language = language;
        // Without this the sunpenny's own card would stop the battle before the first shot.
        _game.Asset<Template>("sunpenny").Root.Require<TutorialElement>().MarkShown();
        _game.EnterBattle(new BattleSetup { Deck = ["sunpenny", "tallow"] });
        _game.AwaitTurn();
        Assert.Equal("sunpenny", _game.AimingBall!.Require<Attack>().locNameString);

        // Its long page is rolling up as the tallow is drawn, and the card stops the battle.
        _game.Wait(1);
        Fire(device);
        _game.Until(() => GameBlockingWindow.windowOpen);
        _game.Wait(0.5f);

        var scroll = Stage.Find<ShotDetailsWidget>()!.Object;
        var page = scroll.Find("Page")!.Require<Box>().Bounds;
        // Picks shown labels that touch the page but are not wholly inside it, meaning text cut by
        // the edge. A label entirely outside is not counted.
        var cut = scroll.GetAllInChildren<Label>().Where(label => label.IsShown && label.CharacterCount > 0
            && label.Bounds.Overlaps(page) && !(page.Contains(label.Bounds.Min) && page.Contains(label.Bounds.Max)));
        Assert.Empty(cut.Select(label => label.PlainText));
    }

    [Fact]
    public void EveryPageHasAPictureAndEveryPictureAPage()
    {
        var pages = OrbCatalog.All(_game.Runtime.Content).SelectMany(orb => orb.Get<TutorialElement>()?.Pages ?? []);

        // Orbs may share pages, so repeats are dropped. With both sides sorted, a page without a
        // picture and a picture without a page each break the equality.
        Assert.Equal(_game.Asset<TutorialBook>("TutorialBook").pictures.Keys.Order(), pages.Distinct().Order());
    }

    /// <summary>
    /// Fires in the device's own way: a click both aims and shoots, a touch only aims and needs the
    /// Fire button, and keys shoot along the present aim. Returns once the ball has left.
    /// </summary>
    private void Fire(InputDevice device)
    {
        var aim = _game.PixelAlong(_game.AimingBall!, 12);
        switch (device)
        {
            case InputDevice.Mouse:
                _game.Click(aim);
                break;
            case InputDevice.Touch:
                _game.Touch(aim);
                _game.Use("Fire", device);
                break;
            case InputDevice.Keyboard:
                _game.Tap(Key.Space);
                break;
            default:
                _game.Tap(Key.PadSouth);
                break;
        }

        _game.Until(() => _game.AimingBall is null);
    }

    /// <summary>
    /// Needs an orb whose card has not been shown yet, since the wait ends only when a window
    /// opens. The short wait after it lets the card settle before input.
    /// </summary>
    private void Draw(string orb)
    {
        _game.EnterBattle(new BattleSetup { Deck = [orb, orb] });
        _game.Until(() => GameBlockingWindow.windowOpen);
        _game.Wait(0.3f);
    }
}
