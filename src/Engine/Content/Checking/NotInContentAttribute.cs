namespace Gorvax.Engine.Content;

/// <summary>Excuses a component that no scene or template carries from being reported as unused.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class NotInContentAttribute(string reason) : Attribute
{
    public string Reason { get; } = reason;
}
