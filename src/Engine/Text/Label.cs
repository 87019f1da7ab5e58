namespace Gorvax.Engine.Text;

/// <summary>
/// Rich text, wrapped and shrunk to fit its <see cref="Box"/>, or standing round its object when it has none.
/// Sizes are pixels of a 1080-line screen, in the world too. Nothing is laid out until it is drawn or measured.
/// </summary>
public sealed partial class Label : Renderer, IContentSize
{
    public float Size = 26;

    /// <summary>The size that it may shrink to in order to fit.</summary>
    public float MinSize = 22;

    public bool Bold;
    public bool Italic;
    public Anchor Align = Anchor.Center;
    public bool Wrap = true;

    /// <summary>From one line to the next, in font sizes.</summary>
    public float LineHeight = 1.25f;

    private readonly List<Letter> _letters = [];
    private readonly TextLayout _layout;
    private readonly TextLayout _unwrapped;
    private readonly TextLayout _unshrunk;
    private (string Text, TextLook Look, float Size, bool OnLight) _parsed;

    public Label() => (_layout, _unwrapped, _unshrunk) = (new(_letters), new(_letters), new(_letters));

    [Content]
    public string Text { get; set; } = "";

    /// <summary>The number of characters and inline pictures, without the tags.</summary>
    public int CharacterCount => Letters().Count;

    /// <summary>The text as the player reads it, without tags and pictures.</summary>
    public string PlainText => string.Concat(
        Letters().Where(letter => letter.Sprite is null).Select(letter => char.ConvertFromUtf32(letter.Code)));

    /// <summary>
    /// Each line as it is laid out in its box, without tags. A picture stands as U+FFFC, and the last line of a paragraph
    /// keeps its line break.
    /// </summary>
    public IReadOnlyList<string> Lines => [.. Arranged().Lines.Select(line => string.Concat(
        _letters[line.Start..line.End].Select(letter => char.ConvertFromUtf32(letter.Code))))];

    /// <summary>Whether it leaves its box, or breaks in the middle of a word, even at its smallest size.</summary>
    public bool Overflows => Arranged().Overflows;

    /// <summary>The size that it is drawn at, after shrinking.</summary>
    public float FittedSize => Arranged().FontSize;

    internal override Rect LocalBounds
    {
        get
        {
            var (room, size) = (Get<Box>()?.Rect ?? default, Arranged().Size);
            var corner = room.Min + (room.Size - size) * Align.Shares();
            return new Rect(corner, corner + size);
        }
    }

    // Dark ink is only ever chosen for a light ground.
    private bool IsOnLight => MathF.Max(Color.R, MathF.Max(Color.G, Color.B)) < 0.5f && Outline == 0;

    /// <summary>
    /// Shows a text that code makes from terms, and has it made again whenever the language changes, until code writes
    /// <see cref="Text"/> itself.
    /// </summary>
    public void Show(Func<string> make) => (Get<Localize>() ?? Object.Add<Localize>()).Show(make);

    public float PreferredWidth() => MathF.Ceiling(Measure(_unwrapped, float.PositiveInfinity).X);

    public float PreferredHeight(float width) => MathF.Ceiling(Measure(_unshrunk, width).Y);

    internal TextLayout Arranged()
    {
        Letters();
        var room = Get<Box>()?.Size ?? new Vector2(float.PositiveInfinity);
        if (_layout.Arrange(new TextFlow(room, Size, MinSize, Wrap, LineHeight, Align.Shares().X)))
        {
            _runs.Clear();
        }

        return _layout;
    }

    protected internal override void Check(ContentCheck check) => TextSheet.CheckTags(Text, check);

    private Vector2 Measure(TextLayout layout, float width)
    {
        Letters();
        layout.Arrange(new TextFlow(new Vector2(width, float.PositiveInfinity), Size, Size, Wrap, LineHeight, 0));
        return layout.Size;
    }

    private List<Letter> Letters()
    {
        var source = (Text, Look: new TextLook(Bold, Italic, null, 1, 0), Size, IsOnLight);
        if (source != _parsed)
        {
            _parsed = source;
            _letters.Clear();
            new Markup(TextSheet.Current, source.Look, Size, IsOnLight).Read(Text, _letters);
            _layout.Invalidate();
            _unwrapped.Invalidate();
            _unshrunk.Invalidate();
        }

        return _letters;
    }
}
