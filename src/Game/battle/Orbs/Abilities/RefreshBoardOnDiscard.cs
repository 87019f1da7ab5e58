namespace Gorvax.Battle.Pachinko.BallBehaviours;

/// <summary>Marks an orb that refreshes the board when it is discarded.</summary>
public sealed class RefreshBoardOnDiscard : Component;
