using SkiaSharp;
using Svg.Skia;

namespace Gorvax.Desktop;

/// <summary>The picture that stands for the game in title bars and task bars.</summary>
internal static class WindowIcon
{
    private const int Size = 128;

    /// <summary>None if the drawing is missing, which is no reason not to play.</summary>
    public static SKBitmap? Render(string contentFolder)
    {
        var file = Path.Combine(contentFolder, "art", "title", "icon.svg");
        using var svg = new SKSvg();
        if (!File.Exists(file) || svg.Load(file) is not { } picture)
        {
            return null;
        }

        var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(Size / picture.CullRect.Width);
        canvas.DrawPicture(picture);
        return bitmap;
    }
}
