/*
 * Writes the run into keyed records and rebuilds it from them. Pools of content are stored as
 * lists of names, and loading looks those names up among this map's candidates. ContinueSavedRun
 * restores the map's own record first, then health, pools, deck, relics and difficulty, then the
 * nodes, and last a tunnel that was being taken. Saved values that can't be used are clamped,
 * dropped or passed over with a log entry, so that loading can go on.
 */
using Gorvax.Saving;

namespace Gorvax.Worldmap;

public sealed partial class MapController
{
    public const string EASY_BATTLES_SAVE_KEY = "EasyBattles";
    public const string RANDOM_BATTLES_SAVE_KEY = "RandomBattles";
    public const string SCENARIOS_SAVE_KEY = "Scenarios";
    public const string VISITED_SCENARIOS_SAVE_KEY = "VisitedScenarios";

    /// <summary>Far more than a run can gain, and less than the blows that are meant to end one.</summary>
    private const float MostSavedHealth = 1500;

    /// <summary>Finds saved content again among the candidates of the pool that it came from.</summary>
    public MapData? GetMapDataByName(string name, MapDataType type)
    {
        IEnumerable<MapData?>? candidates = type switch
        {
            MapDataType.EASY_BATTLE => _potentialEasyBattles,
            MapDataType.RANDOM_BATTLE => _potentialRandomBattles,
            MapDataType.ELITE_BATTLE => _potentialEliteBattles,
            MapDataType.RANDOM_SCENARIO => _potentialRandomScenarios,
            MapDataType.PEG_MINIGAME => _potentialPegMinigameScenarios,
            MapDataType.TREASURE => [_treasureMapData],
            _ => null,
        };
        if (candidates is null)
        {
            Log.Error("Unknown MapDataType when loading data!");
        }

        // Treasure has a single candidate, which matches whatever name was saved. It may itself be
        // null, and then the search ends in the error below. An unknown type logs both errors and
        // returns null.
        var found = candidates?.FirstOrDefault(each => type == MapDataType.TREASURE || each?.Name == name);
        if (found is null)
        {
            Log.Error($"Did not find MapData by name: {name}");
        }

        return found;
    }

    /// <summary>Stores the whole run, the nodes too: the file is written as soon as this returns.</summary>
    internal void SaveData()
    {
        SaveMapControllerData();
        SavePlayerData();
        SaveRemainingNodesData();
        _deckManager.SaveDeckData();
        _relicManager.SaveRelicData();
        _zavivovodManager.SaveZavivovodData();
        Nodes.ForEach(node => node.SaveNode());
    }

    /// <summary>
    /// A record of another type becomes null here, and callers treat that like a missing one.
    /// </summary>
    private static T? LoadRecord<T>(string key) where T : SaveObjectData =>
        DataSerializer.Load<SaveObjectData>(key) as T;

    private static void SavePool(string listName, IEnumerable<MapData> pool, MapDataType type) =>
        new RemainingNodesSaveData(listName, GetMapNames(pool), type).Save();

    /// <summary>
    /// The list name completes the key, so each pool has a record of its own.
    /// </summary>
    private static RemainingNodesSaveData? LoadPool(string listName) =>
        LoadRecord<RemainingNodesSaveData>(RemainingNodesSaveData.REMAINING_NODES_SAVE_KEY + listName);

    /// <summary>
    /// The name is all that is kept of a piece of content. If it is renamed, older saves no longer
    /// find it and it drops out of their pools.
    /// </summary>
    private static List<string> GetMapNames(IEnumerable<MapData> pool) => [.. pool.Select(each => each.Name)];

    /// <summary>A saved pool in its saved order, less what is no candidate here.</summary>
    private static List<T> FindMapsAndPopulate<T>(List<T> candidates, List<string> names) where T : MapData =>
        [.. names.Select(name => candidates.Find(candidate => candidate.Name == name)).OfType<T>()];

    /// <summary>
    /// Before the first room there is no previous node. STARTING_NODE is stored in its place, and
    /// loading accepts that name without an error.
    /// </summary>
    private void SaveMapControllerData() => new MapControllerSaveData(
        _activeMapScene,
        _previousNode?.Object.Name ?? MapControllerSaveData.STARTING_NODE,
        StaticGameData.chosenNextNodeIndex,
        backgroundIndex,
        currentRoomCount,
        ChestScenarioController.bombChestsOpened,
        _numEasyBattles).Save();

    private void SavePlayerData() =>
        new PlayerHealthController.PlayerStatsSaveData(_playerHealth.Value, _playerMaxHealth.Value).Save();

    private void SaveRemainingNodesData()
    {
        SavePool(EASY_BATTLES_SAVE_KEY, _remainingEasyBattles, MapDataType.EASY_BATTLE);
        SavePool(RANDOM_BATTLES_SAVE_KEY, _remainingRandomBattles, MapDataType.RANDOM_BATTLE);
        SavePool(SCENARIOS_SAVE_KEY, _remainingRandomScenarios, MapDataType.RANDOM_SCENARIO);
        // The visited scenarios carry the same type as the remaining ones, so only the list name
        // tells the two records apart.
        SavePool(VISITED_SCENARIOS_SAVE_KEY, _visitedScenarios, MapDataType.RANDOM_SCENARIO);
    }

    private void ContinueSavedRun()
    {
        // Without this record nothing else is restored, and the run goes on from the state already
        // set up.
        if (LoadRecord<MapControllerSaveData>(MapControllerSaveData.MAP_CONTROLLER_SAVE_KEY) is not { } record)
        {
            Log.Error($"{this} expected saved data at its start, but there was none. Starting from the top...");
            return;
        }

        RebuildDataFromMapControllerSave(record);
        SaveManager.RequestLoad();
        Nodes.ForEach(node => node.LoadNode());
        // This comes last because it needs the previous node from the record as well as the room
        // states of the nodes.
        ResumeSecretTunnel();
    }

