using System.Runtime.CompilerServices;

namespace Gorvax.Engine.Audio;

/// <summary>A sound in the making: notes are added to it, then its echo, and then it is finished.</summary>
internal sealed class StereoBuffer(int frames)
{
    private const int EndFade = Samples.Rate / 200;

    public float[] Left { get; } = new float[frames];

    public float[] Right { get; } = new float[frames];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Add(ReadOnlySpan<float> wave, double start, float volume, float pan)
    {
        var angle = (Math.Clamp(pan, -1, 1) + 1) * MathF.PI / 4;
        var (left, right) = (volume * MathF.Cos(angle), volume * MathF.Sin(angle));
        var first = Samples.ToFrames(start);
        var count = Math.Min(wave.Length, frames - first);
        for (var i = 0; i < count; i++)
        {
            Left[first + i] += wave[i] * left;
            Right[first + i] += wave[i] * right;
        }
    }

    public void AddEcho(Echo echo)
    {
        // The right ear's repeats come a little early, which spreads them out.
        Repeat(Left, Samples.ToFrames(echo.Time), echo.Feedback);
        Repeat(Right, Samples.ToFrames(echo.Time * 0.96), echo.Feedback);
    }

    /// <summary>
    /// Scales the sound to its peak and cuts it to <paramref name="length"/> frames. Whatever rings on beyond them is
    /// laid over the beginning, where a loop would have it: that is why loops have no seam.
    /// </summary>
    public Samples Finish(int length, float peak)
    {
        var loudest = MathF.Max(Fold(Left, length), Fold(Right, length));
        var scale = loudest > 0 ? peak * short.MaxValue / loudest : 0;
        var values = new short[2 * length];
        for (var i = 0; i < length; i++)
        {
            values[2 * i] = (short)MathF.Round(Left[i] * scale);
            values[2 * i + 1] = (short)MathF.Round(Right[i] * scale);
        }

        return new Samples(values);
    }

    private static void Repeat(float[] side, int delay, float feedback)
    {
        for (var i = delay; i < side.Length; i++)
        {
            side[i] += side[i - delay] * feedback;
        }
    }

    private static float Fold(float[] side, int length)
    {
        for (var i = 0; i < Math.Min(EndFade, side.Length); i++)
        {
            side[^(i + 1)] *= (float)i / EndFade;
        }

        for (var i = length; i < side.Length && length > 0; i++)
        {
            side[i % length] += side[i];
        }

        float loudest = 0;
        foreach (var value in side.AsSpan(0, length))
        {
            loudest = MathF.Max(loudest, MathF.Abs(value));
        }

        return loudest;
    }
}
