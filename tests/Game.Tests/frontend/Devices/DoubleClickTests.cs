/*
 * Plays a scene twice from the start, clicking a button once in one game and twice in the other,
 * and compares a text of what is on show at the end. Scenes builds the starting points by name,
 * Buttons pairs those names with controls, Outcome plays one run and Describe writes its result.
 * Further tests fix how long a second click is ignored. DoublePressTests shares Scenes, Buttons
 * and Describe, so a change to them alters its cases too.
 */
using Gorvax.Saving;
using Gorvax.Board;
using Gorvax.GorvaxUI;
using Gorvax.PegMinigame;
using Gorvax.Relics;
using Gorvax.Scenarios;
using Gorvax.Tutorial;
using Gorvax.Worldmap;

namespace Gorvax.Game.Tests;

/// <summary>
/// A player who double clicks to be sure: the second click must do nothing that the first did not, whether the first
/// closed a window over what lies beneath or opened one with a choice under the pointer.
/// </summary>
public sealed class DoubleClickTests
{
    /// <summary>Frames between the first release and the second press: a quick double click.</summary>
    private const int Quick = 3;

    /// <summary>
    /// Each entry is a recipe, not a game: calling it starts a new one, which the caller must
    /// dispose. Buttons refers to these names, and an unknown one throws on lookup.
    /// DoublePressTests also picks its keys by whether a name contains "chest", so renaming a scene
    /// can change how it is played there.
    /// </summary>
    internal static readonly Dictionary<string, Func<Driver>> Scenes = new()
    {
        ["tutorial"] = () => Tutorial("tallow"),
        ["tutorial's second page"] = () => Tutorial("honeycomb").Then(game => game.Click("NextPage")),
        ["reward"] = () => new Victory(grants: "RARE").Game,
        ["reward without a relic"] = () => new Victory().Game,
        ["upgrade offer"] = () => new Victory().Game.Then(_ => Victory.Row.CreateUpgradeOptions()),
        ["orb details"] = () => new Victory(grants: "RARE").Game.Then(game => game.Click("Offer2")),
        ["relic choice"] = () => new Victory(grants: "RARE").Game.Then(game => game.Click("Skip")),
        ["battle"] = () => Battle(),
        ["deck view"] = () => Battle().Then(game => game.Click("DeckButton")),
        ["map preview"] = () => Battle().Then(game => game.Click("MapButton/Map")),
        ["pause menu"] = () => Battle().Then(game => game.Tap(Key.Escape)),
        ["defeat"] = () => Battle().Then(game => Stage.Find<PlayerHealthController>()!.Damage(1000), wait: 6),
        ["main menu"] = () => Driver.Game(new GameSetup { Scene = "MainMenu" }),
        ["options"] = () => Driver.Game(new GameSetup { Scene = "MainMenu" }).Then(game => game.Click("Options")),
        ["continue question"] = () => SavedRun().Then(game => game.Click("Play")),
        ["story"] = () => Story("Stoker"),
        ["story's relic offer"] = () => Story("Auction").Then(game => { game.Answer("bid"); game.Answer("collect"); }),
        ["chest"] = () => Room("Vault"),
        ["open chest"] = () => Room("Vault").Then(game => game.Tap(Key.Enter)),
        ["fair's prize"] = () => Room("BigTop").Then(game =>
        {
            // The prize is offered some time after the ball drops, so the scene is ready once
            // Offered is set, and Confirm and Cancel can then be clicked.
            game.DropRoomBallAt(-7.6f);
            game.Until(() => Stage.Find<PegMinigameManager>()!.Offered is not null, limit: 2);
        }),
    };

    /// <summary>
    /// Pairs a key of Scenes with a control's name or path, such as "Relics/Skip". DoublePressTests
    /// runs each row on keyboard and controller as well, so a new row must work with those devices
    /// too.
    /// </summary>
    public static TheoryData<string, string> Buttons => new()
    {
        { "tutorial", "Finish" },
        { "tutorial's second page", "NextPage" },
        { "reward", "Offer2" },
        { "reward", "Heal" },
        { "reward", "Skip" },
        { "reward without a relic", "Skip" },
        { "upgrade offer", "ViewAll" },
        { "orb details", "Confirm" },
        { "orb details", "Cancel" },
        { "relic choice", "Relic1" },
        { "relic choice", "Relics/Skip" },
        { "deck view", "List/Back" },
        { "map preview", "Preview/Close" },
        { "pause menu", "Resume" },
        { "defeat", "Onward" },
        { "main menu", "Difficulty" },
        { "main menu", "Play" },
        { "options", "Cancel" },
        { "options", "Apply" },
        { "continue question", "Yes" },
        { "continue question", "No" },
        { "story", DialogueView.ButtonNameOf("catch") },
        { "story's relic offer", "Relic2" },
        { "chest", "Chest" },
        { "open chest", "Skip" },
        { "chest", "Open" },
        { "fair's prize", "Confirm" },
        { "fair's prize", "Cancel" },
    };

    [Theory]
    [MemberData(nameof(Buttons))]
    public void TheSecondClickOfADoubleClickDoesNothingMore(string scene, string button)
    {
        // The single click is the yardstick, so no expected text is written down. This relies on a
        // scene unfolding in the same way each time it is built.
        Assert.Equal(Outcome(scene, button, twice: false), Outcome(scene, button, twice: true));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(12)]
    public void NoQuickSecondClickOnTheTutorialsLastButtonFiresTheOrbBeneath(int frames)
    {
        using var game = Tutorial("tallow");

        game.DoubleClick("Finish", frames);
        game.Wait(0.5f);

        // A ball still being aimed means that the second click did not shoot it.
        Assert.NotNull(game.AimingBall);
    }

