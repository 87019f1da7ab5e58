/*
 * Carries what MapNode.SaveNode writes and LoadNode reads back; content is kept by name alone, so
 * LoadNode has to find it again among the room's candidates or the act's pools.
 */
namespace Gorvax.Worldmap;

/// <summary>One room in a save, under the name of its object.</summary>
public sealed class MapNodeSaveData(
    string name, RoomType roomType, RoomState roomStatus, string? mapDataName, MapDataType mapDataType, int bossIndex)
    : SaveObjectData(deleteOnLose: true)
{
    public RoomType RoomType { get; } = roomType;
    public RoomState RoomStatus { get; } = roomStatus;
    public string? MapDataName { get; } = mapDataName;
    public MapDataType MapDataType { get; } = mapDataType;
    /// <summary>
    /// Is -1 while no boss has been rolled.
    /// </summary>
    public int SelectedBossIndex { get; } = bossIndex;
    public override string Name { get; } = name;
}
