using System.Diagnostics;

namespace Gorvax.Desktop;

/// <summary>Sleeps between frames, so that the game never runs faster than anybody needs it to.</summary>
internal sealed unsafe class FramePacer
{
    private const int RestingRate = 15;
    private const int DozingRate = 3;
    private const int BackgroundRate = 30;
    private const double SecondsUntilRest = 1;
    private const double SecondsUntilDoze = 10;

    /// <summary>
    /// With vertical sync the monitor sets the pace. Some drivers only claim to wait for it, so there is still a cap,
    /// just high enough never to get in the monitor's way.
    /// </summary>
    private const double SyncHeadroom = 1.05;

    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private double? _lastFrame;
    private double _due;
    private double _lastActivity;

    private double Now => _watch.Elapsed.TotalSeconds;

    public void NoteActivity() => _lastActivity = Now;

    /// <summary>Waits until the next frame is due, and returns the seconds since the last.</summary>
    public float WaitForFrame(IWindow window, bool hasFocus)
    {
        // Counting from when the last frame was due, not from when it came, keeps oversleeping from adding up.
        var rate = ChooseRate(window, hasFocus);
        _due = Math.Max(_due + 1 / rate, Now);
        var wait = Math.Max(0, _due - Now);
        if (rate > RestingRate)
        {
            SDL_DelayNS((ulong)(wait * 1e9));
        }
        else if (SDL_WaitEventTimeout(null, (int)(wait * 1e3)))
        {
            // The player is back, and must not wait out a long nap.
            _due = Now;
        }

        var now = Now;
        var elapsed = now - (_lastFrame ?? now);
        _lastFrame = now;
        return (float)elapsed;
    }

    private double ChooseRate(IWindow window, bool hasFocus)
    {
        var isLeftAlone = Now - _lastActivity > SecondsUntilRest;
        if (isLeftAlone && Clock.Scale == 0)
        {
            // A tutorial stops game time too, but has moving pictures to watch.
            return PauseMenu.Paused && Now - _lastActivity > SecondsUntilDoze ? DozingRate : RestingRate;
        }

        if (isLeftAlone && !hasFocus)
        {
            return BackgroundRate;
        }

        if (window.VSync)
        {
            return window.MonitorResolution.RefreshRate * SyncHeadroom;
        }

        return window.TargetFrameRate > 0 ? window.TargetFrameRate : window.MonitorResolution.RefreshRate;
    }
}
