using Gorvax.Tutorial;

namespace Gorvax.Game.Tests;

public sealed class TutorialTests : IDisposable
{
    private readonly Driver _game = Driver.Game(new GameSetup { ShowsTutorials = true });

    private static string? Selected => Selection.Current!.Selected?.Name;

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
        Assert.NotNull(_game.AimingBall);
    }

    [Fact]
    public void TheBattleStaysFrozenAndDeafUntilTheOnlyPageIsConfirmed()
    {
        Draw("tallow");
        Assert.Equal(("1/1 Finish", "Finish"), (Page, Selected));

        _game.Click(new Vector2(20, 300));
        Array.ForEach([Key.Tab, Key.Backspace, Key.Escape, Key.Escape], key => _game.Tap(key));
        Assert.Equal((0, "Finish", 0), (Clock.Scale, Selected, _game.Battle.NumShotsDiscarded));
        Assert.False(GorvaxUI.InventoryViewController.isOpen);

        Stage.Find<TutorialWindow>()!.FinishTutorial();
        Assert.Equal((false, true), (GameBlockingWindow.windowOpen, GameBlockingWindow.wasOpenThisFrame));
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void LeavingInMidTutorialFreesTheGameAndCountsAsShownForEveryLevel()
    {
        Draw("tallow");

        _game.StartBattle(new BattleSetup { Deck = ["tallow-2"] });

        Assert.Equal((false, 1), (GameBlockingWindow.windowOpen, Clock.Scale));
    }

    [Fact]
    public void EveryPageHasAPictureAndEveryPictureAPage()
    {
        var pages = OrbCatalog.All(_game.Runtime.Content).SelectMany(orb => orb.Get<TutorialElement>()?.Pages ?? []);

        Assert.Equal(_game.Asset<TutorialBook>("TutorialBook").pictures.Keys.Order(), pages.Distinct().Order());
    }

    private void Draw(string orb)
    {
        _game.EnterBattle(new BattleSetup { Deck = [orb, orb] });
        _game.Until(() => GameBlockingWindow.windowOpen);
        _game.Wait(0.3f);
    }
}
