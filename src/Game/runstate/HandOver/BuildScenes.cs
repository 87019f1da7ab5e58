namespace Gorvax.SceneListing;

/// <summary>The game's scenes in build order, as the project lists them.</summary>
public static class BuildScenes
{
    public static BuildSceneRecord[] Records =>
        [.. Stage.SceneNames.Select((name, index) => new BuildSceneRecord($"scenes/{name}.yaml", index))];
}
