namespace Gorvax.Battle;

/// <summary>How an orb's attack picks whom it hits.</summary>
public enum TargetingType
{
    SINGLE,
    AREA,
    SPELL,
}
