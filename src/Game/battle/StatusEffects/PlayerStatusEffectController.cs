namespace Gorvax;

/// <summary>Holds the conditions that the player is under.</summary>
public sealed class PlayerStatusEffectController : Component
{
    public static AddStatusEffects? OnStatusEffectsAdded;

    private readonly HashSet<StatusEffectType> _effects = [];

    public delegate void AddStatusEffects(StatusEffect[] effects);

    public bool HasEffect(StatusEffectType type) => _effects.Contains(type);
}
