using System.Runtime.CompilerServices;

namespace Gorvax.Engine.Audio;

/// <summary>One layer sounding one pitch: the smallest thing the synthesiser makes.</summary>
internal readonly record struct Tone(SoundLayer Layer, float Start, float Pitch, float Written, float Volume)
{
    /// <summary>Sweeps and wobbles are worked out once in this many samples.</summary>
    private const int Block = 32;

    /// <summary>How steeply a note dies away.</summary>
    private const float DecayCurve = 5;

    /// <summary>Even the hardest attack takes this long, or it would click.</summary>
    private const float ShortestAttack = 0.0005f;

    public float End => Start + Length;

    private float Length => Layer.NoteLength(Written);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void AddTo(Span<float> wave, uint seed)
    {
        var first = Math.Min(Samples.ToFrames(Start), wave.Length);
        var span = wave.Slice(first, Math.Min(Samples.ToFrames(Length), wave.Length - first));
        var oscillator = new Oscillator(Layer.Wave, Length, seed);
        var twin = Layer.Detune == 0 ? null : new Oscillator(Layer.Wave, Length, ~seed);
        var lowpass = new Filter();
        var highpass = new Filter();
        highpass.Tune(Layer.Highpass, 0);

        for (var at = 0; at < span.Length; at += Block)
        {
            var time = (float)at / Samples.Rate;
            var pitch = PitchAt(time);
            oscillator.Tune(pitch - Layer.Detune / 200);
            twin?.Tune(pitch + Layer.Detune / 200);
            lowpass.Tune(CutoffAt(time), Layer.Resonance);

            var count = Math.Min(Block, span.Length - at);
            var (from, to) = (LevelAt(time), LevelAt((float)(at + count) / Samples.Rate));
            for (var i = 0; i < count; i++)
            {
                var value = twin is null ? oscillator.Next() : (oscillator.Next() + twin.Next()) / 2;
                value = Layer.Lowpass > 0 ? lowpass.Low(value) : value;
                value = Layer.Highpass > 0 ? highpass.High(value) : value;
                span[at + i] += value * (from + (to - from) * i / count);
            }
        }
    }

    private float SweepAt(float time) => MathF.Min(1, time / (Layer.SlideTime > 0 ? Layer.SlideTime : Length));

    private float WobbleAt(float time) => MathF.Sin(MathF.Tau * Layer.Rate * time);

    private float PitchAt(float time) => Pitch + Layer.Slide * SweepAt(time) + Layer.Vibrato * WobbleAt(time);

    private float CutoffAt(float time) => Layer.LowpassTo > 0
        ? Layer.Lowpass * MathF.Pow(Layer.LowpassTo / Layer.Lowpass, SweepAt(time))
        : Layer.Lowpass;

    private float LevelAt(float time)
    {
        var swell = MathF.Min(1, time / MathF.Max(Layer.Attack, ShortestAttack));
        var fade = Math.Clamp((time - Layer.Attack - Layer.HoldTime(Written)) / Layer.Decay, 0, 1);
        var floor = MathF.Exp(-DecayCurve);
        var envelope = swell * swell * (3 - 2 * swell) * (MathF.Exp(-DecayCurve * fade) - floor) / (1 - floor);
        return Volume * envelope * (1 - Layer.Tremolo * (1 - WobbleAt(time)) / 2);
    }
}
