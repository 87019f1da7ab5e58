namespace Gorvax.GorvaxUtils;

/// <summary>Shuffles lists.</summary>
public static class ListExtensions
{
    private static RandomStream? _rng;

    /// <summary>Puts the list in a random order, with a stream of chance that only shuffles draw from.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var count = list.Count; count > 1; count--)
        {
            var pick = (_rng ??= Rng.Split()).Range(0, count);
            (list[pick], list[count - 1]) = (list[count - 1], list[pick]);
        }
    }
}
