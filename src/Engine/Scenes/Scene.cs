namespace Gorvax.Engine.Scenes;

/// <summary>A set of object trees that live and die together.</summary>
public sealed class Scene
{
    internal Scene(string name, int buildIndex = -1)
    {
        Name = name;
        BuildIndex = buildIndex;
    }

    public string Name { get; }

    /// <summary>The scene's place in the project's list, or -1 for one made at run time.</summary>
    public int BuildIndex { get; }

    public bool IsLoaded { get; private set; } = true;
    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    internal void Unload()
    {
        while (RootList.Count > 0)
        {
            RootList[0].DestroyNow();
        }

        IsLoaded = false;
    }
}
