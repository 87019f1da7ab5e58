namespace Gorvax.Engine.Audio;

/// <summary>One layer sounding one pitch: the smallest thing the synthesiser makes.</summary>
internal readonly record struct Tone(SoundLayer Layer, float Start, float Pitch, float Written, float Volume)
{
    /// <summary>How steeply a note dies away.</summary>
    private const float DecayCurve = 5;

    /// <summary>Even the hardest attack takes this long, or it would click.</summary>
    private const float ShortestAttack = 0.0005f;

    /// <summary>From -1 (left) to 1 (right).</summary>
    public float Pan { get; init; }

    public float Length => Layer.NoteLength(Written);

    public float End => Start + Length;

    public float PitchAt(float time) => Pitch + Layer.Slide * SweepAt(time) + Layer.Vibrato * WobbleAt(time);

    public float CutoffAt(float time) => Layer.LowpassTo > 0
        ? Layer.Lowpass * MathF.Pow(Layer.LowpassTo / Layer.Lowpass, SweepAt(time))
        : Layer.Lowpass;

    public float LevelAt(float time)
    {
        var swell = MathF.Min(1, time / MathF.Max(Layer.Attack, ShortestAttack));
        var fade = Math.Clamp((time - Layer.Attack - Layer.HoldTime(Written)) / Layer.Decay, 0, 1);
        var floor = MathF.Exp(-DecayCurve);
        var envelope = swell * swell * (3 - 2 * swell) * (MathF.Exp(-DecayCurve * fade) - floor) / (1 - floor);
        return Volume * envelope * (1 - Layer.Tremolo * (1 - WobbleAt(time)) / 2);
    }

    private float SweepAt(float time) => MathF.Min(1, time / (Layer.SlideTime > 0 ? Layer.SlideTime : Length));

    private float WobbleAt(float time) => MathF.Sin(MathF.Tau * Layer.Rate * time);
}
