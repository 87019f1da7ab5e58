/*
 * Checks labels from their markup to their pixels: which tags are removed, where lines break, how
 * text shrinks to its box, and what is finally drawn. Make creates a label, and the layout tests
 * read its measurements directly. The drawing tests go through Ink, which takes a new picture and
 * returns the bounds of the bright pixels. Pixel reads the picture taken last, so a call of
 * Capture or Ink has to come before it.
 */
using SkiaSharp;

namespace Gorvax.Engine.Tests.Text;

public sealed class LabelTests : IDisposable
{
    private readonly Driver _game = Driver.Game();

    private SKBitmap? _picture;

    public void Dispose()
    {
        _picture?.Dispose();
        _game.Dispose();
    }

    private SKBitmap Capture()
    {
        // Fixes the size, as Ink and the tests look at set pixel positions.
        _game.Runtime.Display.Size = new(1920, 1080);
        // Each picture replaces the one before, which is released here; the last goes in Dispose.
        _picture?.Dispose();
        return _picture = _game.Runtime.Display.Capture();
    }

    /// <summary>A pixel of the picture taken last.</summary>
    private SKColor Pixel(SKPointI at) => _picture!.GetPixel(at.X, at.Y);

    [Theory]
    [InlineData("<b>a<i>b</b>c</i><br>d", "abc\nd", 5)]
    [InlineData("<sprite name=\"BULLET\"><indent=8%><style=dmg_bonus>+3</style></indent>", "+3", 3)]
    [InlineData("1 < 2 <b>and</b> <this> 3 >", "1 < 2 and <this> 3 >", 20)]
    [InlineData("</b><style=nothing>𝄞</style>", "𝄞", 1)]
    public void TagsAreTakenOutAndAllElseStays(string text, string plain, int count)
    {
        var label = Make(text);
        // The two can differ: a sprite counts as a character but leaves nothing in the plain text,
        // so "+3" counts 3. The clef is two UTF-16 units but one character. Unknown tags such as
        // <this> stay as text.
        Assert.Equal((plain, count), (label.PlainText, label.CharacterCount));
    }

    [Theory]
    [InlineData("lamp lighter", 110, "lamp |lighter")]
    [InlineData("lamp-lighter", 110, "lamp-|lighter")]
    [InlineData("lamp\n\nlit", 500, "lamp\n|\n|lit")]
    public void LinesBreakBetweenWords(string text, float width, string expected)
    {
        var layout = Make(text, new(width, 500)).Arranged();
        // Rebuilds the text with a bar before each character that sits lower than the one before
        // it. A space or line break thus belongs to the line it ends.
        var broken = text.Select((c, i) => i > 0 && layout.PlaceOf(i).Y > layout.PlaceOf(i - 1).Y ? $"|{c}" : $"{c}");
        Assert.Equal(expected, string.Concat(broken));
    }

    // Japanese characters are all as wide as each other, so the room is counted in them.
    [Theory]
    [InlineData("街灯は一羽のサギを照らす。", 4, "街灯は|一羽の|サギを|照らす。")]
    [InlineData("体力を4回復。", 5, "体力を|4回復。")]
    [InlineData("QキーとEキー", 5, "Qキーと|Eキー")]
    [InlineData("一投かぎり、お代はいらない。", 8, "一投かぎり、|お代はいらない。")]
    [InlineData("ともしびを灯す。", 6, "ともしび|を灯す。")]
    [InlineData("ゴルヴァクスゴルヴァクス", 5, "ゴルヴァク|スゴルヴァ|クス")]
    public void JapaneseLinesEndWherePhrasesEndAndLeaveNoWordAloneBeforeTheStop(
        string text, int characters, string expected)
    {
        // Measures the room with the label's own font, so the rows hold whatever its size. A
        // katakana run longer than the room has no phrase end and is cut after 5 characters.
        var room = Make(new string('あ', characters)).PreferredWidth();
        var label = Make(text, new(room, 500));
        Assert.Equal((expected, false), (string.Join("|", label.Lines), label.Overflows));
    }

    [Theory]
    [InlineData('森', 'の', true)]
    [InlineData('る', '。', false)]
    [InlineData('「', '森', false)]
    [InlineData('-', '3', false)]
    [InlineData('4', '回', false)]
    public void PunctuationStaysWithItsWord(char before, char after, bool mayBreak) =>
        Assert.Equal(mayBreak, LineBreaks.Between(before, after) != Break.Never);

    [Theory]
    [InlineData("<sprite name=\"BULLET\"><indent=20%>lantern lantern</indent>\nx", 1)]
    [InlineData("• lantern lantern\nx", 2)]
    public void WrappedLinesHangUnderTheirBullet(string text, int first)
    {
        var label = Make(text, new(160, 500));
        var layout = label.Arranged();

        Assert.True(layout.PlaceOf(first).X > 0);
        // The second "lantern" wraps and must start exactly under the first. The first sits at 1
        // or 2 because the sprite counts as one character, while the typed bullet is followed by a
        // space.
        Assert.Equal(layout.PlaceOf(first).X, layout.PlaceOf(first + "lantern ".Length).X);
        // The x after the explicit line break is back at the left edge, so the hanging ends with
        // its paragraph.
        Assert.Equal(0, layout.PlaceOf(label.CharacterCount - 1).X);
    }

