using Gorvax.RNG.Scenarios;

namespace Gorvax.Worldmap;

public sealed partial class MapController
{
    public const int EASY_BATTLES_PER_AREA = 2;

    // What an unknown room turns into. The rest is battles.
    private const float TreasureShare = 0.065f;
    private const float ScenarioShare = 0.525f;

    /// <summary>Whether scenarios marked <c>ignoreRemove</c> can be met again.</summary>
    public bool allowRepeatScenarios;

    /// <summary>The scenery of the act's stretches, in the order in which they are passed.</summary>
    public BackgroundData[] backgroundData = [];

    [Content] private List<MapDataBattle> _potentialEasyBattles = [];
    [Content] private List<MapDataBattle> _potentialRandomBattles = [];
    [Content] private List<MapDataBattle> _potentialEliteBattles = [];
    [Content] private List<MapDataScenario> _potentialRandomScenarios = [];
    [Content] private List<MapDataPegMinigame> _potentialPegMinigameScenarios = [];
    [Content] private MapDataTreasure? _treasureMapData;

    private List<MapDataBattle> _remainingEasyBattles = [];
    private List<MapDataBattle> _remainingRandomBattles = [];
    private List<MapDataScenario> _remainingRandomScenarios = [];
    private List<MapDataScenario> _visitedScenarios = [];
    private int _numEasyBattles;

    public int backgroundIndex { get; private set; }

    /// <summary>The rooms counted towards the length of the current stretch of scenery.</summary>
    public int currentRoomCount { get; private set; }

    private BackgroundData? Stretch => backgroundData.ElementAtOrDefault(backgroundIndex);

    public RoomContent GenerateRandomMapData(MapNode node)
    {
        var content = node.RoomType switch
        {
            RoomType.BATTLE => ChooseRandomBattle(),
            RoomType.MINI_BOSS => ChooseRandomMiniboss(),
            RoomType.TREASURE => GetTreasure(),
            RoomType.SCENARIO when AttemptGetTextScenario(node) is { Data: not null } scenario => scenario,
            RoomType.PEG_MINIGAME => GetPegMinigameScenario(),
            _ => GetRandomScenario(node),
        };
        if (content.Data is null)
        {
            Log.Error("Attempted to generate Unknown or bad map data type");
        }

        return content;
    }

    /// <summary>An easy battle early in the act, then ordinary ones, and elites once those have run out.</summary>
    public RoomContent ChooseRandomBattle()
    {
        if (_numEasyBattles < EASY_BATTLES_PER_AREA && _remainingEasyBattles.Count > 0)
        {
            _numEasyBattles++;
            return new(DrawBattle(_remainingEasyBattles), MapDataType.EASY_BATTLE);
        }

        return _remainingRandomBattles.Count > 0
            ? new(DrawBattle(_remainingRandomBattles), MapDataType.RANDOM_BATTLE)
            : ChooseRandomMiniboss();
    }

    public RoomContent ChooseRandomMiniboss()
    {
        var elite = Rng.Pick(_potentialEliteBattles);
        elite.background = GetBackground();
        return new(elite, MapDataType.ELITE_BATTLE);
    }

    /// <summary>Rolls what an unknown room turns out to be.</summary>
    public RoomContent GetRandomScenario(MapNode node) => UnknownRoomFor(Rng.Value, node);

    /// <summary>The first remaining scenario, from a random place on, that fits the run. There may be none.</summary>
    public RoomContent AttemptGetTextScenario(MapNode node)
    {
        var pool = _remainingRandomScenarios;
        var start = pool.Count > 0 ? Rng.Range(0, pool.Count) : 0;
        var scenario = pool.Skip(start).Concat(pool.Take(start)).FirstOrDefault(
            each => each.ValidatePreReqs(this, _deckManager, node, _playerHealth.Value, _playerMaxHealth.Value));
        if (scenario is not null)
        {
            scenario.background = GetBackgroundNoTick();
            scenario.Init(_deckManager);
            pool.Remove(scenario);
            (allowRepeatScenarios && scenario.ignoreRemove ? pool : _visitedScenarios).Add(scenario);
        }

        return new(scenario, MapDataType.RANDOM_SCENARIO);
    }

    public RoomContent GetPegMinigameScenario()
    {
        if (_potentialPegMinigameScenarios.Count == 0)
        {
            return ChooseRandomBattle();
        }

        var minigame = Rng.Pick(_potentialPegMinigameScenarios);
        Dress(minigame);
        return new(minigame, MapDataType.PEG_MINIGAME);
    }

    /// <summary>Counts a room, and gives its scenery: that of the next stretch once this one is used up.</summary>
    public Template? GetBackground()
    {
        if (Stretch is { lengthOfRooms: > 0 } stretch
            && currentRoomCount >= stretch.lengthOfRooms && backgroundIndex < backgroundData.Length - 1)
        {
            (currentRoomCount, backgroundIndex) = (0, backgroundIndex + 1);
        }
        else
        {
            currentRoomCount++;
        }

        return GetBackgroundNoTick();
    }

    public Template? GetBackgroundNoTick() => Stretch?.Background;

    /// <summary>The difficulty's chance of an elite is taken in equal parts from treasure and scenarios.</summary>
    internal RoomContent UnknownRoomFor(float roll, MapNode node)
    {
        var elite = node.canBeMiniboss ? _zavivovodManager.GetUnknownMapEliteChance() : 0;
        var treasureBelow = TreasureShare - elite / 2;
        var scenarioBelow = treasureBelow + ScenarioShare - elite / 2;
        if (roll < treasureBelow)
        {
            return GetTreasure();
        }

        if (roll < scenarioBelow && AttemptGetTextScenario(node) is { Data: not null } scenario)
        {
            return scenario;
        }

        return roll < scenarioBelow + elite ? ChooseRandomMiniboss() : ChooseRandomBattle();
    }

    private void CreateMapDataLists()
    {
        _remainingEasyBattles = [.. _potentialEasyBattles];
        _remainingRandomBattles = [.. _potentialRandomBattles];
        _remainingRandomScenarios = [.. _potentialRandomScenarios];
    }

    private void RemoveVisitedScenariosFromPreviousMaps()
    {
        LoadVisitedScenarios();
        _remainingRandomScenarios.RemoveAll(_visitedScenarios.Contains);
    }

    private MapDataBattle DrawBattle(List<MapDataBattle> pool)
    {
        var battle = Rng.Pick(pool);
        if (!battle.ignoreRemove)
        {
            pool.Remove(battle);
        }

        battle.background = GetBackground();
        return battle;
    }

    private RoomContent GetTreasure()
    {
        if (_treasureMapData is null)
        {
            return ChooseRandomBattle();
        }

        Dress(_treasureMapData);
        return new(_treasureMapData, MapDataType.TREASURE);
    }

    /// <summary>Gives a room the scenery and the board frame of the place where the player is.</summary>
    private void Dress(MapData data)
    {
        data.background = data is MapDataBattle ? GetBackground() : GetBackgroundNoTick();
        data.pegboardFrame = data switch
        {
            MapDataBattle => battlePegboardFrame,
            MapDataPegMinigame => pegMinigamePegboardFrame,
            _ => scenarioPegboardFrame,
        };
        (data as MapDataPegMinigame)?.bouncerPrefab = Stretch?.BouncerPrefab;
    }
}
