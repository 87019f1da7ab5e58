namespace Gorvax;

/// <summary>Runs the attack of the orb on the launcher.</summary>
public sealed class AttackManager : Component
{
    public static float PreviousAttackDamage { get; set; }
}
