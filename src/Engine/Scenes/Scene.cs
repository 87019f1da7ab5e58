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

    /// <summary>The world of this scene's colliders: its own if it was made with one, else the main world.</summary>
    public PhysicsWorld Physics => OwnPhysics ?? PhysicsWorld.Main;

    internal PhysicsWorld? OwnPhysics { get; init; }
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
