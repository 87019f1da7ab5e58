namespace Gorvax.Engine.Audio;

/// <summary>
/// One sound on its way to the device. The game's thread sets its properties and the device's thread plays it; every
/// change of loudness is a short ramp, since a step would click.
/// </summary>
internal sealed class Voice(Sound sound, bool loops)
{
    private const float RampPerFrame = 1f / (0.015f * Samples.Rate);
    private const float FromShort = 1f / short.MaxValue;

    private readonly Task<Samples> _samples = sound.Samples;
    private double _position;
    private bool _stopping;

    // A loop begins in the middle of its own tail, so it fades in. Anything else keeps its sharp attack.
    private float? _gain = loops ? 0 : null;

    public Sound Sound => sound;

    public float Volume { get; set; }

    public float Pitch { get; set; }

    public bool IsPaused { get; set; }

    /// <summary>Whether nobody holds it, so that it may be dropped when too much is sounding.</summary>
    public bool IsOneShot { get; init; }

    public bool HasStarted => _position > 0;

    public bool IsStopping => _stopping;

    public void Stop() => _stopping = true;

    /// <summary>Adds the next stretch to <paramref name="mix"/>, and tells whether more is to come.</summary>
    public bool MixInto(Span<float> mix, float groupGain)
    {
        if (!_samples.IsCompleted)
        {
            return !_stopping;
        }

        var samples = _samples.Result;
        var halting = _stopping || IsPaused;
        var target = halting ? 0 : Volume * groupGain;
        var gain = _gain ?? target;
        for (var i = 0; i < mix.Length && _position < samples.Frames && !(halting && gain == 0); i += 2)
        {
            gain = Maths.MoveTowards(gain, target, RampPerFrame);
            AddFrame(samples, mix[i..], gain * FromShort);
            _position += Pitch;
            if (loops && _position >= samples.Frames)
            {
                _position %= samples.Frames;
            }
        }

        _gain = gain;
        return _position < samples.Frames && !(_stopping && gain == 0);
    }

    private void AddFrame(Samples samples, Span<float> frame, float gain)
    {
        var values = samples.Values;
        var here = (int)_position;
        var next = here + 1 < samples.Frames ? here + 1 : loops ? 0 : here;
        var between = (float)(_position - here);
        frame[0] += float.Lerp(values[2 * here], values[2 * next], between) * gain;
        frame[1] += float.Lerp(values[2 * here + 1], values[2 * next + 1], between) * gain;
    }
}
