/*
 * Walks a finished array of sample pairs, and blocks on its task if read before IsReady.
 */
namespace Gorvax.Engine.Audio;

/// <summary>Reads samples that were made beforehand.</summary>
internal sealed class ClipPlayhead(Task<Samples> samples, bool loops) : Playhead
{
    private int _next;

    public override bool IsReady => samples.IsCompleted;

    public override bool TryRead(out Vector2 frame)
    {
        var values = samples.Result.Values;
        if (loops && _next == values.Length)
        {
            _next = 0;
        }

        // An empty clip ends even when looping, as going back to 0 finds nothing.
        var hasMore = _next < values.Length;
        frame = hasMore ? new Vector2(values[_next++], values[_next++]) / short.MaxValue : Vector2.Zero;
        return hasMore;
    }
}
