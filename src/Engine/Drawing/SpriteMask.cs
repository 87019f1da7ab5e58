namespace Gorvax.Engine.Drawing;

/// <summary>An unseen shape that shows or hides the renderers that ask for <see cref="Masking"/>.</summary>
public sealed class SpriteMask : Component
{
    public Sprite? Sprite;

    private Steadiness _steadiness;

    internal void Draw(Painter painter)
    {
        if (Sprite is not null)
        {
            painter.Enter(Canvas.PixelsToWorld(Transform));
            painter.DrawArt(Sprite.Artwork, Geometry.FlipY, _steadiness.Observe(painter.ToSurface));
        }
    }
}
