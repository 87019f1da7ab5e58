namespace Gorvax.Battle.PegBehaviour;

/// <summary>
/// Lays pegs out in a pattern under its object, when the board is loaded. A place that would crowd a peg laid earlier
/// on the board stays empty, so patterns may cross, and a later one flows round the earlier ones.
/// </summary>
public abstract class PegGenerator : NonDummyPegboardBehaviour
{
    /// <summary>What to lay, if not the board's usual peg.</summary>
    public Template? pegPrefab;

    /// <summary>Also lays the pattern's mirror image, across the middle of the object's parent.</summary>
    public bool mirror;

    /// <summary>The least distance kept from the middle of any earlier peg.</summary>
    public float clearance = 0.6f;

    /// <summary>Where the pegs go, in the object's own space.</summary>
    public IEnumerable<Vector2> Places() => mirror ? Pattern().Concat(Pattern().Select(Mirrored)) : Pattern();

    public void CreatePegs()
    {
        var board = Object.GetInParents<PegBoard>();
        if ((pegPrefab ?? board?.pegPrefab) is not { } template)
        {
            return;
        }

        var taken = (board?.Object ?? Object).GetAllInChildren<Peg>().ConvertAll(static peg => peg.Transform.Point);
        var earlier = taken.Count;
        foreach (var place in Places())
        {
            var point = Transform.ToWorld(place);
            if (IsFree(point, taken, earlier))
            {
                taken.Add(point);
                template.Spawn(Object, peg => peg.Transform.LocalPosition = place.WithZ());
            }
        }
    }

    protected abstract IEnumerable<Vector2> Pattern();

    /// <summary>
    /// That many shares from 0 to 1, evenly spread and taking in both ends. A lone one is the middle.
    /// </summary>
    protected static IEnumerable<float> Shares(int count) =>
        Enumerable.Range(0, Math.Max(0, count)).Select(i => count == 1 ? 0.5f : i / (count - 1f));

    /// <summary>The number of equal steps, at least one, that comes nearest to the spacing over a length.</summary>
    protected static int Gaps(float length, float spacing) =>
        spacing > 0 ? Math.Max(1, (int)MathF.Round(length / spacing)) : 1;

    protected override void Check(ContentCheck check)
    {
        if (!Pattern().Any())
        {
            check.Error($"{this} lays no pegs.");
        }

        if (pegPrefab is null && Object.GetInParents<PegBoard>() is null)
        {
            check.Error($"{this} is on no board, so it needs a pegPrefab.");
        }
    }

    protected override void OnCreate()
    {
        if (!isDummy)
        {
            CreatePegs();
        }
    }

    private Vector2 Mirrored(Vector2 place)
    {
        var point = Transform.ToWorld(place);
        return Transform.ToLocal(point with { X = 2 * (Transform.Parent?.Point.X ?? 0) - point.X });
    }

    // Within one pattern only a true overlap counts, so that a wide clearance does not thin the pattern itself.
    private bool IsFree(Vector2 point, List<Vector2> taken, int earlier)
    {
        const float Overlap = 0.5f;
        for (var i = 0; i < taken.Count; i++)
        {
            if (Vector2.Distance(point, taken[i]) < (i < earlier ? clearance : MathF.Min(clearance, Overlap)))
            {
                return false;
            }
        }

        return true;
    }
}
