namespace Gorvax.Battle.Pachinko.BallBehaviours;

/// <summary>Marks an orb that every shuffle replaces with a copy of another orb of the deck.</summary>
public sealed class CopyOrbOnReload : Component;
