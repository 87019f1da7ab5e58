namespace Gorvax.Worldmap;

/// <summary>The kind of a room, as the map shows it.</summary>
public enum RoomType
{
    /// <summary>Rolled when the map is first shown.</summary>
    NONE,
    BATTLE,
    MINI_BOSS,
    TREASURE,
    STORE,
    SCENARIO,

    /// <summary>A surprise until it is entered.</summary>
    UNKNOWN,
    BOSS,
    PEG_MINIGAME,
}
