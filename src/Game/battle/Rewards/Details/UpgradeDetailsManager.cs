/*
 * Turns an attack or a relic into a title and a list of rows spawned under this object. For an
 * attack the order is fixed: bind it to the deck and relics, drop the old rows through StartOver,
 * then read its values into new rows. The Create methods only append, so calling one without
 * StartOver adds to what is there. AddRow records what it spawns in _elementsToClear, which is how
 * the next StartOver finds it.
 */
using Gorvax.Battle.Attacks;
using Gorvax.GorvaxUI.PostBattle;
using Gorvax.Relics;
using Gorvax.Zavivovod;

namespace Gorvax;

/// <summary>Builds the rows of the detail panel: damage, crit damage and the description.</summary>
public sealed class UpgradeDetailsManager : Component
{
    private const int Plain = 0;
    private const int Crit = 1;

    private readonly List<SceneObject> _elementsToClear = [];

    [Content] private ZavivovodManager _zavivovodManager = null!;
    [Content] private DeckManager _deckManager = null!;
    [Content] private RelicManager _relicManager = null!;
    [Content] private Label _orbTitle = null!;
    [Content] private Template _upgradeDetailsPrefab = null!;
    [Content] private Template _upgradeDetailsDmgIconPrefab = null!;
    [Content] private Template _upgradeDetailsDescriptionPrefab = null!;

    /// <summary>Only a number that rises is shown beside its next value.</summary>
    public void PopulateUpgradeDetails(Attack before, Attack? after)
    {
        Bind(before);
        Bind(after);
        StartOver(() => before.Name);
        foreach (var crits in (int[])[Plain, Crit])
        {
            var (now, next) = (before.GetModifiedDamagePerPeg(crits), after?.GetModifiedDamagePerPeg(crits));
            var ratio = before.GetDamageModMultiplier(crits);
            // Going from 4 to 6 writes both numbers. From 4 to 4, or with no next level, the
            // comparison is false and the second text is empty, which makes the row hide it and
            // the arrow. The ratio only colours the first number.
            CreateUpgradeIconDetails(crits == Crit, Written(now), next > now ? Written(next) : "", ratio);
        }

        CreateDescription(() => before.Description, () => after?.Description ?? "");
    }

    public void PopulateSingleOrbDetails(Attack attack)
    {
        Bind(attack);
        StartOver(() => attack.Name);
        CreateSimpleIconDetails(isCrit: false, Written(attack.GetModifiedDamagePerPeg(Plain)));
        CreateSimpleIconDetails(isCrit: true, Written(attack.GetModifiedDamagePerPeg(Crit)));
        // The text goes in the second place with the first empty, so the row shows it without an
        // arrow.
        CreateDescription(() => "", () => attack.Description);
    }

    public void PopulateRelicDetails(Relic relic)
    {
        StartOver(() => Loc.Get(relic.nameKey));
        CreateDescriptionWithLocKey("", relic.descKey);
    }

    public void CreateUpgradeDetails(string title, string before, string after) =>
        AddRow<UpgradeDetails>(_upgradeDetailsPrefab)?.Initialize(title, before, after);

    public void CreateSimpleDetails(string title, string stat, float modToBaseRatio = 1) =>
        AddRow<UpgradeDetails>(_upgradeDetailsPrefab)?.Initialize(title, stat, "", modToBaseRatio);

    public void CreateUpgradeIconDetails(bool isCrit, string before, string after, float modToBaseRatio) =>
        AddRow<UpgradeDetailsDamageIcon>(_upgradeDetailsDmgIconPrefab)
            ?.InitWithIcon(isCrit, before, after, modToBaseRatio);

    public void CreateSimpleIconDetails(bool isCrit, string stat, float modToBaseRatio = 1) =>
        CreateUpgradeIconDetails(isCrit, stat, "", modToBaseRatio);

    public void CreateDescription(string beforeDesc, string afterDesc) =>
        CreateDescription(() => beforeDesc, () => afterDesc);

    /// <summary>Takes descriptions that are made again whenever the language changes.</summary>
    public void CreateDescription(Func<string> beforeDesc, Func<string> afterDesc)
    {
        // Both texts are made here just to see whether a row is worth adding; the row then gets
        // the functions themselves.
        if (beforeDesc().Length + afterDesc().Length > 0)
        {
            AddRow<UpgradeDetailsDescription>(_upgradeDetailsDescriptionPrefab)
                ?.Initialize(() => "", beforeDesc, afterDesc);
        }
    }

    public void CreateDescriptionWithLocKey(string beforeLocKey, string afterLocKey)
    {
        var row = AddRow<UpgradeDetailsDescription>(_upgradeDetailsDescriptionPrefab);
        // Parameters go in before the terms, because InitializeWithLocKey makes the texts at once
        // and Translate reads the list then.
        row?.UpdateLocalizationParameters(Relic.DeckSizeHealParameter, RelicManager.GetDeckSizeHealValue());
        row?.UpdateLocalizationParameters(Relic.EchoBonusParameter, "");
        row?.InitializeWithLocKey("", beforeLocKey, afterLocKey);
    }

    /// <summary>
    /// Keeps at most two decimals and drops trailing zeros: 3 gives 3, and 2.5 gives 2.5. Null
    /// gives an empty text.
    /// </summary>
    private static string Written(float? damage) => damage?.ToString("0.##", Loc.Numbers) ?? "";

    private void Bind(Attack? attack)
    {
        attack?.ClearBattleParameters();
        attack?.SoftInit(_deckManager, _relicManager, _zavivovodManager);
    }

    private void StartOver(Func<string> title)
    {
        foreach (var row in _elementsToClear)
        {
            row.SetActive(false);
            row.Destroy();
        }

        _elementsToClear.Clear();
        _orbTitle.Show(title);
    }

    private T? AddRow<T>(Template template) where T : UpgradeDetails
    {
        var row = template.Spawn(Object);
        // Recorded before the component is looked up, so a row without T is still cleared later;
        // the caller then gets null and fills nothing.
        _elementsToClear.Add(row);
        return row.Get<T>();
    }
}
