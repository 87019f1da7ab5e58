namespace Gorvax.Engine.Widgets;

/// <summary>
/// Fills its <see cref="Box"/> with a sprite, or with its colour if it has none. A sprite with borders is nine-sliced;
/// any other keeps its shape unless told otherwise. Without a box the sprite has its own size.
/// </summary>
public sealed class Image : Renderer, IContentSize
{
    public Sprite? Sprite;

    /// <summary>When false the sprite is stretched to the box.</summary>
    public bool KeepAspect = true;

    /// <summary>The share of it that shows, from the left, for bars.</summary>
    public float Fill = 1;

    /// <summary>Rounds the corners of a plain colour.</summary>
    public float CornerRadius;

    public bool FlipX;

    /// <summary>How far the sprite is washed out to white, from 0 to 1.</summary>
    public float Flash;

    /// <summary>Whether it keeps the pointer from what lies behind it.</summary>
    public bool BlocksPointer = true;

    private Steadiness _steadiness;

    internal override Rect LocalBounds => Get<Box>()?.Rect ?? Rect.Around(Vector2.Zero, Sprite?.PixelSize ?? default);

    private Vector2 NaturalSize => Sprite is { Artwork.Borders: null } ? Sprite.PixelSize : default;

    public float PreferredWidth() => NaturalSize.X;

    public float PreferredHeight(float width) => NaturalSize.Y;

    internal override void Describe(ref HashCode picture) =>
        picture.Add((Sprite, KeepAspect, Fill, CornerRadius, FlipX, Flash, LocalBounds));

    internal override void Draw(Painter painter)
    {
        var area = LocalBounds;
        if (area.Width <= 0 || area.Height <= 0 || Fill <= 0)
        {
            return;
        }

        if (Sprite is null)
        {
            painter.Canvas.DrawRoundRect(Filled(area).ToSkia(), CornerRadius, CornerRadius, painter.Fill(Color));
        }
        else if (Fill < 1)
        {
            using var clip = painter.ClipTo(Filled(area));
            DrawSprite(painter, Sprite, area);
        }
        else
        {
            DrawSprite(painter, Sprite, area);
        }
    }

    private void DrawSprite(Painter painter, Sprite sprite, Rect area)
    {
        if (sprite.Artwork.Borders is { } borders)
        {
            painter.DrawSliced(sprite.Artwork, borders, area, LookAt(painter.ToSurface));
            return;
        }

        var ratio = area.Size / sprite.PixelSize;
        var size = KeepAspect ? sprite.PixelSize * MathF.Min(ratio.X, ratio.Y) : area.Size;
        var placement = sprite.PlacementOver(Rect.Around(area.Center, size * new Vector2(FlipX ? -1 : 1, 1)));
        painter.DrawArt(sprite.Artwork, placement, LookAt(placement * painter.ToSurface));
    }

    private Look LookAt(in Matrix3x2 toSurface) => _steadiness.Observe(toSurface) with { Color = Color, Flash = Flash };

    private Rect Filled(Rect area) => new(area.Min, area.Min + area.Size * new Vector2(Maths.Clamp01(Fill), 1));
}
