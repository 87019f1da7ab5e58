using System.Text.RegularExpressions;

namespace Gorvax.GorvaxUI.OrbDisplay;

/// <summary>The boxes under a tooltip that explain the keywords of its description.</summary>
public sealed class TooltipKeywordDescriptions : Component
{
    /// <summary>Its first group is a keyword. As it stands it finds the first styled word of each line.</summary>
    public string keywordRegexPattern = @"\<style=\w+\>(\w+).*\<\/style";

    [Content] private Template _keywordDescriptionPrefab = null!;
    [Content] private KeywordDescriptionPair[] _keywordDescriptionMapping = [];

    public void UpdateString(string englishDesc)
    {
        // Destruction waits for the end of the frame, but the panel is measured now.
        foreach (var stale in Object.Children)
        {
            stale.SetActive(false);
        }

        Object.DestroyChildren();
        var terms = Regex.Matches(englishDesc, keywordRegexPattern, RegexOptions.IgnoreCase)
            .SelectMany(match => _keywordDescriptionMapping.Where(pair => pair.Keyword == match.Groups[1].Value))
            .Select(static pair => pair.Term)
            .Distinct();
        foreach (var term in terms)
        {
            _keywordDescriptionPrefab.Spawn(Object).GetInChildren<Localize>(includeInactive: true)?.Term = term;
        }
    }

    protected override void Check(ContentCheck check) =>
        Array.ForEach(_keywordDescriptionMapping, pair => check.Term(pair.Term));
}
