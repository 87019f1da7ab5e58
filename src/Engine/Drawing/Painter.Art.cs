using SkiaSharp;

namespace Gorvax.Engine.Drawing;

internal sealed partial class Painter
{
    private const int TileSize = 512;
    private const int LookAhead = 256;
    private const int MaxTints = 512;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private readonly SKPaint _artPaint = new();
    private readonly List<SKRectI> _tiles = [];
    private readonly Dictionary<(SKColor Multiply, byte Add), SKColorFilter> _tints = [];

    public RasterCache Rasters { get; } = new();

    /// <summary>Draws a whole sprite over a rectangle of the current space, in which y points up.</summary>
    public void DrawSprite(Sprite sprite, Rect area, Color color)
    {
        var placement = sprite.PlacementOver(area);

        // Half a step up, so that the raster is never enlarged.
        var resolution = Look.Stepped((placement * ToSurface).Magnification() * 1.18f);
        DrawArt(sprite.Artwork, placement, new Look(resolution, color));
    }

    /// <summary>Draws a drawing, or one part of it, placed in the current space from its SVG coordinates.</summary>
    public void DrawArt(Artwork art, in Matrix3x2 placement, Look look, int part = -1)
    {
        var matrix = Matrix3x2.CreateScale(1 / look.Resolution) * placement * ToSurface;
        var snapped = look.Snap && TrySnap(ref matrix);
        if (!PrepareArtPaint(look) || !Matrix3x2.Invert(matrix, out var toRaster))
        {
            return;
        }

        Canvas.SetMatrix(matrix.ToSkia());
        var area = RasterCache.AreaOf(art, look.Resolution);
        var seen = _surface.Transformed(toRaster).ToSkia();
        if (area.Width > TileSize || area.Height > TileSize)
        {
            // Large art is rasterised side by side and, while it scrolls, before it comes into view.
            var reach = look.Snap ? 0 : LookAhead;
            foreach (var tile in TilesOf(area, SKRect.Inflate(seen, reach, reach)))
            {
                Rasters.Order(art, part, look.Resolution, tile);
            }
        }

        foreach (var tile in TilesOf(area, seen))
        {
            DrawTile(Rasters.Tile(art, part, look.Resolution, tile), tile, snapped ? Exact : Smooth);
        }

        Canvas.SetMatrix(ToSurface.ToSkia());
    }

    /// <summary>
    /// Lays a raster made of something drawn in the current space, with y down and <paramref name="look"/>'s
    /// resolution, back where it was drawn.
    /// </summary>
    public void DrawRaster(Raster raster, Look look)
    {
        var matrix = Matrix3x2.CreateScale(1 / look.Resolution) * Geometry.FlipY * ToSurface;
        var snapped = look.Snap && TrySnap(ref matrix);
        if (!raster.Shows || !PrepareArtPaint(look))
        {
            return;
        }

        Canvas.SetMatrix(matrix.ToSkia());
        DrawTile(raster, raster.Area, snapped ? Exact : Smooth);
        Canvas.SetMatrix(ToSurface.ToSkia());
    }

    /// <summary>Stretches a drawing over a rectangle of the current space while its borders keep their size.</summary>
    public void DrawSliced(Artwork art, Insets borders, Rect area, Look look)
    {
        if (!PrepareArtPaint(look) || Rasters.Whole(art, look.Resolution).Image is not { } image)
        {
            return;
        }

        var scale = look.Resolution;
        var left = Math.Min((int)(borders.Left * scale), image.Width - 1);
        var top = Math.Min((int)(borders.Top * scale), image.Height - 1);
        var middle = new SKRectI(
            left, top, Math.Max(left + 1, image.Width - (int)(borders.Right * scale)),
            Math.Max(top + 1, image.Height - (int)(borders.Bottom * scale)));
        var matrix = Matrix3x2.CreateScale(1 / scale, -1 / scale)
            * Matrix3x2.CreateTranslation(area.Min.X, area.Max.Y) * ToSurface;
        var size = look.Snap && TrySnap(ref matrix) ? Vector2.Round(area.Size * scale) : area.Size * scale;
        Canvas.SetMatrix(matrix.ToSkia());
        Canvas.DrawImageNinePatch(image, middle, SKRect.Create(size.X, size.Y), SKFilterMode.Linear, _artPaint);
        Canvas.SetMatrix(ToSurface.ToSkia());
    }

    /// <summary>Moves a raster on to whole pixels, if it is upright and drawn at its own size.</summary>
    private static bool TrySnap(ref Matrix3x2 m)
    {
        const float Tolerance = 0.001f;
        if (MathF.Abs(MathF.Abs(m.M11) - 1) > Tolerance || MathF.Abs(MathF.Abs(m.M22) - 1) > Tolerance
            || MathF.Abs(m.M12) > Tolerance)
        {
            return false;
        }

        // The bias keeps rounding noise from flipping art that lies just between two pixels.
        m = new(MathF.Sign(m.M11), 0, 0, MathF.Sign(m.M22), MathF.Floor(m.M31 + 0.52f), MathF.Floor(m.M32 + 0.52f));
        return true;
    }

    private List<SKRectI> TilesOf(SKRectI area, SKRect wanted)
    {
        _tiles.Clear();
        for (var top = area.Top; top < area.Bottom; top += TileSize)
        {
            for (var left = area.Left; left < area.Right; left += TileSize)
            {
                var tile = SKRectI.Intersect(area, SKRectI.Create(left, top, TileSize, TileSize));
                if (wanted.IntersectsWith(tile))
                {
                    _tiles.Add(tile);
                }
            }
        }

        return _tiles;
    }

    private void DrawTile(Raster raster, SKRectI tile, SKSamplingOptions sampling)
    {
        var target = SKRectI.Intersect(tile, raster.Area);
        if (raster.Image is not null)
        {
            var source = target;
            source.Offset(-raster.Area.Left, -raster.Area.Top);
            Canvas.DrawImage(raster.Image, source, target, sampling, _artPaint);
        }
        else if (raster.Flat is { } flat)
        {
            // The paint's own colour only fades an image; a rectangle takes the image's colour from it as well.
            var faded = _artPaint.Color;
            _artPaint.Color = flat.WithAlpha(faded.Alpha);
            Canvas.DrawRect(target, _artPaint);
            _artPaint.Color = faded;
        }
    }

    /// <summary>Returns false when nothing would show.</summary>
    private bool PrepareArtPaint(Look look)
    {
        var alpha = SkiaConversions.ToByte(look.Color.A * Alpha);
        var kept = 1 - Math.Clamp(look.Flash, 0, 1);
        var multiply = new Color(look.Color.R * kept, look.Color.G * kept, look.Color.B * kept, 1).ToSkia();
        _artPaint.Color = SKColors.White.WithAlpha(alpha);
        _artPaint.BlendMode = Blend;
        _artPaint.ColorFilter = multiply == SKColors.White ? null : Tint(multiply, SkiaConversions.ToByte(look.Flash));
        return alpha > 0;
    }

    private SKColorFilter Tint(SKColor multiply, byte add)
    {
        if (!_tints.TryGetValue((multiply, add), out var tint))
        {
            if (_tints.Count >= MaxTints)
            {
                DropTints();
            }

            _tints[(multiply, add)] = tint = SKColorFilter.CreateLighting(multiply, new SKColor(add, add, add));
        }

        return tint;
    }

    private void DropTints()
    {
        foreach (var tint in _tints.Values)
        {
            tint.Dispose();
        }

        _tints.Clear();
    }
}
