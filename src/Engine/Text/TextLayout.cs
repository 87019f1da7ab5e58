namespace Gorvax.Engine.Text;

/// <summary>Breaks letters into lines and places them, in pixels from the text's top left corner, y down.</summary>
internal sealed class TextLayout(List<Letter> letters)
{
    /// <summary>The height of an inline picture, in font sizes.</summary>
    private const float PictureHeight = 1.1f;

    /// <summary>The height of a capital letter, in font sizes. Lines are centred on their capitals.</summary>
    private const float CapHeight = 0.727f;

    private const float PictureMargin = 0.06f;
    private const float BulletGap = 0.3f;
    private const float Tolerance = 0.05f;

    private readonly List<Vector2> _places = [];
    private readonly List<(int Start, int End, float Width)> _lines = [];
    private readonly List<(int At, Break Kind)> _breaks = [];
    private TextFlow _flow;
    private bool _splitsWord;

    /// <summary>The font size in use, after shrinking.</summary>
    public float FontSize { get; private set; }

    public Vector2 Size { get; private set; }

    /// <summary>Whether the text is larger than its room, or had to be broken in the middle of a word.</summary>
    public bool Overflows => _splitsWord || Size.X > _flow.Room.X + Tolerance || InkHeight > _flow.Room.Y + Tolerance;

    // The air above the first line and below the last may stick out of the room.
    private float InkHeight => Size.Y - (_flow.LineHeight - 1) * FontSize;

    /// <summary>The letters of each line, from the first to the one after the last.</summary>
    public IEnumerable<(int Start, int End)> Lines => _lines.Select(line => (line.Start, line.End));

    /// <summary>The left end of a letter's baseline.</summary>
    public Vector2 PlaceOf(int index) => _places[index];

    /// <summary>The rectangle of an inline picture, which is centred on the capitals beside it.</summary>
    public Rect PictureAt(int index)
    {
        var (size, width) = (letters[index].Look.Scale * FontSize, WidthOf(index));
        return Rect.Around(
            _places[index] + new Vector2(width, -CapHeight * size) / 2,
            new Vector2(width - 2 * PictureMargin * size, PictureHeight * size));
    }

    /// <summary>Lays the text out at the largest size that fits, or at the smallest that is allowed.</summary>
    /// <returns>False if that was already done.</returns>
    public bool Arrange(TextFlow flow)
    {
        if (flow == _flow)
        {
            return false;
        }

        _flow = flow;
        FontSize = flow.Size;
        BreakIntoLines();
        while (Overflows && FontSize > flow.MinSize)
        {
            FontSize = MathF.Max(flow.MinSize, FontSize - 1);
            BreakIntoLines();
        }

        foreach (var (start, end, width) in _lines)
        {
            Shift(start, end, new Vector2((Size.X - width) * flow.Lean, 0));
        }

        return true;
    }

    /// <summary>Call when the letters have changed.</summary>
    public void Invalidate() => _flow = default;

    private void BreakIntoLines()
    {
        _places.Clear();
        _lines.Clear();
        _splitsWord = false;
        Size = Vector2.Zero;
        var margin = 0f;
        for (var start = 0; start < letters.Count;)
        {
            if (start > 0 && letters[start - 1].Code == '\n')
            {
                Size += new Vector2(0, margin > 0 ? BulletGap * FontSize : 0);
                margin = 0;
            }

            var end = FillLine(start, ref margin);
            CloseLine(start, end);
            start = end;
        }
    }

