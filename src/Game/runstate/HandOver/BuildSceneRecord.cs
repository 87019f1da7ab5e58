namespace Gorvax.SceneListing;

/// <summary>One scene of the game: its file below the content folder and its place in the build order.</summary>
public sealed record BuildSceneRecord(string Path, int BuildIndex)
{
    public string Name => System.IO.Path.GetFileNameWithoutExtension(Path);

    public bool IsLoaded => Stage.Active.BuildIndex == BuildIndex;

    public override string ToString() => $"[{BuildIndex}] \"{Name}\" ({Path})";
}
