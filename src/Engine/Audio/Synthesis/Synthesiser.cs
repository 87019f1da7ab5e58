namespace Gorvax.Engine.Audio;

/// <summary>
/// Turns recipes into samples. It only reads them, so it may run on any thread. The inner loops ask to be optimised at
/// once, because a tune is over long before the runtime would notice that they are hot.
/// </summary>
internal static class Synthesiser
{
    public static Samples Render(Sound sound)
    {
        var length = Samples.ToFrames(sound.Length);
        var mix = new StereoBuffer(Math.Max(length, Samples.ToFrames(sound.RingingLength)));
        sound.Perform(mix);
        if (sound.Echo is { } echo)
        {
            mix.AddEcho(echo);
        }

        if (sound.Reverb > 0)
        {
            Reverberation.AddTo(mix, sound.Reverb, sound.ReverbTime);
        }

        return mix.Finish(length, sound.Volume);
    }

    /// <summary>How long layers sound for a note that is written to last <paramref name="written"/> seconds.</summary>
    public static float MeasureLayers(List<SoundLayer> layers, float written) =>
        TonesOf(layers, Notation.MiddleC, written).Select(tone => tone.End).DefaultIfEmpty().Max();

    /// <summary>Plays one note on all the layers together.</summary>
    public static float[] RenderLayers(List<SoundLayer> layers, float pitch, float written)
    {
        var wave = new float[Samples.ToFrames(MeasureLayers(layers, written))];
        uint seed = 1;
        foreach (var tone in TonesOf(layers, pitch, written))
        {
            tone.AddTo(wave, seed++);
        }

        return wave;
    }

    private static IEnumerable<Tone> TonesOf(List<SoundLayer> layers, float pitch, float written) =>
        layers.SelectMany(layer => layer.Tones(pitch, written));
}
