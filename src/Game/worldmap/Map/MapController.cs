namespace Gorvax.Worldmap;

/// <summary>The map of one act, which lives on through the scenes of its rooms.</summary>
public sealed class MapController : Component
{
    public int Act = 1;

    public static MapController? instance { get; set; }
}
