namespace Gorvax.Engine.Audio;

/// <summary>
/// A clip, written as a recipe of layers. Its length is known from the recipe alone; its samples are made only when a
/// sound device first wants them, and then kept.
/// </summary>
public class Sound : Asset
{
    /// <summary>From 0 to 1: the height of a clip's loudest peak, and the plain gain of a tune.</summary>
    public float Volume = 0.5f;

    public List<SoundLayer> Layers = [];

    public Echo? Echo;

    /// <summary>How much of a room is heard around the sound, from 0 to 1.</summary>
    public float Reverb;

    /// <summary>The seconds that room takes to fall silent.</summary>
    public float ReverbTime = 1.2f;

    private float? _length;
    private Task<Samples>? _samples;

    /// <summary>Seconds from start to end at its own pitch; for looping music, once round.</summary>
    public float Length => _length ??= MeasureLength();

    public virtual SoundGroup Group => SoundGroup.Effects;

    /// <summary>Whether a looping source repeats it.</summary>
    internal virtual bool MayLoop => true;

    /// <summary>The samples, which the first call starts to make on a worker thread.</summary>
    internal Task<Samples> Samples => _samples ??= Task.Run(RenderOrFallSilent);

    /// <summary>Seconds until the last note, echo and reverberation have died away.</summary>
    internal float RingingLength => MeasureDryLength() + (Echo?.Tail ?? 0) + (Reverb > 0 ? ReverbTime : 0);

    /// <summary>Makes the samples here and now. The same recipe always gives the same ones.</summary>
    public Samples Render() => Synthesiser.Render(this);

    protected internal override void Check(ContentCheck check)
    {
        SoundLayer.Check(Layers, check);
        if (Volume is <= 0 or > 1 || Reverb is < 0 or > 1 || ReverbTime <= 0)
        {
            check.Error("volume and reverb go from 0 to 1, and volume and reverbTime must be above 0");
        }

        if (Echo is { IsValid: false })
        {
            check.Error("an echo needs a time above 0 and a feedback above 0 and up to 0.9");
        }

        if (MeasureDryLength() <= 0)
        {
            check.Error("there is nothing to hear");
        }
    }

    /// <summary>Begins a playing of this sound. What takes time is left to a worker thread.</summary>
    internal virtual Playhead Open(bool loops) => new ClipPlayhead(Samples, loops);

    /// <summary>Every tone from start to end, in no order.</summary>
    internal virtual IEnumerable<Tone> Score() => Layers.SelectMany(layer => layer.Tones(Notation.MiddleC, 0));

    /// <summary>What the sum of the tones is multiplied by, given its highest peak.</summary>
    internal virtual float GainFor(float peak) => peak > 0 ? Volume / peak : 0;

    private protected virtual float MeasureLength() => RingingLength;

    private float MeasureDryLength() => Score().Select(tone => tone.End).DefaultIfEmpty().Max();

    private Samples RenderOrFallSilent()
    {
        try
        {
            return Render();
        }
        catch (Exception fault)
        {
            Log.Fault(this, fault);
            return new Samples([]);
        }
    }
}
