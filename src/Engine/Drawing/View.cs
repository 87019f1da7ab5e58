namespace Gorvax.Engine.Drawing;

/// <summary>A part of the world fitted to a surface of pixels.</summary>
/// <param name="Center">The world point in the middle of the surface.</param>
/// <param name="Zoom">At 1, the whole of <see cref="DesignSize"/> just fits.</param>
/// <param name="Pixels">The size of the surface.</param>
public readonly record struct View(Vector2 Center, float Zoom, Vector2 Pixels)
{
    /// <summary>What every window shows, in world units. One of another shape shows more on two sides.</summary>
    public static readonly Vector2 DesignSize = new(38.4f, 21.6f);

    public float PixelsPerUnit => Zoom * MathF.Min(Pixels.X / DesignSize.X, Pixels.Y / DesignSize.Y);

    public Rect Visible => new(ToWorld(Vector2.Zero), ToWorld(Pixels));

    /// <summary>From the world to the surface as Skia counts it, from the top left corner.</summary>
    internal Matrix3x2 ToSurface =>
        Matrix3x2.CreateTranslation(-Center)
        * Matrix3x2.CreateScale(PixelsPerUnit, -PixelsPerUnit)
        * Matrix3x2.CreateTranslation(Pixels / 2);

    /// <summary>The world point at a pixel, counted from the bottom left corner.</summary>
    public Vector2 ToWorld(Vector2 pixel) => Center + ((pixel - (Pixels / 2)) / PixelsPerUnit);

    /// <summary>The pixel, counted from the bottom left corner, at a world point.</summary>
    public Vector2 ToScreen(Vector2 world) => ((world - Center) * PixelsPerUnit) + (Pixels / 2);
}
