namespace Gorvax;

/// <summary>One room of an act's map.</summary>
public sealed class MapNode : Component;
