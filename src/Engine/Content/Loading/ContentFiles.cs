namespace Gorvax.Engine.Content;

/// <summary>The YAML of a content folder, parsed but not yet understood. It never changes, so boots share it.</summary>
internal sealed class ContentFiles
{
    private const string ScenesFolder = "scenes/";
    private const string TextFolder = "text/";

    /// <summary>Says of a definition that nothing in the game uses it, and that this is meant.</summary>
    private const string KeptKey = "kept";

    private static readonly Dictionary<string, ParsedFile[]> ParsedFolders = [];

    public ContentFiles(string? folder, string? extraYaml)
    {
        foreach (var file in folder is null ? [] : ParseFolder(folder))
        {
            Add(file);
        }

        if (extraYaml is not null)
        {
            Add(Parse("extra.yaml", extraYaml));
        }
    }

    /// <summary>Every template and asset, by its name.</summary>
    public Dictionary<string, ContentEntry> Definitions { get; } = [];

    /// <summary>The definitions that say <c>kept: true</c>. The mark is taken out of the definition itself.</summary>
    public HashSet<string> Kept { get; } = [];

    /// <summary>The root objects of each scene.</summary>
    public Dictionary<string, ContentNode> Scenes { get; } = [];

    /// <summary>The terms of each language, by its code.</summary>
    public Dictionary<string, Dictionary<string, ContentEntry>> Texts { get; } = [];

    /// <summary>The definitions that something inherits, wherever that is written.</summary>
    public HashSet<string> InheritedNames => field ??=
        [.. Definitions.Values.Select(definition => definition.Value).Concat(Scenes.Values).SelectMany(BasesIn)];

    public List<ContentError> Errors { get; } = [];

    /// <summary>The files below a folder, with forward slashes and in the same order on every machine.</summary>
    public static IEnumerable<string> List(string folder, string extension) => !Directory.Exists(folder)
        ? []
        : Directory.EnumerateFiles(folder, $"*{extension}", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(folder, path).Replace('\\', '/'))
            .Order(StringComparer.Ordinal);

    private static IEnumerable<string> BasesIn(ContentNode node) =>
        node.Items?.SelectMany(BasesIn) ?? (node.Entries ?? []).SelectMany(entry => entry.Key == Inheritance.InheritsKey
            ? entry.Value.AsList.Select(name => name.Text ?? "")
            : BasesIn(entry.Value));

    private static ParsedFile[] ParseFolder(string folder)
    {
        if (!ParsedFolders.TryGetValue(folder, out var files))
        {
            string[] names = [.. List(folder, ".yaml")];
            files = new ParsedFile[names.Length];
            Parallel.For(0, names.Length, i =>
                files[i] = Parse(names[i], File.ReadAllText(Path.Combine(folder, names[i]))));
            ParsedFolders[folder] = files;
        }

        return files;
    }

    private static ParsedFile Parse(string name, string text)
    {
        using var baked = Baked.Open(text);
        if (baked is not null)
        {
            return new ParsedFile(name, BakedYaml.ReadEntries(baked, name), []);
        }

        var reader = new YamlReader(name, text);
        return new ParsedFile(name, reader.Read(), reader.Errors);
    }

    private void Add(ParsedFile file)
    {
        Errors.AddRange(file.Errors);
        if (file.Name.StartsWith(ScenesFolder, StringComparison.Ordinal))
        {
            var roots = new ContentNode { Location = new Location(file.Name, 1), Entries = file.Entries };
            Scenes[Path.GetFileNameWithoutExtension(file.Name)] = roots;
        }
        else if (file.Name.StartsWith(TextFolder, StringComparison.Ordinal))
        {
            var language = file.Name.Split('/')[1];
            Texts.TryAdd(language, []);
            AddNames(Texts[language], file);
        }
        else
        {
            AddNames(Definitions, file with { Entries = [.. file.Entries.Select(Unmarked)] });
        }
    }

    private ContentEntry Unmarked(ContentEntry definition)
    {
        if (definition.Value[KeptKey] is not { } mark)
        {
            return definition;
        }

        if (mark.Text == "true")
        {
            Kept.Add(definition.Key);
        }
        else if (mark.Text != "false")
        {
            Errors.Add(new ContentError(mark.Location, $"'{KeptKey}' is true or false, not {mark}"));
        }

        var rest = definition.Value.Entries!.Where(entry => entry.Key != KeptKey).ToList();
        return definition with { Value = new ContentNode { Location = definition.Value.Location, Entries = rest } };
    }

    private void AddNames(Dictionary<string, ContentEntry> table, ParsedFile file)
    {
        foreach (var entry in file.Entries.Where(entry => !table.TryAdd(entry.Key, entry)))
        {
            Errors.Add(new ContentError(entry.Location, $"'{entry.Key}' is already at {table[entry.Key].Location}"));
        }
    }

    private sealed record ParsedFile(string Name, IReadOnlyList<ContentEntry> Entries, List<ContentError> Errors);
}
