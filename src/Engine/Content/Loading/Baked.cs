using System.Runtime.InteropServices;

namespace Gorvax.Engine.Content;

/// <summary>
/// What slow parsers made of the content when the game was packaged. Each result lies in a folder beside the program
/// under a fingerprint of its source, so a file that has been edited since is simply parsed again.
/// </summary>
public static class Baked
{
    internal static string Folder { get; set; } = Path.Combine(AppContext.BaseDirectory, "baked");

    /// <summary>Parses every YAML file and drawing of a content folder, and keeps the results in another.</summary>
    public static void Make(string contentFolder, string folder)
    {
        Directory.CreateDirectory(folder);
        BakeEach(".yaml", BakedYaml.Write);
        BakeEach(".svg", (source, writer) => new Artwork(source).Bake(writer));

        void BakeEach(string extension, Action<string, BinaryWriter> bake)
        {
            foreach (var file in ContentFiles.List(contentFolder, extension))
            {
                var source = File.ReadAllText(Path.Combine(contentFolder, file));
                using var writer = new BinaryWriter(File.Create(Path.Combine(folder, Fingerprint(source))));
                bake(source, writer);
            }
        }
    }

    /// <summary>What was made of this very text, if anything.</summary>
    internal static BinaryReader? Open(string source) =>
        Directory.Exists(Folder) && Path.Combine(Folder, Fingerprint(source)) is var path && File.Exists(path)
            ? new BinaryReader(new MemoryStream(File.ReadAllBytes(path)))
            : null;

    // FNV-1a. The runtime's own string hash differs with every start, and its digests are slow to load.
    private static string Fingerprint(string source)
    {
        var hash = 0xCBF29CE484222325;
        foreach (var unit in MemoryMarshal.Cast<char, ushort>(source))
        {
            hash = (hash ^ unit) * 0x100000001B3;
        }

        return hash.ToString("x16");
    }
}
