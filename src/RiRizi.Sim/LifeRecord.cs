using RiRiziTycoon.Core;
using RiRiziTycoon.Life;
using RiRiziTycoon.Life.Events;

namespace RiRiziTycoon.Sim;

/// <summary>
/// The readings a life keeps while it is played: one a year of play, each Monday's when asked, the days it passed the
/// marks of a channel that pays, and, with life events on, its children.
/// </summary>
internal sealed class LifeRecord(LifeReading start, bool keepWeeks, EventTally? events)
{
    private const int DaysPerYear = 365;

    private readonly List<LifeReading> years = [start];
    private readonly List<LifeReading> weeks = [];
    private LifeMarks marks = LifeMarks.None.With(0, start);
    private LifeFamily family = LifeFamily.None;

    /// <summary>Keeps the day's reading of <paramref name="life"/> when it is a year's or a kept Monday's; that reading, or null.</summary>
    public LifeReading? Day(DateTime first, Game life)
    {
        var day = (life.date - first).Days;
        // Money and subscribers are read every day; the whole reading, which visits every video, only when it is kept.
        marks = marks.With(day, life.user.money, life.RiRizi.Subscribers);
        var yearDone = day == years.Count * DaysPerYear;
        var week = keepWeeks && life.date.DayOfWeek == DayOfWeek.Monday;
        if (!yearDone && !week)
        {
            return null;
        }
        var reading = LifeReading.Take(life);
        if (yearDone)
        {
            years.Add(reading);
        }
        if (week)
        {
            weeks.Add(reading);
        }
        return reading;
    }

    // A partner kept this long is a steady one: the couple a marriage is measured against.
    private const int SteadyDays = 3 * DaysPerYear;

    private Relationship? partner;
    private DateTime partnerSince;
    private bool keptPartner;
    private bool married;
    private int? daysToWedding;

    /// <summary>Whether the channel's revenue of last month has reached a month of the day job's pay.</summary>
    public void Month(DateTime first, Game life) =>
        marks = marks.WithMonth((life.date - first).Days, MonthLedger.LastMonthRevenue, life.user.currentJob.GetSalary() / 12);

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

    /// <summary>The life's generation and its children as they stand: read each day, as the life is gone by the time it is summed up.</summary>
    public void Family(Game life)
    {
        var extras = LifeExtras.For(life);
        var children = extras.Children;
        if (family.Children != children.Count || (family.Generation == 1 && extras.Lineage is not null))
        {
            family = new LifeFamily(extras.Lineage?.Generation ?? 1, children.Count, children.Count > 0 ? children[0].Born : null);
        }
    }

    public LifeSummary Summary(LifeSummary end) => end with
    {
        Years = years, Weeks = weeks, KeptPartner = keptPartner, Married = married, DaysToWedding = daysToWedding, Events = events,
        Family = family, Marks = marks,
    };
}
