namespace Gorvax;

/// <summary>Which kind of scene plays a room's content.</summary>
public enum SceneType
{
    NONE,
    BATTLE,
    TREASURE,
    STORE,
    SCENARIO,
    PEG_MINIGAME,
}
