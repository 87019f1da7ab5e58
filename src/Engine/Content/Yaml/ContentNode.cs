namespace Gorvax.Engine.Content;

/// <summary>
/// A value as it was written in a content file: a text, a list or a mapping. A field of this type receives it
/// unread, for those who have a notation of their own.
/// </summary>
public sealed class ContentNode
{
    public required Location Location { get; init; }

    public string? Text { get; init; }
    public IReadOnlyList<ContentNode>? Items { get; init; }
    public IReadOnlyList<ContentEntry>? Entries { get; init; }

    /// <summary>Written as <c>null</c> or <c>~</c>.</summary>
    public bool IsNull => Text is null && Items is null && Entries is null;

    /// <summary>The items of a list; a lone value counts as a list of one.</summary>
    public IReadOnlyList<ContentNode> AsList => Items ?? [this];

    public ContentNode? this[string key] => Entries?.FirstOrDefault(entry => entry.Key == key)?.Value;

    public override string ToString() =>
        Text is not null ? $"'{Text}'" : Items is not null ? "a list" : Entries is not null ? "a mapping" : "null";
}
