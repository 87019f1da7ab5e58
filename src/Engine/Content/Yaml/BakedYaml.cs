/*
 * Stores parsed YAML as a compact stream and reads it back into the same kind of nodes. Entries
 * are a count followed by line, key and node for each; a node is its line, a kind byte and then
 * its content, which may nest further. The stream has no markers to recover by, so the reading and
 * writing methods must change together. File names are not stored and are supplied by the reader's
 * caller.
 */
namespace Gorvax.Engine.Content;

/// <summary>The nodes of a YAML file in the binary form that <see cref="Baked"/> keeps.</summary>
internal static class BakedYaml
{
    /// <summary>
    /// The numeric values are written to the stream, so reordering the names changes the meaning of
    /// data already stored.
    /// </summary>
    private enum Kind : byte
    {
        Null,
        Text,
        List,
        Mapping,
    }

    /// <exception cref="ContentException">The text is not sound YAML.</exception>
    public static void Write(string text, BinaryWriter writer)
    {
        var reader = new YamlReader("", text);
        // Reading must come first because it fills Errors. The entries are written before the
        // check, so after an exception the writer's output is to be thrown away.
        WriteEntries(reader.Read(), writer);
        if (reader.Errors.Count > 0)
        {
            throw new ContentException(reader.Errors);
        }
    }

    public static ContentEntry[] ReadEntries(BinaryReader reader, string file)
    {
        var entries = new ContentEntry[reader.ReadInt32()];
        for (var i = 0; i < entries.Length; i++)
        {
            // The line is read on its own because it precedes the key in the stream, though the
            // constructor takes it last. The arguments are then evaluated from left to right, key
            // before node, which matches the writing order.
            var location = new Location(file, reader.ReadInt32());
            entries[i] = new ContentEntry(reader.ReadString(), ReadNode(reader, file), location);
        }

        return entries;
    }

    private static ContentNode[] ReadItems(BinaryReader reader, string file)
    {
        var items = new ContentNode[reader.ReadInt32()];
        for (var i = 0; i < items.Length; i++)
        {
            items[i] = ReadNode(reader, file);
        }

        return items;
    }

    private static ContentNode ReadNode(BinaryReader reader, string file)
    {
        var location = new Location(file, reader.ReadInt32());
        // Any byte other than the three named kinds gives a node without content, which is how a
        // null is represented.
        return (Kind)reader.ReadByte() switch
        {
            Kind.Text => new ContentNode { Location = location, Text = reader.ReadString() },
            Kind.List => new ContentNode { Location = location, Items = ReadItems(reader, file) },
            Kind.Mapping => new ContentNode { Location = location, Entries = ReadEntries(reader, file) },
            _ => new ContentNode { Location = location },
        };
    }

    private static void WriteEntries(IReadOnlyList<ContentEntry> entries, BinaryWriter writer)
    {
        writer.Write(entries.Count);
        foreach (var entry in entries)
        {
            writer.Write(entry.Location.Line);
            writer.Write(entry.Key);
            WriteNode(entry.Value, writer);
        }
    }

    private static void WriteNode(ContentNode node, BinaryWriter writer)
    {
        writer.Write(node.Location.Line);
        switch (node)
        {
            // An empty text is still a text here and not a null; ValueReader depends on that
            // difference, taking the first for an empty mapping.
            case { Text: { } text }:
                writer.Write((byte)Kind.Text);
                writer.Write(text);
                break;
            case { Items: { } items }:
                writer.Write((byte)Kind.List);
                writer.Write(items.Count);
                items.ToList().ForEach(item => WriteNode(item, writer));
                break;
            case { Entries: { } entries }:
                writer.Write((byte)Kind.Mapping);
                WriteEntries(entries, writer);
                break;
            default:
                writer.Write((byte)Kind.Null);
                break;
        }
    }
}
