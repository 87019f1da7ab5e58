namespace Gorvax.Board;

/// <summary>Marks a trigger as the kill zone: a ball that enters it leaves play.</summary>
public sealed class Destroyer : Component;
