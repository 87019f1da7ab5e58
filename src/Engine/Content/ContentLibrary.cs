namespace Gorvax.Engine.Content;

public sealed class ContentLibrary
{
    internal bool HasScene(string name) => false;

    internal SceneObject[] BuildScene(string name) => [];
}
