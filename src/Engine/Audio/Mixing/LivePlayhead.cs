/*
 * Serves a tune from a small buffer, refilled from a Performance that a worker builds; a read
 * before IsReady would block on that task.
 */
namespace Gorvax.Engine.Audio;

/// <summary>Synthesises a tune a few milliseconds ahead of the listener.</summary>
internal sealed class LivePlayhead(Music tune, bool loops) : Playhead
{
    private const int Stretch = 256;

    private readonly Task<Performance?> _performance = Task.Run(() => Rehearse(tune, loops));
    private readonly Vector2[] _ahead = new Vector2[Stretch];
    /// <summary>
    /// Starting at the end makes the first read fill the buffer.
    /// </summary>
    private int _next = Stretch;

    public override bool IsReady => _performance.IsCompleted;

    public override bool TryRead(out Vector2 frame)
    {
        if (_next == Stretch)
        {
            // The end is noticed only between stretches, and a failed rehearsal, being null,
            // counts as over.
            if (_performance.Result is not { IsOver: false } performance)
            {
                frame = Vector2.Zero;
                return false;
            }

            performance.Play(_ahead);
            _next = 0;
        }

        frame = _ahead[_next++] * tune.Volume;
        return true;
    }

    private static Performance? Rehearse(Music tune, bool loops)
    {
        try
        {
            return new Performance(tune, loops);
        }
        catch (Exception fault)
        {
            Log.Fault(tune, fault);
            return null;
        }
    }
}
