namespace Gorvax.Battle.PegBehaviour;

/// <summary>Rings of pegs round the object, or arcs of them.</summary>
public sealed class PegRing : PegGenerator
{
    /// <summary>One ring for each.</summary>
    public float[] radii = [];
    public float spacing = 0.9f;

    /// <summary>The first and last angle, in degrees counter-clockwise from the right.</summary>
    public Vector2 arc = new(90, 450);

    protected override IEnumerable<Vector2> Pattern() => radii.SelectMany(radius =>
    {
        var sweep = MathF.Abs(arc.Y - arc.X);
        var gaps = Gaps(float.DegreesToRadians(sweep) * radius, spacing);
        return Shares(gaps + 1).Take(sweep >= 360 ? gaps : gaps + 1)
            .Select(share => Maths.Direction(Maths.Lerp(arc.X, arc.Y, share)) * radius);
    });
}
