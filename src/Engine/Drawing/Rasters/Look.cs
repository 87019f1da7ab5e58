namespace Gorvax.Engine.Drawing;

/// <summary>How a piece of art is put on the surface.</summary>
/// <param name="Resolution">Raster pixels to an art pixel.</param>
/// <param name="Color">Multiplies the art.</param>
/// <param name="Flash">How far the art is washed out to white.</param>
/// <param name="Snap">Whether it may be nudged on to whole pixels, where it is sharpest.</param>
internal readonly record struct Look(float Resolution, Color Color, float Flash = 0, bool Snap = false)
{
    /// <summary>The nearest of a few fixed resolutions, so that art of changing size needs few rasters.</summary>
    public static float Stepped(float scale) => MathF.Pow(2, MathF.Round(MathF.Log2(MathF.Max(scale, 0.1f)) * 2) / 2);

    public Look Faded(float alpha) => this with { Color = Color with { A = Color.A * alpha } };
}
