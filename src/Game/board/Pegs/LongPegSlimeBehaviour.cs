namespace Gorvax.Battle.PegBehaviour;

/// <summary>The coat of a long peg, which takes the peg's own shape.</summary>
public sealed class LongPegSlimeBehaviour : PegSlime
{
    /// <summary>How much larger than the peg the coat is.</summary>
    public float scaleMod = 1.02f;

    protected override void OnCreate()
    {
        if (TryGet(out PolygonRenderer? coat) && Object.GetInParents<PolygonCollider>() is { } peg)
        {
            coat.Points = [.. peg.Points.Select(corner => corner * scaleMod)];
        }
    }
}
