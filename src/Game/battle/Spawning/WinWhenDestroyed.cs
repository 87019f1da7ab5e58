namespace Gorvax;

/// <summary>Marks an enemy whose death wins the battle, whoever else still stands.</summary>
public sealed class WinWhenDestroyed : Component;
