namespace Gorvax.Zavivovod;

/// <summary>Writes the rules that the difficulty levels add into its label, as a numbered list.</summary>
public sealed class ZavivovodDemoDescription : Component
{
    public string[] zavivovodDescriptionKeys = [];

    protected override void OnEnable() => Require<Label>().Text =
        string.Concat(zavivovodDescriptionKeys.Select((key, i) => $"{i + 1}. {Loc.Get(TermOf(key))}\n"));

    protected override void Check(ContentCheck check) =>
        Array.ForEach(zavivovodDescriptionKeys, key => check.Term(TermOf(key)));

    private static string TermOf(string key) => $"Zavivovod/{key}";
}
