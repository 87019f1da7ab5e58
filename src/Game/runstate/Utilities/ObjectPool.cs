namespace Gorvax;

/// <summary>A fixed stock of copies of one template. Activate one to take it, deactivate it to give it back.</summary>
public sealed class ObjectPool : Component
{
    /// <summary>What to stock at the start; none if the owner calls <see cref="CreatePool"/> itself.</summary>
    public Template? Prefab;

    [Content] private int _poolAmount = 10;

    public List<SceneObject> PooledObjects { get; } = [];
    public bool instantiated { get; private set; }

    public void CreatePool(int poolAmount, Template template)
    {
        (_poolAmount, Prefab, instantiated) = (poolAmount, template, true);
        for (var i = 0; i < poolAmount; i++)
        {
            PooledObjects.Add(template.Spawn(Object, static copy => copy.SetActive(false)));
        }
    }

    /// <summary>The first copy that is not in use, or null when all are.</summary>
    public SceneObject? GetPooledObject() => PooledObjects.Find(static copy => !copy.IsActive);

    public T? GetPooledObject<T>() where T : class => GetPooledObject()?.Get<T>();

    protected override void OnStart()
    {
        if (!instantiated && Prefab is not null)
        {
            CreatePool(_poolAmount, Prefab);
        }
    }
}
