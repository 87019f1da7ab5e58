namespace Gorvax;

/// <summary>What a room holds. The map dresses it for the current act and hands it to the room's scene.</summary>
public abstract class MapData : Asset
{
    public Template? backgroundOverride;
    public Template? pegboardFrameOverride;
    public Template? assignedBackground;
    public Template? assignedPegboardFrame;

    /// <summary>Drawing this content from a pool does not use it up.</summary>
    public bool ignoreRemove;

    [Content] private Music? _musicOverride;
    [Content] private string _sceneOverride = "";

    public Template? background
    {
        get => backgroundOverride ?? assignedBackground;
        set => assignedBackground = value;
    }

    public Template? pegboardFrame
    {
        get => pegboardFrameOverride ?? assignedPegboardFrame;
        set => assignedPegboardFrame = value;
    }

    public abstract SceneType GetSceneType();

    public Music? GetMusicOverride() => _musicOverride;

    public string GetSceneOverride() => _sceneOverride;
}
