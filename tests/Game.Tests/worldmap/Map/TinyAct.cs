/*
 * Boots a game in which the forest map gives way to a tiny act written in YAML, so that map tests
 * know its rooms and pools in advance. Boot supplies the content and hooks scene loading, Start
 * goes on to begin a run, and Node then finds a room by name. The hook must be in place before
 * StartRun, because the swap happens when ForestMap loads.
 */
namespace Gorvax.Game.Tests;

/// <summary>A small act with pools of its own, which takes the place of the forest.</summary>
internal static class TinyAct
{
    /// <summary>
    /// Three roads leave Root and meet again at Far, which is also the end of Root's tunnel; Far
    /// leads on to End alone. Tests look rooms up by these names.
    /// </summary>
    private const string Yaml = """
        AnyTale: { asset: MapDataScenario }
        HurtTale: { asset: MapDataScenario, scenarioPreReqs: [TenPlusDamage] }
        TinyHoard: { asset: MapDataTreasure }
        TinyElite: { inherits: DollopPond }
        TinyAct:
          inherits: ActMap
          MapController:
            rootNode: Root
            potentialEasyBattles: [DollopPond, SquiresErrand, MothHour]
            potentialRandomBattles: [SoupKitchen, SporeDrift]
            potentialEliteBattles: [TinyElite]
            potentialRandomScenarios: [HurtTale, AnyTale]
            treasureMapData: TinyHoard
            backgroundData:
              [{ background: ForestEdge, lengthOfRooms: 3 }, { background: ForestGlade, lengthOfRooms: 1 }]
            battlePegboardFrame: ForestBattleFrame
          children:
            Contents:
              children:
                Root:
                  inherits: BattleRoom
                  MapNode: { childNodes: [Gentle, Fork, Tale], secretTunnelConnection: Far }
                Gentle: { inherits: GentleUnknownRoom, position: [-5, -5], MapNode: { childNodes: [Far] } }
                Fork: { inherits: BattleRoom, position: [0, -5], MapNode: { childNodes: [Far] } }
                Tale: { inherits: ScenarioRoom, position: [5, -5], MapNode: { childNodes: [Far] } }
                Far: { inherits: BattleRoom, position: [0, -10], MapNode: { childNodes: [End] } }
                End: { inherits: BossRoom, position: [0, -15], MapNode: { potentialMapData: [DollopPond, MothHour] } }
        """;

    public static Driver Boot(string? dataFolder = null)
    {
        var game = Driver.Game(new GameSetup { Yaml = Yaml, DataFolder = dataFolder });

        // The first controller to be made is the act's, so the scene's own gives way.
        Stage.SceneLoaded += scene =>
        {
            // The check on Origin leaves a TinyAct map alone if it is already in place.
            if (scene.Name == "ForestMap" && game.Map.Object.Origin?.Name != "TinyAct")
            {
                game.Map.Object.SetActive(false);
                game.Map.Object.Destroy();
                // Emptied before the spawn, so that TinyAct's controller does not find the
                // destroyed one still registered.
                Gorvax.Worldmap.MapController.instance = null;
                game.Spawn("TinyAct");
            }
        };
        return game;
    }

    public static Driver Start(string? dataFolder = null)
    {
        var game = Boot(dataFolder);
        game.StartRun();
        return game;
    }

    /// <summary>
    /// Single throws if no room, or more than one, has the name.
    /// </summary>
    public static MapNode Node(this Driver game, string name) =>
        game.Map.Nodes.Single(node => node.Object.Name == name);
}
