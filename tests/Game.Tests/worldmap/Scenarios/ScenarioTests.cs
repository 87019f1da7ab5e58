/*
 * Tests the text scenarios in play: their answers, relic offers, boss fights, tunnel and deaths,
 * and how windows opened over the story share its keys. Two broad tests replay every scenario,
 * with PlayToTheEnd choosing unplayed answers and the Autoplayer doing the rest; the others follow
 * one fixed path after Visit or WalkTo. Each Driver belongs to the test that opened it. State such
 * as the deck size, the open window and the active stage is static, so it must be read while that
 * game is running.
 */
using System.Reflection;
using Gorvax.GorvaxUI;
using Gorvax.Playtest.Autoplay;
using Gorvax.Relics;
using Gorvax.RNG.Scenarios;
using Gorvax.Scenarios;

namespace Gorvax.Game.Tests;

public sealed class ScenarioTests
{
    /// <summary>
    /// Indexed by visit number modulo four, so four visits in a row cover all the devices.
    /// </summary>
    private static readonly InputDevice[] Devices =
        [InputDevice.Mouse, InputDevice.Keyboard, InputDevice.Controller, InputDevice.Touch];

    public static TheoryData<string> Scenarios
    {
        get
        {
            // This game serves only to list the content; the names are copied out before it is
            // disposed.
            using var game = Driver.Game();
            return [.. game.Runtime.Content.All<MapDataScenario>("scenarios/").Select(scenario => scenario.Name)];
        }
    }

    [Theory]
    [MemberData(nameof(Scenarios))]
    public void EveryResponseLeadsToTheMapOrABattleAndEveryLineFits(string scenario)
    {
        HashSet<string> played = [];
        // A name that no scenario offers gets the loop started. The first visit replaces it with
        // the real answers.
        HashSet<string> all = ["?"];
        for (var visit = 0; !all.IsSubsetOf(played); visit++)
        {
            // Gives up after 20 visits and names the answers that never came up, instead of
            // looping for ever on one that cannot be reached.
            Assert.True(visit < 20, $"Never came to {string.Join(", ", all.Except(played))}");
            using var game = Driver.Game(new() { Seed = (ulong)visit });
            game.StartRun("CastleMap");
            // Even visits carry one relic and odd visits the other, so that answers depending on
            // either can appear.
            Relics(game).AddRelic(game.Asset<Relic>(visit % 2 == 0 ? "HedgeShears" : "OddButton"));
            // A room with a tunnel is chosen so that answers that lead through it can be followed.
            game.EnterScenario(scenario, room => room.secretTunnelConnection is not null);
            // Takes answers from all entries, not just those seen on this visit, so an unreachable
            // entry keeps the loop going until the limit fails it.
            all = [.. game.Story.Conversation!.Entries.Values.SelectMany(entry => entry.Responses.Keys)];

            PlayToTheEnd(game, visit, played);

            // A tale may also end in a fight or a treasure room, so the map is not the only good
            // ending.
            Assert.True(game.IsOnMap || Stage.Active.Name is "Battle" or "Treasure", Stage.Active.Name);
        }
    }

    [Fact]
    public void KeysFindTheAnswersOfALineThatTheDeckInterrupted()
    {
        using var game = Driver.Game();
        game.StartRun();
        game.EnterScenario("Signpost");
        game.Until(() => !PauseMenu.PauseBlock);
        game.Answer("doubt", InputDevice.Keyboard);
        // The deck is opened right after the answer, while the next line is under way, and stays
        // open for three seconds before the second Tab closes it.
        game.Tap(Key.Tab);
        game.Wait(3);
        game.Tap(Key.Tab);
        game.Wait(3);
        // A click on empty space comes before the key, so Down has to find an answer after the
        // pointer was last in use.
        game.Click(Vector2.Zero);

        game.Tap(Key.Down);

        Assert.NotNull(Selection.Current!.Selected?.Get<ScenarioAnswerButton>());
    }

