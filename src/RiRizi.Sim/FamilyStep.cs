namespace RiRiziTycoon.Sim;

/// <summary>The lives a run played at one place in its seeds' lines (the first, the second, ...), with what the family report counts of them.</summary>
public sealed record FamilyStep(int Life, IReadOnlyList<LifeSummary> Lives)
{
    /// <summary>A child is grown, and may be an heir, from this birthday.</summary>
    public const int GrownAge = 18;

    private const int DaysPerYear = 365;

    public int Heirs => Lives.Count(l => l.Family.Heir);

    /// <summary>Lives that ended with a grown child: the next life of the line may be played as one.</summary>
    public int WithGrownChild => Lives.Count(l => l.Family.EldestAgeOn(l.Last.Date) >= GrownAge);

    /// <summary>Lives whose first year was trivial (<see cref="TrivialFirstYear"/>).</summary>
    public int TrivialFirstYears => Lives.Count(TrivialFirstYear);

    /// <summary>The readings of the lives on their first anniversary, for those that reached it.</summary>
    public IEnumerable<LifeReading> AfterAYear => Lives.Where(l => l.Years.Count > 1).Select(l => l.Years[1]);

    /// <summary>
    /// A first year is trivial when within it the channel already earns a month more than the day job pays: the player
    /// never needs the job, whose pay is what a stranger's first decade lives on while the channel grows.
    /// </summary>
    public static bool TrivialFirstYear(LifeSummary life) => life.Marks.DaysToChannelPay is <= DaysPerYear;

    /// <summary>The run's lives by their place in their seed's line, the first first.</summary>
    public static IReadOnlyList<FamilyStep> Of(IReadOnlyList<BatchLife> lives) =>
        [.. lives.GroupBy(l => l.Summary.Life).OrderBy(g => g.Key).Select(g => new FamilyStep(g.Key, [.. g.Select(l => l.Summary)]))];
}
