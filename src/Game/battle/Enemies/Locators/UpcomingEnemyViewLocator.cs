namespace Gorvax;

/// <summary>Marks the panel of upcoming enemies, which gives way to a second boss bar.</summary>
public sealed class UpcomingEnemyViewLocator : Component;