    [Theory]
    [MemberData(nameof(Scenarios))]
    public void APlayerWithOneFinishedOrbAndEveryRelicKeepsAnOrbAndGetsOut(string scenario)
    {
        HashSet<string> played = [];
        // Runs until a visit plays nothing new. If the count of played answers goes 3, 5, 5, the
        // third visit is the last. It does not ask for all answers, as some may not be open to
        // this player.
        for (var (visit, known) = (0, -1); played.Count > known; visit++)
        {
            known = played.Count;
            using var game = Driver.Game(new() { Seed = (ulong)visit });
            game.StartRun("CastleMap");
            // The deck is replaced before the scenario starts, so the tale meets a player with a
            // single orb.
            game.Asset<DeckManager>("DeckManager").InstantiateDeck([game.Asset<Template>("stone-3")]);
            // The list is copied first, so that adding relics cannot disturb the enumeration.
            Relics(game).AllRelics.ToList().ForEach(Relics(game).AddRelic);
            game.EnterScenario(scenario, room => room.secretTunnelConnection is not null);

            PlayToTheEnd(game, visit, played);

            Assert.NotEqual(0, DeckManager.DeckSize);
        }
    }

    [Fact]
    public void BetweenThemTheScenariosUseEveryPrerequisiteAndOperation()
    {
        using var game = Driver.Game();
        var content = game.Runtime.Content;
        // An entry can make calls of its own as well as through its responses, so both are
        // gathered.
        var calls = content.All<Conversation>("scenarios/").SelectMany(script => script.Entries.Values)
            .SelectMany(entry => entry.Responses.Values.Append(entry)).SelectMany(step => step.Calls).ToList();
        // Operations are found by their attribute, so a new one fails this test until some
        // scenario calls it.
        var operations = typeof(DeckManager).Assembly.GetTypes().SelectMany(type => type.GetMethods())
            .Where(method => method.IsDefined(typeof(DialogueOperationAttribute)));

        // The dot and the bracket keep a name from matching inside a longer one: ".Pay(" is not
        // found in ".PayAll(".
        Assert.All(operations, method => Assert.Contains(calls, call => call.Text!.Contains($".{method.Name}(")));
        // What is left after Except are prerequisites that no scenario asks for.
        Assert.Empty(Enum.GetValues<ScenarioPreReq>()
            .Except(content.All<MapDataScenario>("scenarios/").SelectMany(scenario => scenario.scenarioPreReqs)));
    }

    /// <summary>
    /// Both Backspace and Tab must close the choice. The last value is the entry the story goes to
    /// when nothing is chosen.
    /// </summary>
    [Theory]
    [InlineData("Laundry", "wash", Key.Backspace, "dithered")]
    [InlineData("Grinder", "crank", Key.Backspace, "dithered")]
    [InlineData("Knitter", "cosy", Key.Tab, "dithered")]
    [InlineData("TollWorm", "feed", Key.Tab, "climbed")]
    public void DismissingTheOrbChoiceCostsNothing(string scenario, string response, Key dismiss, string entry)
    {
        using var game = Visit(scenario);
        var deckSize = DeckManager.DeckSize;

        game.Answer(response);
        game.Wait(0.5f);
        game.Tap(dismiss);

        Assert.Equal((entry, deckSize, 100), (game.Story.EntryName, DeckManager.DeckSize, Health(game).Value));
    }

    /// <summary>
    /// Two frames open the window when the line has barely begun, 300 when it has long been
    /// running. Closing it must give the keys back in both cases.
    /// </summary>
    [Theory]
    [InlineData(Key.Tab, 2)]
    [InlineData(Key.M, 2)]
    [InlineData(Key.Escape, 2)]
    [InlineData(Key.Tab, 300)]
    [InlineData(Key.M, 300)]
    [InlineData(Key.Escape, 300)]
    public void AWindowOverTheStoryKeepsTheKeysAndGivesThemBack(Key window, int framesIntoLine)
    {
        using var game = Visit("Stoker");
        game.Answer("catch", InputDevice.Keyboard);
        game.Step(framesIntoLine);

        game.Tap(window);
        game.Wait(5);
        // The check comes before each press, so the first pass also proves that opening the window
        // left no answer selected.
        foreach (var key in new[] { Key.Up, Key.Right, Key.Left }.Concat(Enumerable.Repeat(Key.Down, 12)))
        {
            Assert.Null(Selection.Current!.Selected?.Get<ScenarioAnswerButton>());
            game.Tap(key);
        }

        game.Tap(window);
        game.Wait(5);
        // Enter must now pick an answer again, and the entry it leads to shows that the story took
        // it.
        game.Tap(Key.Enter);
        Assert.Equal("kept", game.Story.EntryName);
    }

