namespace Gorvax.Engine.Audio;

/// <summary>
/// Plays a sound's score a stretch at a time, through its echo and its room. A loop just begins its score again while
/// the last notes ring on, which is why it has no seam. It only reads the recipe, so it may run on any thread.
/// </summary>
internal sealed class Performance
{
    private readonly Tone[] _score;
    private readonly int _length;
    private readonly bool _loops;
    private readonly EchoLine? _echo;
    private readonly Reverberation? _room;
    private readonly List<SoundingTone> _sounding = [];
    private int _nextTone;
    private long _roundStart;
    private long _now;

    public Performance(Sound sound, bool loops)
    {
        _score = [.. sound.Score().OrderBy(tone => tone.Start)];
        _length = Samples.ToFrames(loops ? sound.Length : sound.RingingLength);
        _loops = loops && _length > 0;
        _echo = sound.Echo is { } echo ? new EchoLine(echo) : null;
        _room = sound.Reverb > 0 ? new Reverberation(sound.Reverb, sound.ReverbTime) : null;
    }

    public bool IsOver => !_loops && _now >= _length;

    /// <summary>Fills <paramref name="mix"/> with the next stretch.</summary>
    public void Play(Span<Vector2> mix)
    {
        mix.Clear();
        StrikeTones(mix.Length);
        for (var i = _sounding.Count - 1; i >= 0; i--)
        {
            if (!_sounding[i].AddTo(mix))
            {
                _sounding.RemoveAt(i);
            }
        }

        _echo?.AddTo(mix);
        _room?.AddTo(mix);
        _now += mix.Length;
    }

    private void StrikeTones(int frames)
    {
        while (_nextTone < _score.Length)
        {
            var wait = _roundStart + Samples.ToFrames(_score[_nextTone].Start) - _now;
            if (wait >= frames)
            {
                return;
            }

            _sounding.Add(new SoundingTone(_score[_nextTone], (int)Math.Max(0, wait), seed: (uint)++_nextTone));
            if (_loops && _nextTone == _score.Length)
            {
                _nextTone = 0;
                _roundStart += _length;
            }
        }
    }
}
