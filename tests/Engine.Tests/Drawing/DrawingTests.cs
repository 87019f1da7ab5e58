/*
 * Draws small scenes without a window and reads single pixels to check sorting, puppets, masks,
 * tiles, widgets, particles and trails. The driver runs the game and one camera with a black
 * background sees it, so black means that nothing was drawn. Show puts a sprite into the scene,
 * and Look steps one frame, captures the picture and returns the colours at places in the world.
 * Other tests question the raster cache, the view and the picture's fingerprint directly.
 */
using SkiaSharp;

namespace Gorvax.Engine.Tests.Drawing;

public sealed class DrawingTests : IDisposable
{
    /// <summary>
    /// Fifty units of art make one unit of the world, so this square reaches from -1 to 1 both
    /// ways.
    /// </summary>
    private static readonly Sprite Square = Svg("-50 -50 100 100", """<path d="M-50-50h100v100H-50z" fill="#fff"/>""");

    /// <summary>
    /// The arm and the hat hang on the body, one world unit to its right and left. The hat stays
    /// hidden until it is given a pose.
    /// </summary>
    private static readonly Sprite Puppet = Svg("-100 -100 200 200", """
        <g id="body" data-pivot="0 0"><path d="M-10-10h20v20h-20z" fill="#f00"/></g>
        <g id="arm" data-pivot="0 0" data-parent="body"><path d="M40-10h20v20H40z" fill="#0f0"/></g>
        <g id="hat" data-parent="body" data-hidden="true" display="none"><path d="M-60-10h20v20h-20z" fill="#fff"/></g>
        """);

    private readonly Driver _game = Driver.Bare();
    /// <summary>
    /// Initialisers run in the order they are written, so the driver exists before this object is
    /// created in its scene.
    /// </summary>
    private readonly Camera _camera = SceneObject.Create("Camera").Add<Camera>(made => made.Background = Color.Black);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Each case lets a weaker rule argue against a stronger one: the Board layer loses in spite of
    /// order 9 and a nearer depth, and order -1 loses in spite of depth -9. A smaller z is nearer.
    /// With all equal, the later object is on top.
    /// </summary>
    [Theory]
    [InlineData(DrawLayer.Board, 9, -9, false)]
    [InlineData(DrawLayer.Default, -1, -9, false)]
    [InlineData(DrawLayer.Default, 0, 1, false)]
    [InlineData(DrawLayer.Default, 0, 0, true)]
    public void SortsByLayerThenOrderThenDepthThenTree(DrawLayer layer, int order, float z, bool laterIsOnTop)
    {
        Show(Square).Color = Color.Red;
        var later = Show(Square);
        (later.Layer, later.Order, later.Transform.Position) = (layer, order, new Vector3(0, 0, z));

        Assert.Equal([laterIsOnTop ? SKColors.White : SKColors.Red], Look(Vector2.Zero));
    }

    [Fact]
    public void PuppetPartsFollowTheirParentsAndFlipWithTheDrawing()
    {
        var puppet = Show(Puppet);
        Assert.Equal([SKColors.Lime, SKColors.Black], Look(new(1, 0), new(-1, 0)));

        // The offset of 50 moves the body one unit to the right, and the turn carries the arm
        // above it and the hat below. The flip then mirrors it all to x = -1.
        puppet.SetPose("body", Pose.Rest with { Rotation = 90, Offset = new(50, 0) });
        puppet.SetPose("hat", Pose.Rest);
        puppet.FlipX = true;

        Assert.Equal([SKColors.Red, SKColors.Lime, SKColors.White], Look(new(-1, 0), new(-1, 1), new(-1, -1)));
        // The bounds come from the view box, 200 / 50 = 4 units each way, and do not follow the
        // pose.
        Assert.Equal(Rect.Around(Vector2.Zero, new(4, 4)), puppet.Bounds);
    }

    [Fact]
    public void FlashWhitensOnlyWhatIsDrawn()
    {
        Show(Puppet).Flash = 1;
        Assert.Equal([SKColors.White, SKColors.Black], Look(new(0, 0), new(0.5f, 0)));
    }

    /// <summary>
    /// The mask covers x from 0 to 2 and the square -1 to 1, so they overlap only on the square's
    /// right half.
    /// </summary>
    [Theory]
    [InlineData(Masking.Inside, 0.5f)]
    [InlineData(Masking.Outside, -0.5f)]
    public void MasksShowOrHide(Masking masking, float shownAt)
    {
        Show(Square).Masking = masking;
        SceneObject.Create("Mask").Add<SpriteMask>(mask => mask.Sprite = Square).Transform.Point = new(1, 0);

        var seen = Look(new(shownAt, 0), new(-shownAt, 0));
        Assert.Equal([SKColors.White, SKColors.Black], seen);
    }

