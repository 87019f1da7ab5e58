namespace Gorvax.Engine.Content;

/// <summary>Finds the name that someone probably meant.</summary>
public static class Suggestion
{
    /// <summary>"; did you mean 'x'?", or nothing when no valid name is close.</summary>
    public static string For(string wrong, IEnumerable<string> valid)
    {
        var nearest = valid.MinBy(name => Distance(wrong, name));
        var isClose = nearest is not null && Distance(wrong, nearest) <= Math.Max(2, wrong.Length / 3);
        return isClose ? $"; did you mean '{nearest}'?" : "";
    }

    private static int Distance(string a, string b)
    {
        var row = Enumerable.Range(0, b.Length + 1).ToArray();
        for (var i = 1; i <= a.Length; i++)
        {
            var diagonal = row[0];
            row[0] = i;
            for (var j = 1; j <= b.Length; j++)
            {
                var swap = char.ToLowerInvariant(a[i - 1]) == char.ToLowerInvariant(b[j - 1]) ? 0 : 1;
                (diagonal, row[j]) = (row[j], Math.Min(diagonal + swap, Math.Min(row[j], row[j - 1]) + 1));
            }
        }

        return row[^1];
    }
}
