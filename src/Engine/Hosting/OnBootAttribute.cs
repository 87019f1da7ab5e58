namespace Gorvax.Engine.Hosting;

/// <summary>
/// Marks a static method without parameters that runs before the first scene. It may run on another thread while the
/// content and preferences load, so it must touch neither, nor any scene.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class OnBootAttribute : Attribute;
