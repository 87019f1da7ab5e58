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
            : InstalledFonts.Candidates(code, bold)
                .Select(typeface => Measure(typeface, code))
                .FirstOrDefault(glyph => glyph.Id != 0, own);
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
