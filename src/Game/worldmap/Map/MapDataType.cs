namespace Gorvax.Worldmap;

/// <summary>Where a room's content came from, which is where a continued run looks for it again.</summary>
public enum MapDataType
{
    UNKNOWN,
    EASY_BATTLE,
    RANDOM_BATTLE,
    ELITE_BATTLE,
    BOSS,
    RANDOM_SCENARIO,
    TREASURE,
    PEG_MINIGAME,

    /// <summary>One of the room's own candidates.</summary>
    SPECIFIED,
}
