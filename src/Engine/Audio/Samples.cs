namespace Gorvax.Engine.Audio;

/// <summary>A finished sound: 16-bit values for the left and the right ear in turn.</summary>
public sealed class Samples(short[] values)
{
    /// <summary>Frames (pairs of values) a second, throughout the engine.</summary>
    public const int Rate = 48000;

    public ReadOnlySpan<short> Values => values;

    public int Frames => values.Length / 2;

    internal static int ToFrames(double seconds) => (int)Math.Round(seconds * Rate);
}