    /// <summary>Places as many letters as fit on one line, and returns the first that does not.</summary>
    private int FillLine(int start, ref float margin)
    {
        var pen = margin;
        _breaks.Clear();
        for (var i = start; i < letters.Count; i++)
        {
            var code = letters[i].Code;
            if (HangingMargin(i, pen) is { } hanging)
            {
                pen = margin = hanging;
            }
            else if (i > start && code != '\n' && LineBreaks.Between(letters[i - 1].Code, code) is not Break.Never and var kind)
            {
                _breaks.Add((i, kind));
            }

            var width = WidthOf(i);
            if (_flow.Wrap && i > start && !IsBlank(i) && pen + width > _flow.Room.X + Tolerance)
            {
                var end = LastBreak(start, i + 1);
                _splitsWord |= end == start;
                end = end == start ? i : WithoutStrandedEnd(start, end, margin);
                _places.RemoveRange(end, i - end);
                return end;
            }

            _places.Add(new Vector2(pen, 0));
            pen += width;
            if (code == '\n')
            {
                return i + 1;
            }
        }

        return letters.Count;
    }

    /// <summary>The last place where the line may end before the given one, between words if it can; else the start.</summary>
    private int LastBreak(int start, int before, Func<int, bool>? fits = null)
    {
        var places = _breaks.Where(place => place.At < before && (fits is null || fits(place.At))).ToList();
        var between = places.FindLastIndex(place => place.Kind == Break.BetweenWords);
        return between >= 0 ? places[between].At : places.Count > 0 ? places[^1].At : start;
    }

    /// <summary>
    /// Ends the line earlier when the rest of its paragraph would be a word or two left alone before a full stop, and
    /// all of that rest still fits on the next line.
    /// </summary>
    private int WithoutStrandedEnd(int start, int end, float margin)
    {
        var paragraphEnd = letters.FindIndex(end, letter => letter.Code == '\n') is var found and >= 0
            ? found
            : letters.Count;
        if (!LineBreaks.IsStrandedEnd(letters.Skip(end).Take(paragraphEnd - end).Select(letter => letter.Code)))
        {
            return end;
        }

        var earlier = LastBreak(start, end, from => margin + Enumerable.Range(from, paragraphEnd - from)
            .Sum(WidthOf) <= _flow.Room.X + Tolerance);
        return earlier > start ? earlier : end;
    }

    /// <summary>The margin of the lines to come, when this letter opens an indent or follows a bullet.</summary>
    private float? HangingMargin(int index, float pen)
    {
        var indent = letters[index].Look.Indent;
        if (indent > 0 && (StartsParagraph(index) || letters[index - 1].Look.Indent != indent))
        {
            return float.IsFinite(_flow.Room.X) ? MathF.Max(pen, indent * _flow.Room.X) : pen;
        }

        var followsBullet = index >= 2 && StartsParagraph(index - 2)
            && letters[index - 2].Code == '•' && letters[index - 1].Code == ' ';
        return followsBullet ? pen : null;
    }

    private void CloseLine(int start, int end)
    {
        var (width, scale) = (0f, 0f);
        for (var i = start; i < end; i++)
        {
            scale = MathF.Max(scale, letters[i].Look.Scale);
            width = IsBlank(i) ? width : _places[i].X + WidthOf(i);
        }

        var size = scale * FontSize;
        Shift(start, end, new Vector2(0, Size.Y + (_flow.LineHeight + CapHeight) * size / 2));
        _lines.Add((start, end, width));
        Size = new Vector2(MathF.Max(Size.X, width), Size.Y + _flow.LineHeight * size);
    }

    private float WidthOf(int index)
    {
        var letter = letters[index];
        var width = letter switch
        {
            { Code: '\n' } => 0,
            { Sprite.Sprite.PixelSize: var size } => PictureHeight * size.X / size.Y + 2 * PictureMargin,
            _ => letter.Glyph.Advance,
        };
        return width * letter.Look.Scale * FontSize;
    }

    private void Shift(int start, int end, Vector2 by)
    {
        for (var i = start; i < end; i++)
        {
            _places[i] += by;
        }
    }

    private bool StartsParagraph(int index) => index == 0 || letters[index - 1].Code == '\n';

    private bool IsBlank(int index) => letters[index].Code == '\n' || LineBreaks.IsSpace(letters[index].Code);
}
