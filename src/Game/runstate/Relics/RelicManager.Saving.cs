using Gorvax.Saving;

namespace Gorvax.Relics;

public sealed partial class RelicManager
{
    public void SaveRelicData()
    {
        if (!_hasBeenReset)
        {
            Log.Warning("SaveRelicData(): Owned Relics is null. "
                + "This shouldn't happen when requesting a save. Skipping save...");
            return;
        }

        Standing().Save();
    }

    /// <summary>The owned relics and their counts as they are now, in a record that is not stored.</summary>
    public RelicManagerSaveData Standing()
    {
        var relics = _ownedRelics.Keys.Select(effect => new RelicSaveObject(effect, _orderOfRelicsObtained[effect]));
        return new RelicManagerSaveData([.. relics], [.. CreateRelicCountdownsForSave()]);
    }

    /// <summary>Gives back the saved relics in the order in which they were gained. Reset first.</summary>
    public void LoadRelicData()
    {
        if (DataSerializer.Load<SaveObjectData>(RelicManagerSaveData.KEY) is RelicManagerSaveData record)
        {
            OwnAll(record);
            LoadRelicCountdownsFromSaveFile(record.RelicCountdowns);
        }
    }

    /// <summary>
    /// Returns to a <see cref="Standing"/>: its counts, and its relics if others are owned now. No health bonus is
    /// given or taken, so the caller puts the health back after this.
    /// </summary>
    public void PutBack(RelicManagerSaveData standing)
    {
        if (!OwnedRelics.Select(relic => relic.effect).SequenceEqual(EffectsOf(standing)))
        {
            Forget();
            OwnAll(standing);
        }

        _relicRemainingCountdowns.Clear();
        LoadRelicCountdownsFromSaveFile(standing.RelicCountdowns);
    }

    /// <summary>Gains a relic without its health bonus, which the saved health includes already.</summary>
    public void LoadRelicFromSaveFile(Relic relic)
    {
        if (TryOwn(relic))
        {
            OnRelicAdded?.Invoke(relic);
        }
    }

    private static IEnumerable<RelicEffect> EffectsOf(RelicManagerSaveData record) =>
        record.Relics.OrderBy(saved => saved.OrderOfAcquisition).Select(saved => saved.RelicEffect);

    private void OwnAll(RelicManagerSaveData record)
    {
        foreach (var relic in EffectsOf(record).SelectMany(effect => AllRelics.Where(relic => relic.effect == effect)))
        {
            LoadRelicFromSaveFile(relic);
        }
    }

    private List<RelicCountdownStatus> CreateRelicCountdownsForSave() =>
        [.. _relicRemainingCountdowns.Select(entry => new RelicCountdownStatus(entry.Key, entry.Value))];

    private void LoadRelicCountdownsFromSaveFile(RelicCountdownStatus[] countdowns)
    {
        foreach (var (effect, remaining) in countdowns)
        {
            _relicRemainingCountdowns[effect] = remaining;
            if (_ownedRelics.TryGetValue(effect, out var relic))
            {
                OnCountdownDecremented?.Invoke(relic, remaining);
            }
        }
    }

    /// <summary>One owned relic in a save.</summary>
    public sealed record RelicSaveObject(RelicEffect RelicEffect, int OrderOfAcquisition);

    /// <summary>How many uses one counting relic has to go in a save.</summary>
    public sealed record RelicCountdownStatus(RelicEffect RelicEffect, int RelicCountdown);

    /// <summary>The run's relics in a save.</summary>
    public sealed class RelicManagerSaveData(RelicSaveObject[] relics, RelicCountdownStatus[] relicCountdowns)
        : SaveObjectData(deleteOnLose: true)
    {
        public const string KEY = "RelicManager";

        public override string Name => KEY;
        public RelicSaveObject[] Relics { get; } = relics;
        public RelicCountdownStatus[] RelicCountdowns { get; } = relicCountdowns;
    }
}
