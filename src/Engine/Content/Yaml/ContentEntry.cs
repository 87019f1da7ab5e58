namespace Gorvax.Engine.Content;

/// <summary>One key of a mapping, with its value and the line on which the key stands.</summary>
public sealed record ContentEntry(string Key, ContentNode Value, Location Location);
