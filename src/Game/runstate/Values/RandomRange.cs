/*
 * Both overloads share one weighted draw, then roll a second time inside the range it returns.
 */
namespace Gorvax;

/// <summary>Picks one of several ranges by weight, then a value inside it.</summary>
public static class RandomRange
{
    public static int Range(params IntRange[] ranges)
    {
        var chosen = Choose(ranges, range => range.Weight);
        return Rng.Range(chosen.Min, chosen.Max);
    }

    public static float Range(params FloatRange[] ranges)
    {
        var chosen = Choose(ranges, range => range.Weight);
        return Rng.Range(chosen.Min, chosen.Max);
    }

    private static T Choose<T>(T[] ranges, Func<T, float> weightOf)
    {
        if (ranges.Length <= 1)
        {
            return ranges is [var only] ? only : throw new ArgumentException("At least one range must be included.");
        }

        // Weights count relative to their sum. With weights 1 and 3, a roll up to 0.25 takes the
        // first range. The last is returned untested, so rounding in the total can't leave the
        // draw without a result.
        var (sum, roll, total) = (ranges.Sum(weightOf), Rng.Value, 0f);
        foreach (var range in ranges[..^1])
        {
            total += weightOf(range) / sum;
            if (total >= roll)
            {
                return range;
            }
        }

        return ranges[^1];
    }
}
