using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Tests.Engine;

/// <summary>The axes of a chart of the life: round values up the side, the years of the life along the bottom.</summary>
public class LineChartAxisTests
{
    private static LineChart Chart(params (double X, double Y)[] points)
    {
        var chart = new LineChart("Money", default) { FormatValue = v => "$" + v.ToString("N0", System.Globalization.CultureInfo.InvariantCulture) };
        chart.SetPoints(points);
        return chart;
    }

    [Theory]
    // range of the points, then the range the axis spans and the values it marks
    [InlineData(0, 1000, 0, 1000, new[] { 0d, 500, 1000 })]
    [InlineData(-250, 40, -250, 40, new[] { -200d, -100, 0 })]
    // A series that stays above (or below) zero still has zero at its foot (or its head), as money that never ran out.
    [InlineData(480, 1320, 0, 1320, new[] { 0d, 500, 1000 })]
    [InlineData(-900, -300, -900, 0, new[] { -500d, 0 })]
    // Small counts are marked in whole steps, never halves.
    [InlineData(0, 2, 0, 2, new[] { 0d, 1, 2 })]
    public void The_value_axis_marks_round_steps_inside_a_range_that_takes_in_zero(double low, double high, double from, double to, double[] marked)
    {
        var chart = Chart((0, low), (400, high));

        Assert.Equal((from, to), (chart.MinY, chart.MaxY));
        Assert.Equal(marked.Select(v => "$" + v.ToString("N0", System.Globalization.CultureInfo.InvariantCulture)), chart.ValueTicks.Select(t => t.Label));
        Assert.Equal(marked.Select(v => (float)((v - from) / (to - from))), chart.ValueTicks.Select(t => t.At));
        Assert.InRange(chart.ValueTicks.Count, 2, 5);
    }

    [Fact]
    public void A_flat_series_at_zero_has_one_mark_on_the_middle_line_and_one_above_zero_rests_at_the_top()
    {
        Assert.Equal([(0.5f, "$0")], Chart((0, 0), (30, 0)).ValueTicks);

        var above = Chart((0, 500), (30, 500));
        Assert.Equal((0f, 1f), (above.ValueTicks[0].At, above.Fraction(1).Y));
        Assert.Equal("$0", above.ValueTicks[0].Label);
    }

    [Fact]
    public void A_compact_chart_spans_only_its_points_so_a_small_change_still_shows()
    {
        var chart = new LineChart("Trend", default) { Compact = true };
        chart.SetPoints([(0, 9_900), (1, 10_000)]);

        Assert.Equal((9_900d, 10_000d), (chart.MinY, chart.MaxY));
    }

    [Theory]
    // last day, then the labels along the bottom and the day of the second mark
    [InlineData(800, new[] { "Start", "1 yr", "2 yrs" }, 365)]
    [InlineData(3650, new[] { "Start", "5 yrs", "10 yrs" }, 1825)]
    [InlineData(100, new[] { "Start", "1 mo", "2 mo", "3 mo" }, 365 / 12.0)]
    [InlineData(364, new[] { "Start", "5 mo", "10 mo" }, 5 * 365 / 12.0)]
    [InlineData(40, new[] { "Start", "2 wks", "4 wks" }, 14)]
    public void The_time_axis_marks_the_years_of_the_life_or_its_months_or_weeks_while_it_is_young(double lastDay, string[] labels, double secondDay)
    {
        var chart = Chart((0, 1), (lastDay / 2, 5), (lastDay, 3));

        Assert.Equal(labels, chart.TimeTicks.Select(t => t.Label));
        Assert.All(chart.TimeTicks, t => Assert.InRange(t.At, 0f, 1f));
        Assert.Equal((float)(secondDay / lastDay), chart.TimeTicks[1].At, 4);
    }

    [Fact]
    public void The_time_axis_can_begin_before_the_first_point()
    {
        var chart = new LineChart("Money", default) { FromX = 0 };
        chart.SetPoints([(1, 5), (20, 9)]);

        Assert.Equal(0, chart.MinX);
        Assert.Equal([(0f, "Start"), (7 / 20f, "1 wk"), (14 / 20f, "2 wks")], chart.TimeTicks);
        Assert.Equal((1 / 20f, 5 / 9f), chart.Fraction(0));
    }

    [Fact]
    public void The_latest_label_is_the_last_point_as_the_value_axis_writes_it()
    {
        var chart = Chart((0, 10), (1, 1_234_567), (2, 800.4));

        Assert.Equal("$800", chart.LatestLabel);
    }

    [Fact]
    public void A_compact_chart_has_no_axes()
    {
        var chart = new LineChart("Trend", default) { Compact = true };
        chart.SetPoints([(0, 1), (400, 9)]);

        Assert.Empty(chart.ValueTicks);
        Assert.Empty(chart.TimeTicks);
    }
}
