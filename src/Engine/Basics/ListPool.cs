namespace Gorvax.Engine;

/// <summary>Scratch lists for work that can re-enter itself and must not allocate.</summary>
internal static class ListPool<T>
{
    private static readonly Stack<List<T>> Spare = new();

    public static List<T> Rent() => Spare.TryPop(out var list) ? list : [];

    public static void Return(List<T> list)
    {
        list.Clear();
        Spare.Push(list);
    }
}
