using SkiaSharp;

namespace Gorvax.Engine.Drawing;

internal sealed partial class Painter
{
    private readonly Ribbon _samplerRibbon = new();

    /// <summary>
    /// Draws one of each kind of thing that effects are made of. A graphics driver compiles a shader for every kind
    /// when it first meets it, which would otherwise stall the first shot, flash and fade.
    /// </summary>
    public void DrawSampler()
    {
        var faint = Color.White.WithAlpha(0.5f);
        var speck = Raster.StandIn(SKRectI.Empty);
        var plain = Raster.FlatStandIn(SKRectI.Empty);
        using var dart = SkiaConversions.ToPath([new(0, 0), new(6, 1), new(1, 1.5f), new(1, 6)], closed: true);
        using var wedge = SkiaConversions.ToPath([new(0, 0), new(6, 1), new(1, 6)], closed: true);
        foreach (var blend in (ReadOnlySpan<SKBlendMode>)[SKBlendMode.Plus, SKBlendMode.SrcOver])
        {
            (Alpha, Blend) = (1, blend);
            Enter(Matrix3x2.Identity);
            Canvas.DrawCircle(0, 0, 1, Fill(faint));
            Canvas.DrawPath(dart, Fill(faint));
            Canvas.DrawPath(wedge, Fill(faint));
            _samplerRibbon.Draw(this, [new(0, 0), new(3, 1), new(6, 0)], [0, 1, 0.5f], faint);
            foreach (var tint in (ReadOnlySpan<Color>)[Color.Red, faint])
            {
                Enter(Matrix3x2.CreateScale(0.1f) * Matrix3x2.CreateRotation(1));
                PrepareArtPaint(new Look(1, tint));
                DrawTile(speck, speck.Area, Smooth);
                DrawTile(plain, plain.Area, Smooth);
            }
        }

        using (var letters = Fonts.Scalable(Fonts.Find('a', bold: false).Typeface, 26))
        {
            Enter(Matrix3x2.Identity);
            Canvas.DrawText("a", 0, 0, SKTextAlign.Left, letters, Fill(faint));
        }

        using var fade = FadeTogether(Rect.Around(Vector2.Zero, Vector2.One), faint.A);
        DrawTile(speck, speck.Area, Smooth);
    }
}
