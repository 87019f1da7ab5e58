namespace Gorvax.Engine.Audio;

/// <summary>
/// One strand of a <see cref="Sound"/> or an <see cref="Instrument"/>: a wave, its pitch, its swell and fade, and its
/// filters. Times are in seconds and filter frequencies in hertz.
/// </summary>
public sealed class SoundLayer
{
    public Wave Wave = Wave.Sine;

    /// <summary>Loudness beside the other layers.</summary>
    public float Volume = 1;

    /// <summary>
    /// A pitch, a chord or a little run of them. Left out, it is the note an instrument is asked for, or else C4.
    /// </summary>
    public string? Notes;

    /// <summary>The time from one of <see cref="Notes"/> to the next.</summary>
    public float Step = 0.08f;

    /// <summary>Semitones added to every note.</summary>
    public float Transpose;

    /// <summary>How long the layer waits before it starts.</summary>
    public float Delay;

    public float Attack = 0.004f;

    /// <summary>The time at full strength between <see cref="Attack"/> and <see cref="Decay"/>.</summary>
    public float Hold;

    /// <summary>Whether it also holds for as long as the note is written, like a flute and unlike a harp.</summary>
    public bool Sustain;

    /// <summary>The time it takes to die away.</summary>
    public float Decay = 0.3f;

    /// <summary>Semitones by which the pitch sweeps.</summary>
    public float Slide;

    /// <summary>How long the sweeps of pitch and filter take; 0 spreads them over the whole note.</summary>
    public float SlideTime;

    /// <summary>The depth of the pitch's wobble, in semitones.</summary>
    public float Vibrato;

    /// <summary>The depth of the loudness's wobble, from 0 to 1.</summary>
    public float Tremolo;

    /// <summary>Wobbles a second, for both.</summary>
    public float Rate = 5;

    /// <summary>Doubles the wave with a copy this many hundredths of a semitone away, for warmth.</summary>
    public float Detune;

    /// <summary>Removes what is above this frequency; 0 leaves it.</summary>
    public float Lowpass;

    /// <summary>Where <see cref="Lowpass"/> sweeps to; 0 keeps it still.</summary>
    public float LowpassTo;

    /// <summary>How much the lowpass rings at its edge, from 0 to 1.</summary>
    public float Resonance;

    /// <summary>Removes what is below this frequency; 0 leaves it.</summary>
    public float Highpass;

    /// <summary>How long one note sounds when it is written to last <paramref name="written"/> seconds.</summary>
    internal float NoteLength(float written) => Attack + HoldTime(written) + Decay;

    internal float HoldTime(float written) => Hold + (Sustain ? MathF.Max(0, written - Attack) : 0);

    /// <summary>The tones this layer makes when it is played at a pitch for a time.</summary>
    internal IEnumerable<Tone> Tones(float pitch, float written)
    {
        if (Notes is null)
        {
            return [new Tone(this, Delay, pitch + Transpose, written, Volume)];
        }

        return Notation.Parse(Notes).Notes.Select(note =>
            new Tone(this, Delay + note.Step * Step, note.Pitch + Transpose, note.Steps * Step, Volume * note.Accent));
    }

    internal static void Check(List<SoundLayer> layers, ContentCheck check)
    {
        for (var i = 0; i < layers.Count; i++)
        {
            if (layers[i].FindMistake() is { } mistake)
            {
                check.Error($"layer {i + 1}: {mistake}");
            }
        }
    }

    private string? FindMistake()
    {
        if (Attack < 0 || Hold < 0 || Delay < 0 || SlideTime < 0 || Decay <= 0 || Step <= 0)
        {
            return "times cannot be negative, and decay and step must be above 0";
        }

        if (Resonance is < 0 or > 1 || Tremolo is < 0 or > 1)
        {
            return "resonance and tremolo go from 0 to 1";
        }

        if (LowpassTo > 0 && Lowpass <= 0)
        {
            return "lowpassTo needs a lowpass to start from";
        }

        return Notes is null ? null : Notation.Parse(Notes).Mistake;
    }
}
