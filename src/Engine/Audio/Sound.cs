namespace Gorvax.Engine.Audio;

/// <summary>
/// A clip, written as a recipe of layers. Its length is known from the recipe alone; its samples are made only when a
/// sound device first wants them.
/// </summary>
public class Sound : Asset
{
    /// <summary>The height of the loudest peak, from 0 to 1: the mix of layers is scaled to reach it.</summary>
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

    /// <summary>Adds every note to the mix, before echo and reverberation.</summary>
    internal virtual void Perform(StereoBuffer mix) =>
        mix.Add(Synthesiser.RenderLayers(Layers, Notation.MiddleC, 0), 0, 1, 0);

    private protected virtual float MeasureLength() => RingingLength;

    private protected virtual float MeasureDryLength() => Synthesiser.MeasureLayers(Layers, 0);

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
