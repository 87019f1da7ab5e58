namespace Gorvax.Playtest.Autoplay;

/// <summary>How a measurement varied. Nine in ten lie between the low and the high.</summary>
public sealed record Spread(double Least, double Low, double Mean, double High, double Most)
{
    private const int Tail = 20;

    public static Spread? Of(IEnumerable<double> values)
    {
        double[] sorted = [.. values.Order().Select(value => Math.Round(value, 1))];
        var tail = sorted.Length / Tail;
        return sorted.Length == 0
            ? null
            : new Spread(sorted[0], sorted[tail], Math.Round(sorted.Average(), 1), sorted[^(tail + 1)], sorted[^1]);
    }
}
