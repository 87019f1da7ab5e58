namespace Gorvax.Battle.Pachinko;

/// <summary>Marks the orb with which the player chooses the way on.</summary>
public sealed class NavigationOrb : Component;
