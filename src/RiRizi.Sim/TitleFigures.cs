using System.Globalization;

namespace RiRiziTycoon.Sim;

/// <summary>The titles a batch's lives ended with: how varied the ribbons are.</summary>
public static class TitleFigures
{
    /// <summary>How many lives ended with each title, the most common first, or null when none had one.</summary>
    public static string? Line(IReadOnlyList<BatchLife> lives)
    {
        var titles = lives.Select(l => l.Summary.Title).Where(t => t.Length > 0).GroupBy(t => t)
            .OrderByDescending(g => g.Count()).ThenBy(g => g.Key, StringComparer.Ordinal).ToList();
        return titles.Count == 0 ? null
            : "Titles: " + string.Join(" · ", titles.Select(g => string.Create(CultureInfo.InvariantCulture, $"{g.Key} {g.Count():N0}")));
    }
}
