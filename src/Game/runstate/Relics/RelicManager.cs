namespace Gorvax.Relics;

/// <summary>The relics of the run: which are owned, when they fire, and which can still be offered.</summary>
public sealed partial class RelicManager : Asset
{
    private readonly Dictionary<RelicEffect, Relic> _ownedRelics = [];
    private readonly Dictionary<RelicEffect, int> _relicRemainingCountdowns = [];
    private readonly Dictionary<RelicEffect, int> _orderOfRelicsObtained = [];

    [Content] private RelicSet? _debugRelics;
    [Content] private FloatVariable _playerHealth = null!;
    [Content] private FloatVariable _maxPlayerHealth = null!;

    private int _orderCounter;
    private bool _hasBeenReset;

    /// <summary>Every relic is gone. The argument is always null.</summary>
    public static event Action<Relic?>? OnRelicsReset;

    public static event Action<Relic>? OnRelicAdded;
    public static event Action<Relic>? OnRelicRemoved;
    public static event Action<Relic>? OnRelicUsed;

    /// <summary>A counting relic has this many uses to go.</summary>
    public static event Action<Relic, int>? OnCountdownDecremented;

    /// <summary>The player's relics, oldest first.</summary>
    public IEnumerable<Relic> OwnedRelics => _ownedRelics.Values.OrderBy(relic => _orderOfRelicsObtained[relic.effect]);

    /// <summary>The extra end-of-battle heal that the deck's size is worth, in percent.</summary>
    public static int GetDeckSizeHealValue() =>
        (int)(DeckManager.DeckSize * (ADDITIONAL_END_BATTLE_HEAL_PER_ORB * 100));

    /// <summary>Whether the effect is owned. Asking changes nothing.</summary>
    public bool RelicEffectActive(RelicEffect re) => _ownedRelics.ContainsKey(re);

    /// <summary>Uses a relic once and tells whether it fires. A counting relic fires on every N-th use.</summary>
    public bool AttemptUseRelic(RelicEffect re)
    {
        ResetIfNew();
        if (!_ownedRelics.TryGetValue(re, out var relic))
        {
            return false;
        }

        if (relicCountdownValues.TryGetValue(re, out var period))
        {
            var remaining = _relicRemainingCountdowns.GetValueOrDefault(re, period) - 1;
            _relicRemainingCountdowns[re] = remaining > 0 ? remaining : period;
            if (remaining > 0)
            {
                OnCountdownDecremented?.Invoke(relic, remaining);
                return false;
            }
        }

        OnRelicUsed?.Invoke(relic);
        return true;
    }

    public void AddRelic(Relic relic)
    {
        if (!TryOwn(relic))
        {
            return;
        }

        if (relicCountdownValues.TryGetValue(relic.effect, out var period))
        {
            _relicRemainingCountdowns[relic.effect] = period;
        }

        if (MaxHealthBonusOf(relic.effect) is > 0 and var bonus)
        {
            // The maximum first, or it would cap the gain.
            _maxPlayerHealth.Add(bonus);
            _playerHealth.Add(bonus);
        }

        OnRelicAdded?.Invoke(relic);
    }

    /// <summary>Takes a relic away for good: it is not offered again.</summary>
    [DialogueOperation]
    public void RemoveRelic(RelicEffect re)
    {
        if (!_ownedRelics.Remove(re, out var relic))
        {
            return;
        }

        OnRelicRemoved?.Invoke(relic);
        if (MaxHealthBonusOf(re) is > 0 and var bonus)
        {
            _maxPlayerHealth.Subtract(bonus);

            // Brings the health under its new maximum and tells the health bar.
            _playerHealth.Add(0);
        }
    }

    /// <summary>Starts a run: no relic is owned and every one can be offered. Health is left alone.</summary>
    public void Reset()
    {
        _hasBeenReset = true;
        Forget();
        RefillDrawLists();

        if (App.IsDebugBuild)
        {
            foreach (var relic in _debugRelics?.relics ?? [])
            {
                AddRelic(relic);
            }
        }
    }

    /// <summary>Tells the dialogue scripts about the relics that they ask after.</summary>
    [DialogueOperation]
    public void PopulateDialogueOwnedRelics() =>
        DialogueVariables.Set("garden_gloves", RelicEffectActive(RelicEffect.DAMAGE_BONUS_PLANT_FLAT));

    private static float MaxHealthBonusOf(RelicEffect effect) => effect switch
    {
        RelicEffect.MAX_HEALTH_SMALL => MAX_HP_SMALL_AMOUNT,
        RelicEffect.MAX_HEALTH_MEDIUM => MAX_HP_MEDIUM_AMOUNT,
        _ => 0,
    };

    /// <summary>Owns nothing, and leaves the lists of what can be offered alone.</summary>
    private void Forget()
    {
        _ownedRelics.Clear();
        _relicRemainingCountdowns.Clear();
        _orderOfRelicsObtained.Clear();
        _orderCounter = 0;
        OnRelicsReset?.Invoke(null);
    }

    private void ResetIfNew()
    {
        if (!_hasBeenReset)
        {
            Reset();
        }
    }

    /// <summary>False if the effect is owned already. A relic without an effect is accepted but not kept.</summary>
    private bool TryOwn(Relic relic)
    {
        ResetIfNew();
        if (relic.effect == RelicEffect.NONE)
        {
            return true;
        }

        if (!_ownedRelics.TryAdd(relic.effect, relic))
        {
            Log.Warning($"RelicManager::AddRelic():{relic.effect} already exists in _ownedRelics, "
                + "most likely because of debug relic data. Skipping...");
            return false;
        }

        _orderOfRelicsObtained[relic.effect] = _orderCounter++;
        RemoveFromDrawLists(relic);
        return true;
    }
}
