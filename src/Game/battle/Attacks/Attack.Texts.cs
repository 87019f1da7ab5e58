using System.Text.RegularExpressions;

namespace Gorvax;

public partial class Attack
{
    /// <summary>The stem of the orb's terms, shared by all its levels.</summary>
    public string locNameString = "";

    /// <summary>The terms of the description's lines, below "Orbs/".</summary>
    public string[] locDescStrings = [];

    public string Name => Loc.Get(NameTerm);

    /// <summary>One bulleted line of rich text for each thing that the orb does.</summary>
    public string Description => Describe(term => Loc.Get(term));

    /// <summary>The description in which keywords can be looked for, whatever the player's language.</summary>
    public string EnglishDescription => Describe(term => Loc.In(Loc.English, term) ?? term);

    public string LevelAsRomanNumeral => new('I', Math.Max(Level, 0));

    private string NameTerm => $"Orbs/{locNameString}_name";

    private IEnumerable<string> DescriptionTerms => locDescStrings.Select(key => $"Orbs/{key}");

    public string GetNameWithLevel() =>
        Level > 0 ? $"{Name} ({Loc.Get("Orbs/level_short", ("ORB_LEVEL", Level))})" : Name;

    /// <summary>The present values of the parameters in this orb's texts, gathered from its parts.</summary>
    public (string Name, object? Value)[] GetDescriptionParameters() =>
        [.. Object.GetAll<IDescriptionParameters>().SelectMany(part => part.DescriptionParameters)];

    /// <summary>Refreshes the description's numbers that depend on the battle.</summary>
    public virtual void UpdateBattleParameters() { }

    public virtual void ClearBattleParameters() { }

    [GeneratedRegex(@"\{\w+\}")]
    private static partial Regex Placeholder();

    private string Describe(Func<string, string> translate)
    {
        var text = string.Concat(
            DescriptionTerms.Select(term => $"<sprite name=\"BULLET\"><indent=8%>{translate(term)}</indent>\n"));
        foreach (var (name, value) in GetDescriptionParameters())
        {
            text = text.Replace($"{{{name}}}", Loc.Format(value));
        }

        return text;
    }

    private void CheckTexts(ContentCheck check)
    {
        foreach (var term in DescriptionTerms.Append(NameTerm))
        {
            check.Term(term);
        }

        if (Placeholder().Match(EnglishDescription) is { Success: true } unfilled)
        {
            check.Error($"no part of {Object} gives a value for {unfilled.Value} in its description");
        }
    }
}
