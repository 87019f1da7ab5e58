/*
 * Renders a sound's whole score in one go into interleaved 16-bit stereo. Render has a fresh
 * Performance fill one buffer a stretch at a time, fades the buffer's end and folds the tail over
 * the start. Only then does it measure the peak, because folding can raise it, and ToSamples
 * applies the gain that the sound gives for that peak.
 */
namespace Gorvax.Engine.Audio;

/// <summary>Turns a whole recipe into samples at once: a clip for the game, or a tune for the tools.</summary>
internal static class Synthesiser
{
    private const int Stretch = 4096;
    private const int EndFade = Samples.Rate / 200;

    public static Samples Render(Sound sound)
    {
        var length = Samples.ToFrames(sound.Length);
        // The longer of the two, so that the slice of length frames taken below fits.
        var mix = new Vector2[Math.Max(length, Samples.ToFrames(sound.RingingLength))];
        var performance = new Performance(sound, loops: false);
        for (var at = 0; at < mix.Length; at += Stretch)
        {
            performance.Play(mix.AsSpan(at, Math.Min(Stretch, mix.Length - at)));
        }

        // This must precede the folding: the last frame is multiplied by 0, so the folded tail
        // ends without a click.
        for (var i = 0; i < Math.Min(EndFade, mix.Length); i++)
        {
            mix[^(i + 1)] *= (float)i / EndFade;
        }

        // Whatever rings on past the end of a loop belongs over its beginning.
        for (var i = length; i < mix.Length && length > 0; i++)
        {
            mix[i % length] += mix[i];
        }

        var round = mix.AsSpan(0, length);
        return ToSamples(round, sound.GainFor(PeakOf(round)));
    }

    private static float PeakOf(ReadOnlySpan<Vector2> mix)
    {
        var peaks = Vector2.Zero;
        foreach (var frame in mix)
        {
            peaks = Vector2.Max(peaks, Vector2.Abs(frame));
        }

        return MathF.Max(peaks.X, peaks.Y);
    }

    private static Samples ToSamples(ReadOnlySpan<Vector2> mix, float gain)
    {
        var values = new short[2 * mix.Length];
        for (var i = 0; i < mix.Length; i++)
        {
            // Clamping before the cast keeps values within a short: 1.2 becomes 1, then 32767.
            var frame = Vector2.Round(Vector2.Clamp(mix[i] * gain, -Vector2.One, Vector2.One) * short.MaxValue);
            (values[2 * i], values[2 * i + 1]) = ((short)frame.X, (short)frame.Y);
        }

        return new Samples(values);
    }
}
