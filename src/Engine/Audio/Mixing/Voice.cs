namespace Gorvax.Engine.Audio;

/// <summary>
/// One sound on its way to the device. The game's thread sets its properties and the device's thread plays it; every
/// change of loudness is a short ramp, since a step would click.
/// </summary>
internal sealed class Voice(Sound sound, bool loops)
{
    private const float RampPerFrame = 1f / (0.015f * Samples.Rate);

    private readonly Playhead _playhead = sound.Open(loops);
    private float? _gain;
    private bool _stopping;
    private bool _ended;

    // At a pitch other than 1 the device's frames fall between two of the sound's own.
    private Vector2 _before;
    private Vector2 _after;
    private float _between = 2;

    public Sound Sound => sound;

    public float Volume { get; set; }

    public float Pitch { get; set; }

    public bool IsPaused { get; set; }

    /// <summary>Whether nobody holds it, so that it may be dropped when too much is sounding.</summary>
    public bool IsOneShot { get; init; }

    public bool HasStarted => _gain is not null;

    public bool IsStopping => _stopping;

    public void Stop() => _stopping = true;

    /// <summary>Adds the next stretch to <paramref name="mix"/>, and tells whether more is to come.</summary>
    public bool MixInto(Span<float> mix, float groupGain)
    {
        if (!_playhead.IsReady)
        {
            return !_stopping;
        }

        var halting = _stopping || IsPaused;
        var target = halting ? 0 : Volume * groupGain;
        var gain = _gain ?? target;
        for (var i = 0; i < mix.Length && !_ended && !(halting && gain == 0); i += 2)
        {
            gain = Maths.MoveTowards(gain, target, RampPerFrame);
            var frame = NextFrame() * gain;
            mix[i] += frame.X;
            mix[i + 1] += frame.Y;
        }

        _gain = gain;
        return !_ended && !(_stopping && gain == 0);
    }

    private Vector2 NextFrame()
    {
        for (; _between >= 1 && !_ended; _between--)
        {
            _before = _after;
            _ended = !_playhead.TryRead(out _after);
        }

        var frame = _ended ? Vector2.Zero : Vector2.Lerp(_before, _after, _between);
        _between += Pitch;
        return frame;
    }
}
