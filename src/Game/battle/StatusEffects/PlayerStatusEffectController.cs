namespace Gorvax;

/// <summary>Holds the conditions that the player is under.</summary>
public sealed class PlayerStatusEffectController : Component
{
    private readonly HashSet<StatusEffectType> _effects = [];

    public bool HasEffect(StatusEffectType type) => _effects.Contains(type);
}
