using System.Runtime.CompilerServices;

namespace Gorvax.Engine.Audio;

/// <summary>Remembers the last moments of a sound, to repeat them as its <see cref="Echo"/> asks.</summary>
internal sealed class EchoLine(Echo echo)
{
    // The right ear's repeats come a little early, which spreads them out.
    private readonly float[] _left = new float[Math.Max(1, Samples.ToFrames(echo.Time))];
    private readonly float[] _right = new float[Math.Max(1, Samples.ToFrames(echo.Time * 0.96))];
    private long _now;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void AddTo(Span<Vector2> mix)
    {
        foreach (ref var frame in mix)
        {
            frame = new Vector2(Repeat(_left, frame.X), Repeat(_right, frame.Y));
            _now++;
        }
    }

    private float Repeat(float[] line, float value)
    {
        ref var earlier = ref line[_now % line.Length];
        return earlier = value + earlier * echo.Feedback + Reverberation.Floor;
    }
}