    [Fact]
    public void LargeArtShowsNoSeamsWhileItMoves()
    {
        var sheet = Show(Svg("-1320 -780 2640 1560", """<path d="M-1320-780h2640v1560h-2640z" fill="#fff"/>"""));
        // Draws the sheet once at rest, so the capture below shows it after a slight shift and
        // turn.
        Look();
        (sheet.Transform.Point, sheet.Transform.Rotation) = (new(0.013f, 0.007f), 1);

        using var picture = _game.Runtime.Display.Capture();
        // The white sheet fills the view, so a byte below 255 anywhere would be the black
        // background showing through a seam.
        Assert.Equal(-1, picture.GetPixelSpan().IndexOfAnyExcept(byte.MaxValue));
    }

    [Fact]
    public void PlainTilesHoldNoImageAndLookAsTheImageWould()
    {
        var sheet = Svg("-1320 -780 2640 1560", """<path d="M-1320-780h2640v1560h-2640z" fill="#3a6"/>""");
        using (var cache = new RasterCache())
        {
            Assert.Equal(new SKColor(0x33, 0xaa, 0x66), cache.Tile(sheet.Artwork, -1, 1, SKRectI.Create(512, 512)).Flat);
            // The sheet ends at x = 1320, so only 296 columns of this tile are covered and it
            // needs an image.
            Assert.Null(cache.Tile(sheet.Artwork, -1, 1, SKRectI.Create(1024, 0, 512, 512)).Flat);
            // The image may hold only the covered part with two more pixels each way, 298 by 514
            // at 4 bytes. A full tile of 514 by 514 would break the limit.
            Assert.InRange(cache.Bytes, 1, 2 * 256 + (4 * 298 * 514));
        }

        // The tint is partly transparent and comes with a flash, so the plain tile must blend
        // exactly as the small drawing does.
        var look = (Color: new Color(1, 0.5f, 0.25f, 0.6f), Flash: 0.3f);
        var large = Show(sheet);
        (large.Color, large.Flash) = look;
        var seenOnTheSheet = Look(Vector2.Zero);

        large.Object.SetActive(false);
        var small = Show(Svg("-20 -20 40 40", """<path d="M-20-20h40v40h-40z" fill="#3a6"/>"""));
        (small.Color, small.Flash) = look;
        Assert.Equal(seenOnTheSheet, Look(Vector2.Zero));
    }

    [Fact]
    public void TheCacheStaysInItsBudgetAndKeepsWhatIsInUse()
    {
        using var cache = new RasterCache();
        var inUse = cache.Whole(Square.Artwork, 1);
        for (var i = 1; i < 50; i++)
        {
            // Asking for it in each round marks it as in use, so EndFrame must drop others first.
            // Fifty images of at least 100 by 100 pixels come to 2 million bytes or more, far over
            // the budget.
            Assert.Same(inUse, cache.Whole(Square.Artwork, 1));
            cache.Whole(Square.Artwork, 1 + i / 100f);
            cache.EndFrame(budget: 400_000);
            Assert.InRange(cache.Bytes, 1, 400_000);
        }
    }

    [Fact]
    public void WidgetsAreClippedFilledAndHiddenWithTheirCanvas()
    {
        var canvas = SceneObject.Create("Canvas").Add<Canvas>();
        var window = SceneObject.Create("Window", canvas.Object);
        window.Add<Box>(box => box.Size = new(400, 100));
        window.Add<Clip>();
        var bar = SceneObject.Create("Bar", window);
        bar.Add<Box>(box => box.Size = new(400, 400));
        bar.Add<Image>(image => (image.Sprite, image.Fill) = (Square, 0.5f));

        // The half fill leaves the right side empty, and the last place lies inside the tall bar
        // but above the window that clips it.
        Assert.Equal([SKColors.White, SKColors.Black, SKColors.Black], Look(new(-1, 0), new(1, 0), new(-1, 2)));
        canvas.Enabled = false;
        Assert.Equal([SKColors.Black], Look(new Vector2(-1, 0)));
    }

    /// <summary>
    /// At least 38.4 by 21.6 units stay visible, and a window of another shape shows more along one
    /// side. For 1024 by 768 the height becomes 38.4 * 768 / 1024 = 28.8.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 38.4f, 21.6f)]
    [InlineData(1024, 768, 38.4f, 28.8f)]
    [InlineData(2520, 1080, 50.4f, 21.6f)]
    public void TheViewFitsAnyWindow(int width, int height, float unitsAcross, float unitsUp)
    {
        var view = new View(new(3, 4), 1, new(width, height));

        Assert.Equal(0, Vector2.Distance(new(unitsAcross, unitsUp), view.Visible.Size), 0.001);
        Assert.Equal(0, Vector2.Distance(new(width, height), view.ToScreen(view.Visible.Max)), 0.01);
    }

    [Fact]
    public void ABurstClearsItselfAwayWithoutUsingTheGamesChance()
    {
        Rng.Seed(7);
        var expected = Rng.Value;
        // Seeding again rewinds the draws, so the last check fails if the sparks took even one
        // number from the game's sequence.
        Rng.Seed(7);
        var sparks = SceneObject.Create("Sparks").Add<Particles>(p => (p.Burst, p.WhenDone) = (9, ParticleEnd.Destroy));

        _game.Step();
        Assert.Equal(9, sparks.Count);
        _game.Wait(1);
        Assert.True(sparks.Object.IsDestroyed);
        Assert.Equal(expected, Rng.Value);
    }

