/*
 * Keeps the player's conditions as one intensity per kind, fed by enemies through the static event
 * while the component is enabled. Init has to run before OnStart, which asks the relics and may
 * add confusion, because Init clears the list. ApplyStatusEffect either coats pegs or stacks a
 * lasting condition, and ResolveStatusEffects counts the perishable ones down. The icon row is
 * told after stacking and after counting down.
 */
namespace Gorvax.Battle.StatusEffects;

/// <summary>Holds the conditions that the player is under.</summary>
public sealed class PlayerStatusEffectController : Component
{
    private const int RelicConfusionTurns = 4;

    /// <summary>
    /// Holds at most one record per kind, since ApplyStatusEffect adds to a held one before it
    /// would create another.
    /// </summary>
    private readonly List<StatusEffect> _statusEffects = [];

    private StatusEffectIconManager? _statusEffectUI;
    private RelicManager? _relicManager;
    private PegManager? _pegManager;

    public delegate void AddStatusEffects(StatusEffect[] statusEffects);

    /// <summary>Raised by an enemy whose attack puts conditions on the player.</summary>
    public static AddStatusEffects? OnStatusEffectsAdded { get; set; }

    public void Init(RelicManager relicManager, StatusEffectData statusEffectData, PegManager pegManager)
    {
        (_relicManager, _pegManager) = (relicManager, pegManager);
        _statusEffects.Clear();
        _statusEffectUI = Object.GetInChildren<StatusEffectIconManager>(includeInactive: true);
        _statusEffectUI?.EffectData = statusEffectData;
    }

    public bool HasEffect(StatusEffectType type) => GetEffect(type) is not null;

    public void ApplyStatusEffects(StatusEffect[] statusEffects) => Array.ForEach(statusEffects, ApplyStatusEffect);

    public void ApplyStatusEffect(StatusEffect statusEffect)
    {
        var type = statusEffect.EffectType;
        if (type == StatusEffectType.None)
        {
            return;
        }

        // Slimed and Webbed go to the board with their intensity and leave no record, so HasEffect
        // stays false for them.
        if (StatusEffect.IsStatusEffectEphemeral(type))
        {
            var coat = type == StatusEffectType.Webbed ? Peg.SlimeType.Web : Peg.SlimeType.Slow;
            _pegManager?.ApplyEnemySlimeToPegs(coat, statusEffect.Intensity);
            return;
        }

        if (GetEffect(type) is { } held)
        {
            // Blind 2 on top of Blind 3 gives 5.
            held.Intensity += statusEffect.Intensity;
        }
        else
        {
            // The record is the attacker's own, and counting it down would weaken its later attacks.
            _statusEffects.Add(new StatusEffect(type, statusEffect.Intensity));
        }

        _statusEffectUI?.UpdateStatusEffects(_statusEffects);
    }

    /// <summary>Wears the perishable conditions down by a turn.</summary>
    public void ResolveStatusEffects()
    {
        // DmgBuff lies outside the perishable range and keeps its intensity.
        var perishable = _statusEffects.FindAll(static each => StatusEffect.IsStatusEffectPerishable(each.EffectType));
        perishable.ForEach(static effect => effect.Intensity--);
        // The icons are updated before the removal, because the row drops an icon when it sees its
        // kind at 0. Blind 1 falls to 0, loses its icon, and then leaves the list.
        _statusEffectUI?.UpdateStatusEffects(_statusEffects);
        _statusEffects.RemoveAll(effect => effect.Intensity <= 0 && perishable.Contains(effect));
    }

    protected override void OnStart()
    {
        if (_relicManager?.AttemptUseRelic(RelicEffect.CONFUSION_RELIC) == true)
        {
            ApplyStatusEffect(new StatusEffect(StatusEffectType.Confusion, RelicConfusionTurns));
        }
    }

    protected override void OnEnable() => OnStatusEffectsAdded += ApplyStatusEffects;

    protected override void OnDisable() => OnStatusEffectsAdded -= ApplyStatusEffects;

    private StatusEffect? GetEffect(StatusEffectType type) => _statusEffects.Find(effect => effect.EffectType == type);
}
