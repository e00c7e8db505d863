using System.Globalization;

namespace RiRiziTycoon.Sim;

/// <summary>The end-of-run table: one line per life, columns aligned.</summary>
public static class SummaryTable
{
    /// <summary>The most lives listed one by one; a larger run shows only its distributions.</summary>
    public const int MostLives = 20;

    private static readonly string[] Headings = ["Life", "Age", "End", "Money", "Subscribers", "Videos", "Credits"];

    public static string Format(IReadOnlyList<LifeSummary> lives)
    {
        var rows = new List<string[]> { Headings };
        rows.AddRange(lives.Select(l => new[]
        {
            l.Life.ToString(CultureInfo.InvariantCulture),
            l.Last.Age.ToString(CultureInfo.InvariantCulture),
            l.End.ToString(),
            l.Last.Money.ToString("N2", CultureInfo.InvariantCulture),
            l.Last.Subscribers.ToString("N0", CultureInfo.InvariantCulture),
            l.Last.Videos.ToString(CultureInfo.InvariantCulture),
            l.CreditsEarned.ToString(CultureInfo.InvariantCulture),
        }));
        var widths = Enumerable.Range(0, Headings.Length).Select(c => rows.Max(r => r[c].Length)).ToArray();
        // Words to the left, figures to the right.
        return string.Join(Environment.NewLine, rows.Select(r => string.Join("  ", r.Select((cell, c) =>
            c == 2 ? cell.PadRight(widths[c]) : cell.PadLeft(widths[c])))));
    }
}
