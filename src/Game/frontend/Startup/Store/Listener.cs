using System.Diagnostics.CodeAnalysis;

namespace Gorvax.Achievements;

/// <summary>Makes and ends the listeners that a store's client reports to.</summary>
public static class Listener
{
    public static void Create<T>([NotNull] ref T? listener) where T : class, new() => listener ??= new T();

    public static void Dispose<T>(ref T? listener) where T : class, IDisposable
    {
        listener?.Dispose();
        listener = null;
    }
}
