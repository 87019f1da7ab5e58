namespace Gorvax.Engine.Dialogue;

/// <summary>Lets dialogue scripts call a method. They can reach nothing that is not marked.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class DialogueOperationAttribute : Attribute;
