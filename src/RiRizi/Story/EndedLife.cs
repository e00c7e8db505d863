using RiRiziTycoon.Engine;
using RiRiziTycoon.Persistence;
using RiRiziTycoon.Progression;

namespace RiRiziTycoon.Story;

/// <summary>
/// A life as it stood when it ended, kept for the end screen and the picture card after the save has been blanked:
/// who, how long, how it ended, its score, its story and its charts.
/// </summary>
public sealed record EndedLife(
    string Name,
    int Avatar,
    int FirstYear,
    int LastYear,
    int Age,
    bool Died,
    double Credits,
    double Money,
    long Subscribers,
    IReadOnlyList<Milestone> Milestones,
    IReadOnlyList<HistoryDay> Days,
    IReadOnlyList<Achievement> NewAchievements)
{
    public string HowItEnded => Died ? $"Died at {FixedPatternText.Grouped(Age)}" : $"Retired at {FixedPatternText.Grouped(Age)}";

    public string Years => $"{FirstYear}–{LastYear}";

    /// <summary>The few milestones that say the most, told in the order they happened.</summary>
    public IReadOnlyList<Milestone> Best(int count) =>
        [.. Milestones.Select((m, i) => (m, i)).OrderByDescending(p => p.m.Weight).ThenBy(p => p.i).Take(count).OrderBy(p => p.i).Select(p => p.m)];
}
