using nkast.Aether.Physics2D.Collision;
using NativeVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Gorvax.Engine.Physics;

/// <summary>
/// Files the colliders that have no body by the squares of the world that they cover, for the search for new
/// overlaps. Moving pegs look for neighbours in every step, and asking the library's tree each time cost more than the
/// rest of the step together. A collider without a body moves only when it is reshaped, so its box here is current.
/// </summary>
internal sealed class OverlapGrid
{
    /// <summary>
    /// Widens each box, as the library widens those in its tree: whatever could touch a shape, a polygon's thin skin
    /// included, is found.
    /// </summary>
    private const float Margin = 0.1f;

    /// <summary>A collider larger than this many squares is kept aside and looked at in every search.</summary>
    private const int MostCells = 16;

    /// <summary>The squares round the middle of the world, where everything is, have places of their own.</summary>
    private const int NearReach = 32;

    private readonly List<Collider>?[] _near = new List<Collider>?[4 * NearReach * NearReach];
    private readonly Dictionary<(int X, int Y), List<Collider>> _far = [];
    private readonly List<Collider> _large = [];
    private int _search;

    /// <summary>Files a collider under its box in the world, or files it anew.</summary>
    public void File(Collider collider, AABB box)
    {
        var widened = Widened(box);
        var cells = CellsOf(widened);
        if (collider.FiledIn is { } grid && (grid != this || collider.FiledCells != cells))
        {
            TakeOut(collider);
        }

        if (collider.FiledIn is null)
        {
            Refile(collider, cells, adds: true);
            (collider.FiledIn, collider.FiledCells) = (this, cells);
        }

        collider.FiledBox = widened;
    }

    /// <summary>Takes a collider out of whichever grid it is filed in.</summary>
    public static void TakeOut(Collider collider)
    {
        if (collider.FiledIn is { } grid)
        {
            grid.Refile(collider, collider.FiledCells, adds: false);
            collider.FiledIn = null;
        }
    }

    /// <summary>Adds those whose boxes meet the given one and whose layers are in the mask, each once.</summary>
    public void Gather(AABB box, int layerMask, List<Collider> found)
    {
        _search++;
        var (first, last) = CellsOf(box);
        for (var x = first.X; x <= last.X; x++)
        {
            for (var y = first.Y; y <= last.Y; y++)
            {
                if (Cell(x, y, makes: false) is { } filed)
                {
                    GatherFrom(filed, box, layerMask, found);
                }
            }
        }

        GatherFrom(_large, box, layerMask, found);
    }

    public static AABB Widened(AABB box)
    {
        var margin = new NativeVector(Margin, Margin);
        return new AABB(box.LowerBound - margin, box.UpperBound + margin);
    }

    private static ((int X, int Y) First, (int X, int Y) Last) CellsOf(AABB box) => (
        ((int)MathF.Floor(box.LowerBound.X), (int)MathF.Floor(box.LowerBound.Y)),
        ((int)MathF.Floor(box.UpperBound.X), (int)MathF.Floor(box.UpperBound.Y)));

    private static bool IsLarge(((int X, int Y) First, (int X, int Y) Last) cells) =>
        (long)(cells.Last.X - cells.First.X + 1) * (cells.Last.Y - cells.First.Y + 1) > MostCells;

    private List<Collider>? Cell(int x, int y, bool makes)
    {
        if (x is >= -NearReach and < NearReach && y is >= -NearReach and < NearReach)
        {
            ref var near = ref _near[((x + NearReach) * 2 * NearReach) + y + NearReach];
            return makes ? near ??= [] : near;
        }

        if (!_far.TryGetValue((x, y), out var far) && makes)
        {
            _far[(x, y)] = far = [];
        }

        return far;
    }

    private void GatherFrom(List<Collider> filed, AABB box, int layerMask, List<Collider> found)
    {
        foreach (var collider in filed)
        {
            if (collider.LastSearch != _search)
            {
                collider.LastSearch = _search;
                if (((int)collider.Fixture!.CollisionCategories & layerMask) != 0
                    && AABB.TestOverlap(ref collider.FiledBox, ref box))
                {
                    found.Add(collider);
                }
            }
        }
    }

    /// <summary>Puts a collider into the lists of the squares that it covers, or takes it out of them.</summary>
    private void Refile(Collider collider, ((int X, int Y) First, (int X, int Y) Last) cells, bool adds)
    {
        if (IsLarge(cells))
        {
            Change(_large);
            return;
        }

        for (var x = cells.First.X; x <= cells.Last.X; x++)
        {
            for (var y = cells.First.Y; y <= cells.Last.Y; y++)
            {
                Change(Cell(x, y, makes: adds)!);
            }
        }

        void Change(List<Collider> filed)
        {
            if (adds)
            {
                filed.Add(collider);
            }
            else
            {
                _ = filed.Remove(collider);
            }
        }
    }
}
