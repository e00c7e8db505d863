/*
 * Saves a batch's results to one folder as CSV files and plots. Write drives the work: it makes
 * the folder, writes the lives, the review samples if there are any and the yearly bands, then
 * draws a histogram per metric and a plot per set of bands. It returns the paths in the order the
 * files were written. Numbers are formatted in the invariant culture, so a comma from the
 * machine's locale cannot split a CSV field.
 */
using System.Globalization;
using System.Text;

namespace RiRiziTycoon.Sim;

/// <summary>
/// The report's files in one folder, each named after the policy: the lives and the bands over the years as CSV,
/// and the plots drawn from the same numbers.
/// </summary>
public static class ReportFiles
{
    public const string LivesHeader = "seed,life,end,age,years_played,money,subscribers,videos,credits";

    /// <summary>Writes every file; returns their paths.</summary>
    public static IReadOnlyList<string> Write(string folder, string policy, IReadOnlyList<BatchLife> lives)
    {
        Directory.CreateDirectory(folder);
        var written = new List<string>();
        // Asking for a path also adds it to the returned list, so call this once per file and only
        // for a file that is then written.
        string PathOf(string name)
        {
            var path = Path.Combine(folder, $"{policy}-{name}");
            written.Add(path);
            return path;
        }
        File.WriteAllText(PathOf("lives.csv"), LivesCsv(lives));
        if (lives.Any(l => l.Summary.Reviews.Samples.Count > 0))
        {
            File.WriteAllText(PathOf("reviews.csv"), ReviewFigures.Csv(lives));
        }
        // Metrics whose OnDay is null get a histogram but no bands. With 50 lives, 50 / 20 gives
        // 2, so the floor of 3 applies; with 100 lives the minimum is 5.
        var bands = BatchMetric.All.Where(m => m.OnDay is not null)
            .Select(m => (Metric: m, Bands: YearBand.Of(lives, m.OnDay!, FewestPerYear(lives.Count))))
            .ToList();
        File.WriteAllText(PathOf("years.csv"), YearsCsv(bands));
        foreach (var metric in BatchMetric.All)
        {
            BatchPlots.Histogram(PathOf($"{metric.FileName}.png"), policy, metric, lives);
        }
        foreach (var (metric, metricBands) in bands)
        {
            BatchPlots.Band(PathOf($"years-{metric.FileName}.png"), policy, metric, metricBands);
        }
        return written;
    }

    /// <summary>A year's band needs a twentieth of the lives (at least three) to say something about them.</summary>
    public static int FewestPerYear(int lives) => Math.Max(3, lives / 20);

    public static string LivesCsv(IReadOnlyList<BatchLife> lives)
    {
        var csv = new StringBuilder(LivesHeader).Append('\n');
        foreach (var (seed, life) in lives)
        {
            // The values below must stay in the order of LivesHeader. Years opens with the first
            // day's reading, so four readings mean three years played; the floor of 0 covers a
            // life whose Years is empty.
            var last = life.Last;
            csv.AppendJoin(',',
                Text(seed), Text(life.Life), life.End.ToString(), Text(last.Age), Text(Math.Max(0, life.Years.Count - 1)),
                last.Money.ToString("R", CultureInfo.InvariantCulture), Text(last.Subscribers), Text(last.Videos), Text(life.CreditsEarned))
                .Append('\n');
        }
        return csv.ToString();
    }

    private static string YearsCsv(IReadOnlyList<(BatchMetric Metric, IReadOnlyList<YearBand> Bands)> bands)
    {
        var csv = new StringBuilder("metric,year,lives,p10,median,p90\n");
        foreach (var (metric, metricBands) in bands)
        {
            foreach (var band in metricBands)
            {
                var p = band.Values;
                csv.AppendJoin(',', metric.FileName, Text(band.Year), Text(band.Lives), Number(p.P10), Number(p.Median), Number(p.P90)).Append('\n');
            }
        }
        return csv.ToString();
    }

    private static string Text(long n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The R format keeps enough digits to read the same double back.
    /// </summary>
    private static string Number(double x) => x.ToString("R", CultureInfo.InvariantCulture);
}
