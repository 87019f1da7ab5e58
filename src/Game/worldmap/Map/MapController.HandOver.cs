/*
 * Moves the run from the map into the scene that plays a room. The content and its context are
 * left in the static fields of StaticGameData, which outlast the scene change, so they are filled
 * in before Stage.Load. Battles started by a scenario take the same path, after LoadBattle has set
 * where a victory leads.
 */
namespace Gorvax.Worldmap;

public sealed partial class MapController
{
    public string battleSceneName = "Battle";
    public string textScenarioName = "TextScenario";
    public string treasureScenarioName = "Treasure";
    public string pegMinigameScenarioName = "PegMinigame";

    public Template? battlePegboardFrame;
    public Template? scenarioPegboardFrame;
    public Template? pegMinigamePegboardFrame;

    /// <summary>Hands content to the scene that plays it, as that of the room last entered.</summary>
    public void LoadSceneFromMapData(MapData? data)
    {
        if (data is null)
        {
            Log.Warning("Data is null before load, something is wrong.");
            data = ChooseRandomBattle().Data!;
        }

        StaticGameData.currentNode = _previousNode;
        StaticGameData.dataToLoad = data;
        StaticGameData.activeMapScene = _activeMapScene;
        // For a battle this also counts a room towards the current stretch of scenery.
        Dress(data);
        // The test looks at the room last entered, not at the content, and the streak rises on
        // entry, before the fight is decided.
        if (_previousNode?.RoomType == RoomType.BOSS)
        {
            StaticGameData.hasReachedBoss = true;
            Preferences.Set(GameInit.BOSS_STREAK_PREF_STRING, Preferences.GetInt(GameInit.BOSS_STREAK_PREF_STRING) + 1);
        }

        if (SceneFor(data) is { } scene)
        {
            Stage.Load(scene);
        }
        else
        {
            Log.Warning($"MAPDATA SCENETYPE NOT MAPPED IN MAP CONTROLLER! {data.GetSceneType()}");
        }
    }

    public void LoadBattleFromScenario(bool elite) =>
        LoadBattle((elite ? ChooseRandomMiniboss() : ChooseRandomBattle()).Data);

    public void LoadBossBattleFromScenario()
    {
        // The pattern fails on a missing component, a null list and an empty one, so Rng.Pick has
        // at least one fight to choose from. Returning here leaves the static data untouched.
        if (Get<ScenarioBossFightData>()?.availableBossFights is not [_, ..] fights)
        {
            Log.Warning("No ScenarioBossFightData found on MapController when requested by a Scenario.");
            return;
        }

        StaticGameData.relicRarityOverride = RelicRarity.RARE;
        LoadBattle(Rng.Pick(fights));
    }

    public void LoadSpecificBattleFromScenario(MapDataBattle battle) => LoadBattle(battle);

    /// <summary>Makes the treasure room the content to play. The caller loads its scene.</summary>
    public void AssignTreasureDataToStatic() => StaticGameData.dataToLoad = GetTreasure().Data;

    private void LoadBattle(MapData? battle)
    {
        StaticGameData.battleVictorySceneOverride = _activeMapScene;
        LoadSceneFromMapData(battle);
    }

    /// <summary>
    /// The first arm wins over the type: a treasure room with a non-empty scene override goes to
    /// battleSceneName, not to treasureScenarioName. A null result makes the caller warn and stay
    /// in the current scene.
    /// </summary>
    private string? SceneFor(MapData data) => data.GetSceneType() switch
    {
        _ when data.GetSceneOverride().Length > 0 => battleSceneName,
        SceneType.BATTLE => battleSceneName,
        SceneType.TREASURE => treasureScenarioName,
        SceneType.SCENARIO => textScenarioName,
        SceneType.PEG_MINIGAME => pegMinigameScenarioName,
        _ => null,
    };
}
