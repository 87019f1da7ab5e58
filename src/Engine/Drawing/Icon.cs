using SkiaSharp;

namespace Gorvax.Engine.Drawing;

/// <summary>The picture that stands for the game in title bars, task bars and file managers.</summary>
public static class Icon
{
    internal const string SpriteName = "title/icon";

    private const string Drawing = $"art/{SpriteName}.svg";

    /// <summary>None if the drawing is missing, which is no reason not to play.</summary>
    public static SKBitmap? Render(string contentFolder, int size)
    {
        var file = Path.Combine(contentFolder, Drawing);
        if (!File.Exists(file))
        {
            return null;
        }

        var art = Artwork.Read(file, Drawing);
        var bitmap = new SKBitmap(size, size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var picture = art.Record(-1);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(size / art.Frame.Width);
        canvas.DrawPicture(picture);
        return bitmap;
    }
}
