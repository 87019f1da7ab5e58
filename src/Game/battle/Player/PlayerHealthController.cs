namespace Gorvax;

/// <summary>The player's damage, healing and death.</summary>
public sealed partial class PlayerHealthController : Component
{
    public static Action? OnHealthDepleted { get; set; }
}
