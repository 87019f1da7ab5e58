namespace Gorvax.Battle.PegBehaviour;

/// <summary>Fills a rectangle round the object with rows of pegs, or only a shape within it.</summary>
public sealed class PegGrid : PegGenerator
{
    public Vector2 size = new(14.8f, 16);
    public Vector2 spacing = new(1.2f, 1.04f);

    /// <summary>Shifts every other row by half a step.</summary>
    public bool staggered = true;
    public Spline? within;
    public Spline? except;

    // A filling stands back from what is there already, so that the drawing can still be made out.
    public PegGrid() => clearance = 0.95f;

    protected override IEnumerable<Vector2> Pattern()
    {
        var reach = spacing.X > 0 && spacing.Y > 0 ? size / 2 / spacing : -Vector2.One;
        for (var row = (int)reach.Y; row >= -reach.Y; row--)
        {
            var shift = staggered && row % 2 != 0 ? 0.5f : 0;
            for (var column = -MathF.Floor(reach.X - shift) - shift; column <= reach.X; column++)
            {
                var place = new Vector2(column, row) * spacing;
                if (within?.Encloses(place) != false && except?.Encloses(place) != true)
                {
                    yield return place;
                }
            }
        }
    }
}
