namespace Gorvax.Engine.Text;

/// <summary>What the open tags make of a letter. Without a colour it takes the label's.</summary>
/// <param name="Scale">The letter's size as a multiple of the label's.</param>
/// <param name="Indent">The left margin as a fraction of the label's width.</param>
internal readonly record struct TextLook(bool Bold, bool Italic, Color? Color, float Scale, float Indent);