    private void RebuildDataFromMapControllerSave(MapControllerSaveData record)
    {
        LoadMapControllerData(record);
        LoadPlayerData();
        RebuildScenarioData();
        _deckManager.LoadDeckData();
        _relicManager.LoadRelicData();
        _zavivovodManager.LoadZavivovodData();
    }

    private void LoadMapControllerData(MapControllerSaveData record)
    {
        // No run is ever saved after a room that leads nowhere.
        _previousNode = Nodes.Find(node => node.Object.Name == record.PreviousNodeName && node.ChildNodes.Length > 0);
        // Null is the right result for a run still at its start, so only another name is reported.
        // Either way the player then stands before the first room.
        if (_previousNode is null && record.PreviousNodeName != MapControllerSaveData.STARTING_NODE)
        {
            Log.Error($"We've tried to load a node called {record.PreviousNodeName} and failed. "
                + "Starting from the top...");
        }

        StaticGameData.chosenNextNodeIndex = record.ChosenNextNodeIndex;
        // With three stretches the highest index is 2, so a saved 5 becomes 2. With none, Length -
        // 1 would be -1, and Math.Clamp throws when its upper bound is below its lower one, hence
        // the Math.Max.
        backgroundIndex = Possible(record.BackgroundIndex, Math.Max(0, backgroundData.Length - 1));
        currentRoomCount = Possible(record.CurrentRoomCount);
        ChestScenarioController.bombChestsOpened = Possible(record.BombChestsOpened);
        _numEasyBattles = Possible(record.NumEasyBattles);
    }

    /// <summary>
    /// Forces a saved count into 0 to most and warns if that changed it: -1 becomes 0, and 40000
    /// becomes 32767 under the default limit.
    /// </summary>
    private static int Possible(int saved, int most = short.MaxValue)
    {
        var possible = Math.Clamp(saved, 0, most);
        if (possible != saved)
        {
            Log.Warning($"The saved map holds the impossible count {saved}. Using {possible}.");
        }

        return possible;
    }

    private void LoadPlayerData()
    {
        switch (LoadRecord<PlayerHealthController.PlayerStatsSaveData>(PlayerHealthController.PlayerStatsSaveData.KEY))
        {
            case null:
                Log.Warning("Attempted to load player data and it was missing from our saves");
                break;
            // Both values must be above 0, but health above the maximum still passes, since Set
            // cuts it down: 90 of 60 is restored as 60.
            case { PlayerHealth: > 0, PlayerMaxHealth: > 0 and <= MostSavedHealth } record:
                // The maximum comes first, because it bounds the health.
                _playerMaxHealth.Set(record.PlayerMaxHealth);
                _playerHealth.Set(record.PlayerHealth);
                break;
            // Neither variable is set here, so both keep the values they had before loading. NaN
            // ends up here too, because it fails every comparison.
            default:
                Log.Warning("The saved health is impossible. Starting with full health.");
                break;
        }
    }

    private void RebuildScenarioData()
    {
        // The visited pool is left out on purpose. Its record is also of type RANDOM_SCENARIO, so
        // it would replace the remaining scenarios with those already met. LoadVisitedScenarios
        // reads it separately.
        string[] pools = [EASY_BATTLES_SAVE_KEY, RANDOM_BATTLES_SAVE_KEY, SCENARIOS_SAVE_KEY];
        // A pool whose record is missing is skipped and keeps its present list.
        foreach (var record in pools.Select(LoadPool).OfType<RemainingNodesSaveData>())
        {
            PopulateRemainingMapDataFromSave(record.MapNameList, record.MapType);
        }

        LoadVisitedScenarios();
    }

    private void PopulateRemainingMapDataFromSave(List<string> names, MapDataType type)
    {
        // The type inside the record, not the key it was loaded by, decides which list is
        // replaced.
        switch (type)
        {
            case MapDataType.EASY_BATTLE:
                _remainingEasyBattles = FindMapsAndPopulate(_potentialEasyBattles, names);
                break;
            case MapDataType.RANDOM_BATTLE:
                _remainingRandomBattles = FindMapsAndPopulate(_potentialRandomBattles, names);
                break;
            case MapDataType.RANDOM_SCENARIO:
                _remainingRandomScenarios = FindMapsAndPopulate(_potentialRandomScenarios, names);
                break;
            default:
                Log.Error($"Requested populate {type} but we don't have any lists for that");
                break;
        }
    }

    /// <summary>
    /// Replaces the list, with an empty one if no record exists. Scenarios that are no candidates
    /// on this map drop out of it.
    /// </summary>
    private void LoadVisitedScenarios() => _visitedScenarios =
        FindMapsAndPopulate(_potentialRandomScenarios, LoadPool(VISITED_SCENARIOS_SAVE_KEY)?.MapNameList ?? []);

    /// <summary>A tunnel was being taken if its far end, and not the chosen child, was saved as next.</summary>
    private void ResumeSecretTunnel()
    {
        // If the tunnel's exit is also the chosen child, its NEXT state doesn't show that the
        // tunnel was taken, so no override is set. The same holds when there is no previous node
        // or it has no tunnel.
        if (_previousNode is { secretTunnelConnection: { RoomStatus: RoomState.NEXT } exit } entrance
            && exit != ChosenChildOf(entrance))
        {
            StaticGameData.specificNodeOverride = exit;
        }
    }
}
