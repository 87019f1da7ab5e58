namespace Gorvax.Engine.Audio;

/// <summary>
/// Everything that is sounding, mixed into one stream for the host's device. Until a host connects one, nothing is
/// synthesised or mixed at all.
/// </summary>
public sealed class SoundOutput
{
    private const int MostOneShots = 40;

    /// <summary>How much each copy of a sound that is still ringing quietens the next.</summary>
    private const float Crowding = 0.6f;

    private readonly Lock _lock = new();
    private readonly List<Voice> _voices = [];
    private readonly Limiter _limiter = new();
    private readonly float[] _decibels = [0, 0];

    /// <summary>Raised for every sound that starts, with its pitch, whether or not anybody can hear it.</summary>
    public event Action<Sound, float>? SoundStarted;

    /// <summary>Set by a host that will keep calling <see cref="Mix"/>.</summary>
    public bool IsConnected { get; set; }

    /// <summary>
    /// Fills <paramref name="mix"/> with the next stretch: left and right in turn at <see cref="Samples.Rate"/>, never
    /// beyond -1 and 1. It may be called from the device's own thread.
    /// </summary>
    public void Mix(Span<float> mix)
    {
        mix.Clear();
        lock (_lock)
        {
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                var groupGain = MathF.Pow(10, GetDecibels(_voices[i].Sound.Group) / 20);
                if (!_voices[i].MixInto(mix, groupGain))
                {
                    _voices.RemoveAt(i);
                }
            }
        }

        _limiter.Apply(mix);
    }

    internal float GetDecibels(SoundGroup group) => _decibels[(int)group];

    // The logarithm of a negative volume is not a number, which would poison the limiter for good.
    internal void SetDecibels(SoundGroup group, float decibels) =>
        _decibels[(int)group] = float.IsNaN(decibels) ? float.NegativeInfinity : MathF.Min(decibels, 20);

    /// <summary>Starts a sound that the caller goes on steering; there is no voice without a device.</summary>
    internal Voice? Start(Sound sound, float volume, float pitch, bool loops)
    {
        SoundStarted?.Invoke(sound, pitch);
        if (!IsConnected)
        {
            return null;
        }

        var voice = new Voice(sound, loops) { Volume = volume, Pitch = pitch };
        lock (_lock)
        {
            _voices.Add(voice);
        }

        return voice;
    }

    internal void StartOneShot(Sound sound, float volume, float pitch)
    {
        SoundStarted?.Invoke(sound, pitch);
        if (!IsConnected)
        {
            return;
        }

        lock (_lock)
        {
            // A shower of pegs should sound busier than a single one, not many times louder.
            volume /= MathF.Sqrt(1 + Crowding * _voices.Count(voice => voice.Sound == sound && voice.HasStarted));

            // Copies that start together would only add up to one very loud one.
            if (_voices.Find(IsTwin) is { } twin)
            {
                twin.Volume = MathF.Max(twin.Volume, volume);
                return;
            }

            if (_voices.Count(IsDroppable) >= MostOneShots)
            {
                _voices.First(IsDroppable).Stop();
            }

            _voices.Add(new Voice(sound, loops: false) { Volume = volume, Pitch = pitch, IsOneShot = true });
        }

        bool IsTwin(Voice voice) =>
            IsDroppable(voice) && !voice.HasStarted && voice.Sound == sound && voice.Pitch == pitch;
    }

    private static bool IsDroppable(Voice voice) => voice.IsOneShot && !voice.IsStopping;
}
