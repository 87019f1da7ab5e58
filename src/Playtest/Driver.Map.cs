using Gorvax.Worldmap;

namespace Gorvax.Playtest;

// Going straight to a map, and moving over it without playing its rooms.
public sealed partial class Driver
{
    /// <summary>The map of the act that is being played.</summary>
    public MapController Map => MapController.instance ?? throw new InvalidOperationException("There is no map.");

    public bool IsOnMap => MapController.IsMapScene(Stage.Active.Name);

    /// <summary>Starts a run as the main menu would, in any act, and steps until its map is set up.</summary>
    public void StartRun(string map = "ForestMap") => EnterRun(map, isNew: true);

    public void ContinueRun(string map = "ForestMap") => EnterRun(map, isNew: false);

    /// <summary>Steps until the marker has walked into its next room.</summary>
    public MapNode WalkIntoRoom()
    {
        Until(() => !IsOnMap);
        Step();
        return StaticGameData.currentNode!;
    }

    /// <summary>Walks into the next room and leaves it at once, for one of its children.</summary>
    public MapNode SkipRoom(int child = 0)
    {
        var room = WalkIntoRoom();
        StaticGameData.chosenNextNodeIndex = child;
        Tweens.KillAll();
        Map.ProceedAfterBattle();
        Step(2);
        return room;
    }

    private void EnterRun(string map, bool isNew)
    {
        var choice = Asset<LoadMapData>("LoadMapData");
        (choice.SceneToLoad, choice.NewGame, choice.ContinueGame) = (map, isNew, !isNew);
        Runtime.Enter("PostMainMenu");
        Until(() => IsOnMap || Stage.FindNamed("Gift") is not null);
        Step();
    }
}
