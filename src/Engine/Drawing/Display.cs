using SkiaSharp;

namespace Gorvax.Engine.Drawing;

/// <summary>The picture of one boot: its cameras and widgets, and the way a host has a frame drawn.</summary>
public sealed class Display : IDisposable
{
    // Made on first use, so that play without a picture never loads Skia.
    private FrameDrawer? _drawer;
    private int _particleSeeds;

    /// <summary>The size of the surface, in pixels.</summary>
    public Vector2 Size { get; set; } = new(1920, 1080);

    internal static Display Current => Runtime.Current.Display;

    internal List<Camera> Cameras { get; } = [];

    internal WidgetTree Widgets { get; } = new();

    /// <summary>The bytes worth spending on rasters, and again on textures: a few screenfuls.</summary>
    public static long ArtBudget(Vector2 pixels) => (12 << 20) + 3 * 4 * (long)(pixels.X * pixels.Y);

    /// <summary>
    /// Sums up what the next frame would show. While that stays the same, a host may leave the last picture on screen.
    /// </summary>
    public Fingerprint Fingerprint() => (_drawer ??= new()).Fingerprint(Camera.CurrentView, Camera.Main);

    /// <summary>Draws the scene as it stands on a canvas of <see cref="Size"/>.</summary>
    public void Draw(SKCanvas canvas) => (_drawer ??= new()).Draw(canvas, Camera.CurrentView, Camera.Main);

    /// <summary>
    /// Draws one of each kind of thing that the game draws, where nobody sees it, so that the graphics driver prepares
    /// for them all. A host may do this while the game loads, and the first frame then comes sooner.
    /// </summary>
    public static void Rehearse(SKCanvas canvas, Vector2 pixels)
    {
        using var painter = new Painter();
        using var vignette = new VignettePainter();
        painter.Begin(canvas, new View(Vector2.Zero, 1, pixels));
        painter.DrawSampler();
        vignette.Paint(canvas, pixels, Color.Black, 0.1f);
        canvas.Flush();
    }

    /// <summary>Draws the scene in memory.</summary>
    public SKBitmap Capture()
    {
        var bitmap = new SKBitmap((int)Size.X, (int)Size.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        Draw(canvas);
        return bitmap;
    }

    public void SaveScreenshot(string path)
    {
        using var bitmap = Capture();
        using var file = File.Create(path);
        if (!bitmap.Encode(file, SKEncodedImageFormat.Png, 100))
        {
            throw new IOException($"Could not write {path}.");
        }
    }

    public void Dispose()
    {
        _drawer?.Dispose();
        _drawer = null;
    }

    internal int NextParticleSeed() => ++_particleSeeds;
}
