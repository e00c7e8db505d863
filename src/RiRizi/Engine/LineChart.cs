using System.Globalization;

namespace RiRiziTycoon.Engine;

/// <summary>
/// A line chart of one series: its points, kept in order, and the range they span. Points whose coordinates are not
/// finite are left out, so one bad day cannot blank the chart.
/// </summary>
public class LineChart(string name, LayoutRect rect) : Node(name, rect)
{
    private readonly List<(double X, double Y)> points = [];

    public IReadOnlyList<(double X, double Y)> Points => points;

    public double MinX { get; private set; }

    public double MaxX { get; private set; }

    public double MinY { get; private set; }

    public double MaxY { get; private set; }

    /// <summary>How the axis labels show a value.</summary>
    public Func<double, string> FormatValue { get; set; } = v => v.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>Shown in place of the line while there are fewer than two points.</summary>
    public string EmptyText { get; set; } = "";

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
        MinX = points.Count == 0 ? 0 : points.Min(p => p.X);
        MaxX = points.Count == 0 ? 0 : points.Max(p => p.X);
        MinY = points.Count == 0 ? 0 : points.Min(p => p.Y);
        MaxY = points.Count == 0 ? 0 : points.Max(p => p.Y);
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
}
