namespace RiRiziTycoon.Sim;

/// <summary>The 10th, 50th and 90th percentiles of a set of values.</summary>
public sealed record Percentiles(double P10, double Median, double P90)
{
    /// <summary>
    /// Linear interpolation between the two nearest ranks, p × (n − 1) from the smallest (the common "type 7"
    /// definition): the median of an even count is the mean of the middle two, and a single value is every percentile.
    /// </summary>
    /// <exception cref="ArgumentException">There are no values.</exception>
    public static double Of(IReadOnlyList<double> sorted, double p)
    {
        if (sorted.Count == 0)
        {
            throw new ArgumentException("A percentile needs at least one value.", nameof(sorted));
        }
        var rank = Math.Clamp(p, 0, 1) * (sorted.Count - 1);
        var below = (int)Math.Floor(rank);
        var above = Math.Min(below + 1, sorted.Count - 1);
        return sorted[below] + ((rank - below) * (sorted[above] - sorted[below]));
    }

    /// <exception cref="ArgumentException">There are no values.</exception>
    public static Percentiles Of(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return new Percentiles(Of(sorted, 0.1), Of(sorted, 0.5), Of(sorted, 0.9));
    }
}
