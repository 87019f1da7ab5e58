namespace Gorvax.Engine.Animation;

/// <summary>The keyframes of one property of one target, in order of time.</summary>
internal sealed record Track(string Target, TrackKind Kind, float[] Times, KeyValue[] Values)
{
    /// <summary>Pictures and switches cannot be blended: they change at their keys.</summary>
    public bool IsStepped => Kind is TrackKind.Sprite or TrackKind.Active;

    /// <summary>
    /// The value at a time of the clip, for a property that is <paramref name="rest"/> when left alone.
    /// </summary>
    public KeyValue Sample(AnimationClip clip, float time, KeyValue rest)
    {
        var next = 0;
        while (next < Times.Length && Times[next] <= time)
        {
            next++;
        }

        var (fromTime, from) = next > 0 ? (Times[next - 1], Key(next - 1, rest)) : (0, rest);
        if (IsStepped || (next == Times.Length && !clip.Loop))
        {
            return from;
        }

        var (toTime, to) = next < Times.Length
            ? (Times[next], Key(next, rest))
            : (clip.Length, Times[0] == 0 ? Key(0, rest) : rest);
        var progress = toTime > fromTime ? clip.Ease.At((time - fromTime) / (toTime - fromTime)) : 0;
        return progress == 0 ? from : new KeyValue(Vector4.Lerp(from.Numbers, to.Numbers, progress));
    }

    // Placement is relative to the rest, so that one clip fits objects wherever they are and whatever their size.
    private KeyValue Key(int index, KeyValue rest) => Kind switch
    {
        TrackKind.Move or TrackKind.Turn => new KeyValue(rest.Numbers + Values[index].Numbers),
        TrackKind.Scale => new KeyValue(rest.Numbers * Values[index].Numbers),
        _ => Values[index],
    };
}
