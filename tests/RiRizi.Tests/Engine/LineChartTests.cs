/*
 * Checks how a LineChart turns a series into a range, and a point into fractions of that range.
 * Each test passes points to SetPoints, then reads the kept points, the range or Fraction for one
 * index.
 */
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Tests.Engine;

public class LineChartTests
{
    [Fact]
    public void Points_that_are_not_finite_are_left_out_of_the_series_and_its_range()
    {
        var chart = new LineChart("Money", default);

        // One coordinate that is not finite is enough to drop a point, so three of these six go.
        chart.SetPoints([(0, 500), (1, double.NaN), (2, -40), (double.PositiveInfinity, 9), (3, double.NegativeInfinity), (4, 1200)]);

        Assert.Equal([(0, 500), (2, -40), (4, 1200)], chart.Points);
        Assert.Equal((0d, 4d, -40d, 1200d), (chart.MinX, chart.MaxX, chart.MinY, chart.MaxY));
    }

    /// <summary>
    /// X runs from 0 to 4 and Y from 0 to 100, so the point (1, 0) lies at (1 / 4, 0 / 100) =
    /// (0.25, 0).
    /// </summary>
    [Theory]
    [InlineData(0, 0f, 0.5f)]
    [InlineData(1, 0.25f, 0f)]
    [InlineData(2, 1f, 1f)]
    public void A_point_is_placed_as_fractions_of_the_range(int index, float x, float y)
    {
        var chart = new LineChart("Subscribers", default);
        chart.SetPoints([(0, 50), (1, 0), (4, 100)]);

        Assert.Equal((x, y), chart.Fraction(index));
    }

    /// <summary>
    /// Both ranges have no width here, so a plain division would be 0 / 0; each fraction is 0.5
    /// instead.
    /// </summary>
    [Fact]
    public void A_series_that_never_changes_lies_along_the_middle()
    {
        var chart = new LineChart("Subscribers", default);
        chart.SetPoints([(3, 0), (3, 0)]);

        Assert.Equal((0.5f, 0.5f), chart.Fraction(1));
    }

    [Fact]
    public void New_points_replace_the_old_series_and_an_empty_one_spans_nothing()
    {
        var chart = new LineChart("Views", default);
        chart.SetPoints([(0, 1), (1, 2)]);

        chart.SetPoints([]);

        Assert.Empty(chart.Points);
        Assert.Equal((0d, 0d, 0d, 0d), (chart.MinX, chart.MaxX, chart.MinY, chart.MaxY));
    }
}
