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

    /// <summary>The id of the life's record among the past lives.</summary>
    public string Id { get; init; } = "";

    /// <summary>The title the life earned by what it did, or empty where none was given (a life ended before titles).</summary>
    public string Title { get; init; } = "";

    /// <summary>An heir's place in its line, "3rd generation of the Stone line: Ada Stone → Mia → Theo"; empty for a stranger.</summary>
    public string Descent { get; init; } = "";

    /// <summary>The life's children with their ages at its end, or empty for a life without any.</summary>
    public string Children { get; init; } = "";

    /// <summary>The life's room as it last stood, as shapes to paint; empty where nothing painted it.</summary>
    public IReadOnlyList<SketchShape> Room { get; init; } = [];

    /// <summary>The few lines that say the most, repeated acts folded, told in the order they happened.</summary>
    public IReadOnlyList<StoryLine> Best(int count) => StoryFold.Best(Milestones, count);
}
