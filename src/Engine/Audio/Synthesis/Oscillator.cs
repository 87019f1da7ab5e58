using System.Runtime.CompilerServices;

namespace Gorvax.Engine.Audio;

/// <summary>Makes one <see cref="Wave"/>, a sample at a time, at a pitch that may change as it goes.</summary>
internal sealed class Oscillator
{
    private const int TableSize = 4096;

    /// <summary>Overtones with more cycles a sample than this would fold back as false notes.</summary>
    private const float HighestStep = 0.42f;

    private static readonly float[] SineTable =
        [.. Enumerable.Range(0, TableSize + 2).Select(i => MathF.Sin(MathF.Tau * i / TableSize))];

    private readonly Wave _wave;
    private readonly Overtone[] _overtones;
    private uint _noise;
    private float _phase;
    private float _step;

    /// <param name="wave">The wave to make.</param>
    /// <param name="length">The note's seconds, within which a struck or plucked wave loses its overtones.</param>
    /// <param name="seed">Picks the noise.</param>
    public Oscillator(Wave wave, float length, uint seed)
    {
        _wave = wave;
        _noise = seed * 2654435761u | 1;
        _overtones = [.. SpectrumOf(wave).Select(tone => new Overtone
        {
            Ratio = tone.Ratio,
            Level = tone.Level,
            Keep = MathF.Exp(-tone.Fade / (length * Samples.Rate)),
        })];
    }

    public void Tune(float pitch) => _step = MathF.Min(Notation.ToHertz(pitch) / Samples.Rate, HighestStep);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Next()
    {
        var phase = _phase;
        _phase = Wrap(_phase + _step);
        return _wave switch
        {
            Wave.Sine => Sine(phase),
            Wave.Triangle => 1 - 4 * MathF.Abs(Wrap(phase + 0.25f) - 0.5f),
            Wave.Square => 0.6f * (Saw(Wrap(phase + 0.5f)) - Saw(phase)),
            Wave.Saw => 0.8f * Saw(phase),
            Wave.Noise => NextNoise(),
            _ => NextOvertones(),
        };
    }

    /// <summary>Each overtone's frequency beside the note's, its strength, and how much sooner it fades.</summary>
    private static (float Ratio, float Level, float Fade)[] SpectrumOf(Wave wave) => wave switch
    {
        Wave.Pluck =>
        [
            (1, 0.62f, 0), (2, 0.34f, 2), (3, 0.2f, 5), (4, 0.11f, 9), (5, 0.08f, 14), (6, 0.05f, 20), (7, 0.03f, 28),
        ],
        Wave.Bell => [(1, 0.62f, 0), (2.005f, 0.24f, 2), (2.76f, 0.18f, 5), (4.07f, 0.09f, 9), (5.4f, 0.06f, 16)],
        Wave.Wood => [(1, 0.8f, 0), (3.98f, 0.28f, 16), (9.2f, 0.08f, 45)],
        _ => [],
    };

    private static float Wrap(float phase) => phase >= 1 ? phase - 1 : phase;

    private static float Sine(float phase)
    {
        var place = phase * TableSize;
        var index = (int)place;
        return SineTable[index] + (SineTable[index + 1] - SineTable[index]) * (place - index);
    }

    /// <summary>A ramp whose drop is rounded over two samples, since a sheer one whistles on high notes.</summary>
    private float Saw(float phase)
    {
        var after = MathF.Max(0, 1 - phase / _step);
        var before = MathF.Max(0, 1 - (1 - phase) / _step);
        return 2 * phase - 1 + after * after - before * before;
    }

    private float NextNoise()
    {
        _noise ^= _noise << 13;
        _noise ^= _noise >> 17;
        _noise ^= _noise << 5;
        return (float)(int)_noise / int.MaxValue;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float NextOvertones()
    {
        float sum = 0;
        foreach (ref var overtone in _overtones.AsSpan())
        {
            var step = _step * overtone.Ratio;
            if (step <= HighestStep)
            {
                sum += Sine(overtone.Phase) * overtone.Level;
                overtone.Phase = Wrap(overtone.Phase + step);
            }

            overtone.Level *= overtone.Keep;
        }

        return sum;
    }

    private struct Overtone
    {
        public float Ratio;
        public float Level;
        public float Keep;
        public float Phase;
    }
}
