namespace Gorvax.Engine.Scenes;

/// <summary>The scenes that are loaded now: changing them, and finding things in them.</summary>
public static class Stage
{
    private static readonly List<Scene> Extras = [];
    private static Scene _kept = new("Kept");
    private static string? _requested;

    /// <summary>Raised between the new scene's OnEnable and its OnStart.</summary>
    public static event Action<Scene>? SceneLoaded;

    public static Scene Active { get; private set; } = new("Empty");

    internal static Scene Kept => _kept;

    /// <summary>The names of the project's scenes, by build index.</summary>
    public static IReadOnlyList<string> SceneNames => Runtime.Current.Project.Scenes;

    /// <summary>Whether another scene will be loaded at the end of this frame.</summary>
    public static bool IsLoading => _requested is not null;

    /// <summary>The active scene and that of the kept objects. Those made at run time are not searched.</summary>
    public static IEnumerable<Scene> Scenes => [Active, _kept];

    /// <summary>Replaces the active scene at the end of the frame. The last request of a frame wins.</summary>
    public static void Load(string name)
    {
        if (Runtime.Current.Content.HasScene(name))
        {
            _requested = name;
        }
        else
        {
            Log.Error($"There is no scene named '{name}'.");
        }
    }

    public static void Load(int buildIndex) => Load(SceneNames.ElementAtOrDefault(buildIndex) ?? $"#{buildIndex}");

    /// <summary>Builds a scene's objects into the active one, on top of what is there.</summary>
    public static void Add(string name) => Populate(Runtime.Current.Content.BuildScene(name), name);

    /// <summary>Makes an empty scene that lives as long as the active one.</summary>
    public static Scene CreateScene(string name, bool ownPhysics = false)
    {
        Extras.Add(new Scene(name) { OwnPhysics = ownPhysics ? new PhysicsWorld() : null });
        return Extras[^1];
    }

    /// <summary>Makes the object a root that survives scene loads.</summary>
    public static void Keep(SceneObject survivor) => survivor.MoveTo(_kept);

    /// <summary>The first active object with the tag.</summary>
    public static SceneObject? FindWithTag(string tag) => ActiveObjects().FirstOrDefault(each => each.Tag == tag);

    public static List<SceneObject> FindAllWithTag(string tag) => [.. ActiveObjects().Where(each => each.Tag == tag)];

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? FindNamed(string name) => ActiveObjects().FirstOrDefault(each => each.Name == name);

    /// <summary>The first component of a class or interface. This walks every scene: keep what you find.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class =>
        Roots(includeInactive).Select(root => root.GetInChildren<T>(includeInactive)).OfType<T>().FirstOrDefault();

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. Roots(includeInactive).SelectMany(root => root.GetAllInChildren<T>(includeInactive))];

    internal static void LoadRequested()
    {
        if (_requested is not { } name)
        {
            return;
        }

        _requested = null;
        var roots = Runtime.Current.Content.BuildScene(name);
        UnloadActive();

        Active = new Scene(name, Runtime.Current.Project.Scenes.IndexOf(name));
        Populate(roots, name);
        Announce(Active);
    }

    /// <summary>Destroys everything, the kept objects too, and leaves an empty stage.</summary>
    internal static void Clear()
    {
        UnloadActive();
        _kept.Unload();
        (Active, _kept, _requested, SceneLoaded) = (new Scene("Empty"), new Scene("Kept"), null, null);
    }

    private static void Populate(SceneObject[] roots, string name)
    {
        Array.ForEach(roots, static root => root.Attach(null, Active));
        SceneObject.RefreshActivity(roots);
        Log.Info($"Loaded scene {name}");
    }

    private static void UnloadActive()
    {
        // What dies in one scene may leave something behind in another, as an effect does in the active one.
        while (Extras.Prepend(Active).FirstOrDefault(scene => scene.IsLoaded || scene.Roots.Any()) is { } next)
        {
            next.Unload();
        }

        Extras.Clear();
        PhysicsWorld.Main.StartAfresh();
    }

    private static void Announce(Scene scene)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(SceneLoaded))
        {
            try
            {
                listener(scene);
            }
            catch (Exception exception)
            {
                Log.Fault(listener.Target, exception);
            }
        }
    }

    private static IEnumerable<SceneObject> Roots(bool includeInactive) =>
        Scenes.SelectMany(scene => scene.Roots).Where(root => includeInactive || root.IsActive);

    private static IEnumerable<SceneObject> ActiveObjects() =>
        Roots(includeInactive: false).SelectMany(root => root.SelfAndDescendants()).Where(each => each.IsActive);
}