    /// <summary>
    /// At 60 frames a second, 40 frames are about 0.67 s, far slower than a usual double click.
    /// </summary>
    [Theory]
    [InlineData(Quick)]
    [InlineData(40)]
    public void EvenASlowSecondClickTakesNoRelicFromTheWindowThatOpenedUnderIt(int frames)
    {
        using var won = new Victory(grants: "RARE");
        won.Game.Click("Offer2");
        won.Game.Wait(0.5f);

        won.Game.DoubleClick("Confirm", frames);
        won.Game.Wait(1);

        // The relic must be usable by now. Without this check the test would also pass if the
        // relic window had never opened.
        Assert.True(won.Game.Widget("Relic1").Require<Selectable>().IsUsable);
        Assert.Empty(won.Relics.OwnedRelics);
    }

    [Fact]
    public void AChoiceMadeAMomentLaterIsTaken()
    {
        using var won = new Victory(grants: "RARE");
        won.Game.Click("Offer2");
        won.Game.Wait(0.5f);

        won.Game.Click("Confirm");
        won.Game.Wait(0.8f);
        // The pointer has not moved since Confirm, so this click lands on what opened beneath it.
        // After 0.8 s it must count, where 40 frames were still too soon: the pause that shields a
        // new window has to end in between.
        won.Game.Tap(Key.MouseLeft);

        Assert.Single(won.Relics.OwnedRelics);
    }

    private static string Outcome(string scene, string button, bool twice)
    {
        using var game = Scenes[scene]();
        game.Step();
        var target = game.Widget(button);
        // The place is noted before the first click, which may close the window and take the
        // button with it. The second click then lands on the same pixel, whatever is there by now.
        var pixel = game.PixelOf(target);
        if (twice)
        {
            game.DoubleClick(pixel, Quick);
        }
        else
        {
            game.Click(pixel);
            // Lets 4 frames pass, about as long as the gap and the second click take in the other
            // run, so that both are described at nearly the same moment.
            game.Step(Quick + 1);
        }

        // The second click may hurry the line that the first brought, which is no choice: what the two lead to is
        // compared once the line is whole.
        game.Wait(1);
        // The pattern also matches when there is no dialogue view at all, so scenes without a
        // story go straight on.
        game.Until(() => Stage.Find<DialogueView>() is not { IsTyping: true });
        return Describe(game);
    }

    /// <summary>What a player would see change: the scene, the windows and controls on show, and what the run holds.</summary>
    internal static string Describe(Driver game)
    {
        // Put in order when written out, so that the order in which controls are found cannot make
        // two equal screens differ. Unusable controls are left out, so a button that becomes
        // usable changes the text.
        var controls = Stage.FindAll<Selectable>().Where(each => each.IsUsable).Select(each => $"/{each.Object}");
        var balls = Stage.FindAll<PachinkoBall>().Where(ball => !ball.IsDummy).Select(ball => ball.available);
        return string.Join('\n', [
            Stage.Active.Name,
            $"windows {GameBlockingWindow.windowOpen} paused {PauseMenu.Paused} story {DialogueRunner.Current?.EntryName}",
            $"balls {string.Join(' ', balls)}",
            $"relics {string.Join(' ', game.Asset<RelicManager>("RelicManager").OwnedRelics.Select(r => r.Name))}",
            $"deck {string.Join(' ', DeckManager.completeDeck.Select(orb => orb.Origin?.Name))}",
            .. controls.Order(),
        ]);
    }

    private static Driver Tutorial(string orb)
    {
        var game = Driver.Game(new GameSetup { ShowsTutorials = true });
        game.EnterBattle(new BattleSetup { Deck = [orb, orb] });
        // The tutorial opens on its own some time after the battle starts, so its window is
        // awaited first and then given 0.3 s to settle.
        game.Until(() => GameBlockingWindow.windowOpen);
        return game.Then(_ => { }, wait: 0.3f);
    }

    private static Driver Battle()
    {
        // The order matters: a room is entered within a run, and the turn to shoot comes once the
        // battle in that room has begun.
        var game = Driver.Game();
        game.StartRun();
        game.WalkIntoRoom();
        game.AwaitTurn();
        return game;
    }

    private static Driver SavedRun()
    {
        var game = Driver.Game();
        // Saved before the menu is entered, so that Play finds a run to continue and asks about
        // it.
        new MapControllerSaveData("ForestMap", MapControllerSaveData.STARTING_NODE, 0, 0, 0, 0, 0).Save();
        game.Runtime.Enter("MainMenu");
        return game.Then(_ => { });
    }

    private static Driver Story(string scenario)
    {
        var game = Driver.Game();
        game.StartRun();
        game.EnterScenario(scenario);
        return game;
    }

    private static Driver Room(string content)
    {
        var game = Driver.Game();
        game.EnterRoom(content);
        return game.Then(_ => { }, wait: 1);
    }
}

internal static class SceneSetting
{
    /// <summary>Does something more to set the scene, and lets it settle as a player would before the next click.</summary>
    public static Driver Then(this Driver game, Action<Driver> act, float wait = 0.5f)
    {
        act(game);
        // Without this pause the next click could fall in the time when a newly opened window
        // still ignores clicks.
        game.Wait(wait);
        return game;
    }
}
