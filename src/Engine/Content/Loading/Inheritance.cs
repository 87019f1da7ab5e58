/*
 * Resolves "inherits" by turning a node's bases into flattened nodes and merging them from left to
 * right, with the node's own entries last, so that a later base wins over an earlier one and the
 * node wins over both. Named definitions pass through a cache and a check for loops; objects below
 * "children" take the same path without a name. Mistakes go to the library's report, and the merge
 * carries on with what is left.
 */
namespace Gorvax.Engine.Content;

/// <summary>
/// Folds what a definition inherits into it. Mappings merge key by key; texts and lists replace. A component merges
/// with an inherited one of a parent or child class, and the more derived class is kept.
/// </summary>
internal sealed class Inheritance(ContentLibrary library)
{
    public const string InheritsKey = "inherits";
    public const string ChildrenKey = "children";

    private readonly Dictionary<string, ContentNode> _flattened = [];
    /// <summary>
    /// Holds the definitions whose flattening has begun but not ended; meeting one of them again
    /// means a loop.
    /// </summary>
    private readonly HashSet<string> _underway = [];

    /// <summary>The names that some flattened definition inherits.</summary>
    public HashSet<string> Bases { get; } = [];

    public ContentNode Flatten(ContentEntry definition)
    {
        if (_flattened.TryGetValue(definition.Key, out var flat))
        {
            return flat;
        }

        if (!_underway.Add(definition.Key))
        {
            // The empty mapping ends the recursion and is not cached here. The outer call for the
            // same name still finishes and caches its own result.
            library.Report(definition.Location, $"'{definition.Key}' inherits from itself");
            return new ContentNode { Location = definition.Location, Entries = [] };
        }

        flat = Flatten(definition.Value);
        _underway.Remove(definition.Key);
        return _flattened[definition.Key] = flat;
    }

    public ContentNode Flatten(ContentNode node)
    {
        if (node.Entries is null)
        {
            return node;
        }

        // Only this level and the objects below "children" are flattened; an "inherits" inside a
        // component's value stays as it is.
        var own = node.Entries
            .Where(entry => entry.Key != InheritsKey)
            .Select(entry => entry.Key == ChildrenKey ? entry with { Value = FlattenEach(entry.Value) } : entry);
        var bases = (node[InheritsKey]?.AsList ?? []).Select(FlattenBase).OfType<ContentNode>();
        // Appending the node itself gives Aggregate at least one element, without which it would
        // throw for a node with no bases.
        return bases.Append(new ContentNode { Location = node.Location, Entries = [.. own] }).Aggregate(Merge);
    }

    /// <summary>Flattens every object of a scene, or of a "children" mapping.</summary>
    public ContentNode FlattenEach(ContentNode objects) => objects.Entries is null ? objects : new ContentNode
    {
        Location = objects.Location,
        Entries = [.. objects.Entries.Select(child => child with { Value = Flatten(child.Value) })],
    };

    private ContentNode? FlattenBase(ContentNode name)
    {
        var definitions = library.Files.Definitions;
        if (definitions.TryGetValue(name.Text ?? "", out var definition))
        {
            Bases.Add(definition.Key);
            return Flatten(definition);
        }

        var hint = Suggestion.For(name.Text ?? "", definitions.Keys);
        library.Report(name.Location, $"nothing named {name} to inherit{hint}");
        return null;
    }

    private ContentNode Merge(ContentNode inherited, ContentNode own) => Merge(inherited, own, keysAreNames: false);

    private ContentNode Merge(ContentNode inherited, ContentNode own, bool keysAreNames)
    {
        if (inherited.Entries is null || own.Entries is null)
        {
            // Nothing written after a key keeps the inherited mapping, while a null replaces it.
            // TreeBuilder skips null components and children, so null removes what was inherited.
            return inherited.Entries is not null && own.Text == "" ? inherited : own;
        }

        var merged = inherited.Entries.ToList();
        var inheritedCount = merged.Count;
        foreach (var entry in own.Entries)
        {
            var key = ContentMember.KeyOf(entry.Key);
            var index = merged.FindIndex(each => ContentMember.KeyOf(each.Key) == key);
            if (index < 0 && !keysAreNames)
            {
                // Only the places taken from the inherited side are searched by class, so
                // components newly added by this node are not folded into one another.
                index = merged.FindIndex(0, inheritedCount, each => Derives(entry, each) || Derives(each, entry));
            }

            if (index < 0)
            {
                merged.Add(entry);
                continue;
            }

            var old = merged[index];
            // Keys directly below "children" are object names and must not be matched as classes.
            // One level further down they are component keys again.
            var value = Merge(old.Value, entry.Value, keysAreNames: !keysAreNames && entry.Key == ChildrenKey);
            // If BoxCollider derives from Collider, an inherited BoxCollider merged with an own
            // Collider stays a BoxCollider with the own values on top.
            merged[index] = new ContentEntry(Derives(old, entry) ? old.Key : entry.Key, value, entry.Location);
        }

        return new ContentNode { Location = own.Location, Entries = merged };
    }

    /// <summary>
    /// The whole key is looked up, so "CircleCollider#2" finds no class and merges only by equal
    /// key.
    /// </summary>
    private bool Derives(ContentEntry child, ContentEntry parent) =>
        library.Types.Find(parent.Key, typeof(Component)) is { } parentType
        && library.Types.Find(child.Key, parentType) is { } childType && childType != parentType;
}
