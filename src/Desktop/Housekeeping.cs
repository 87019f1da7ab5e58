using System.Runtime.InteropServices;

namespace Gorvax.Desktop;

/// <summary>Keeps the memory that the game holds near what it uses.</summary>
internal static class Housekeeping
{
    private const int MmapThreshold = -3;
    private const int ArenaMax = -8;

    /// <summary>
    /// Sets how the C library hands out memory, before the threads that draw and rasterise begin. Left alone, it gives
    /// every such thread a heap of its own, and after the first large block is freed it serves later ones from those
    /// heaps, where they linger once freed. A picture of a megabyte and more is now mapped on its own and returned
    /// whole; the drawing of a frame makes none that large.
    /// </summary>
    public static void LimitHeaps()
    {
        if (OperatingSystem.IsLinux())
        {
            _ = SetOption(ArenaMax, 2);
            _ = SetOption(MmapThreshold, 1 << 20);
        }
    }

    /// <summary>Gives spare memory back to the system between two scenes, where the curtain hides the pause.</summary>
    public static void Begin() => Stage.SceneLoaded += _ => Sweep();

    private static void Sweep()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        // The C library keeps what Skia and the graphics driver have freed, and that grows with every backdrop.
        if (OperatingSystem.IsLinux())
        {
            _ = TrimHeap(0);
        }
    }

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int TrimHeap(nuint spare);

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int SetOption(int option, int value);
}
