namespace Gorvax.Engine.Hosting;

/// <summary>Marks a static method without parameters that runs before the first scene.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class OnBootAttribute : Attribute;
