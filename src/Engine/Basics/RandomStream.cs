namespace Gorvax.Engine;

/// <summary>A seeded sequence of random numbers, the same on every machine.</summary>
public sealed class RandomStream(ulong seed)
{
    private ulong _state = seed;

    /// <summary>A value from 0 to 1, both included.</summary>
    public float Value => (NextBits() >> 40) / (float)0xffffff;

    public Vector2 InsideUnitCircle => Maths.Direction(Range(0f, 360f)) * MathF.Sqrt(Value);

    /// <summary>
    /// A whole number from <paramref name="min"/> to just below <paramref name="max"/>, or min if they meet.
    /// </summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(NextBits() % (ulong)((long)max - min)));

    /// <summary>A value between the two bounds, both included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    /// <summary>A new stream whose draws leave this one alone.</summary>
    public RandomStream Split() => new(NextBits());

    // SplitMix64.
    private ulong NextBits()
    {
        var bits = _state += 0x9e3779b97f4a7c15;
        bits = (bits ^ bits >> 30) * 0xbf58476d1ce4e5b9;
        bits = (bits ^ bits >> 27) * 0x94d049bb133111eb;
        return bits ^ bits >> 31;
    }
}
