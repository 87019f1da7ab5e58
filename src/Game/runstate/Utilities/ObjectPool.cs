namespace Gorvax;

/// <summary>A fixed number of copies of a template. Activating one takes it, and deactivating it gives it back.</summary>
public sealed class ObjectPool : Component
{
    public Template? Prefab;

    [Content] private int _poolAmount = 10;

    public List<SceneObject> PooledObjects { get; } = [];

    public bool instantiated { get; private set; }

    public void CreatePool(int poolAmount, Template prefab)
    {
        (_poolAmount, Prefab) = (poolAmount, prefab);
        for (var i = 0; i < poolAmount; i++)
        {
            PooledObjects.Add(prefab.Spawn(Object, static copy => copy.SetActive(false)));
        }

        instantiated = true;
    }

    /// <summary>The first copy that is not in use, or null when all are.</summary>
    public SceneObject? GetPooledObject() => PooledObjects.Find(static pooled => !pooled.IsActive);

    public T? GetPooledObject<T>() where T : class => GetPooledObject()?.Get<T>();

    protected override void OnStart()
    {
        if (!instantiated && Prefab is not null)
        {
            CreatePool(_poolAmount, Prefab);
        }
    }
}
