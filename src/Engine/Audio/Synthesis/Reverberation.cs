using System.Runtime.CompilerServices;

namespace Gorvax.Engine.Audio;

/// <summary>
/// A room, made of eight delay lines that feed one another, so that a few echoes soon become a smooth wash.
/// </summary>
internal sealed class Reverberation(float amount, float time)
{
    /// <summary>Keeps long silences clear of the tiniest floats, on which processors are very slow.</summary>
    public const float Floor = 1e-12f;

    /// <summary>The share of its high notes that the sound keeps on each reflection.</summary>
    private const float Brightness = 0.45f;

    /// <summary>Primes, so that the lines' echoes never pile up on one another.</summary>
    private static readonly int[] Delays = [619, 947, 1303, 1693, 2111, 2579, 3083, 3643];

    private readonly float[][] _lines = Array.ConvertAll(Delays, delay => new float[delay]);
    private readonly float[] _keep = Array.ConvertAll(Delays, each => MathF.Pow(0.001f, each / (time * Samples.Rate)));
    private readonly int[] _places = new int[Delays.Length];
    private readonly float[] _heard = new float[Delays.Length];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void AddTo(Span<Vector2> mix)
    {
        var (lines, keep, places, heard) = (_lines, _keep, _places, _heard);
        foreach (ref var frame in mix)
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
                var entering = (line % 2 == 0 ? frame.X : frame.Y) * (line % 4 < 2 ? 0.5f : -0.5f);
                lines[line][places[line]] = entering + heard[(line + 3) % lines.Length] - shared + Floor;
                places[line] = places[line] + 1 == lines[line].Length ? 0 : places[line] + 1;
            }

            frame.X += amount * (heard[0] - heard[3] + heard[5] - heard[6]);
            frame.Y += amount * (heard[1] - heard[2] + heard[4] - heard[7]);
        }
    }
}
