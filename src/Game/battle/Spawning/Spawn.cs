namespace Gorvax.Battle;

/// <summary>An enemy still to come, as its template describes it, and the turn from which it is due.</summary>
public readonly record struct Spawn(int turnNumber, Enemy? enemy);