    [Fact]
    public void ATrailTapersBehindItsObjectWithSoftEdges()
    {
        var head = SceneObject.Create("Head");
        head.Add<Trail>(trail => (trail.Width, trail.Duration) = (2, 1));
        // The head moves 0.25 a frame, so x = -3 lies 8 units, or 32 frames, behind its end. The
        // place at -8 is beyond the start of the path.
        for (var x = -6f; x <= 6; x += 0.25f)
        {
            head.Transform.Point = new(x, 0);
            _game.Step();
        }

        // Near the head the band is two units wide; half a second back it is one, and further back less.
        var seen = Look(new(5, 0.8f), new(5, 1.2f), new(-3, 0.3f), new(-3, 0.7f), new(-8, 0));
        Assert.Equal([SKColors.White, SKColors.Black, SKColors.White, SKColors.Black, SKColors.Black], seen);

        using var picture = _game.Runtime.Display.Capture();
        var (across, top) = (_camera.View.ToScreen(new(5, 0.8f)), _camera.View.ToScreen(new(5, 1.2f)));
        var column = Enumerable.Range((int)across.Y, (int)(top.Y - across.Y))
            .Select(y => picture.GetPixel((int)across.X, picture.Height - y).Red);
        // The column of pixels runs from inside the band to outside it. A hard edge would give
        // only 0 and 255.
        Assert.Contains(column, red => red is > 0 and < 255);
    }

    [Fact]
    public void TheFingerprintHoldsStillExactlyWhileThePictureDoes()
    {
        var puppet = Show(Puppet);
        var label = SceneObject.Create("Label").Add<Label>(made => (made.Text, made.Outline) = ("lamp", 2));
        var motes = SceneObject.Create("Motes").Add<Particles>(made => made.Rate = 30);
        // With time stopped the motes hold still, so a new fingerprint can only come from the
        // change under test.
        Clock.Scale = 0;
        // The changes add up, so their order matters: the label is switched off after its own
        // changes, and the clock starts last because moving motes would break the check for
        // stillness.
        var changes = new Action[]
        {
            () => puppet.Transform.Point = new(0.01f, 0),
            () => puppet.Color = Color.Red,
            () => puppet.SetPose("arm", Pose.Rest with { Rotation = 5 }),
            () => puppet.Flash = 0.5f,
            () => label.Text = "lamps",
            () => label.VisibleCharacters = 2,
            () => label.SetCharacterOffset(0, Vector2.One),
            () => _camera.Vignette = 0.3f,
            () => _game.Runtime.Display.Size = new(1280, 720),
            () => label.Enabled = false,
            () => Clock.Scale = 1,
        };

        _game.Step();
        var before = Fingerprint();
        foreach (var change in changes)
        {
            Assert.Equal(before, Fingerprint());
            change();
            // Arguments are evaluated from left to right, so the old value is passed before the
            // variable takes the new one for the next round.
            Assert.NotEqual(before, before = Fingerprint());
        }

        // Time runs again, and the motes with it.
        Assert.NotEqual(before, Fingerprint());
    }

    /// <summary>
    /// The cases are a view box without width, a parent that does not exist, two parts that are
    /// each other's parent, and a shape outside the parts.
    /// </summary>
    [Theory]
    [InlineData("0 0 0 9", "")]
    [InlineData("0 0 9 9", """<g id="a" data-pivot="0 0" data-parent="b"/>""")]
    [InlineData("0 0 9 9", """<g id="a" data-pivot="0 0" data-parent="b"/><g id="b" data-parent="a"/>""")]
    [InlineData("0 0 9 9", """<g id="a" data-pivot="0 0"/><circle r="1"/>""")]
    public void MistakesInArtAreRefused(string viewBox, string shapes) =>
        Assert.Throws<FormatException>(() => Svg(viewBox, shapes));

    /// <summary>The fingerprint of the picture after one more frame.</summary>
    private Fingerprint Fingerprint()
    {
        _game.Step();
        return _game.Runtime.Display.Fingerprint();
    }

    private static Sprite Svg(string viewBox, string shapes) =>
        Sprite.FromSvg($"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="{viewBox}">{shapes}</svg>""");

    private static SpriteRenderer Show(Sprite sprite) =>
        SceneObject.Create("Drawing").Add<SpriteRenderer>(renderer => renderer.Sprite = sprite);

    /// <summary>The colours at some places in the world, after one more frame.</summary>
    private SKColor[] Look(params Vector2[] places)
    {
        _game.Step();
        using var picture = _game.Runtime.Display.Capture();
        var pixels = places.Select(_camera.View.ToScreen);
        // Screen heights count upwards and bitmap rows downwards, hence the subtraction. The
        // spread reads the pixels at once, before the picture is disposed.
        return [.. pixels.Select(at => picture.GetPixel((int)at.X, picture.Height - (int)at.Y))];
    }
}
