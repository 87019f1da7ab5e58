namespace Gorvax.Engine;

/// <summary>The only source of chance. One seed and one stream of input give one run.</summary>
public static class Rng
{
    private static RandomStream _rules = new(0);

    /// <summary>Chance for sparks, shakes and sounds, which must never change how a run goes.</summary>
    public static RandomStream Cosmetic { get; private set; } = new(1);

    /// <inheritdoc cref="RandomStream.Value"/>
    public static float Value => _rules.Value;

    public static Vector2 InsideUnitCircle => _rules.InsideUnitCircle;

    /// <inheritdoc cref="RandomStream.Range(int, int)"/>
    public static int Range(int min, int max) => _rules.Range(min, max);

    /// <inheritdoc cref="RandomStream.Range(float, float)"/>
    public static float Range(float min, float max) => _rules.Range(min, max);

    public static T Pick<T>(IReadOnlyList<T> choices) => _rules.Pick(choices);

    /// <inheritdoc cref="RandomStream.Split"/>
    public static RandomStream Split() => _rules.Split();

    internal static void Seed(ulong seed)
    {
        _rules = new RandomStream(seed);
        Cosmetic = _rules.Split();
    }
}