    [Theory]
    [InlineData("ForestMap")]
    [InlineData("CastleMap")]
    [InlineData("MinesMap")]
    public void TheBackDoorLeadsThroughItsTunnelAndOnFromThere(string map)
    {
        using var game = Driver.Game();
        game.StartRun(map);
        // Single also demands that each of these maps has exactly one room with a tunnel.
        var door = game.Map.Nodes.Single(node => node.secretTunnelConnection is not null);
        WalkTo(game, door);

        game.Answer("crawl");
        game.Answer("go");
        game.Until(() => game.IsOnMap);

        // Leaving the tale must lead to the tunnel's far end, not to a child of the door's room.
        // From there the ordinary roads go on.
        Assert.Same(door.secretTunnelConnection, game.SkipRoom());
        Assert.Same(door.secretTunnelConnection!.ChildNodes[0], game.WalkIntoRoom());
    }

    [Fact]
    public void TheTapestrysBossPaysARareRelicAndTheActGoesOn()
    {
        using var game = Driver.Game();
        game.StartRun("CastleMap");
        var room = game.WalkIntoRoom();
        // The tale is put into the very room just walked into, so that its children can be
        // compared with the next room at the end.
        game.EnterScenario("Tapestry", node => node == room);

        game.Answer("pull");
        game.Answer("fight");
        game.Until(() => Stage.Active.Name == "Battle");
        // The battle has to reach the player's turn before it can be won.
        game.AwaitTurn();
        game.WinBattle();
        // The autoplayer collects the reward and finds the way back to the map.
        Assert.Null(new Autoplayer(game, new AutoplayOptions(), seed: 1).PlayUntil(() => game.IsOnMap));

        // Single proves that the fight paid one relic and no more, and hands it on for the check
        // of its rarity.
        Assert.Contains(Assert.Single(Relics(game).OwnedRelics), game.Asset<RelicSet>("RareRelics").relics);
        // Beating a boss inside a tale must not count as reaching the act's own boss, which would
        // end the act early.
        Assert.Equal(("CastleMap", false), (Stage.Active.Name, StaticGameData.hasReachedBoss));
        Assert.Contains(game.WalkIntoRoom(), room.ChildNodes);
    }

    [Fact]
    public void ABossFightBehindACurtainThatIsAlreadyDownStartsAtOnce()
    {
        using var game = Driver.Game();
        game.StartRun("CastleMap");
        game.EnterScenario("Tapestry");
        // Puts the curtain in its fully closed state, enabled and opaque, so there is nothing left
        // to fade.
        var curtain = Stage.FindWithTag("Curtain")!.Require<Image>();
        (curtain.Enabled, curtain.Color) = (true, curtain.Color.WithAlpha(1));

        Stage.Find<DialogueSystemScenario>()!.LoadRandomBossBattle();
        // Three frames are too short for a fade, so this fails if the fight waits for one.
        game.Step(3);

        Assert.Equal("Battle", Stage.Active.Name);
    }

    [Fact]
    public void ABossFightThatTheActCannotOfferLeavesTheRoadInView()
    {
        using var game = Visit("Topiarist");

        Stage.Find<DialogueSystemScenario>()!.LoadRandomBossBattle();
        // Long enough for a curtain to come down, had the call begun to lower it.
        game.Wait(4);

        Assert.Equal("TextScenario", Stage.Active.Name);
        Assert.False(Curtain.IsShowing);
        // The ball must still be there, or the player would have no way to shoot on to the next
        // room.
        Assert.NotNull(game.RoomBall);
    }

