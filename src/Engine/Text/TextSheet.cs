namespace Gorvax.Engine.Text;

/// <summary>The styles and inline pictures that texts may name. Every label uses the one called "TextSheet".</summary>
public sealed class TextSheet : Asset
{
    public Dictionary<string, TextStyle> Styles = [];
    public Dictionary<string, InlineSprite> Sprites = [];

    internal static TextSheet? Current => Runtime.Current.Content.Find<TextSheet>(nameof(TextSheet));

    /// <summary>Complains of every tag in a text that names no style or picture, or has a meaningless value.</summary>
    internal static void CheckTags(string text, ContentCheck check)
    {
        var markup = new Markup(check.Library.Find<TextSheet>(nameof(TextSheet)), default, fontSize: 1, onLight: false);
        markup.Read(text, []);
        markup.BadTags.ForEach(tag => check.Error($"the tag {tag} means nothing to the text sheet"));
    }
}
