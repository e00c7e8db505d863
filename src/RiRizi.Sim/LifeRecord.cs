namespace RiRiziTycoon.Sim;

/// <summary>The readings a life keeps while it is played: one a year of play, and each Monday's when asked.</summary>
internal sealed class LifeRecord(LifeReading start, bool keepWeeks)
{
    private const int DaysPerYear = 365;

    private readonly List<LifeReading> years = [start];
    private readonly List<LifeReading> weeks = [];

    public void Day(DateTime first, LifeReading reading)
    {
        if ((reading.Date - first).Days == years.Count * DaysPerYear)
        {
            years.Add(reading);
        }
        if (keepWeeks && reading.Date.DayOfWeek == DayOfWeek.Monday)
        {
            weeks.Add(reading);
        }
    }

    public LifeSummary Summary(LifeSummary end) => end with { Years = years, Weeks = weeks };
}
