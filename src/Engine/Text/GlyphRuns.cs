using SkiaSharp;

namespace Gorvax.Engine.Text;

/// <summary>A laid-out text as Skia draws it: one blob for each stretch of letters that look alike.</summary>
internal sealed class GlyphRuns
{
    private const float ItalicSlant = -0.2f;

    private bool? _builtOneByOne;

    public List<Run> All { get; } = [];

    /// <summary>Counts the times that the runs were made, so that a picture of them knows when it is out of date.</summary>
    public int Version { get; private set; }

    /// <summary>Makes the runs unless they are there already.</summary>
    /// <param name="oneByOne">Gives each letter a run of its own, so that it can be moved or hidden.</param>
    public void Build(List<Letter> letters, TextLayout layout, bool oneByOne)
    {
        if (_builtOneByOne == oneByOne)
        {
            return;
        }

        Clear();
        _builtOneByOne = oneByOne;
        Version++;
        for (int start = 0, end = 1; start < letters.Count; start = end++)
        {
            if (HasGlyph(letters[start]))
            {
                while (!oneByOne && end < letters.Count && ShareRun(letters[start], letters[end]))
                {
                    end++;
                }

                All.Add(new Run(start, MakeBlob(letters, layout, start, end)));
            }
        }
    }

    public void Clear()
    {
        All.ForEach(static run => run.Blob.Dispose());
        All.Clear();
        _builtOneByOne = null;
    }

    private static bool HasGlyph(Letter letter) => letter is { Sprite: null, Code: not '\n' };

    private static bool ShareRun(Letter first, Letter next) =>
        HasGlyph(next) && next.Look == first.Look && next.Glyph.Typeface == first.Glyph.Typeface
        && LineBreaks.IsJapanese(next.Code) == LineBreaks.IsJapanese(first.Code);

    private static SKTextBlob MakeBlob(List<Letter> letters, TextLayout layout, int start, int end)
    {
        var look = letters[start].Look;
        using var font = Fonts.Scalable(letters[start].Glyph.Typeface, layout.FontSize * look.Scale);
        font.SkewX = look.Italic && !LineBreaks.IsJapanese(letters[start].Code) ? ItalicSlant : 0;

        using var builder = new SKTextBlobBuilder();
        var run = builder.AllocatePositionedRun(font, end - start);
        for (var i = start; i < end; i++)
        {
            run.Glyphs[i - start] = letters[i].Glyph.Id;
            run.Positions[i - start] = new SKPoint(layout.PlaceOf(i).X, layout.PlaceOf(i).Y);
        }

        return builder.Build()!;
    }

    /// <summary>The letters from <paramref name="Start"/> up to the next change of look.</summary>
    public readonly record struct Run(int Start, SKTextBlob Blob);
}
