using System.Runtime.CompilerServices;

namespace Gorvax.Engine.Audio;

/// <summary>A <see cref="Tone"/> that has been struck and has not yet died away.</summary>
internal sealed class SoundingTone
{
    /// <summary>Sweeps and wobbles are worked out once in this many samples.</summary>
    private const int Block = 64;

    private readonly Tone _tone;
    private readonly int _frames;
    private readonly Vector2 _ears;
    private readonly Oscillator _oscillator;
    private readonly Oscillator? _twin;
    private readonly Filter? _lowpass;
    private readonly Filter? _highpass;
    private int _wait;
    private int _played;
    private float _level;
    private float _levelStep;

    /// <param name="tone">What to sound.</param>
    /// <param name="wait">The frames of silence before it.</param>
    /// <param name="seed">Picks the noise.</param>
    public SoundingTone(Tone tone, int wait, uint seed)
    {
        var layer = tone.Layer;
        var angle = (Math.Clamp(tone.Pan, -1, 1) + 1) * MathF.PI / 4;
        (_tone, _wait, _frames) = (tone, wait, Samples.ToFrames(tone.Length));
        _ears = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        _oscillator = new Oscillator(layer.Wave, tone.Length, seed);
        _twin = layer.Detune == 0 ? null : new Oscillator(layer.Wave, tone.Length, ~seed);
        _lowpass = layer.Lowpass > 0 ? new Filter() : null;
        _highpass = layer.Highpass > 0 ? new Filter() : null;
        _highpass?.Tune(layer.Highpass, 0);
    }

    /// <summary>Adds the next stretch to <paramref name="mix"/>, and tells whether more is to come.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool AddTo(Span<Vector2> mix)
    {
        for (var i = _wait; i < mix.Length && _played < _frames; i++, _played++)
        {
            if (_played % Block == 0)
            {
                BeginBlock();
            }

            var value = _twin is null ? _oscillator.Next() : (_oscillator.Next() + _twin.Next()) / 2;
            value = _lowpass?.Low(value) ?? value;
            value = _highpass?.High(value) ?? value;
            mix[i] += _ears * (value * _level);
            _level += _levelStep;
        }

        _wait = 0;
        return _played < _frames;
    }

    private void BeginBlock()
    {
        var time = (float)_played / Samples.Rate;
        var pitch = _tone.PitchAt(time);
        _oscillator.Tune(pitch - _tone.Layer.Detune / 200);
        _twin?.Tune(pitch + _tone.Layer.Detune / 200);
        _lowpass?.Tune(_tone.CutoffAt(time), _tone.Layer.Resonance);
        _levelStep = (_tone.LevelAt((float)(_played + Block) / Samples.Rate) - _level) / Block;
    }
}
