namespace Gorvax;

/// <summary>Shuffles lists.</summary>
public static class ListExtensions
{
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var n = list.Count; n > 1; n--)
        {
            var k = Rng.Range(0, n);
            (list[k], list[n - 1]) = (list[n - 1], list[k]);
        }
    }
}
