namespace Gorvax.Zavivovod;

/// <summary>Writes the rule that each difficulty level adds into its label, as a numbered list.</summary>
public sealed class ZavivovodDemoDescription : Component
{
    protected override void OnEnable() => Require<Label>().Text = string.Concat(
        Enumerable.Range(1, ZavivovodManager.HighestLevel)
            .Select(level => $"{level}. {Loc.Get(ZavivovodManager.DescKey(level))}\n"));
}
