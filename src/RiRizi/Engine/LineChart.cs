using System.Globalization;

namespace RiRiziTycoon.Engine;

/// <summary>
/// A line chart of one series over time: its points (X in days, kept in order), the range they span, and the ticks of
/// its two axes. Points whose coordinates are not finite are left out, so one bad day cannot blank the chart.
/// </summary>
public class LineChart(string name, LayoutRect rect) : Node(name, rect)
{
    private const double DaysPerYear = 365;
    private const double DaysPerMonth = DaysPerYear / 12;
    private const double DaysPerWeek = 7;

    // At most this many ticks on an axis, so their labels stay apart on a small chart.
    private const int MostTicks = 5;

    private static readonly double[] NiceSteps = [1, 2, 5, 10];

    private readonly List<(double X, double Y)> points = [];
    private readonly List<(float At, string Label)> valueTicks = [];
    private readonly List<(float At, string Label)> timeTicks = [];

    public IReadOnlyList<(double X, double Y)> Points => points;

    public double MinX { get; private set; }

    public double MaxX { get; private set; }

    public double MinY { get; private set; }

    public double MaxY { get; private set; }

    /// <summary>How the value axis and the latest value show a value.</summary>
    public Func<double, string> FormatValue { get; set; } = v => v.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>Shown in place of the line while there are fewer than two points.</summary>
    public string EmptyText { get; set; } = "";

    /// <summary>Where the time axis begins when the points start later, as a life's first day before its first record.</summary>
    public double? FromX { get; set; }

    /// <summary>A small chart drawn as the line alone, without axes.</summary>
    public bool Compact { get; set; }

    /// <summary>Round values within the range (which, on a chart with axes, takes in zero), each at its height as a fraction from the bottom, with its label.</summary>
    public IReadOnlyList<(float At, string Label)> ValueTicks => valueTicks;

    /// <summary>Whole years of the time axis (months, then weeks, while it spans less), as fractions from the left.</summary>
    public IReadOnlyList<(float At, string Label)> TimeTicks => timeTicks;

    /// <summary>The last point's value as the value axis writes it; empty without points.</summary>
    public string LatestLabel { get; private set; } = "";

    public void SetPoints(IEnumerable<(double X, double Y)> series)
    {
        points.Clear();
        foreach (var point in series)
        {
            if (double.IsFinite(point.X) && double.IsFinite(point.Y))
            {
                points.Add(point);
            }
        }
        MinX = points.Count == 0 ? 0 : Math.Min(points.Min(p => p.X), FromX ?? double.MaxValue);
        MaxX = points.Count == 0 ? 0 : points.Max(p => p.X);
        MinY = points.Count == 0 ? 0 : points.Min(p => p.Y);
        MaxY = points.Count == 0 ? 0 : points.Max(p => p.Y);
        if (!Compact)
        {
            // A chart with axes always reaches zero, so every chart's foot reads the same and a rise is seen whole.
            MinY = Math.Min(MinY, 0);
            MaxY = Math.Max(MaxY, 0);
        }
        LatestLabel = points.Count == 0 ? "" : FormatValue(points[^1].Y);
        if (!Compact)
        {
            MarkValues();
            MarkTimes();
        }
    }

    /// <summary>
    /// Point <paramref name="index"/> as fractions of the chart's width and height, from its left and its bottom;
    /// a series that never changes lies along the middle.
    /// </summary>
    public (float X, float Y) Fraction(int index)
    {
        var (x, y) = points[index];
        return (Share(x, MinX, MaxX), Share(y, MinY, MaxY));
    }

    private static float Share(double value, double min, double max) =>
        max > min ? (float)((value - min) / (max - min)) : 0.5f;

    /// <summary>Multiples of a round step (1, 2 or 5 times a power of ten, never below 1) inside the range.</summary>
    private void MarkValues()
    {
        valueTicks.Clear();
        if (points.Count == 0)
        {
            return;
        }
        if (MaxY <= MinY)
        {
            valueTicks.Add((0.5f, FormatValue(MaxY)));
            return;
        }
        var step = Math.Max(1, RoundStep((MaxY - MinY) / (MostTicks - 1)));
        for (var k = Math.Ceiling(MinY / step); k * step <= MaxY; k++)
        {
            var value = k * step;
            valueTicks.Add((Share(value, MinY, MaxY), FormatValue(value)));
        }
    }

    /// <summary>Every whole year (month, week) of the days spanned, thinned to a round step so no more than a few show.</summary>
    private void MarkTimes()
    {
        timeTicks.Clear();
        if (points.Count == 0 || MaxX <= MinX)
        {
            return;
        }
        var (unit, one, many) = MaxX >= DaysPerYear ? (DaysPerYear, " yr", " yrs")
            : MaxX >= 2 * DaysPerMonth ? (DaysPerMonth, " mo", " mo")
            : (DaysPerWeek, " wk", " wks");
        var step = Math.Max(1, RoundStep((MaxX - MinX) / unit / (MostTicks - 1)));
        for (var k = Math.Ceiling(MinX / unit / step) * step; k * unit <= MaxX; k += step)
        {
            var count = (int)k;
            var label = count == 0 ? "Start" : count + (count == 1 ? one : many);
            timeTicks.Add((Share(k * unit, MinX, MaxX), label));
        }
    }

    /// <summary>The smallest of 1, 2, 5 and 10 times a power of ten that is at least <paramref name="rough"/>.</summary>
    private static double RoundStep(double rough)
    {
        var power = Math.Pow(10, Math.Floor(Math.Log10(rough)));
        foreach (var nice in NiceSteps)
        {
            if (nice * power >= rough)
            {
                return nice * power;
            }
        }
        return 10 * power;
    }
}
