namespace Gorvax.Tools.Bench;

/// <summary>Sums up samples in ways that a busy machine does not sway.</summary>
internal static class Statistics
{
    public static double Median(IEnumerable<double> samples) => Percentile(samples, 0.5);

    public static double Percentile(IEnumerable<double> samples, double share)
    {
        var sorted = samples.Order().ToArray();
        return sorted[(int)(share * (sorted.Length - 1))];
    }
}
