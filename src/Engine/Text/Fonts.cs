using System.Collections.Concurrent;
using SkiaSharp;

namespace Gorvax.Engine.Text;

/// <summary>Finds a shape for each character: in the game's own typeface, or else in an installed one.</summary>
public static class Fonts
{
    private const float MeasuringSize = 256;

    private static readonly SKTypeface Medium = LoadEmbedded("Inter-Medium.ttf");
    private static readonly SKTypeface Bold = LoadEmbedded("Inter-Bold.ttf");
    private static readonly ConcurrentDictionary<(int Code, bool Bold), Glyph> Glyphs = new();

    // Han characters differ by country, and Japanese is the only language of ours that has them.
    private static readonly Lazy<string[]> InstalledFamilies = new(() =>
    [
        .. SKFontManager.Default.FontFamilies
            .OrderByDescending(name => name.Contains("JP", StringComparison.Ordinal))
            .ThenByDescending(name => name.Contains("Sans", StringComparison.Ordinal))
            .ThenBy(name => name, StringComparer.Ordinal),
    ]);

    /// <summary>Whether this machine has a shape for every character of the text.</summary>
    public static bool CanDraw(string text) =>
        text.EnumerateRunes().All(rune => rune.Value < ' ' || Find(rune.Value, bold: false).Id != 0);

    internal static Glyph Find(int code, bool bold) =>
        Glyphs.GetOrAdd((code, bold), static key => Search(key.Code, key.Bold));

    /// <summary>A font whose widths do not depend on the size of the window.</summary>
    internal static SKFont Scalable(SKTypeface typeface, float size) => new(typeface, size)
    {
        Hinting = SKFontHinting.None,
        LinearMetrics = true,
        Subpixel = true,
        BaselineSnap = false,
        Edging = SKFontEdging.Antialias,
    };

    private static Glyph Search(int code, bool bold)
    {
        var own = Measure(bold ? Bold : Medium, code);
        return own.Id != 0
            ? own
            : Installed(code, bold ? SKFontStyle.Bold : SKFontStyle.Normal)
                .OfType<SKTypeface>()
                .Select(typeface => Measure(typeface, code))
                .FirstOrDefault(glyph => glyph.Id != 0, own);
    }

    private static IEnumerable<SKTypeface?> Installed(int code, SKFontStyle style)
    {
        yield return SKFontManager.Default.MatchCharacter(null, style, ["ja"], code);

        // On Linux the font manager cannot search by character, so every family is asked in turn.
        foreach (var family in InstalledFamilies.Value)
        {
            yield return SKFontManager.Default.MatchFamily(family, style);
        }
    }

    private static Glyph Measure(SKTypeface typeface, int code)
    {
        using var font = Scalable(typeface, MeasuringSize);
        var id = font.GetGlyph(code);
        return new Glyph(typeface, id, font.GetGlyphWidths([id])[0] / MeasuringSize);
    }

    private static SKTypeface LoadEmbedded(string name)
    {
        using var stream = typeof(Fonts).Assembly.GetManifestResourceStream(name);
        using var data = SKData.Create(stream);
        return SKTypeface.FromData(data);
    }
}
