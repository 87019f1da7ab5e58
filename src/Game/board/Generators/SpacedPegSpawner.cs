namespace Gorvax.Battle.PegBehaviour;

/// <summary>A row of pegs along the object's x axis.</summary>
public sealed class SpacedPegSpawner : PegGenerator
{
    public int numPegs = 12;
    public float distanceChange = 1.5f;
    public float initialOffset;

    protected override IEnumerable<Vector2> Pattern() =>
        Enumerable.Range(0, Math.Max(0, numPegs)).Select(i => new Vector2(initialOffset + distanceChange * i, 0));
}
