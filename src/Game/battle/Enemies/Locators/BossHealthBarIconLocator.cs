namespace Gorvax;

/// <summary>Marks the image in a boss bar that shows whose bar it is.</summary>
public sealed class BossHealthBarIconLocator : Component;
