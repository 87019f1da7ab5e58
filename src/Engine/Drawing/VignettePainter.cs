/*
 * Stretches a unit square with a radial gradient over the surface, keeping the shader in the paint
 * between calls and rebuilding it only when the colour changes.
 */
using SkiaSharp;

namespace Gorvax.Engine.Drawing;

/// <summary>Darkens the edges of the picture with an oval gradient.</summary>
internal sealed class VignettePainter : IDisposable
{
    private readonly SKPaint _paint = new();
    private SKColor? _shaded;

    public void Paint(SKCanvas canvas, Vector2 pixels, Color color, float strength)
    {
        var edge = color.ToSkia();
        if (edge != _shaded)
        {
            SKColor[] colors = [edge.WithAlpha(0), color.WithAlpha(color.A * 0.35f).ToSkia(), edge];
            using var shader = SKShader.CreateRadialGradient(
                new SKPoint(0.5f, 0.5f), 0.68f, colors, [0.5f, 0.75f, 1], SKShaderTileMode.Clamp);
            (_paint.Shader, _shaded) = (shader, edge);
        }

        // Strength acts through the paint's alpha, which leaves the cached shader valid; ToByte
        // clamps, so 0.5 already gives full effect.
        _paint.Color = Color.White.WithAlpha(strength * 2).ToSkia();
        // Replaces the canvas's matrix and does not restore it.
        canvas.SetMatrix(SKMatrix.CreateScale(pixels.X, pixels.Y));
        canvas.DrawRect(0, 0, 1, 1, _paint);
    }

    public void Dispose() => _paint.Dispose();
}
