namespace Gorvax;

/// <summary>Hands out one shared copy of each template, made when it is first asked for.</summary>
public sealed class ObjectPoolerDict : Component
{
    private readonly Dictionary<Template, SceneObject> _pooledPrefabsDict = [];

    public SceneObject InstantiateObject(Template template) =>
        _pooledPrefabsDict.GetValueOrDefault(template) is { IsDestroyed: false } shared
            ? shared
            : _pooledPrefabsDict[template] = template.Spawn();

    protected override void OnDisable() => _pooledPrefabsDict.Clear();
}
