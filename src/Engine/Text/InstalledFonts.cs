using SkiaSharp;

namespace Gorvax.Engine.Text;

/// <summary>The fonts of this machine, for characters that the game's own typeface lacks.</summary>
internal static class InstalledFonts
{
    /// <summary>
    /// Faces that draw Japanese in its own shapes, as Windows, macOS and Linux install them, likeliest first. Han
    /// characters and full-width punctuation are shaped differently in each country, and a system that matches by
    /// language may hand out the Chinese cut of a face that is made for several.
    /// </summary>
    internal static readonly string[] JapaneseFamilies =
    [
        "Yu Gothic UI", "Meiryo UI", "Yu Gothic", "Meiryo",
        "Hiragino Sans", "Hiragino Kaku Gothic ProN",
        "Noto Sans CJK JP", "Source Han Sans JP", "Noto Sans JP", "IPAexGothic", "IPAGothic",
    ];

    private const int Kana = 'あ';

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

    private static readonly Lazy<SKTypeface?> Regular = new(() => ChooseJapanese(bold: false));
    private static readonly Lazy<SKTypeface?> Bold = new(() => ChooseJapanese(bold: true));

    /// <summary>The face that draws Japanese, chosen once for each weight and named in the log.</summary>
    internal static SKTypeface? Japanese(bool bold) => (bold ? Bold : Regular).Value;

    /// <summary>The typefaces that may have a character, likeliest first. Each is opened when reached.</summary>
    public static IEnumerable<SKTypeface> Candidates(int code, bool bold) =>
        Others(code, bold).Prepend(Japanese(bold)).OfType<SKTypeface>();

    /// <summary>
    /// The first of the Japanese families that <paramref name="byName"/> finds as itself, or else what
    /// <paramref name="fallback"/> finds. A font manager that lacks a family may answer with a stand-in of another name,
    /// and that is refused.
    /// </summary>
    internal static T? ChooseJapanese<T>(Func<string, T?> byName, Func<T, string> familyOf, Func<T?> fallback)
        where T : class =>
        JapaneseFamilies
            .Select(family => byName(family) is { } found
                              && string.Equals(familyOf(found), family, StringComparison.OrdinalIgnoreCase)
                ? found
                : null)
            .FirstOrDefault(found => found is not null) ?? fallback();

    private static SKTypeface? ChooseJapanese(bool bold)
    {
        var style = bold ? SKFontStyle.Bold : SKFontStyle.Normal;
        var chosen = ChooseJapanese(
            family => SKFontManager.Default.MatchFamily(family, style),
            typeface => typeface.FamilyName,
            () => Others(Kana, bold).OfType<SKTypeface>().FirstOrDefault(DrawsKana));
        var weight = bold ? "Bold Japanese" : "Japanese";
        Log.Info(chosen is null ? $"No installed font draws {weight}" : $"{weight} is drawn in {chosen.FamilyName}");
        return chosen;
    }

    private static bool DrawsKana(SKTypeface typeface)
    {
        using var font = new SKFont(typeface);
        return font.GetGlyph(Kana) != 0;
    }

    private static IEnumerable<SKTypeface?> Others(int code, bool bold)
    {
        var style = bold ? SKFontStyle.Bold : SKFontStyle.Normal;
        yield return SKFontManager.Default.MatchCharacter(null, style, ["ja"], code);

        // On Linux, Skia knows of no installed fonts, so we go through the files ourselves.
        var files = Files.Value
            .OrderByDescending(file => file.Name.Contains("CJK") || file.Name.Contains("JP"))
            .ThenByDescending(file => file.Name.Contains("Sans"))
            .ThenByDescending(file => file.Name.Contains(bold ? "-Bold." : "-Regular."));
        foreach (var file in files)
        {
            yield return file.Typeface.Value;
        }
    }
}
