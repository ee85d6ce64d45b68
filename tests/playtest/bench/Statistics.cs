/*
 * Picks percentiles by nearest rank, without interpolating.
 */
namespace Spirel.Playtest;

public static class Statistics
{
    public static double Percentile(this IEnumerable<double> values, double percent)
    {
        double[] sorted = [.. values.Order()];
        // Of 4 values, percent 50 gives index 1, the lower middle; an empty sequence throws.
        return sorted[(int)Math.Ceiling(sorted.Length * percent / 100) - 1];
    }

    public static double Median<T>(this IEnumerable<T> items, Func<T, double> value) => items.Select(value).Percentile(50);
}
