/*
 * Samples each chain of the spline into positions and normals, which the nearest
 * BezierMeshGenerator joins into long pegs, one between each pair of neighbours. Check measures
 * with the same Sample method that OnCreate builds from, so both see the same pieces.
 */
using Gorvax.Utils;

namespace Gorvax.Battle.PegBehaviour;

/// <summary>Cuts a spline into pieces when the board is loaded, and has a long peg built for each.</summary>
public sealed class BezierCurveManager : NonDummyPegboardBehaviour
{
    public Spline spline = null!;
    public float objectLengthMax = 0.7f;
    public float objectLengthMin = 0.3f;

    /// <summary>Also builds the mirror image, across the object's own upright axis.</summary>
    public bool mirror;

    protected override void Check(ContentCheck check)
    {
        if (!spline.Chains.Any() || spline.Chains.Any(chain => Sample(chain).Count < 2))
        {
            check.Error($"{this} has a curve too short for a single long peg.");
        }

        if (Object.GetInParents<BezierMeshGenerator>() is null)
        {
            check.Error($"{this} needs a BezierMeshGenerator on or above it.");
        }
    }

    protected override void OnCreate()
    {
        if (isDummy || Object.GetInParents<BezierMeshGenerator>() is not { } meshGenerator)
        {
            return;
        }

        var flip = new Vector2(-1, 1);
        foreach (var samples in spline.Chains.Select(Sample))
        {
            meshGenerator.GenerateMeshArray(Object, samples);
            if (mirror)
            {
                // The normal is flipped along with the position, or a sloping strip would come out
                // skewed instead of mirrored.
                var mirrored = samples.ConvertAll(at => (at.Position * flip, at.Normal * flip));
                meshGenerator.GenerateMeshArray(Object, mirrored);
            }
        }
    }

    /// <summary>
    /// Each curve gives only the starts of its pieces, so the chain's end is added to close the
    /// last one. A lone curve 1.5 long with 0.7 pieces gives samples at 0, 0.7 and 1.5, hence two
    /// pegs.
    /// </summary>
    private List<(Vector2 Position, Vector2 Normal)> Sample(IReadOnlyList<Bezier> chain) => chain.Count == 0
        ? []
        : [
            .. chain.SelectMany(curve => curve.PlaceObjectsAlongCurve(objectLengthMax, objectLengthMin)),
            (chain[^1].GetPoint(1), chain[^1].GetNormal(1)),
        ];
}
