namespace Gorvax.Engine.Text;

/// <summary>One character or inline picture of a text, once the tags are taken out.</summary>
internal readonly record struct Letter(int Code, TextLook Look, InlineSprite? Sprite = null)
{
    /// <summary>The character that stands for a picture.</summary>
    public const int Picture = 0xFFFC;

    public Glyph Glyph => Fonts.Find(Code, Look.Bold);
}
