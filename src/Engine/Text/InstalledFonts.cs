using SkiaSharp;

namespace Gorvax.Engine.Text;

/// <summary>The fonts of this machine, for characters that the game's own typeface lacks.</summary>
internal static class InstalledFonts
{
    private static readonly string Home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);

    private static readonly string[] Folders =
        ["/usr/share/fonts", "/usr/local/share/fonts", $"{Home}/.local/share/fonts", $"{Home}/.fonts"];

    private static readonly Lazy<(string Name, Lazy<SKTypeface?> Typeface)[]> Files = new(() =>
    [
        .. Folders.Where(Directory.Exists)
            .SelectMany(folder =>
                Directory.EnumerateFiles(folder, "*", new EnumerationOptions { RecurseSubdirectories = true }))
            .Where(path => Path.GetExtension(path) is ".ttf" or ".otf" or ".ttc")
            .Order(StringComparer.Ordinal)
            .Select(path => (Path.GetFileName(path), new Lazy<SKTypeface?>(() => SKTypeface.FromFile(path)))),
    ]);

    /// <summary>The typefaces that may have a character, likeliest first. Each is opened when reached.</summary>
    public static IEnumerable<SKTypeface> Candidates(int code, bool bold)
    {
        // Han characters differ by country, and Japanese is the only language of ours that has them.
        var style = bold ? SKFontStyle.Bold : SKFontStyle.Normal;
        var match = SKFontManager.Default.MatchCharacter(null, style, ["ja"], code);

        // On Linux, Skia knows of no installed fonts, so we go through the files ourselves.
        var files = Files.Value
            .OrderByDescending(file => file.Name.Contains("CJK") || file.Name.Contains("JP"))
            .ThenByDescending(file => file.Name.Contains("Sans"))
            .ThenByDescending(file => file.Name.Contains(bold ? "-Bold." : "-Regular."))
            .Select(file => file.Typeface.Value);
        return files.Prepend(match).OfType<SKTypeface>();
    }
}
