namespace Gorvax.Engine.Content;

/// <summary>An object tree described in content. It can be read, and live copies are spawned from it.</summary>
public sealed class Template : Asset
{
    public SceneObject Root { get; internal set; } = null!;

    public T? Get<T>() where T : class => Root.Get<T>();

    /// <inheritdoc cref="SceneObject.Copy"/>
    public SceneObject Spawn(SceneObject? parent = null, Action<SceneObject>? prepare = null) =>
        Root.Copy(parent, prepare);

    /// <inheritdoc cref="SceneObject.CopyAt"/>
    public SceneObject SpawnAt(Vector3 position, float? rotation = null, SceneObject? parent = null) =>
        Root.CopyAt(position, rotation, parent);
}
