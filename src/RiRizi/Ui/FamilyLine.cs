using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Life.Family;
using RiRiziTycoon.Ui.Screens;

namespace RiRiziTycoon.Ui;

/// <summary>The children at home as a text has room for them: their names and ages, else how many they are.</summary>
public static class FamilyLine
{
    /// <summary>
    /// The partner's line with the children after it; where that is too long, <paramref name="shortLine"/> (the partner's
    /// name alone) with them; else the partner's line alone.
    /// </summary>
    public static string Beside(Game life, string line, string shortLine, Text text)
    {
        if (Household.Count(life) is not { } count)
        {
            return line;
        }
        foreach (var candidate in new[] { $"{line} · {Household.Ages(life)}", $"{line} · {count}", $"{shortLine} · {Household.Ages(life)}", $"{shortLine} · {count}" })
        {
            if (Fits(candidate, text))
            {
                return candidate;
            }
        }
        return line;
    }

    /// <summary>The children at home alone, by name and age where they fit, else how many; null with none.</summary>
    public static string? Children(Game life, Text text) =>
        Household.Count(life) is not { } count ? null
        : Fits(Household.Ages(life)!, text) ? Household.Ages(life) : count;

    private static bool Fits(string candidate, Text text) =>
        TextMetrics.Width(candidate, text.FontSize, text.Style is Styles.Heading or Styles.Title) <= text.Rect.Width;
}
