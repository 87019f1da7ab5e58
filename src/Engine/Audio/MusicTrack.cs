namespace Gorvax.Engine.Audio;

/// <summary>One player in a piece of <see cref="Music"/>: an instrument and its notes.</summary>
public sealed class MusicTrack
{
    public Instrument? Instrument;

    /// <summary>The notes, a word to a step. A track shorter than the piece repeats until the end.</summary>
    public string Notes = "";

    public int StepsPerBeat = 2;

    /// <summary>Loudness beside the other tracks.</summary>
    public float Volume = 1;

    /// <summary>From -1 (left) to 1 (right).</summary>
    public float Pan;

    /// <summary>Semitones added to every note.</summary>
    public float Transpose;
}
