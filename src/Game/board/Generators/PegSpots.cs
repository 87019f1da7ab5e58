namespace Gorvax.Battle.PegBehaviour;

/// <summary>A few pegs at given places, such as a board's bombs.</summary>
public sealed class PegSpots : PegGenerator
{
    public Vector2[] at = [];

    protected override IEnumerable<Vector2> Pattern() => at;
}