    [Fact]
    public void AnOfferHoldsTheRoomUntilItsRelicIsTaken()
    {
        using var game = Visit("Auction");
        // Set before the bid, as the health left after it is checked below.
        game.Asset<FloatVariable>("PlayerMaxHealth").Set(55);

        game.Answer("bid");
        game.Answer("collect");
        game.Wait(5);
        var relic = game.Widget("Relic2").GetInChildren<RelicIcon>()!.relic!;
        Assert.Equal((28, "TextScenario"), (Health(game).Value, Stage.Active.Name));
        // Five seconds on, the offer still blocks the room; just the click on a relic may release
        // it.
        Assert.True(GameBlockingWindow.windowOpen);

        game.Click("Relic2");
        Assert.True(Relics(game).RelicEffectActive(relic.effect));
        Assert.False(GameBlockingWindow.windowOpen);
    }

    /// <summary>
    /// Who offers relics, how many, and where they should stand: over the board, or in the middle of a tale's page,
    /// which keeps clear of the figure's niche; the space that must hold them; and the device and language of the play.
    /// </summary>
    public static TheoryData<string, int, string, string, InputDevice, string> Offers => new()
    {
        { "Topiarist", 1, "board", "board", InputDevice.Mouse, "en" },
        { "TaxStoat", 2, "board", "page", InputDevice.Touch, "es" },
        { "RARE", 2, "board", "screen", InputDevice.Touch, "es" },
        { "BOSS", 3, "board", "screen", InputDevice.Mouse, "en" },
    };

    [Theory]
    [MemberData(nameof(Offers))]
    [Japanese.Row("Auction", 3, "page", "page", InputDevice.Keyboard, "ja")]
    [Japanese.Row("COMMON", 1, "board", "board", InputDevice.Controller, "ja")]
    public void ARelicOfferStandsCentredInItsSpaceAndInsideItsFrames(
        string offerer, int relics, string centredOn, string inside, InputDevice device, string language)
    {
        // An offerer with listed answers is a scenario; any other name is passed to Victory as
        // what an elite fight grants.
        var isTale = AnswersToTheOffer.TryGetValue(offerer, out var answers);
        // One of these two is null, and using ignores null, so the one that was opened is
        // disposed.
        using var tale = isTale ? Visit(offerer) : null;
        using var elite = isTale ? null : new Victory(grants: offerer);
        var game = tale ?? elite!.Game;
        // Changed before the offer opens, so that its cards are laid out with text in that
        // language.
        Loc.Language = language;
        if (isTale)
        {
            Array.ForEach(answers!, answer => game.Answer(answer, device));
        }
        else
        {
            game.Use("Skip", device);
        }

        game.Wait(1);
        var cards = Stage.FindAll<RelicCard>();
        // The frame around the offer is two levels above a card, so a change to that nesting
        // breaks this lookup.
        var offer = cards[0].Object.Parent!.Parent!.Require<Box>().Bounds;
        // The board is a different widget in a tale and in a battle, and "screen" falls through to
        // what the camera sees. The page is also found while inactive, as the offer may hide it.
        Rect Space(string name) => name switch
        {
            "board" => game.Widget(isTale ? "BoardCurtain" : "PlayfieldArea").Require<Box>().Bounds,
            "page" => Stage.Find<DialogueView>(includeInactive: true)!.Require<Box>().Bounds,
            _ => Camera.CurrentView.Visible,
        };

        Assert.Equal(relics, cards.Count);
        // Just the horizontal centre is compared, with a small tolerance; the height is covered by
        // the check of the corners below.
        Assert.Equal(Space(centredOn).Center.X, offer.Center.X, 0.02f);
        Assert.True(Space(inside).Contains(offer.Min) && Space(inside).Contains(offer.Max), $"{offer} leaves {inside}");
    }