    [Fact]
    public void ATextShrinksToFitButOnlyToItsFloor()
    {
        var label = Make("Lamplighter", new(500, 40));
        var (box, width) = (label.Require<Box>(), label.PreferredWidth());
        Assert.Equal((26, false), FitIn(width));
        // Sizes are whole: 26 * 0.9 = 23.4 gives 23. At 0.7 the text would need about 18, below
        // the floor of 22, so it stays at 22 and overflows.
        Assert.Equal((23, false), FitIn(width * 0.9f));
        Assert.Equal((22, true), FitIn(width * 0.7f));

        label.Text = "Lamp";
        // The shorter text fits the same narrow room at full size, so the size must rise again
        // after having shrunk.
        Assert.Equal((26, false), FitIn(width * 0.7f));

        (float, bool) FitIn(float room)
        {
            box.Size = new(room, 40);
            return (label.FittedSize, label.Overflows);
        }
    }

    [Fact]
    public void ABoxThatFitsFollowsItsText()
    {
        var label = Make("one", new(200, 0));
        label.Require<Box>().Fit = Axes.Height;
        // The box takes its height from the text during a step, so its size is read only after
        // one.
        _game.Step();
        var oneLine = label.Require<Box>().Size.Y;

        label.Text = "one\ntwo\nthree";
        _game.Step();

        Assert.Equal(3 * oneLine, label.Require<Box>().Size.Y, tolerance: 2);
        Assert.False(label.Overflows);
    }

    [Fact]
    public void TypingAndOffsetsChangeWhatIsDrawnAndLeaveTheRestInPlace()
    {
        var label = Make("HHHH");
        var whole = Ink();

        label.VisibleCharacters = 2;
        var typed = Ink();
        Assert.Equal(whole.Left, typed.Left);
        // Two of four equal letters cover about half the width. The unchanged left edge shows that
        // hidden letters keep their room.
        Assert.InRange(typed.Width, whole.Width * 0.4, whole.Width * 0.6);

        label.SetCharacterOffset(1, new(0, 10));
        // Upwards is positive for the offset, but picture rows count downwards, so the top falls
        // by 10. The first letter stays put and holds the bottom edge.
        Assert.Equal((whole.Top - 10, whole.Bottom), (Ink().Top, Ink().Bottom));
    }

    [Fact]
    public void AnOutlinedLabelFadesAsOnePictureAndFollowsItsText()
    {
        var label = Make("HHHH");
        (label.Outline, label.OutlineColor, label.Shadow) = (4, new Color(0, 0, 1), new Vector2(3, -3));
        var whole = Ink();
        // Two pixels inside the bright area lies within the first stem of the H. The blue outline
        // has no red, so Ink leaves it out.
        var inLetter = new SKPointI(whole.Left + 2, whole.MidY);
        var ground = Pixel(new SKPointI(10, 10));

        label.Color = Color.White.WithAlpha(0.5f);
        Capture();
        var faded = Pixel(inLetter);
        // Half-transparent white over the ground gives the mean of the two. If letter and outline
        // faded separately, the blue would shine through the letter and pull the red below that
        // mean.
        Assert.Equal((255 + ground.Blue) / 2, faded.Blue, tolerance: 6);
        Assert.Equal((255 + ground.Red) / 2, faded.Red, tolerance: 6);

        label.Color = Color.White;
        label.Text = "HH";
        Assert.InRange(Ink().Width, whole.Width * 0.4, whole.Width * 0.6);
        label.Text = "HHHH";
        Assert.Equal(whole, Ink());
    }

    [Fact]
    public void EveryStyleStandsOutFromTheGroundItIsFor()
    {
        Color parchment = new(0.945f, 0.878f, 0.722f), slate = new(0.153f, 0.212f, 0.353f);
        Assert.All(TextSheet.Current!.Styles.Values, style =>
        {
            // The quotient is one-way, so a style for light ground must be darker than the
            // parchment, and one for dark ground lighter than the slate.
            Assert.True(Light(parchment) / Light(style.OnLight!.Value) >= 4.5);
            Assert.True(Light(style.OnDark!.Value) / Light(slate) >= 4.5);
        });

        // Relative luminance with 0.05 already added, so dividing two results gives the contrast
        // ratio. Black gives 0.05 and white 1.05, a ratio of 21.
        static double Light(Color c) =>
            0.05 + 0.2126 * Math.Pow(c.R, 2.2) + 0.7152 * Math.Pow(c.G, 2.2) + 0.0722 * Math.Pow(c.B, 2.2);
    }

    [Fact]
    public void OnlyCharactersThatSomeFontHasCanBeDrawn()
    {
        Assert.True(Fonts.CanDraw("Größe × 2\n…"));
        // One character without a font is enough to refuse the whole string, while the line break
        // above does not count against it.
        Assert.False(Fonts.CanDraw("a\U000EFFFD"));
    }

    private static Label Make(string text, Vector2? size = null)
    {
        var item = SceneObject.Create("Label");
        if (size is not null)
        {
            item.Add<Box>(box => box.Size = size.Value);
        }

        // Aligned to the top left, so that a change of text or of visible characters leaves the
        // left edge where it was.
        return item.Add<Label>(label => (label.Text, label.Align) = (text, Anchor.TopLeft));
    }

    /// <summary>The rectangle round the bright pixels near the middle of the picture.</summary>
    private SKRectI Ink()
    {
        var picture = Capture();
        // The second argument is a count, so the search covers x from 900 to 1099 and y from 500
        // to 599. The red limit picks out white letters.
        var lit = (from x in Enumerable.Range(900, 200)
                   from y in Enumerable.Range(500, 100)
                   where picture.GetPixel(x, y).Red > 160
                   select (X: x, Y: y)).ToList();
        // Min throws on an empty list, so a label that draws nothing bright fails the test here.
        // Right and bottom are the last lit pixels themselves, not one beyond.
        return new SKRectI(lit.Min(p => p.X), lit.Min(p => p.Y), lit.Max(p => p.X), lit.Max(p => p.Y));
    }
}
