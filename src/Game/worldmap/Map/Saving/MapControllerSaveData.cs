namespace Gorvax.Worldmap;

/// <summary>Where a saved run stands: its act, its last room and the way that was chosen from there.</summary>
public sealed class MapControllerSaveData(
    string sceneName,
    string previousNodeName,
    int chosenNextNodeIndex,
    int backgroundIndex,
    int currentRoomCount,
    int bombChestsOpened,
    int numEasyBattles) : SaveObjectData(deleteOnLose: true)
{
    public const string MAP_CONTROLLER_SAVE_KEY = SaveManager.RunKey;

    /// <summary>Stands for the last room while the act's first has not been entered.</summary>
    public const string STARTING_NODE = "START";

    public override string Name => MAP_CONTROLLER_SAVE_KEY;
    public string SceneName { get; } = sceneName;
    public string PreviousNodeName { get; } = previousNodeName;
    public int ChosenNextNodeIndex { get; } = chosenNextNodeIndex;
    public int BackgroundIndex { get; } = backgroundIndex;
    public int CurrentRoomCount { get; } = currentRoomCount;
    public int BombChestsOpened { get; } = bombChestsOpened;
    public int NumEasyBattles { get; } = numEasyBattles;
}
