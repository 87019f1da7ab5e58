namespace Gorvax.Battle.PegBehaviour;

/// <summary>
/// Wavy rows of pegs with a crest at the object. Each further row lies lower, between the pegs above.
/// </summary>
public sealed class PegWave : PegGenerator
{
    public float width = 14.4f;

    /// <summary>From the middle to a crest. A negative height puts a trough at the object, and none is flat.</summary>
    public float height = 0.35f;
    public float wavelength = 4.8f;
    public int rows = 1;
    public Vector2 spacing = new(1, 0.95f);

    protected override IEnumerable<Vector2> Pattern()
    {
        var gaps = Gaps(width, spacing.X);
        for (var row = 0; row < rows; row++)
        {
            var inset = row % 2;
            foreach (var share in Shares(gaps + 1 - inset))
            {
                var x = (share - 0.5f) * width * (gaps - inset) / gaps;
                yield return new Vector2(x, height * MathF.Cos(x / wavelength * MathF.Tau) - row * spacing.Y);
            }
        }
    }
}
