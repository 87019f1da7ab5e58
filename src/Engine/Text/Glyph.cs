using SkiaSharp;

namespace Gorvax.Engine.Text;

/// <summary>One character's shape in one typeface, with its width at font size 1. Id 0 is the "missing" box.</summary>
internal readonly record struct Glyph(SKTypeface Typeface, ushort Id, float Advance);
