/*
 * Plays text scenarios through the real game and checks that their answers lead somewhere, fit on
 * the screen and cost what they should. The broad test visits a scenario again and again, with
 * PlayToTheEnd picking answers not yet played, until none is left; the others use Visit and follow
 * one fixed path. Each visit has a Driver of its own, which is disposed before the next one
 * starts.
 */
using Gorvax.GorvaxUI;
using Gorvax.Playtest.Autoplay;
using Gorvax.Relics;
using Gorvax.RNG.Scenarios;
using Gorvax.Scenarios;

namespace Gorvax.Tests.Worldmap;

public sealed class ScenarioTests
{
    private static readonly InputDevice[] Devices =
        [InputDevice.Mouse, InputDevice.Keyboard, InputDevice.Controller, InputDevice.Touch];

    public static TheoryData<string> Scenarios
    {
        get
        {
            // The names are copied into the result before the game is disposed. New scenarios join
            // the test by themselves.
            using var game = Driver.Game();
            return [.. game.Runtime.Content.All<MapDataScenario>("scenarios/").Select(scenario => scenario.Name)];
        }
    }

    [Theory]
    [MemberData(nameof(Scenarios))]
    public void EveryResponseLeadsToTheMapOrABattleAndEveryLineFits(string scenario)
    {
        HashSet<string> played = [];
        // The placeholder is never played, so the loop runs at least once; the first visit
        // replaces it with the conversation's real answers.
        HashSet<string> all = ["?"];
        // Answers are tracked by name across visits, so a name that occurs in two entries counts
        // as played after the first.
        for (var visit = 0; !all.IsSubsetOf(played); visit++)
        {
            Assert.True(visit < 20, $"Never came to {string.Join(", ", all.Except(played))}");
            // Seeding with the visit number makes a failure repeatable and still varies the
            // visits.
            using var game = Driver.Game(new() { Seed = (ulong)visit });
            game.StartRun("CastleMap");
            // The relic changes with every visit and the device goes round in fours, so
            // HedgeShears meets mouse and controller, OddButton keyboard and touch.
            game.Asset<RelicManager>("RelicManager").AddRelic(game.Asset<Relic>(visit % 2 == 0 ? "HedgeShears" : "OddButton"));
            // The room must have a tunnel, so that an answer that leads through one has somewhere
            // to go.
            game.EnterScenario(scenario, room => room.secretTunnelConnection is not null);
            all = [.. game.Story.Conversation!.Entries.Values.SelectMany(entry => entry.Responses.Keys)];

            PlayToTheEnd(game, visit, played);

            Assert.True(game.IsOnMap || Stage.Active.Name is "Battle" or "Treasure", Stage.Active.Name);
        }
    }

    [Fact]
    public void KeysFindTheAnswersThatCameUpBehindTheDeck()
    {
        using var game = Driver.Game();
        game.StartRun();
        game.EnterScenario("Signpost");
        game.Until(() => !PauseMenu.PauseBlock);
        game.Answer("doubt", InputDevice.Keyboard);
        // Tab opens the deck over the story, and the second Tab closes it. Down must then still
        // reach an answer.
        game.Tap(Key.Tab);
        game.Wait(3);
        game.Tap(Key.Tab);
        game.Click(Vector2.Zero);

        game.Tap(Key.Down);

        Assert.NotNull(Selection.Current!.Selected?.Get<ScenarioAnswerButton>());
    }

    [Theory]
    [InlineData("Laundry", "wash", "dithered")]
    [InlineData("Grinder", "crank", "dithered")]
    public void DismissingTheOrbChoiceCostsNothing(string scenario, string response, string entry)
    {
        using var game = Visit(scenario);
        var deckSize = DeckManager.DeckSize;

        game.Answer(response);
        game.Wait(0.5f);
        game.Tap(Key.Backspace);

        // Backing out must move the story to the given entry with the deck as large as before and
        // health still at 100.
        Assert.Equal((entry, deckSize, 100), (game.Story.EntryName, DeckManager.DeckSize, Health(game).Value));
    }

    [Fact]
    public void AnOfferHoldsTheRoomUntilItsRelicIsTaken()
    {
        using var game = Visit("Auction");
        // Lowered before the bid, because the health left afterwards is checked against 28.
        game.Asset<FloatVariable>("PlayerMaxHealth").Set(55);

        game.Answer("bid");
        game.Answer("collect");
        game.Wait(5);
        // Read before the click, so that the effect can still be checked once the offer has
        // closed.
        var relic = game.Widget("Relic2").GetInChildren<RelicIcon>()!.relic!;
        Assert.Equal((28, true, "TextScenario"), (Health(game).Value, GameBlockingWindow.windowOpen, Stage.Active.Name));

        game.Click("Relic2");
        Assert.True(game.Asset<RelicManager>("RelicManager").RelicEffectActive(relic.effect));
        Assert.False(GameBlockingWindow.windowOpen);
    }

    [Fact]
    public void DyingInAScenarioEndsTheStoryAndDeletesTheRunButKeepsTheStreak()
    {
        using var game = Visit("Jester");
        Preferences.Set(GameInit.BOSS_STREAK_PREF_STRING, 2);
        Assert.True(SaveManager.Instance.HasSaveData());
        // Created before the damage, so that it is listening when the player dies.
        var achievements = new Game.Tests.AchievementLog();

        // More than the 100 health a run starts with, so the blow is fatal.
        Health(game).Subtract(500);
        game.Wait(5);

        Assert.Equal([AchievementData.AchievementId.DIE_IN_TEXT_SCENARIO], achievements.Reported);
        Assert.Equal("TextScenario", Stage.Active.Name);
        Assert.NotNull(Stage.FindNamed("GameOver"));
        Assert.Null(Stage.Find<ScenarioAnswerButton>());
        // The saved run goes, while the streak in Preferences, set to 2 above, must survive.
        Assert.False(SaveManager.Instance.HasSaveData());
        Assert.Equal(2, Preferences.GetInt(GameInit.BOSS_STREAK_PREF_STRING));
    }

    private static FloatVariable Health(Driver game) => game.Asset<FloatVariable>("PlayerHealth");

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
        // The starting scene is remembered, since a change of scene is how the loop knows that the
        // story is over.
        var (room, device) = (Stage.Active, Devices[visit % Devices.Length]);
        var player = new Autoplayer(game, new AutoplayOptions { Input = device, Player = PlayerKind.Random }, (ulong)visit);
        while (true)
        {
            // The autoplayer stops as soon as answers appear, so the choice among them is made
            // here.
            Assert.Null(player.PlayUntil(() => Stage.Active != room || Stage.Find<ScenarioAnswerButton>() is not null));
            if (Stage.Active != room)
            {
                return;
            }

            Assert.Empty(Overflows.OnScreen());
            var responses = game.Story.Responses.Select(response => response.Name).ToList();
            // When all the answers on offer have been played, the visit number picks one, so that
            // later visits take other ways: of three answers, visit 4 takes the second.
            var choice = responses.Find(name => !played.Contains(name)) ?? responses[visit % responses.Count];
            played.Add(choice);
            game.Answer(choice, device);
        }
    }
}
