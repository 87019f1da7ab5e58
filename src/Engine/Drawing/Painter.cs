using SkiaSharp;

namespace Gorvax.Engine.Drawing;

/// <summary>What renderers draw with: a Skia canvas, the space they are in and the paints that they share.</summary>
internal sealed partial class Painter : IDisposable
{
    private readonly SKPaint _shapePaint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKPaint _layerPaint = new();
    private Matrix3x2 _worldToSurface;
    private Rect _surface;
    private Painter? _scratch;

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>From the space of the renderer at hand to the pixels of the surface.</summary>
    public Matrix3x2 ToSurface { get; private set; }

    /// <summary>The opacity that the groups above the renderer leave it.</summary>
    public float Alpha { get; set; } = 1;

    public SKBlendMode Blend { get; set; } = SKBlendMode.SrcOver;

    public void Begin(SKCanvas canvas, View view) => Begin(canvas, view.ToSurface, new(Vector2.Zero, view.Pixels));

    /// <summary>
    /// A painter of its own for drawing into a recording, in the space that the recording was begun in but with y up.
    /// It is good until the next call.
    /// </summary>
    public Painter Recording(SKCanvas canvas)
    {
        _scratch ??= new Painter();
        _scratch.Begin(canvas, Geometry.FlipY, new Rect(new(-1e6f), new(1e6f)));
        (_scratch.Alpha, _scratch.Blend) = (1, SKBlendMode.SrcOver);
        _scratch.Enter(Matrix3x2.Identity);
        return _scratch;
    }

    /// <summary>Moves into a space, given by its way to the world.</summary>
    public void Enter(in Matrix3x2 toWorld)
    {
        ToSurface = toWorld * _worldToSurface;
        Canvas.SetMatrix(ToSurface.ToSkia());
    }

    /// <summary>The shared paint, ready to fill a shape. It is good until the next call.</summary>
    public SKPaint Fill(Color color)
    {
        _shapePaint.Color = (color with { A = color.A * Alpha }).ToSkia();
        _shapePaint.BlendMode = Blend;
        _shapePaint.Style = SKPaintStyle.Fill;
        return _shapePaint;
    }

    /// <summary>The shared paint, ready to draw a line with round ends. It is good until the next call.</summary>
    public SKPaint Stroke(Color color, float width)
    {
        var paint = Fill(color);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        return paint;
    }

    /// <summary>Keeps drawing inside a rectangle of the current space until the scope ends.</summary>
    public Scope ClipTo(Rect area)
    {
        var scope = new Scope(this, Canvas.Save());
        Canvas.ClipRect(area.ToSkia());
        return scope;
    }

    /// <summary>Keeps drawing inside a polygon of the current space until the scope ends.</summary>
    public Scope ClipTo(List<Vector2> outline)
    {
        var scope = new Scope(this, Canvas.Save());
        using var path = SkiaConversions.ToPath([.. outline], closed: true);
        Canvas.ClipPath(path, antialias: true);
        return scope;
    }

    /// <summary>Gathers what is drawn until the scope ends, and then lays it on the surface as one picture.</summary>
    public Scope Gather(Rect area, SKBlendMode blend, float alpha = 1)
    {
        _layerPaint.Color = SKColors.White.WithAlpha(SkiaConversions.ToByte(alpha));
        _layerPaint.BlendMode = blend;
        var scope = new Scope(this, Canvas.SaveLayer(area.ToSkia(), _layerPaint));
        (Alpha, Blend) = (1, SKBlendMode.SrcOver);
        return scope;
    }

    /// <summary>Fades what is drawn in the scope as one picture. It costs nothing while that is opaque.</summary>
    public Scope FadeTogether(Rect area, float alpha) =>
        alpha * Alpha < 1 ? Gather(area, Blend, alpha * Alpha) : new Scope(this, Canvas.SaveCount);

    public void Dispose()
    {
        _shapePaint.Dispose();
        _layerPaint.Dispose();
        _artPaint.Dispose();
        Rasters.Dispose();
        DropTints();
        _scratch?.Dispose();
    }

    private void Begin(SKCanvas canvas, in Matrix3x2 worldToSurface, Rect surface)
    {
        Canvas = canvas;
        _worldToSurface = worldToSurface;
        _surface = surface;
    }

    /// <summary>Puts the painter back as it was when the scope began.</summary>
    public readonly ref struct Scope(Painter painter, int saveCount)
    {
        private readonly (float, SKBlendMode, Matrix3x2) _before = (painter.Alpha, painter.Blend, painter.ToSurface);

        public void Dispose()
        {
            painter.Canvas.RestoreToCount(saveCount);
            (painter.Alpha, painter.Blend, painter.ToSurface) = _before;
        }
    }
}
