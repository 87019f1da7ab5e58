namespace Gorvax.Battle.StatusEffects;

/// <summary>Holds the conditions that the player is under.</summary>
public sealed class PlayerStatusEffectController : Component
{
    private readonly List<StatusEffect> _statusEffects = [];

    private StatusEffectIconManager? _statusEffectUI;

    public delegate void AddStatusEffects(StatusEffect[] statusEffects);

    /// <summary>Raised by an enemy whose attack puts conditions on the player.</summary>
    public static AddStatusEffects? OnStatusEffectsAdded { get; set; }

    public bool HasEffect(StatusEffectType type) => GetEffect(type) is not null;

    public void ApplyStatusEffects(StatusEffect[] statusEffects) => Array.ForEach(statusEffects, ApplyStatusEffect);

    public void ApplyStatusEffect(StatusEffect statusEffect)
    {
        var type = statusEffect.EffectType;
        if (type == StatusEffectType.None || StatusEffect.IsStatusEffectEphemeral(type))
        {
            return;
        }

        if (GetEffect(type) is { } held)
        {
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
        var perishable = _statusEffects.FindAll(static each => StatusEffect.IsStatusEffectPerishable(each.EffectType));
        perishable.ForEach(static effect => effect.Intensity--);
        _statusEffectUI?.UpdateStatusEffects(_statusEffects);
        _statusEffects.RemoveAll(effect => effect.Intensity <= 0 && perishable.Contains(effect));
    }

    protected override void OnCreate() => _statusEffectUI = Object.GetInChildren<StatusEffectIconManager>();

    protected override void OnEnable() => OnStatusEffectsAdded += ApplyStatusEffects;

    protected override void OnDisable() => OnStatusEffectsAdded -= ApplyStatusEffects;

    private StatusEffect? GetEffect(StatusEffectType type) => _statusEffects.Find(effect => effect.EffectType == type);
}
