using RiRiziTycoon.Sim;

namespace RiRiziTycoon.Tests.Sim;

public sealed class PercentilesTests
{
    [Theory]
    // Ranks p × (n − 1) from the smallest, interpolated between the two nearest values.
    [InlineData(new double[] { 7 }, 7, 7, 7)]
    [InlineData(new double[] { 1, 2 }, 1.1, 1.5, 1.9)]
    [InlineData(new double[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11 }, 2, 6, 10)]
    [InlineData(new double[] { 10, 20, 30, 40 }, 13, 25, 37)]
    // Order does not matter; a value repeated counts each time.
    [InlineData(new double[] { 5, -5, 0, 5, 5 }, -3, 5, 5)]
    public void The_tenth_fiftieth_and_ninetieth_percentiles_interpolate_between_the_nearest_ranks(double[] values, double p10, double median, double p90)
    {
        var p = Percentiles.Of(values);

        Assert.Equal(p10, p.P10, 9);
        Assert.Equal(median, p.Median, 9);
        Assert.Equal(p90, p.P90, 9);
    }

    [Fact]
    public void No_values_have_no_percentile()
    {
        Assert.Throws<ArgumentException>(() => Percentiles.Of(Array.Empty<double>()));
    }

    [Fact]
    public void A_year_counts_the_lives_that_reached_it_and_stops_where_too_few_did()
    {
        // Three lives of 0, 2 and 4 years: year 0 has all three, years 1 and 2 two, years 3 and 4 one.
        BatchLife Life(int seed, params double[] money) => new(seed, new LifeSummary(1, LifeEnd.Retired, Reading(money[^1]), 0)
        {
            Years = [.. money.Select(Reading)],
        });
        var lives = new[] { Life(1, 10), Life(2, 20, 21, 22), Life(3, 30, 31, 32, 33, 34) };

        var bands = YearBand.Of(lives, r => r.Money, fewest: 2);

        Assert.Equal([(0, 3), (1, 2), (2, 2)], bands.Select(b => (b.Year, b.Lives)));
        Assert.Equal(20, bands[0].Values.Median);
        Assert.Equal(26, bands[1].Values.Median);
    }

    private static LifeReading Reading(double money) => new(new DateTime(2030, 1, 1), 30, money, 100, 50, 0, 0, 0);
}
