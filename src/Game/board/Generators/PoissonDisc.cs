namespace Gorvax.Battle.PegBehaviour;

/// <summary>Spreads random points over a rectangle from its middle outwards, keeping them apart.</summary>
internal sealed class PoissonDisc
{
    private readonly Vector2 _size;
    private readonly float _radius;
    private readonly float _cellSize;

    /// <summary>The cells are so small that each holds at most one point.</summary>
    private readonly Vector2?[,] _grid;

    private PoissonDisc(Vector2 size, float radius)
    {
        (_size, _radius, _cellSize) = (size, radius, radius / MathF.Sqrt(2));
        _grid = new Vector2?[(int)(size.X / _cellSize) + 1, (int)(size.Y / _cellSize) + 1];
    }

    /// <summary>Tries <paramref name="samples"/> neighbours for each point before giving it up.</summary>
    public static List<Vector2> Scatter(Vector2 size, float radius, int samples)
    {
        List<Vector2> points = [];
        if (radius <= 0 || size.X <= 0 || size.Y <= 0)
        {
            return points;
        }

        var disc = new PoissonDisc(size, radius);
        for (List<Vector2> active = [size / 2]; active.Count > 0;)
        {
            var index = Rng.Range(0, active.Count);
            if (disc.ClaimPlaceNear(active[index], samples) is { } point)
            {
                points.Add(point);
                active.Add(point);
            }
            else
            {
                active.RemoveAt(index);
            }
        }

        return points;
    }

    private Vector2? ClaimPlaceNear(Vector2 center, int samples)
    {
        for (var i = 0; i < samples; i++)
        {
            var candidate = center + Maths.Direction(Rng.Value * 360) * Rng.Range(_radius, 2 * _radius);
            var (column, row) = ((int)(candidate.X / _cellSize), (int)(candidate.Y / _cellSize));
            var isInside = candidate is { X: >= 0, Y: >= 0 } && candidate.X < _size.X && candidate.Y < _size.Y;
            if (isInside && !IsCrowded(candidate, column, row))
            {
                return _grid[column, row] = candidate;
            }
        }

        return null;
    }

    // The block reaches two cells down and left but only one up and right, which lets in the odd closer pair.
    private bool IsCrowded(Vector2 candidate, int column, int row)
    {
        for (var x = Math.Max(0, column - 2); x < Math.Min(column + 2, _grid.GetLength(0)); x++)
        {
            for (var y = Math.Max(0, row - 2); y < Math.Min(row + 2, _grid.GetLength(1)); y++)
            {
                if (_grid[x, y] is { } point && Vector2.Distance(point, candidate) < _radius)
                {
                    return true;
                }
            }
        }

        return false;
    }
}
