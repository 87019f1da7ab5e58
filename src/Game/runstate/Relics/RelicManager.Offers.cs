namespace Gorvax.Relics;

// Drawing never removes: a relic that is declined can come again, and only gaining it takes it off the lists.
public sealed partial class RelicManager
{
    /// <summary>What is handed out when no common relic is left.</summary>
    public Relic consolationPrize = null!;

    [Content] private RelicSet _commonRelicPool = null!;
    [Content] private RelicSet _rareRelicPool = null!;
    [Content] private RelicSet _bossRelicPool = null!;
    [Content] private RelicSet _rareScenarioRelics = null!;

    private List<Relic> _availableCommonRelics = [];
    private List<Relic> _availableRareRelics = [];
    private List<Relic> _availableBossRelics = [];

    /// <summary>Every relic that a run can own, those that only scenarios grant included.</summary>
    public IEnumerable<Relic> AllRelics =>
        [.. _commonRelicPool.relics, .. _rareRelicPool.relics, .. _bossRelicPool.relics, .. _rareScenarioRelics.relics];

    public Relic? GetCommonRelic(bool fallback) => Draw(RelicRarity.COMMON) ?? (fallback ? GetRareRelic(false) : null);

    public Relic? GetRareRelic(bool fallback) => Draw(RelicRarity.RARE) ?? (fallback ? GetCommonRelic(false) : null);

    public Relic? GetBossRelic(bool fallback) => Draw(RelicRarity.BOSS) ?? (fallback ? GetRareRelic(true) : null);

    public Relic? GetRelicOfRarity(RelicRarity rarity) => rarity switch
    {
        RelicRarity.COMMON => GetCommonRelic(true),
        RelicRarity.RARE => GetRareRelic(true),
        RelicRarity.BOSS => GetBossRelic(true),
        _ => null,
    };

    /// <summary>
    /// Distinct relics for an offer, topped up from the lower rarities with <paramref name="fallback"/>.
    /// An offer that cannot be filled holds what there is.
    /// </summary>
    public Relic[] GetMultipleRelicsOfRarity(int number, RelicRarity rarity, bool fallback = true)
    {
        PrepareToDraw(RelicRarity.COMMON);
        List<Relic> source = [.. DrawListOf(rarity).Distinct()];
        if (source.Count == number)
        {
            return [.. source];
        }

        if (source.Count > number)
        {
            return DrawDistinct(source, number);
        }

        return rarity switch
        {
            RelicRarity.COMMON when source.Count == 0 => [consolationPrize],
            RelicRarity.RARE or RelicRarity.BOSS when fallback =>
                [.. source.Union(GetMultipleRelicsOfRarity(number - source.Count, rarity - 1))],
            _ => [.. source],
        };
    }

    /// <summary>The relic with an effect, among those that can still be offered.</summary>
    public Relic? GetRelicForEffect(RelicEffect effect)
    {
        ResetIfNew();
        var found = _availableCommonRelics.Concat(_availableRareRelics).Concat(_availableBossRelics)
            .FirstOrDefault(relic => relic.effect == effect);
        if (found is null)
        {
            Log.Warning($"RelicManager::GetRelicForEffect(): Relic for effect {effect} not found.");
        }

        return found;
    }

    /// <summary>Lets a developer start in any scene, without the run start having filled the lists.</summary>
    public void CheckForDebugReset(List<Relic>? listToCheck)
    {
        if (App.IsDebugBuild && listToCheck is null or [] && _ownedRelics.Count == 0)
        {
            Log.Warning("Warning: Relic Manager Resetting/Initing itself for debug!");
            Reset();
        }
    }

    protected override void Check(ContentCheck check)
    {
        foreach (var rivals in AllRelics.GroupBy(relic => relic.effect).Where(group => group.Count() > 1))
        {
            check.Error($"the effect {rivals.Key} is in the relic sets more than once: {string.Join(", ", rivals)}");
        }
    }

    private static Relic[] DrawDistinct(List<Relic> candidates, int number)
    {
        var chosen = new Relic[Math.Max(number, 0)];
        for (var i = 0; i < chosen.Length; i++)
        {
            chosen[i] = Rng.Pick(candidates);
            candidates.Remove(chosen[i]);
        }

        return chosen;
    }

    private Relic? Draw(RelicRarity rarity)
    {
        PrepareToDraw(rarity);
        return DrawListOf(rarity) is [_, ..] list ? Rng.Pick(list) : null;
    }

    private void PrepareToDraw(RelicRarity rarity)
    {
        CheckForDebugReset(DrawListOf(rarity));
        ResetIfNew();
    }

    private List<Relic> DrawListOf(RelicRarity rarity) => rarity switch
    {
        RelicRarity.COMMON => _availableCommonRelics,
        RelicRarity.RARE => _availableRareRelics,
        RelicRarity.BOSS => _availableBossRelics,
        _ => [],
    };

    private void RefillDrawLists()
    {
        _availableCommonRelics = [.. _commonRelicPool.relics];
        _availableRareRelics = [.. _rareRelicPool.relics];
        _availableBossRelics = [.. _bossRelicPool.relics];
    }

    private void RemoveFromDrawLists(Relic relic)
    {
        _availableCommonRelics.Remove(relic);
        _availableRareRelics.Remove(relic);
        _availableBossRelics.Remove(relic);
    }
}
