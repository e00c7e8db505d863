namespace RiRiziTycoon.Sim;

/// <summary>A figure's percentiles across the lives still played in one year of play.</summary>
public sealed record YearBand(int Year, int Lives, Percentiles Values)
{
    /// <summary>
    /// Year 0 is each life's first day, year N its N-th anniversary; a life counts in the years it reached. Years that
    /// fewer than <paramref name="fewest"/> lives reached are left out, where a handful of lives would make the band jump.
    /// </summary>
    public static IReadOnlyList<YearBand> Of(IReadOnlyList<BatchLife> lives, Func<LifeReading, double> read, int fewest)
    {
        var bands = new List<YearBand>();
        for (var year = 0; ; year++)
        {
            var values = lives.Where(l => l.Summary.Years.Count > year).Select(l => read(l.Summary.Years[year])).ToList();
            if (values.Count < Math.Max(1, fewest))
            {
                return bands;
            }
            bands.Add(new YearBand(year, values.Count, Percentiles.Of(values)));
        }
    }
}
