/*
 * Checks where the pause menu offers Restart and that using it puts the run back as it was when
 * the room was entered. The tests bring the game to a room, take a snapshot with RunAsItStands,
 * change something, restart and compare the snapshots. Restart presses the real buttons and then
 * relies on AwaitRoom, which returns only when the room can be played. The snapshot is one string,
 * so a failed comparison shows which part of the run differs.
 */
using Gorvax.Battle;
using Gorvax.Relics;

namespace Gorvax.Game.Tests;

public sealed class RestartTests : IDisposable
{
    private readonly Driver _game = Driver.Game();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("a battle", true)]
    [InlineData("a battle after a turn", true)]
    [InlineData("a won battle", false)]
    [InlineData("a battle with the relic that heals at every shuffle", true)]
    [InlineData("a shut chest", true)]
    [InlineData("an opened chest", false)]
    [InlineData("a bonus chest", false)]
    [InlineData("a scenario", false)]
    [InlineData("a fair", false)]
    [InlineData("the map", false)]
    public void RestartIsOfferedOnlyWhereTheRoomWouldHandOutNothingTwice(string moment, bool isOffered)
    {
        Reach(moment);
        _game.Tap(Key.Escape);
        _game.Step(2);

        // Restart may exist in the sheet without being offered, so only active buttons count.
        var buttons = _game.Widget("PauseSheet/Frame/Buttons").Children.Where(button => button.IsActive);
        // This must hold for the cases without Restart to mean anything: a menu that never opened
        // would offer none either.
        Assert.True(PauseMenu.Paused);
        Assert.Equal(isOffered, buttons.Any(button => button.Name == "Restart"));
    }

    [Theory]
    [MemberData(nameof(Devices.All), MemberType = typeof(Devices))]
    public void ARestartByAnyDeviceStartsTheSameBattleAgainWithTheRunAsItWasEntered(InputDevice device)
    {
        var relics = new[] { RelicEffect.MAX_HEALTH_SMALL, RelicEffect.HEAL_ON_RELOAD };
        var first = _game.StartBattle(new() { Relics = relics, Health = 40 });
        // The snapshot is taken after the battle has started, so whatever the relics do on
        // entering is part of the expected state.
        var entered = RunAsItStands();
        // The damage and the turn give the restart something to undo; without them the two
        // snapshots could match by themselves.
        Stage.Find<PlayerHealthController>()!.Damage(9);
        _game.PlayTurn();

        _game.Tap(device is InputDevice.Controller ? Key.PadStart : Key.Escape);
        _game.Use("Restart", device);
        _game.AwaitTurn();

        // The battle must be a new object and not the first one reset, while the map data it was
        // loaded from stays the same.
        Assert.NotSame(first, _game.Battle);
        Assert.Equal((BattleOutcome.Undecided, false), (_game.Battle.Outcome, PauseMenu.Paused));
        Assert.Same(_game.Asset<MapDataBattle>("DollopPond"), StaticGameData.dataToLoad);
        Assert.Equal(entered, RunAsItStands());
        Assert.Empty(_game.Errors);
    }

    [Theory]
    [InlineData("a heal, five times over")]
    [InlineData("an egg that cracks")]
    [InlineData("a counting relic used")]
    [InlineData("a heal at every shuffle")]
    [InlineData("health lost")]
    [InlineData("a relic gained, with its health")]
    public void ARestartTakesBackWhatTheBattleGaveAndTook(string change)
    {
        // The second value is the number of rounds of change and restart. The heal is repeated
        // five times to show that nothing adds up from one restart to the next. The two changes
        // made by hand below use the plain setup of the last arm.
        var (setup, times) = change switch
        {
            "a heal, five times over" => (new BattleSetup { Deck = [.. Enumerable.Repeat("rosehip", 4)] }, 5),
            "an egg that cracks" => (new BattleSetup { Deck = [.. Enumerable.Repeat("thrush-egg", 4)] }, 1),
            "a counting relic used" => (new BattleSetup { Relics = [RelicEffect.HEAL_ON_PEG_HITS] }, 1),
            "a heal at every shuffle" => (new BattleSetup { Deck = ["stone"], Relics = [RelicEffect.HEAL_ON_RELOAD] }, 2),
            _ => (new BattleSetup(), 1),
        };
        _game.StartBattle(setup with { Health = 40 });
        var entered = RunAsItStands();

        for (var round = 0; round < times; round++)
        {
            switch (change)
            {
                case "health lost":
                    Stage.Find<PlayerHealthController>()!.Damage(9);
                    break;
                case "a relic gained, with its health":
                    _game.Asset<RelicManager>("RelicManager").Grant(RelicEffect.MAX_HEALTH_SMALL);
                    break;
                default:
                    _game.PlayTurn();
                    break;
            }

            // The change has to show in the snapshot, or the equality after the restart would
            // prove nothing.
            Assert.NotEqual(entered, RunAsItStands());
            Restart();
            Assert.Equal(entered, RunAsItStands());
        }
    }

    [Theory]
    [InlineData("Battle")]
    [InlineData("Treasure")]
    public void ARoomThatAScenarioOpenedStartsOverFromItsOwnEntranceAndNotFromTheLastVisitOfTheMap(string scene)
    {
        var health = _game.Asset<FloatVariable>("PlayerHealth");
        _game.StartRun();
        _game.EnterScenario("Signpost");
        // The health is set after the map was left for the scenario, so 55 is known to the
        // entrance of the room but not to the last visit of the map. A restart that went back to
        // the map's state would miss it.
        health.Set(55);
        if (scene == "Battle")
        {
            _game.Map.LoadBattleFromScenario(elite: false);
        }
        else
        {
            _game.Map.AssignTreasureDataToStatic();
            Stage.Load(scene);
        }

        AwaitRoom();
        var (room, entered) = (Stage.Active, RunAsItStands());
        // This leaves 46, so the final 55 can only come from the restart.
        health.Subtract(9);

        Restart();

        Assert.NotSame(room, Stage.Active);
        Assert.Equal(scene, Stage.Active.Name);
        Assert.Equal(entered, RunAsItStands());
        Assert.Equal(55, health.Value);
    }

    private void Restart()
    {
        _game.Tap(Key.Escape);
        _game.Click("Restart");
        // The steps give the restart time to begin; without them AwaitRoom could find the old room
        // still idle and return too early.
        _game.Step(2);
        AwaitRoom();
    }

    private void AwaitRoom()
    {
        // Loading and the pause block must both be over, because a blocked menu ignores Escape. A
        // battle must also reach the player's turn, which a treasure room does not have.
        _game.Until(() => !Stage.IsLoading && !PauseMenu.PauseBlock);
        if (Stage.Find<BattleController>() is not null)
        {
            _game.AwaitTurn();
        }
    }

    /// <summary>The health, both decks, the relics and their counts.</summary>
    private string RunAsItStands()
    {
        var (health, most) = (_game.Asset<FloatVariable>("PlayerHealth"), _game.Asset<FloatVariable>("PlayerMaxHealth"));
        var relics = _game.Asset<RelicManager>("RelicManager").Standing();
        // The battle deck is put in order by name because a shuffle may arrange the same orbs
        // differently. The complete deck below keeps its own order, so a change there does count.
        var battleDeck = _game.Asset<DeckManager>("DeckManager").battleDeck.Select(orb => orb.Origin?.Name).Order();
        return string.Join(
            " / ",
            $"health {health.Value} of {most.Value}",
            $"deck {string.Join(' ', DeckManager.completeDeck.Select(orb => orb.Origin))}",
            $"battle deck {string.Join(' ', battleDeck)}",
            $"relics {string.Join(' ', relics.Relics.Select(relic => relic.RelicEffect))}",
            $"counts {string.Join(' ', relics.RelicCountdowns)}");
    }

    /// <summary>
    /// Brings the game to the named moment and leaves it where Escape can open the menu. The names
    /// are the ones in the rows of the test above, and a name without a case would do nothing.
    /// </summary>
    private void Reach(string moment)
    {
        switch (moment)
        {
            case "a battle":
                _game.StartBattle();
                break;
            case "a battle after a turn":
                _game.StartBattle();
                _game.PlayTurn();
                break;
            case "a won battle":
                _game.StartBattle();
                _game.WinBattle();
                break;
            case "a battle with the relic that heals at every shuffle":
                _game.StartBattle(new() { Relics = [RelicEffect.HEAL_ON_RELOAD] });
                break;
            case "a shut chest":
                _game.EnterRoom("Vault");
                break;
            case "an opened chest":
                _game.EnterRoom("Vault");
                _game.Tap(Key.Enter);
                break;
            case "a bonus chest":
                _game.EnterRoom("Vault");
                // The flag has to be set before the scene loads. The wait below ends once it is
                // false again, which shows that the room has taken it up.
                ChestScenarioController.isBonusChest = true;
                Stage.Load("Treasure");
                _game.Until(() => !ChestScenarioController.isBonusChest && !PauseMenu.PauseBlock);
                break;
            case "a scenario":
                _game.StartRun();
                _game.EnterScenario("Signpost");
                break;
            case "a fair":
                _game.EnterRoom("BigTop");
                break;
            case "the map":
                _game.StartRun();
                // StartRun may return while pausing is still blocked, and the caller's Escape
                // would then be lost.
                _game.Until(() => !PauseMenu.PauseBlock);
                break;
        }
    }
}
