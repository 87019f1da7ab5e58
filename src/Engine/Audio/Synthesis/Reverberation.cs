using System.Runtime.CompilerServices;

namespace Gorvax.Engine.Audio;

/// <summary>
/// A room, made of eight delay lines that feed one another, so that a few echoes soon become a smooth wash.
/// </summary>
internal static class Reverberation
{
    /// <summary>The share of its high notes that the sound keeps on each reflection.</summary>
    private const float Brightness = 0.45f;

    /// <summary>Keeps long silences clear of the tiniest floats, on which processors are very slow.</summary>
    private const float Floor = 1e-12f;

    /// <summary>Primes, so that the lines' echoes never pile up on one another.</summary>
    private static readonly int[] Delays = [619, 947, 1303, 1693, 2111, 2579, 3083, 3643];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void AddTo(StereoBuffer sound, float amount, float time)
    {
        var lines = Array.ConvertAll(Delays, delay => new float[delay]);
        var keep = Array.ConvertAll(Delays, delay => MathF.Pow(0.001f, delay / (time * Samples.Rate)));
        Span<int> places = stackalloc int[Delays.Length];
        Span<float> heard = stackalloc float[Delays.Length];
        var (left, right) = (sound.Left, sound.Right);

        for (var i = 0; i < left.Length; i++)
        {
            float sum = 0;
            for (var line = 0; line < lines.Length; line++)
            {
                heard[line] += (lines[line][places[line]] * keep[line] - heard[line]) * Brightness;
                sum += heard[line];
            }

            var shared = sum * 2 / lines.Length;
            for (var line = 0; line < lines.Length; line++)
            {
                var entering = (line % 2 == 0 ? left[i] : right[i]) * (line % 4 < 2 ? 0.5f : -0.5f);
                lines[line][places[line]] = entering + heard[(line + 3) % lines.Length] - shared + Floor;
                places[line] = places[line] + 1 == Delays[line] ? 0 : places[line] + 1;
            }

            left[i] += amount * (heard[0] - heard[3] + heard[5] - heard[6]);
            right[i] += amount * (heard[1] - heard[2] + heard[4] - heard[7]);
        }
    }
}
