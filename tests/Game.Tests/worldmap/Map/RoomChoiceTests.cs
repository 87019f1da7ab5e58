/*
 * Tests how the map decides what its rooms hold and how it draws them. Kinds and contents are
 * chosen by passing a fixed roll, so the limits between outcomes can be checked without chance.
 * Battles and scenarios are drawn from pools that shrink with each draw, which makes the order of
 * calls within a test part of what is tested. The later tests look at the lines between rooms and
 * at the boss icon.
 */
using Gorvax.RNG.Scenarios;
using Gorvax.Worldmap;

namespace Gorvax.Game.Tests;

public sealed class RoomChoiceTests
{
    /// <summary>
    /// The limit at 0.35 belongs to the upper band. A roll of 0.5 gives a mini boss only where
    /// elites are allowed and a battle otherwise.
    /// </summary>
    [Theory]
    [InlineData(0.34f, true, RoomType.UNKNOWN)]
    [InlineData(0.35f, true, RoomType.SCENARIO)]
    [InlineData(0.5f, true, RoomType.MINI_BOSS)]
    [InlineData(0.5f, false, RoomType.BATTLE)]
    [InlineData(0.925f, true, RoomType.BATTLE)]
    [InlineData(0.975f, true, RoomType.TREASURE)]
    [InlineData(0.98f, true, RoomType.PEG_MINIGAME)]
    public void AnOpenRoomTakesItsKindFromOneRoll(float roll, bool canBeElite, RoomType kind) =>
        Assert.Equal(kind, MapNode.KindForRoll(roll, canBeElite));

    /// <summary>
    /// The same roll gives different results in the two rooms: 0.05 is treasure in Gentle but a
    /// scenario in Fork, and 0.55 is a scenario in Gentle but an elite battle in Fork.
    /// </summary>
    [Theory]
    [InlineData(0.01f, "Fork", MapDataType.TREASURE)]
    [InlineData(0.05f, "Fork", MapDataType.RANDOM_SCENARIO)]
    [InlineData(0.55f, "Fork", MapDataType.ELITE_BATTLE)]
    [InlineData(0.6f, "Fork", MapDataType.EASY_BATTLE)]
    [InlineData(0.05f, "Gentle", MapDataType.TREASURE)]
    [InlineData(0.55f, "Gentle", MapDataType.RANDOM_SCENARIO)]
    public void ElitesTakeTheirShareOfUnknownRoomsFromTreasureAndScenarios(float roll, string room, MapDataType found)
    {
        using var game = TinyAct.Start();
        // Level 2 is the first at which unknown rooms have any chance of an elite.
        game.Asset<ZavivovodManager>("ZavivovodManager").SetRunZavivovodLevel(2);

        Assert.Equal(found, game.Map.UnknownRoomFor(roll, game.Node(room)).Type);
    }

    [Fact]
    public void BattlesAreEasyTwiceThenOrdinaryUntilUsedUpThenElites()
    {
        using var game = TinyAct.Start();

        // The first room has had one easy battle already.
        var drawn = Enumerable.Range(0, 4).Select(_ => game.Map.ChooseRandomBattle()).ToList();

        // The first room used one of the two easy battles, so one is left. Two ordinary ones
        // follow, and the fourth draw finds none and turns to the elites.
        MapDataType[] expected =
            [MapDataType.EASY_BATTLE, MapDataType.RANDOM_BATTLE, MapDataType.RANDOM_BATTLE, MapDataType.ELITE_BATTLE];
        Assert.Equal(expected, drawn.Select(room => room.Type));
        // The first room's battle is included, so the draws must not repeat it either.
        Assert.Distinct(drawn.Select(room => room.Data).Append(game.Map.rootNode.MapData));
        Assert.Equal(
            ["ForestEdge", "ForestEdge", "ForestGlade", "ForestGlade"],
            drawn.Select(room => room.Data!.background!.Name));
    }

    [Fact]
    public void AScenarioWaitsForItsPrerequisitesAndIsMetOnce()
    {
        using var game = TinyAct.Start();
        // Each call uses up the scenario it returns, so asking twice is how the test sees that a
        // tale is met once.
        MapData? Draw() => game.Map.AttemptGetTextScenario(game.Node("Fork")).Data;

        Assert.Same(game.Asset<MapDataScenario>("AnyTale"), Draw());
        Assert.Null(Draw());

        // The loss of 10 health is what HurtTale waits for; AnyTale stays used up.
        game.Asset<FloatVariable>("PlayerHealth").Subtract(10);
        Assert.Same(game.Asset<MapDataScenario>("HurtTale"), Draw());
        Assert.Null(Draw());
    }

    [Fact]
    public void EachOfThreeLinesEndsAtItsOwnChild()
    {
        using var game = TinyAct.Start();
        var fork = game.Map.rootNode;

        // A line stops short of its child by lineOffset. Comparing by index also catches lines
        // that end at a sibling.
        Assert.All(fork.ChildNodes, (child, index) => Assert.Equal(
            fork.lineOffset, Vector2.Distance(fork.LineTo(index).Points[^1], child.Transform.Point), 0.01f));
    }

    [Fact]
    public void OnlyTheWayAheadIsColouredByTheRoomsThatItLeadsTo()
    {
        using var game = TinyAct.Start();
        var (fork, upcoming) = (game.Map.rootNode, game.Node("Fork"));
        // Taken from a room not yet entered, as the colour of a line whose way is not open.
        var grey = upcoming.LineTo(0).Color;

        Assert.All(fork.ChildNodes, (child, index) => Assert.Equal(
            (MapNode.GetColorForNodeType(RoomType.BATTLE), MapNode.GetColorForNodeType(child.RoomType).WithAlpha(0.7f)),
            (fork.LineTo(index).Color, fork.LineTo(index).EndColor)));
        Assert.Equal(RoomState.UPCOMING, upcoming.RoomStatus);
        Assert.Equal(grey, upcoming.LineTo(0).EndColor);
        // Makes sure that grey differs from the child's own colour, or the check above could pass
        // on a coloured line.
        Assert.NotEqual(MapNode.GetColorForNodeType(upcoming.ChildNodes[0].RoomType), grey);
    }

    [Fact]
    public void ABossRoomWearsTheIconOfTheBattleThatItHolds()
    {
        using var game = Driver.Game();
        game.StartRun();
        var boss = game.Map.Nodes.Single(node => node.RoomType == RoomType.BOSS);

        // The icon depends on which battle is held, so the battle has to be chosen before icon and
        // colour are compared.
        boss.GenerateMapData();

        var battle = Assert.IsType<MapDataBattle>(boss.MapData);
        var icon = boss.Object.Find("Icon")!.Require<SpriteRenderer>();
        // Two missing icons would count as equal below, so the battle must really have one.
        Assert.NotNull(battle.mapIconOverride);
        Assert.Equal((battle.mapIconOverride, battle.mapIconColor), (boss.activeIcon, icon.Color));
        Assert.Same(battle.mapIconOverride, icon.Sprite);
    }
}
