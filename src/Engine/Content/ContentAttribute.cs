namespace Gorvax.Engine.Content;

/// <summary>
/// Lets content set a private field or a property, and copies carry it, as they do every public field.
/// A member whose type is a non-nullable class must be given a value, by content or by its initialiser.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ContentAttribute : Attribute;
