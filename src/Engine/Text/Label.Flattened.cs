using SkiaSharp;

namespace Gorvax.Engine.Text;

// A label with an outline or a shadow is kept as one raster. Laying that down costs a software graphics driver a
// fraction of drawing each layer of letters again, and fading it needs no layer of its own.
public sealed partial class Label
{
    /// <summary>Past this many pixels across, a raster costs more than it saves.</summary>
    private const int MaxFlatSide = 2048;

    private Raster? _flat;
    private FlatKey _flatKey;
    private Steadiness _flatSteadiness;

    private bool CanBeFlattened => _offsets.Count == 0 && !_letters.Exists(letter => letter.Sprite is not null);

    /// <summary>Returns false when the label is too large to be worth a raster, and must be drawn as it is.</summary>
    private bool TryDrawFlat(Painter painter, Rect bounds, Vector2 topLeft)
    {
        var look = _flatSteadiness.Observe(painter.ToSurface);
        var key = new FlatKey(
            _runs.Version, Math.Min(VisibleCharacters, _letters.Count), Color.WithAlpha(1), OutlineColor, ShadowColor,
            Outline, Shadow, topLeft, look.Resolution);
        if (_flat is null || key != _flatKey)
        {
            var area = RasterArea(bounds, look.Resolution);
            if (area.Width > MaxFlatSide || area.Height > MaxFlatSide)
            {
                return false;
            }

            DropFlat();
            (_flat, _flatKey) = (Flatten(painter, area, topLeft, look.Resolution), key);
        }

        painter.DrawRaster(_flat, look with { Color = Color.White.WithAlpha(Color.A) });
        return true;
    }

    /// <summary>The raster pixels that the outline and shadow may reach, with y down.</summary>
    private SKRectI RasterArea(Rect bounds, float resolution)
    {
        var reach = new Vector2(Outline + Size) + Vector2.Abs(Shadow);
        var (min, max) = ((bounds.Min - reach) * resolution, (bounds.Max + reach) * resolution);
        return new SKRectI(
            (int)MathF.Floor(min.X), (int)MathF.Floor(-max.Y), (int)MathF.Ceiling(max.X), (int)MathF.Ceiling(-min.Y));
    }

    private Raster Flatten(Painter painter, SKRectI area, Vector2 topLeft, float resolution)
    {
        using var recorder = new SKPictureRecorder();
        var cull = SKRect.Create(area.Left / resolution, area.Top / resolution, area.Width / resolution,
            area.Height / resolution);
        DrawLayers(painter.Recording(recorder.BeginRecording(cull)), topLeft);

        using var picture = recorder.EndRecording();
        return Raster.Of(picture, Vector2.Zero, new Vector2(resolution), area, trim: true);
    }

    private void DropFlat()
    {
        _flat?.Image?.Dispose();
        _flat = null;
    }

    private readonly record struct FlatKey(
        int Runs, int Visible, Color Color, Color OutlineColor, Color ShadowColor, float Outline, Vector2 Shadow,
        Vector2 TopLeft, float Resolution);
}
