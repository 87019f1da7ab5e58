namespace Gorvax;

/// <summary>One room of an act's map.</summary>
public sealed class MapNode : Component
{
    /// <summary>Winning here ends the act, with no reward and no choice of road.</summary>
    public bool isFinalNode;

    public MapNode? secretTunnelConnection;
}
