namespace Gorvax;

/// <summary>The missile of an orb's attack.</summary>
public class ShotBehavior : Component
{
    public float shotDamage { get; set; }
}
