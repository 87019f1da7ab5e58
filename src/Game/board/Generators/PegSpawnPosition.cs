namespace Gorvax.Battle.PegBehaviour;

/// <summary>Marks a place where an enemy may drop a bomb.</summary>
public sealed class PegSpawnPosition : Component;