    [Fact]
    public void DyingInAScenarioEndsTheStoryAndDeletesTheRunButKeepsTheStreak()
    {
        using var game = Visit("Jester");
        Preferences.Set(GameInit.BOSS_STREAK_PREF_STRING, 2);
        Assert.True(SaveManager.Instance.HasSaveData());
        // Must exist before the fatal damage, to hear what is reported.
        var achievements = new AchievementLog();

        // The blow exceeds the starting health of 100.
        Health(game).Subtract(500);
        game.Wait(5);

        Assert.Equal([AchievementData.AchievementId.DIE_IN_TEXT_SCENARIO], achievements.Reported);
        Assert.Equal("TextScenario", Stage.Active.Name);
        Assert.NotNull(Stage.FindNamed("GameOver"));
        // The story must offer no more answers once the player is dead, although the scene stays
        // the same.
        Assert.Null(Stage.Find<ScenarioAnswerButton>());
        Assert.False(SaveManager.Instance.HasSaveData());
        Assert.Equal(2, Preferences.GetInt(GameInit.BOSS_STREAK_PREF_STRING));
    }

    private static FloatVariable Health(Driver game) => game.Asset<FloatVariable>("PlayerHealth");

    private static RelicManager Relics(Driver game) => game.Asset<RelicManager>("RelicManager");

    /// <summary>Skips the rooms on the way to one, and enters it.</summary>
    private static void WalkTo(Driver game, MapNode goal)
    {
        // Rooms are compared as objects, so goal has to come from this game's own map.
        for (var room = game.WalkIntoRoom(); room != goal; room = game.WalkIntoRoom())
        {
            // Takes the first road from which the goal can still be reached. The goal must lie
            // ahead: with no such road, FindIndex gives -1.
            game.SkipRoom(Array.FindIndex(room.ChildNodes, LeadsThere));
        }

        // Searches depth first along child roads and ignores tunnels. It relies on those roads
        // never leading back.
        bool LeadsThere(MapNode node) => node == goal || node.ChildNodes.Any(LeadsThere);
    }

    /// <summary>
    /// The answers, in order, that bring each tale to its relic offer. The keys also tell the offer
    /// test which offerers are tales, so a new tale there needs an entry here.
    /// </summary>
    private static readonly Dictionary<string, string[]> AnswersToTheOffer = new()
    {
        ["Topiarist"] = ["hold", "look"],
        ["TaxStoat"] = ["pay", "rebate"],
        ["Auction"] = ["bid", "collect"],
    };

    /// <summary>
    /// Starts a run in the default act. The caller owns the game and must dispose of it.
    /// </summary>
    private static Driver Visit(string scenario)
    {
        var game = Driver.Game();
        game.StartRun();
        game.EnterScenario(scenario);
        return game;
    }

    /// <summary>Answers with what has not been played yet, and leaves offers and the road to the autoplayer.</summary>
    private static void PlayToTheEnd(Driver game, int visit, HashSet<string> played)
    {
        var (room, device) = (Stage.Active, Devices[visit % Devices.Length]);
        var options = new AutoplayOptions { Input = device, Player = PlayerKind.Random };
        var player = new Autoplayer(game, options, (ulong)visit);
        while (true)
        {
            // Stops at a change of scene or at fresh answers, whichever comes first; offers and
            // shots in between are the autoplayer's.
            Assert.Null(player.PlayUntil(() => Stage.Active != room || Stage.Find<ScenarioAnswerButton>() is not null));
            if (Stage.Active != room)
            {
                return;
            }

            Assert.Empty(Overflows.OnScreen());
            // A script value that is missing would show up as the word "nil". The word boundaries
            // let a word such as "vanilla" pass.
            Assert.DoesNotMatch(@"\bnil\b", string.Join(' ', game.Story.Responses.Select(each => each.Text)
                .Append(game.Story.Line)));
            var responses = game.Story.Responses.Select(response => response.Name).ToList();
            // With nothing new on offer, the visit number decides: of two answers, even visits
            // take the first and odd visits the second.
            var choice = responses.Find(name => !played.Contains(name)) ?? responses[visit % responses.Count];
            played.Add(choice);
            game.Answer(choice, device);
        }
    }
}
