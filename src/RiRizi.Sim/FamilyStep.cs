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

    /// <summary>Lives whose first year was easy (<see cref="EasyFirstYear"/>).</summary>
    public int EasyFirstYears => Lives.Count(EasyFirstYear);

    /// <summary>The readings of the lives on their first anniversary, for those that reached it.</summary>
    public IEnumerable<LifeReading> AfterAYear => Lives.Where(l => l.Years.Count > 1).Select(l => l.Years[1]);

    /// <summary>
    /// A first year is easy when the life passed either mark within it: a stranger's balanced life passes them about its
    /// tenth year, after the day job has paid for the first staff and gear.
    /// </summary>
    public static bool EasyFirstYear(LifeSummary life) =>
        life.Marks.DaysToMoney is <= DaysPerYear || life.Marks.DaysToSubscribers is <= DaysPerYear;

    /// <summary>The run's lives by their place in their seed's line, the first first.</summary>
    public static IReadOnlyList<FamilyStep> Of(IReadOnlyList<BatchLife> lives) =>
        [.. lives.GroupBy(l => l.Summary.Life).OrderBy(g => g.Key).Select(g => new FamilyStep(g.Key, [.. g.Select(l => l.Summary)]))];
}
