namespace Gorvax.Battle;

/// <summary>Keeps the enemy at which the next attack is aimed.</summary>
public sealed partial class TargetingManager : Component
{
    public static Action<float>? OnDamageTargetedEnemy { get; set; }
}
