/*
 * Spaces pegs evenly by distance along each curve, both ends included; where two curves meet, the
 * base class's IsFree drops the second peg.
 */
namespace Gorvax.Battle.PegBehaviour;

/// <summary>Pegs along a path, with one on every corner.</summary>
public sealed class PegOutline : PegGenerator
{
    public Spline path = null!;
    public float spacing = 0.8f;

    protected override IEnumerable<Vector2> Pattern() => path.Chains.SelectMany(chain => chain).SelectMany(curve =>
        Shares(Gaps(curve.TotalArcLength, spacing) + 1)
            .Select(share => curve.GetPoint(curve.GetParametricValueForTargetLength(share * curve.TotalArcLength))));
}
