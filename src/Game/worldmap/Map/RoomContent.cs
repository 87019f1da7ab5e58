namespace Gorvax.Worldmap;

/// <summary>What was chosen for a room, if anything, and from which pool.</summary>
public readonly record struct RoomContent(MapData? Data, MapDataType Type);
