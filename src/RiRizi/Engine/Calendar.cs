using System.Globalization;

namespace RiRiziTycoon.Engine;

/// <summary>Date helpers the game needs beyond <see cref="DateTime"/>.</summary>
public static class Calendar
{
    /// <summary>Whole days from <paramref name="from"/> to <paramref name="to"/>, truncated toward zero; negative when from is later.</summary>
    public static int DaysBetween(DateTime from, DateTime to) => (int)(to - from).TotalDays;

    /// <summary>The short numeric date of the current culture.</summary>
    public static string ShortDate(DateTime date) => date.ToString("d", CultureInfo.CurrentCulture);
}
