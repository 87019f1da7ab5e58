namespace Gorvax.Battle.Pachinko.BallBehaviours;

/// <summary>Marks an orb that moves the crit and refresh pegs when it is discarded.</summary>
public sealed class ShuffleSpecialPegsOnDiscard : Component;
