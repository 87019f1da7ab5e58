using Gorvax.Saving;
using Gorvax.Worldmap;

namespace Gorvax;

public sealed partial class MapNode
{
    public void SaveNode() =>
        new MapNodeSaveData(Object.Name, RoomType, _roomStatus, MapData?.Name, MapDataType, _selectedBossIndex).Save();

    /// <summary>Restores this room alone. Content that the game no longer has is chosen afresh on arrival.</summary>
    public void LoadNode()
    {
        if (!DataSerializer.HasKey(Object.Name))
        {
            return;
        }

        // The map decides where the boss is: a last room of another kind would lead nowhere.
        if (DataSerializer.Load<SaveObjectData>(Object.Name) is not MapNodeSaveData record
            || !Enum.IsDefined(record.RoomType) || !Enum.IsDefined(record.RoomStatus)
            || record.RoomType == RoomType.BOSS != (RoomType == RoomType.BOSS))
        {
            Log.Error("Null mapdata");
            return;
        }

        (RoomType, MapDataType, _selectedBossIndex) = (record.RoomType, record.MapDataType, record.SelectedBossIndex);
        MapData = FindSavedContent(record.MapDataName);
        SetActiveState(record.RoomStatus, recursive: false, setIcon: true);
    }

    private MapData? FindSavedContent(string? name)
    {
        if (_potentialMapData.Length > 0)
        {
            return Array.FindLast(_potentialMapData, candidate => candidate.Name == name);
        }

        return name is null || MapDataType == MapDataType.UNKNOWN
            ? null
            : Controller.GetMapDataByName(name, MapDataType);
    }
}
