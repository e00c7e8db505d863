using System.Text.Json.Serialization;

namespace RiRiziTycoon.Progression;

/// <summary>
/// One ended life as the statistics screen lists it. The id is made when the life ends and never changes, so copies
/// from several devices merge without doubles.
/// </summary>
public sealed record PastLife(
    string Id,
    string Name,
    int Avatar,
    int YearsLived,
    int Age,
    bool Died,
    double Money,
    long Subscribers,
    double Credits,
    int Videos,
    DateTime EndedOn)
{
    /// <summary>The title the life ended with; empty for a life kept before lives had titles.</summary>
    public string Title { get; init; } = "";

    /// <summary>
    /// The id of the family line: the record id of the line's first life, which every heir after it carries. Empty in a
    /// life kept before lines were, which is then a line of its own (<see cref="LineId"/>).
    /// </summary>
    public string Line { get; init; } = "";

    /// <summary>The place in the line: 1 for a life begun as a stranger, 2 for its heir, and so on.</summary>
    public int Generation { get; init; } = 1;

    /// <summary>The record id of the life this one was the heir of; empty for a stranger.</summary>
    public string ParentLife { get; init; } = "";

    /// <summary>The life's children, oldest first; the one that became the heir is the one whose heir's record points back here.</summary>
    public IReadOnlyList<PastLifeChild> Children { get; init; } = [];

    /// <summary>The in-game year the life ended in; 0 in a life kept before it was, whose last year is then told from its years lived.</summary>
    public int LastYear { get; init; }

    [JsonIgnore]
    public string LineId => Line.Length > 0 ? Line : Id;

    /// <summary>The last in-game year, as kept or, in an older record, as near as the years lived tell it.</summary>
    [JsonIgnore]
    public int EndYear => LastYear > 0 ? LastYear : Core.Game.FirstDay.Year + YearsLived;

    /// <summary>The age the life began at: the game counts ages by calendar years, so the years between its first and last.</summary>
    [JsonIgnore]
    public int StartAge => Age - (EndYear - Core.Game.FirstDay.Year);

    /// <summary>Whether the record says anything of a family: a place after the first in a line, or children.</summary>
    [JsonIgnore]
    public bool HasFamily => Generation > 1 || Children.Count > 0;

    [JsonIgnore]
    public string HowItEnded => Died ? "Died" : "Retired";
}
