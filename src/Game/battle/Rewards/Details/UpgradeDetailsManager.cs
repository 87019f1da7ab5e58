using System.Globalization;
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
    [Content] private Template _upgradeDetailsDmgIconPrefab = null!;
    [Content] private Template _upgradeDetailsDescriptionPrefab = null!;

    /// <summary>Only a number that rises is shown beside its next value.</summary>
    public void PopulateUpgradeDetails(Attack before, Attack? after)
    {
        Bind(before);
        Bind(after);
        StartOver(before.Name);
        foreach (var crits in (int[])[Plain, Crit])
        {
            var (now, next) = (before.GetModifiedDamagePerPeg(crits), after?.GetModifiedDamagePerPeg(crits));
            CreateIconDetails(crits, now, next > now ? next : null, before.GetDamageModMultiplier(crits));
        }

        CreateDescription(before.Description, after?.Description ?? "");
    }

    public void PopulateSingleOrbDetails(Attack attack)
    {
        Bind(attack);
        StartOver(attack.Name);
        CreateIconDetails(Plain, attack.GetModifiedDamagePerPeg(Plain));
        CreateIconDetails(Crit, attack.GetModifiedDamagePerPeg(Crit));
        CreateDescription("", attack.Description);
    }

    public void PopulateRelicDetails(Relic relic)
    {
        StartOver(Loc.Get(relic.nameKey));
        CreateDescription("", relic.Description);
    }

    private static string Written(float? damage) => damage?.ToString("0.##", CultureInfo.InvariantCulture) ?? "";

    private void Bind(Attack? attack)
    {
        attack?.ClearBattleParameters();
        attack?.SoftInit(_deckManager, _relicManager, _zavivovodManager);
    }

    private void StartOver(string title)
    {
        foreach (var row in _elementsToClear)
        {
            row.SetActive(false);
            row.Destroy();
        }

        _elementsToClear.Clear();
        _orbTitle.Text = title;
    }

    private void CreateIconDetails(int crits, float before, float? after = null, float modToBaseRatio = 1) =>
        AddRow<UpgradeDetailsDamageIcon>(_upgradeDetailsDmgIconPrefab)
            ?.InitWithIcon(crits == Crit, Written(before), Written(after), modToBaseRatio);

    private void CreateDescription(string before, string after)
    {
        if (before.Length + after.Length > 0)
        {
            AddRow<UpgradeDetails>(_upgradeDetailsDescriptionPrefab)
                ?.Initialize(before.TrimEnd('\n'), after.TrimEnd('\n'));
        }
    }

    private T? AddRow<T>(Template template) where T : UpgradeDetails
    {
        var row = template.Spawn(Object);
        _elementsToClear.Add(row);
        return row.Get<T>();
    }
}
