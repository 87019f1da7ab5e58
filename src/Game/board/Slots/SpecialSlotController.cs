/*
 * Spreads a fixed pool of amounts over the board's slots while the relic is active, once at the
 * start and again whenever a turn completes. A slot that reports a ball sends its index, which
 * picks the amount from the same array for the battle's damage. The array's order is therefore
 * shared state: place i belongs to slot i until the next shuffle.
 */
namespace Gorvax.Board;

/// <summary>With its relic, deals multipliers to the slots each turn and applies the one a ball lands in.</summary>
public sealed class SpecialSlotController : Component
{
    public RelicManager relicManager = null!;

    /// <summary>In the order of their indices.</summary>
    public SlotTrigger[] slotTriggers = [];

    [Content] private float[] _slotMultipliersRelicAmounts = [0, 0.5f, 1, 2, 2];

    private BattleController? _battleController;

    private bool IsDealing => relicManager.RelicEffectActive(RelicEffect.SLOT_MULTIPLIERS);

    public void UpdateSlotMultipliers()
    {
        if (!IsDealing)
        {
            return;
        }

        // The shuffle is in place, so SlotActivated later reads the amounts just dealt. With three
        // slots, the last two of the five amounts sit out the turn.
        _slotMultipliersRelicAmounts.Shuffle();
        for (var i = 0; i < slotTriggers.Length; i++)
        {
            slotTriggers[i].multiplier = _slotMultipliersRelicAmounts[i];
        }
    }

    protected override void Check(ContentCheck check)
    {
        // The dealing loop and SlotActivated both index the amounts by slot. Slots with indices 0,
        // 2, 1 fail here at place 1.
        if (slotTriggers.Length > _slotMultipliersRelicAmounts.Length
            || slotTriggers.Where((slot, place) => slot.index != place).Any())
        {
            check.Error("The slots must be listed in the order of their indices, and each needs an amount.");
        }
    }

    protected override void OnEnable()
    {
        BattleController.OnTurnComplete += UpdateSlotMultipliers;
        SlotTrigger.onSlotTriggerActivated += SlotActivated;
    }

    protected override void OnDisable()
    {
        BattleController.OnTurnComplete -= UpdateSlotMultipliers;
        SlotTrigger.onSlotTriggerActivated -= SlotActivated;
    }

    protected override void OnStart()
    {
        _battleController = Stage.Find<BattleController>();
        if (IsDealing)
        {
            Object.GetAllInChildren<SlotManager>().ForEach(group => group.ConfigureForBattle());
            UpdateSlotMultipliers();
        }
    }

    private void SlotActivated(int index)
    {
        // Without a battle the first test stops the relic from being tried at all.
        if (_battleController is not null && relicManager.AttemptUseRelic(RelicEffect.SLOT_MULTIPLIERS))
        {
            _battleController.AddDamageMultiplier(_slotMultipliersRelicAmounts[index]);
        }
    }
}
