namespace Gorvax.Engine.Animation;

/// <summary>
/// Keyframes, written as <c>property: { target: { seconds: value } }</c>. A target is <c>self</c>, a descendant
/// (<c>Label</c>), the whole <c>drawing</c>, a part of a puppet (<c>head</c>) or a descendant's (<c>Rider.head</c>).
/// A track starts from rest unless it has a key at 0. After its last key it holds or, in a loop, returns to its start.
/// </summary>
public sealed class AnimationClip : Asset
{
    public bool Loop;

    /// <summary>The ease from each key to the next.</summary>
    public Ease Ease = Ease.InOutSine;

    [Content] private float? _length;
    [Content] private Dictionary<string, Dictionary<float, Vector2>> _move = [];
    [Content] private Dictionary<string, Dictionary<float, float>> _turn = [];
    [Content] private Dictionary<string, Dictionary<float, Vector2>> _scale = [];
    [Content] private Dictionary<string, Dictionary<float, float>> _fade = [];
    [Content] private Dictionary<string, Dictionary<float, Color>> _tint = [];
    [Content] private Dictionary<string, Dictionary<float, float>> _flash = [];
    [Content] private Dictionary<string, Dictionary<float, Sprite>> _sprite = [];
    [Content] private Dictionary<string, Dictionary<float, bool>> _active = [];

    /// <summary>Methods without arguments to call on the components beside the animator, by time.</summary>
    [Content] private Dictionary<float, string> _events = [];

    /// <summary>In seconds; unless content says otherwise, the time of the last key or event.</summary>
    public float Length { get; private set; }

    internal Track[] Tracks { get; private set; } = [];

    internal (float Time, string Method)[] Events { get; private set; } = [];

    private float LastMoment =>
        Tracks.Select(track => track.Times[^1]).Concat(_events.Keys).DefaultIfEmpty().Max();

    protected internal override void OnLoaded()
    {
        Tracks =
        [
            .. Read(TrackKind.Move, _move, KeyValue.Of),
            .. Read(TrackKind.Turn, _turn, KeyValue.Of),
            .. Read(TrackKind.Scale, _scale, KeyValue.Of),
            .. Read(TrackKind.Tint, _tint, KeyValue.Of),
            .. Read(TrackKind.Fade, _fade, KeyValue.Of),
            .. Read(TrackKind.Flash, _flash, KeyValue.Of),
            .. Read(TrackKind.Sprite, _sprite, KeyValue.Of),
            .. Read(TrackKind.Active, _active, KeyValue.Of),
        ];
        Events = [.. _events.Select(each => (each.Key, each.Value)).OrderBy(each => each.Key)];
        Length = _length ?? LastMoment;
    }

    protected internal override void Check(ContentCheck check)
    {
        if (LastMoment > Length)
        {
            check.Error($"A key or event at {LastMoment} lies beyond the clip's length of {Length}.");
        }

        if (Loop && Length <= 0)
        {
            check.Error("A clip that loops needs a length.");
        }
    }

    /// <summary>The moment of the clip that shows after it has been playing for some time.</summary>
    internal float MomentAfter(float seconds) =>
        Loop && Length > 0 ? Maths.Wrap(seconds, Length) : Math.Clamp(seconds, 0, Length);

    private static IEnumerable<Track> Read<T>(
        TrackKind kind, Dictionary<string, Dictionary<float, T>> targets, Func<T, KeyValue> convert) =>
        from target in targets
        where target.Value.Count > 0
        let times = target.Value.Keys.Order().ToArray()
        select new Track(target.Key, kind, times, [.. times.Select(time => convert(target.Value[time]))]);
}
