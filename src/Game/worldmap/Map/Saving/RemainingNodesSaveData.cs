namespace Gorvax.Worldmap;

/// <summary>One of the act's pools in a save: the names of its contents, in order.</summary>
public sealed class RemainingNodesSaveData(string nodeListName, List<string> mapNameList, MapDataType mapType)
    : SaveObjectData(deleteOnLose: true)
{
    public const string REMAINING_NODES_SAVE_KEY = "RemainingNodes_";

    public override string Name => REMAINING_NODES_SAVE_KEY + NodeListName;
    public string NodeListName { get; } = nodeListName;
    public List<string> MapNameList { get; } = mapNameList;
    public MapDataType MapType { get; } = mapType;
}
