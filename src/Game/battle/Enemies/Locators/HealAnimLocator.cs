namespace Gorvax;

/// <summary>Marks the child of an enemy that sparkles when it is healed.</summary>
public sealed class HealAnimLocator : Component;
