/*
 * Times the frames of a run and sums them up as text. Draw is called once per frame by its owner;
 * it draws every Nth time, hands the two timings to Note and then restarts both clocks. Note files
 * the timings under a title and reports hitches as they happen, and Print groups what was filed
 * into one line per title.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Gorvax.FrameTimes;

/// <summary>Draws every Nth frame, and notes how long each drawn frame took since the one before it ended.</summary>
internal sealed class FrameLog(Action draw, int every)
{
    /// <summary>Two frames' worth of work on the game's own thread, which a busy machine does not inflate.</summary>
    private const double HitchMs = 33;

    private readonly List<(string Title, double Wall, double Work)> _frames = [];
    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private double _workSoFar;
    private int _count;
    private int _hitches;
    private Scene? _lastDrawn;

    /// <summary>What the frames are filed under; their scene by default.</summary>
    public string? Title { get; set; }

    /// <summary>
    /// The first call draws; with every at 3, so do the fourth and the seventh. An every of zero
    /// throws.
    /// </summary>
    public void Draw()
    {
        if (_count++ % every == 0)
        {
            draw();
            Note(_watch.Elapsed.TotalMilliseconds, ThreadMs() - _workSoFar);
        }

        // Restarted after skipped frames too, so a timing spans one game step plus its drawing,
        // not all N steps.
        _watch.Restart();
        _workSoFar = ThreadMs();
    }

    public void Print()
    {
        foreach (var frames in _frames.GroupBy(frame => frame.Title))
        {
            Console.WriteLine($"{frames.Key,-20} {frames.Count(),6} frames   "
                + $"wall {Spread(frames.Select(frame => frame.Wall))}   "
                + $"own thread {Spread(frames.Select(frame => frame.Work))}");
        }

        using var process = Process.GetCurrentProcess();
        Console.WriteLine($"{_hitches} hitches; at most {process.PeakWorkingSet64 >> 20} MB resident; "
            + $"{GC.GetGCMemoryInfo().TotalCommittedBytes >> 20} MB held by the collector at the end");
    }

    private static string Spread(IEnumerable<double> times)
    {
        // Of 200 sorted times the median is at index 100 and p99 at 198. An empty sequence would
        // throw, but a group has at least one frame.
        var sorted = times.Order().ToArray();
        return $"median {sorted[sorted.Length / 2],5:0.0} p99 {sorted[sorted.Length * 99 / 100],5:0.0} "
            + $"most {sorted[^1],5:0.0} ms";
    }

    /// <summary>
    /// Processor time of the calling thread, so Draw must stay on one thread for the differences to
    /// mean anything.
    /// </summary>
    private static double ThreadMs()
    {
        const int threadClock = 3;
        _ = ReadClock(threadClock, out var time);
        return time.Seconds * 1e3 + time.Nanoseconds / 1e6;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ReadClock(int clock, out ClockTime time);

    private void Note(double wall, double work)
    {
        // A scene's first frame includes its loading, so it is filed apart and, like a fade, never
        // counts as a hitch.
        var isFirstOfScene = _lastDrawn != Stage.Active;
        _lastDrawn = Stage.Active;
        var title = isFirstOfScene ? $"loading {Stage.Active.Name}" : Curtain.IsShowing ? "fades" : null;
        _frames.Add((title ?? Title ?? Stage.Active.Name, wall, work));
        if (title is null && work > HitchMs)
        {
            _hitches++;
            Console.WriteLine($"Hitch of {work:0} ms in {Stage.Active.Name} at {Clock.RealTime:0.00} s");
        }
    }

    /// <summary>
    /// Filled in by the C library, so the order and size of the fields must match its own struct.
    /// </summary>
    private readonly record struct ClockTime(long Seconds, long Nanoseconds);
}
