using System.Runtime.InteropServices;

namespace Gorvax.Desktop;

/// <summary>Keeps the memory that the game holds near what it uses.</summary>
internal static class Housekeeping
{
    private const int MmapThreshold = -3;
    private const int ArenaMax = -8;

    /// <summary>
    /// Sets how the C library hands out memory, before the threads that draw and rasterise begin. Left alone, it gives
    /// every such thread a heap of its own, and keeps large freed blocks for later instead of returning them; over a
    /// whole run those leftovers come to tens of megabytes.
    /// </summary>
    public static void LimitHeaps()
    {
        if (OperatingSystem.IsLinux())
        {
            _ = SetOption(ArenaMax, 2);
            _ = SetOption(MmapThreshold, 128 << 10);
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
