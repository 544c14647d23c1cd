/*
 * Takes percentiles by nearest rank, so a result is one of the samples and not a mean of two.
 */
namespace Benchmarks;

internal static class Statistics
{
    public static double Median(this IEnumerable<double> samples) => samples.Percentile(50);

    public static double Percentile(this IEnumerable<double> samples, int percent)
    {
        double[] sorted = [.. samples.Order()];
        // Of 7 samples the median is at ceil(3.5) - 1 = 3, the fourth; no samples give index -1,
        // which throws.
        return sorted[(int)Math.Ceiling(sorted.Length * percent / 100.0) - 1];
    }
}
