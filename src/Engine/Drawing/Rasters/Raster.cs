using SkiaSharp;

namespace Gorvax.Engine.Drawing;

/// <summary>A piece of art in pixels, trimmed to what it covers.</summary>
/// <param name="Image">None when the piece is blank.</param>
/// <param name="Area">Where the image lies, in raster pixels round the art's pivot.</param>
internal sealed record Raster(SKImage? Image, SKRectI Area)
{
    private static readonly SKImage Blank = SKImage.Create(new SKImageInfo(8, 8, SKColorType.Rgba8888));

    /// <summary>
    /// The colour of a piece that is one opaque colour all over, such as the inside of a large plain shape. It is
    /// laid down as a rectangle of that colour, and holds no image: no memory, and nothing to hand the graphics driver.
    /// </summary>
    public SKColor? Flat { get; private init; }

    public long Bytes => 256 + (Image is null ? 0 : 4L * Area.Width * Area.Height);

    /// <summary>Whether drawing it shows anything.</summary>
    public bool Shows => Image is not null || Flat is not null;

    public long LastUsed { get; set; }

    /// <summary>A speck in the corner of a tile, which makes the graphics driver do all that the tile will.</summary>
    public static Raster StandIn(SKRectI tile) => new(Blank, SKRectI.Create(tile.Location, Blank.Info.Size));

    /// <summary>A speck of one colour, which makes the graphics driver do all that a plain piece will.</summary>
    public static Raster FlatStandIn(SKRectI tile) =>
        new(null, SKRectI.Create(tile.Location, Blank.Info.Size)) { Flat = SKColors.White };

    /// <summary>Draws a region of a picture whose own corner lies at <paramref name="corner"/> in the art.</summary>
    public static Raster Of(SKPicture picture, Vector2 corner, Vector2 resolution, SKRectI area, bool trim)
    {
        using var bitmap = new SKBitmap(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(-area.Left, -area.Top);
            canvas.Scale(resolution.X, resolution.Y);
            canvas.Translate(corner.X, corner.Y);
            canvas.DrawPicture(picture);
        }

        var pixels = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var kept = trim ? Covered(pixels, area.Width, area.Height) : SKRectI.Create(area.Size);
        if (kept.Width <= 0)
        {
            return new Raster(null, SKRectI.Empty);
        }

        if (trim && kept.Size == area.Size && pixels[0] >= 0xFF000000 && !pixels.ContainsAnyExcept(pixels[0]))
        {
            var color = pixels[0];
            return new Raster(null, area)
            {
                Flat = new SKColor((byte)color, (byte)(color >> 8), (byte)(color >> 16), byte.MaxValue),
            };
        }

        // Skia draws an image that it knows to be opaque without blending, which is much faster in software.
        var alpha = pixels.ContainsAnyInRange(0u, 0xFEFFFFFF) ? SKAlphaType.Premul : SKAlphaType.Opaque;
        var info = new SKImageInfo(kept.Width, kept.Height, SKColorType.Rgba8888, alpha);
        var image = SKImage.FromPixelCopy(info, bitmap.GetAddress(kept.Left, kept.Top), bitmap.RowBytes);
        kept.Offset(area.Left, area.Top);
        return new Raster(image, kept);
    }

    /// <summary>The rectangle of the pixels that show, with a clear rim that keeps turned edges smooth.</summary>
    private static SKRectI Covered(ReadOnlySpan<uint> pixels, int width, int height)
    {
        var (left, top, right, bottom) = (width, height, -1, -1);
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var first)
            {
                (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u)));
                (top, bottom) = (Math.Min(top, y), y);
            }
        }

        return right < 0
            ? SKRectI.Empty
            : SKRectI.Intersect(new SKRectI(left - 1, top - 1, right + 2, bottom + 2), SKRectI.Create(width, height));
    }
}
