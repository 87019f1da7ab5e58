namespace Gorvax.Engine.Drawing;

/// <summary>An SVG drawing whose origin is its pivot. It can be measured without being drawn.</summary>
[Files("art", ".svg")]
public sealed class Sprite : FileAsset
{
    /// <summary>Art pixels to a world unit.</summary>
    public const float PixelsPerUnit = 50;

    private Artwork? _artwork;

    public Vector2 PixelSize => Artwork.Frame.Size;

    /// <summary>The parts of a puppet in drawing order; none for a plain drawing.</summary>
    public IReadOnlyList<SpritePart> Parts => Artwork.Parts;

    internal Rect PixelBounds => Artwork.Frame.Transformed(Geometry.FlipY);

    internal Artwork Artwork => _artwork ??= ReadArtwork();

    public SpritePart? FindPart(string id)
    {
        foreach (var part in Artwork.Parts)
        {
            if (part.Id == id)
            {
                return part;
            }
        }

        return null;
    }

    internal static Sprite FromSvg(string svg) => new() { _artwork = new Artwork(svg) };

    /// <summary>Takes the drawing's own coordinates on to a rectangle in a space where y points up.</summary>
    internal Matrix3x2 PlacementOver(Rect area) =>
        Matrix3x2.CreateTranslation(-Artwork.Frame.Center)
        * Matrix3x2.CreateScale(area.Size / PixelSize) * Geometry.FlipY
        * Matrix3x2.CreateTranslation(area.Center);

    protected internal override void Check(ContentCheck check)
    {
        try
        {
            _ = Artwork;
        }
        catch (ContentException)
        {
            // Reading it has told the library.
        }
    }

    private Artwork ReadArtwork()
    {
        try
        {
            return Artwork.Read(FilePath, $"art/{Name}.svg");
        }
        catch (ContentException mistake)
        {
            Runtime.Current.Content.Errors.AddRange(mistake.Errors);
            throw;
        }
    }
}
