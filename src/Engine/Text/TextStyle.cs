namespace Gorvax.Engine.Text;

/// <summary>A named look for a stretch of text, in one colour for dark panels and one for parchment.</summary>
public sealed class TextStyle
{
    public Color? OnDark;
    public Color? OnLight;
    public bool Bold = true;
    public bool Italic;

    internal TextLook ApplyTo(TextLook look, bool onLight) => look with
    {
        Color = (onLight ? OnLight : OnDark) ?? look.Color,
        Bold = look.Bold || Bold,
        Italic = look.Italic || Italic,
    };
}
