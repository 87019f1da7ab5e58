/*
 * Walks the parser's events by recursive descent: Read opens the document, ReadNode takes one
 * value, and ReadItems and ReadEntries call it again for whatever lies inside. The parser only
 * moves forward, so an instance reads its text once, and each method must consume its value to the
 * end. A syntax error is thrown and costs the whole file its entries, while a repeated key is only
 * added to Errors and reading goes on.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Gorvax.Engine.Content;

/// <summary>Turns the text of one YAML file into nodes that remember their lines.</summary>
internal sealed class YamlReader(string file, string text)
{
    private readonly Parser _parser = new(new StringReader(text));
    private readonly Dictionary<AnchorName, ContentNode> _anchors = [];

    public List<ContentError> Errors { get; } = [];

    /// <summary>The file's top-level entries; none if it cannot be read.</summary>
    public IReadOnlyList<ContentEntry> Read()
    {
        try
        {
            _parser.Consume<StreamStart>();
            if (!_parser.TryConsume<DocumentStart>(out var start))
            {
                return [];
            }

            var entries = ReadNode().Entries ?? throw Mistake(start, "a file is a mapping of names");
            _parser.Consume<DocumentEnd>();
            // Throws if a second document follows, and the entries already read are then given up
            // for an error.
            _parser.Consume<StreamEnd>();
            return entries;
        }
        catch (Exception exception) when (exception is YamlException or InvalidOperationException)
        {
            // Without a line from the exception, the parser's current event supplies one, or 1 if
            // there is none.
            var line = (exception as YamlException)?.Start.Line ?? _parser.Current?.End.Line ?? 1;
            Errors.Add(new ContentError(new Location(file, (int)line), $"bad YAML: {exception.Message}"));
            return [];
        }
    }

    private static YamlException Mistake(ParsingEvent at, string message) => new(at.Start, at.End, message);

    private ContentNode ReadNode()
    {
        if (_parser.TryConsume<AnchorAlias>(out var alias))
        {
            return _anchors.GetValueOrDefault(alias.Value) ?? throw Mistake(alias, $"no anchor '{alias.Value}'");
        }

        var start = _parser.Consume<NodeEvent>();
        // Only an unquoted null or ~ leaves the node without a value; in quotes it stays text.
        // Aliases were handled above, so the last case is a mapping.
        var node = start switch
        {
            Scalar { Style: ScalarStyle.Plain, Value: "null" or "~" } => new ContentNode { Location = At(start) },
            Scalar scalar => new ContentNode { Location = At(start), Text = scalar.Value },
            SequenceStart => new ContentNode { Location = At(start), Items = ReadItems() },
            _ => new ContentNode { Location = At(start), Entries = ReadEntries() },
        };
        if (!start.Anchor.IsEmpty)
        {
            // Stored once the node is complete, so an alias within its own anchored value finds
            // nothing and is an error.
            _anchors[start.Anchor] = node;
        }

        return node;
    }

    private List<ContentNode> ReadItems()
    {
        List<ContentNode> items = [];
        while (!_parser.TryConsume<SequenceEnd>(out _))
        {
            items.Add(ReadNode());
        }

        return items;
    }

    private List<ContentEntry> ReadEntries()
    {
        List<ContentEntry> entries = [];
        HashSet<string> keys = [];
        while (!_parser.TryConsume<MappingEnd>(out _))
        {
            var key = _parser.Consume<Scalar>();
            // The value is read before the key is tested, since the parser must get past it even
            // for a repeat. Given a: 1 and then a: 2, the 1 is kept.
            var entry = new ContentEntry(key.Value, ReadNode(), At(key));
            if (keys.Add(entry.Key))
            {
                entries.Add(entry);
            }
            else
            {
                Errors.Add(new ContentError(entry.Location, $"'{entry.Key}' is given twice"));
            }
        }

        return entries;
    }

    private Location At(ParsingEvent parsed) => new(file, (int)parsed.Start.Line);
}
