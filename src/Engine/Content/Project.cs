namespace Gorvax.Engine.Content;

/// <summary>The settings of the whole game: the asset named "Project".</summary>
public sealed class Project : Asset
{
    /// <summary>The scenes in build order. The game starts in the first.</summary>
    public List<string> Scenes = [];

    public List<string> Layers = ["Default"];

    /// <summary>The only layers that a layer's colliders meet. One that is not listed meets all who meet it.</summary>
    public Dictionary<string, List<string>> LayersMeetOnly = [];

    public Vector2 Gravity = new(0, -9.81f);

    /// <summary>The keys behind every named action. Without any, no action ever fires.</summary>
    public InputMap Controls = new();

    /// <summary>Spawned before the first scene and kept for the life of the application.</summary>
    public List<Template> Services = [];

    /// <summary>Assets that code asks for by name, so that nothing in content refers to them.</summary>
    public List<Asset> Roots = [];
}
