namespace Gorvax;

/// <summary>The row of status icons of the player or of an enemy.</summary>
public sealed class StatusEffectIconManager : Component
{
    public StatusEffectData? EffectData { get; set; }

    public void UpdateStatusEffects(StatusEffect[] effects)
    {
    }
}
