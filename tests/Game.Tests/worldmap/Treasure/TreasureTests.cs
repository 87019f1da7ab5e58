/*
 * Plays the treasure room through a driven game and checks which relic the chest yields, when
 * bombs appear and which road the player leaves by. Tests enter a room through the driver, act by
 * key, click or shot, and then read the relic manager and the game's static fields. Two helpers
 * carry the longer paths: one opens the chest and takes its relic, the other replays a room until
 * its bombs go off and the second chest has loaded. Statics such as isBonusChest and
 * chosenNextNodeIndex carry state from one scene to the next, so they are set before the load or
 * shot that reads them.
 */
using System.Reflection;
using Gorvax.Playtest.Autoplay;
using Gorvax.Relics;

namespace Gorvax.Game.Tests;

public sealed class TreasureTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case starts its own
    /// driver and Dispose ends it.
    /// </summary>
    private readonly Driver _game = Driver.Game();

    /// <summary>
    /// Looked up on each use, because loading a scene replaces the chest and a stored reference
    /// would go stale.
    /// </summary>
    private static ChestScenarioController Chest => Stage.Find<ChestScenarioController>()!;

    private RelicManager Relics => _game.Asset<RelicManager>("RelicManager");

    public void Dispose() => _game.Dispose();

    [Theory]
    [MemberData(nameof(Devices.All), MemberType = typeof(Devices))]
    public void EveryDeviceTakesTheRelicAndShootsItsWayOut(InputDevice device)
    {
        _game.EnterRoom("Vault");
        // With the count already at 1 the room comes up without bombs, so the autoplayer meets an
        // ordinary chest.
        ChestScenarioController.bombChestsOpened = 1;

        Assert.Null(new Autoplayer(_game, new(Input: device), seed: 1).PlayUntil(() => _game.IsOnMap));

        Assert.Single(Relics.OwnedRelics);
    }

    [Theory]
    [InlineData(0, "CommonRelics")]
    [InlineData(1, "RareRelics")]
    public void TheRoomSetsTheOddsOfARareRelic(float rareChance, string set)
    {
        _game.Asset<MapDataTreasure>("Vault").rareChance = rareChance;
        _game.EnterRoom("Vault");

        Assert.Contains(OpenAndTake(), _game.Asset<RelicSet>(set).relics);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AChestKeepsWhetherItWasWonOnABoardInItsOwnFieldAndLeavesTheNextChestOrdinary(bool won)
    {
        _game.EnterRoom("Vault");
        // The static flag has to be set before the load, since the new chest copies it into its
        // own field and clears it.
        ChestScenarioController.isBonusChest = won;
        Stage.Load("Treasure");
        _game.Step(2);
        _game.Until(() => !PauseMenu.PauseBlock);

        var field = typeof(ChestScenarioController)
            .GetField("_isBonusChest", BindingFlags.Instance | BindingFlags.NonPublic);
        // For won = true the expected pair is (true, false). If the private field is renamed, the
        // lookup gives null and the comparison fails.
        Assert.Equal((won, false), ((bool?)field?.GetValue(Chest), ChestScenarioController.isBonusChest));
    }

    [Fact]
    public void WithEveryRelicOwnedTheChestHoldsTheConsolationPrize()
    {
        _game.EnterRoom("Vault");
        // Ends only when no relic is left to offer, so it relies on AddRelic taking each one out
        // of the pool.
        while (Relics.GetCommonRelic(fallback: true) is { } relic)
        {
            Relics.AddRelic(relic);
        }

        _game.Tap(Key.Enter);

        Assert.Same(Relics.consolationPrize, Chest.relicDisplay.GetInChildren<RelicIcon>()!.relic);
    }

    [Fact]
    public void NeitherAHastyPressNorOneMeantForAWindowDecidesTheRelic()
    {
        _game.EnterRoom("Vault", roads: 1);
        _game.Tap(Key.Enter);
        _game.Tap(Key.Enter);
        _game.Wait(1);
        Assert.NotNull(Stage.Find<RelicTooltip>());

        foreach (var window in new[] { Key.Tab, Key.M })
        {
            _game.Tap(window);
            _game.Wait(0.3f);
            Assert.Null(Stage.Find<RelicTooltip>());
            _game.Tap(Key.Backspace);
            _game.Wait(0.3f);
            Assert.True(Chest.CanTakeRelic);
        }

        // Starts from a value other than 0, so the final check proves that leaving resets the
        // index.
        StaticGameData.chosenNextNodeIndex = 1;
        _game.Tap(Key.Backspace);
        _game.Until(() => _game.IsOnMap, limit: 1);

        Assert.Empty(Relics.OwnedRelics);
        Assert.Equal(0, StaticGameData.chosenNextNodeIndex);
    }

    [Fact]
    public void BlowingTheBombChestOpenGivesASecondChestOnceInAnAct()
    {
        _game.EnterRoom("Vault");
        ShootAtTheBombsUntilTheyGoOff("Vault", () => _game.Tap(Key.Backspace));

        Assert.Null(Stage.Find<Bomb>());
        OpenAndTake();

        _game.Map.LoadSceneFromMapData(_game.Asset<MapData>("Vault"));
        _game.Step(3);
        Assert.Equal(1, ChestScenarioController.bombChestsOpened);
        Assert.Null(Stage.Find<Bomb>());
    }

    [Fact]
    public void AScenariosBombChestHoldsARareRelicAndLeadsOnToTheSameRooms()
    {
        // A chance of 0 rules out a rare relic by ordinary odds, so one can only come from the
        // bonus chest.
        _game.Asset<MapDataTreasure>("Vault").rareChance = 0;
        _game.EnterRoom("SleepingBear");
        ShootAtTheBombsUntilTheyGoOff("SleepingBear", () =>
        {
            _game.Answer("tiptoe");
            _game.Answer();
        });

        Assert.IsType<MapDataTreasure>(StaticGameData.dataToLoad);
        Assert.Contains(OpenAndTake(), _game.Asset<RelicSet>("RareRelics").relics);
        Assert.Equal(0, ChestScenarioController.bombChestsOpened);
        _game.Until(() => _game.RoomBall is not null);
    }

    [Theory]
    [InlineData(-6, 0)]
    [InlineData(6, 2)]
    public void ALostOrbComesBackAimedAsBeforeAndASlotChoosesAnOuterRoad(float x, int road)
    {
        _game.EnterRoom("Vault", roads: 3, map: "CastleMap");
        _game.Tap(Key.Backspace);
        _game.Wait(2);
        _game.Hold(Key.Right, 0.2f);
        var lost = _game.RoomBall!;
        _game.Tap(Key.Space);

        lost.StartDestroy();
        _game.Step(2);
        Assert.NotSame(lost, _game.RoomBall);
        Assert.Equal(lost.aimVector.X, _game.RoomBall!.aimVector.X, precision: 3);

        // Road 1 is neither expected result, so a slot that chose nothing would fail both cases.
        StaticGameData.chosenNextNodeIndex = 1;
        _game.DropRoomBallAt(x);
        // Also stops when a new orb appears, so a missed slot fails at the asserts below instead
        // of waiting for the map.
        _game.Until(() => _game.IsOnMap || _game.RoomBall is not null);
        Assert.Equal(road, StaticGameData.chosenNextNodeIndex);
        Assert.True(_game.IsOnMap);
    }

    /// <summary>
    /// Needs an empty relic collection beforehand, because Assert.Single both checks the count and
    /// returns the relic taken.
    /// </summary>
    private Relic OpenAndTake()
    {
        _game.Use(Chest.Object);
        _game.Until(() => Chest.CanTakeRelic);
        _game.Click("Relic/Take");
        return Assert.Single(Relics.OwnedRelics);
    }

    /// <summary>About one visit in three succeeds, so the room is entered again after a miss.</summary>
    private void ShootAtTheBombsUntilTheyGoOff(string room, Action reachBoard)
    {
        // The fixed seed repeats the same shots on each run. The node is kept because every reload
        // below must put it back.
        var (node, dice) = (StaticGameData.currentNode, new RandomStream(1));
        for (var visit = 0; !ChestScenarioController.isBonusChest; visit++)
        {
            // Allows 40 visits; at one success in three, missing them all has a chance of about
            // (2/3)^40, or one in ten million.
            Assert.True(visit < 40, "The bombs cannot all be set off.");
            _game.Map.LoadSceneFromMapData(_game.Asset<MapData>(room));
            StaticGameData.currentNode = node;
            _game.Step(3);
            reachBoard();
            for (var board = Stage.Find<RoomBoard>(includeInactive: true)!; !board.IsLeaving;)
            {
                _game.ShootInRoom(dice.Range(-14f, 14f));
                _game.Until(() => board.IsLeaving || _game.RoomBall is not null, limit: 60);
            }
        }

        // The flag turns false again once the second chest has taken it over, which shows that the
        // new scene is running.
        _game.Until(() => !ChestScenarioController.isBonusChest && !PauseMenu.PauseBlock);
        Assert.Equal("Treasure", Stage.Active.Name);
        Assert.Same(node, StaticGameData.currentNode);
    }
}
