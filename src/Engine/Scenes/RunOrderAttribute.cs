namespace Gorvax.Engine.Scenes;

/// <summary>Puts a component before (negative) or after (positive) the others in every phase of the frame.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class RunOrderAttribute(int order) : Attribute
{
    public int Order { get; } = order;
}
