namespace Gorvax.Battle.Pachinko;

/// <summary>Marks a ball that breaks on the first hard thing it touches, and is then gone from the deck.</summary>
public sealed class EggPachinko : Component;
