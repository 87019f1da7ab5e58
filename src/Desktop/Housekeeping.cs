using System.Runtime.InteropServices;

namespace Gorvax.Desktop;

/// <summary>Gives spare memory back to the system between two scenes, where the curtain hides the pause.</summary>
internal static class Housekeeping
{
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
}
