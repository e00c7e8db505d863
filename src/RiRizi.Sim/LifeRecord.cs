using RiRiziTycoon.Core;
using RiRiziTycoon.Life;

namespace RiRiziTycoon.Sim;

/// <summary>The readings a life keeps while it is played: one a year of play, and each Monday's when asked.</summary>
internal sealed class LifeRecord(LifeReading start, bool keepWeeks, EventTally? events)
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

    // A partner kept this long is a steady one: the couple a marriage is measured against.
    private const int SteadyDays = 3 * DaysPerYear;

    private Relationship? partner;
    private DateTime partnerSince;
    private bool keptPartner;
    private bool married;
    private int? daysToWedding;

    /// <summary>Follows the partner of the day: whether one was kept three years, and whether the player ever married.</summary>
    public void Couple(Game life)
    {
        if (!ReferenceEquals(life.user.myRelationship, partner))
        {
            partner = life.user.myRelationship;
            partnerSince = life.date;
        }
        keptPartner |= partner is not null && (life.date - partnerSince).Days >= SteadyDays;
        if (!married && Marriage.IsMarried(life))
        {
            married = true;
            daysToWedding = (life.date - partnerSince).Days;
        }
    }

    public LifeSummary Summary(LifeSummary end) => end with { Years = years, Weeks = weeks, KeptPartner = keptPartner, Married = married, DaysToWedding = daysToWedding, Events = events };
}
