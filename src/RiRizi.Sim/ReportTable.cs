/*
 * Turns a batch of lives into a console table with one row per metric and a caption on how lives
 * ended and how couples fared. Build passes each metric's end values through Percentiles, then
 * takes the caption from Endings and Couples. It needs at least one life, as Percentiles throws on
 * an empty set.
 */
using System.Globalization;
using Spectre.Console;

namespace RiRiziTycoon.Sim;

/// <summary>The batch's distributions as a table: each figure's 10th percentile, median and 90th percentile, and how lives ended.</summary>
public static class ReportTable
{
    public static Table Build(string policy, IReadOnlyList<BatchLife> lives)
    {
        var table = new Table()
            .Title($"{Markup.Escape(policy)}: {lives.Count.ToString("N0", CultureInfo.InvariantCulture)} lives")
            .AddColumn("")
            .AddColumn(new TableColumn("10th percentile").RightAligned())
            .AddColumn(new TableColumn("Median").RightAligned())
            .AddColumn(new TableColumn("90th percentile").RightAligned());
        foreach (var metric in BatchMetric.All)
        {
            var p = Percentiles.Of(lives.Select(metric.AtEnd));
            table.AddRow(metric.Name, BatchMetric.Show(p.P10), BatchMetric.Show(p.Median), BatchMetric.Show(p.P90));
        }
        // Couples returns an empty string when no life kept a partner, and the caption then has no
        // second line. Escaping stops square brackets from being read as markup.
        table.Caption(Markup.Escape(Endings(lives) + (Couples(lives) is { Length: > 0 } couples ? Environment.NewLine + couples : "")));
        return table;
    }

    /// <summary>How many lives ended each way, with their share: "Died 3 (30%) · Retired 7 (70%)".</summary>
    public static string Endings(IReadOnlyList<BatchLife> lives) => string.Join(" · ", Enum.GetValues<LifeEnd>()
        .Select(end => (end, count: lives.Count(l => l.Summary.End == end)))
        .Where(e => e.count > 0)
        .Select(e => string.Create(CultureInfo.InvariantCulture, $"{Words(e.end)} {e.count:N0} ({e.count * 100.0 / lives.Count:0}%)")));

    /// <summary>How many lives kept one partner three years, and how many of those married; empty when none did.</summary>
    public static string Couples(IReadOnlyList<BatchLife> lives)
    {
        var kept = lives.Count(l => l.Summary.KeptPartner);
        var married = lives.Count(l => l.Summary.KeptPartner && l.Summary.Married);
        // Waits come from each life with a wedding, whether or not it kept one partner for three
        // years, so they can cover more lives than the married count does.
        var waits = lives.Where(l => l.Summary.DaysToWedding is not null).Select(l => (double)l.Summary.DaysToWedding!.Value).ToList();
        var p = waits.Count == 0 ? null : Percentiles.Of(waits);
        var wait = p is null ? "" : string.Create(CultureInfo.InvariantCulture,
            $", {p.P10 / 7:0} / {p.Median / 7:0} / {p.P90 / 7:0} weeks (10th / median / 90th) from the first date to the wedding");
        // The second share is of the kept lives, not of the batch: with 40 lives, 10 kept and 4 of
        // those married, the line shows 25% and 40%. Returning early on zero avoids dividing by
        // it.
        return kept == 0 ? "" : string.Create(CultureInfo.InvariantCulture,
            $"One partner for 3 years {kept:N0} ({kept * 100.0 / lives.Count:0}%), of them married {married:N0} ({married * 100.0 / kept:0}%){wait}");
    }

    public static string Words(LifeEnd end) => end switch
    {
        LifeEnd.Died => "Died",
        LifeEnd.Retired => "Retired",
        _ => "Years up",
    };
}
