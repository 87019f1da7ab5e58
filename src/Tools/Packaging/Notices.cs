using System.Text.Json;
using System.Xml.Linq;

namespace Gorvax.Tools.Packaging;

/// <summary>Gathers from the packages who made each library in a published game, and on what terms.</summary>
internal sealed class Notices(string packagesFolder, TextWriter output)
{
    private const string RuntimePrefix = "runtimepack.";

    /// <summary>Each licence text, with the first library that brought it. Several packages carry the same.</summary>
    private readonly OrderedDictionary<string, string> _texts = [];

    public void Write(string publishedFolder)
    {
        output.WriteLine($"{App.Name} contains the following work of others.");
        foreach (var library in LibrariesIn(publishedFolder))
        {
            Describe(Path.Combine(packagesFolder, library.ToLowerInvariant()));
        }

        // The package of the bindings carries the native library too, but says nothing of it.
        Heading("Simple DirectMedia Layer");
        output.WriteLine($"Copyright (C) Sam Lantinga\nLicence: {Linked("Zlib")}");

        Heading("The typeface");
        output.WriteLine(TypefaceNotice.Read());

        foreach (var (text, origin) in _texts)
        {
            Heading(origin);
            output.WriteLine(text);
        }
    }

    /// <summary>The name/version of each package that gave the game a file.</summary>
    private static List<string> LibrariesIn(string folder)
    {
        using var manifest = JsonDocument.Parse(File.ReadAllText(Path.Combine(folder, $"{App.Name}.deps.json")));
        var libraries = manifest.RootElement.GetProperty("libraries").EnumerateObject()
            .Where(library => library.Value.GetProperty("type").GetString() is "package" or "runtimepack");
        return [.. libraries.Select(library => library.Name.Replace(RuntimePrefix, "")).Order()];
    }

    private static string Linked(string licence) => $"{licence}, https://spdx.org/licenses/{licence}.html";

    private void Describe(string package)
    {
        var fields = XDocument.Load(Directory.GetFiles(package, "*.nuspec").Single()).Descendants()
            .ToLookup(field => field.Name.LocalName, field => field.Value);
        var name = $"{fields["id"].First()} {fields["version"].First()}";
        var licence = fields["license"].FirstOrDefault() ?? throw new InvalidDataException($"{name} has no licence.");
        Heading(name);
        output.WriteLine($"By {fields["authors"].First()}");
        output.WriteLine(string.Join('\n', [.. fields["copyright"], .. fields["projectUrl"]]));
        output.WriteLine($"Licence: {Linked(licence)}");

        foreach (var file in new DirectoryInfo(package).GetFiles().Where(IsNotice).OrderBy(file => file.Name))
        {
            _texts.TryAdd(File.ReadAllText(file.FullName).ReplaceLineEndings("\n"), $"{file.Name} of {name}");
        }
    }

    private static bool IsNotice(FileInfo file) =>
        file.Name.Contains("license", StringComparison.OrdinalIgnoreCase)
        || file.Name.Contains("notice", StringComparison.OrdinalIgnoreCase);

    private void Heading(string title) => output.WriteLine($"\n{title}\n{new string('=', title.Length)}");
}
