using System.Globalization;
using ScottPlot;

namespace RiRiziTycoon.Sim;

/// <summary>The report's pictures: a histogram of each figure at the end of a life, and its percentile band over the years.</summary>
public static class BatchPlots
{
    private const int Width = 900;
    private const int Height = 500;
    private const int Bins = 30;

    private static readonly (LifeEnd End, Color Colour)[] EndColours =
    [
        (LifeEnd.Died, new Color(0xD5, 0x5E, 0x00)),
        (LifeEnd.Retired, new Color(0x00, 0x72, 0xB2)),
        (LifeEnd.YearsUp, new Color(0x99, 0x99, 0x99)),
    ];

    /// <summary>
    /// Lives by their value at the end, stacked by how they ended. Long tails are cut at the 99th percentile, with the
    /// lives beyond it counted in the last bar, so the bulk of the lives stays readable.
    /// </summary>
    public static void Histogram(string path, string policy, BatchMetric metric, IReadOnlyList<BatchLife> lives)
    {
        var values = lives.Select(metric.AtEnd).Order().ToList();
        var low = values[0];
        var high = Percentiles.Of(values, 0.99);
        var cut = high < values[^1];
        var width = high - low <= 60 ? 1 : (high - low) / Bins;
        var count = (int)Math.Floor((high - low) / width) + 1;
        var plot = new Plot();
        var stackedBelow = new double[count];
        foreach (var (end, colour) in EndColours)
        {
            var counts = new double[count];
            foreach (var life in lives.Where(l => l.Summary.End == end))
            {
                counts[Math.Clamp((int)Math.Floor((metric.AtEnd(life) - low) / width), 0, count - 1)]++;
            }
            if (counts.All(c => c == 0))
            {
                continue;
            }
            var bars = Enumerable.Range(0, count).Select(i => new Bar
            {
                Position = low + ((i + 0.5) * width),
                ValueBase = stackedBelow[i],
                Value = stackedBelow[i] + counts[i],
                Size = width,
                FillColor = colour,
                LineWidth = 0,
            }).ToList();
            var plottable = plot.Add.Bars(bars);
            plottable.LegendText = ReportTable.Words(end);
            for (var i = 0; i < count; i++)
            {
                stackedBelow[i] += counts[i];
            }
        }
        plot.Title($"{policy}: {metric.Name.ToLowerInvariant()}, {lives.Count:N0} lives");
        plot.XLabel(cut ? $"{metric.Name} (the top 1% counted in the last bar)" : metric.Name);
        plot.YLabel("Lives");
        plot.Axes.Left.TickGenerator = new ScottPlot.TickGenerators.NumericAutomatic { IntegerTicksOnly = true };
        plot.Axes.Margins(bottom: 0);
        plot.ShowLegend(Alignment.UpperRight);
        plot.SavePng(path, Width, Height);
    }

    /// <summary>
    /// The median and the 10th to 90th percentile band of a figure, year by year of play. A figure that grows by more
    /// than a thousandfold is drawn on a log scale, where its early years stay visible; values below 1 are drawn at 1.
    /// </summary>
    public static void Band(string path, string policy, BatchMetric metric, IReadOnlyList<YearBand> bands)
    {
        var plot = new Plot();
        var positive = bands.SelectMany(b => new[] { b.Values.P10, b.Values.P90 }).Where(v => v >= 1).DefaultIfEmpty(1).ToList();
        var logScale = positive.Max() / positive.Min() > 1000;
        Func<double, double> y = logScale ? v => Math.Log10(Math.Max(v, 1)) : v => v;
        var years = bands.Select(b => (double)b.Year).ToArray();
        var fill = plot.Add.FillY(years, [.. bands.Select(b => y(b.Values.P10))], [.. bands.Select(b => y(b.Values.P90))]);
        fill.FillColor = EndColours[1].Colour.WithAlpha(0.25);
        fill.LineWidth = 0;
        fill.LegendText = "10th to 90th percentile";
        var median = plot.Add.Scatter(years, [.. bands.Select(b => y(b.Values.Median))]);
        median.Color = EndColours[1].Colour;
        median.MarkerSize = 0;
        median.LineWidth = 2;
        median.LegendText = "Median";
        if (logScale)
        {
            plot.Axes.Left.TickGenerator = new ScottPlot.TickGenerators.NumericAutomatic
            {
                IntegerTicksOnly = true,
                MinorTickGenerator = new ScottPlot.TickGenerators.LogMinorTickGenerator(),
                LabelFormatter = v => Math.Pow(10, v).ToString("N0", CultureInfo.InvariantCulture),
            };
        }
        plot.Title($"{policy}: {metric.Name.ToLowerInvariant()} over the years of a life");
        plot.XLabel("Years of play (a life counts while it lasts)");
        plot.YLabel(logScale ? $"{metric.Name} (log scale)" : metric.Name);
        plot.ShowLegend(Alignment.UpperLeft);
        plot.SavePng(path, Width, Height);
    }
}
