namespace Gorvax.Battle;

/// <summary>The player's damage, healing and death.</summary>
public sealed partial class PlayerHealthController : Component
{
    public delegate void PlayerHealEvent(float healAmount);

    /// <summary>Raise it from anywhere to heal the player.</summary>
    public static PlayerHealEvent? OnExternalHealRequested { get; set; }

    /// <summary>Tells how much was really healed.</summary>
    public static PlayerHealEvent? OnPlayerHealed { get; set; }

    public static Action? OnHealthDepleted { get; set; }

    public float Heal(float amount) => amount;
}
