namespace Gorvax.GorvaxUI.OrbDisplay;

/// <summary>A word of the English descriptions, and the end of the term that explains it.</summary>
public sealed class KeywordDescriptionPair
{
    public string Keyword = "";
    public string DescriptionLoc = "";

    public string Term => $"Statuses/{DescriptionLoc}";
}
