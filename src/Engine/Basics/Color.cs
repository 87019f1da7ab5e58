/*
 * Holds a colour as four floats that nothing here clamps, so products and direct construction may
 * leave the range. Lerp holds its blend factor between 0 and 1 through Maths.Lerp. TryParse packs
 * the written form into one integer, red in the top byte, and slices the channels out of it.
 */
using System.Globalization;

namespace Gorvax.Engine;

/// <summary>A colour whose channels run from 0 to 1. Content writes it as "#rrggbb" or "#rrggbbaa".</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Yellow = new(1, 0.92f, 0.016f);
    public static readonly Color Magenta = new(1, 0, 1);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color Lerp(Color from, Color to, float t) => new(
        Maths.Lerp(from.R, to.R, t), Maths.Lerp(from.G, to.G, t),
        Maths.Lerp(from.B, to.B, t), Maths.Lerp(from.A, to.A, t));

    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        // The length test comes first, so empty text never reaches text[0].
        if (text.Length is not (7 or 9) || text[0] != '#'
            || !uint.TryParse(text[1..], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits))
        {
            return false;
        }

        // Six digits get an opaque alpha: "#ff8000" parses to 0xff8000 and becomes 0xff8000ff, so
        // green is 128 / 255, about 0.5.
        var rgba = text.Length == 7 ? bits << 8 | 0xff : bits;
        color = new Color(Channel(24), Channel(16), Channel(8), Channel(0));
        return true;

        float Channel(int shift) => (rgba >> shift & 0xff) / 255f;
    }
}
