using RiRiziTycoon.Core;

namespace RiRiziTycoon.Life.Events;

/// <summary>
/// Something that happens to a life and asks for a choice: when it can happen (the life as it is, and what it did
/// before), what the player reads, and two or three answers. A kind with one text happens once a life; one with
/// several may come back as often as it has texts, each time with the next, never sooner than <see cref="Gap"/> days.
/// </summary>
public sealed record LifeEvent(
    string Id, string Title, IReadOnlyList<Func<Game, string>> Texts, Func<Game, bool> When, IReadOnlyList<LifeEventChoice> Choices)
{
    /// <summary>The fewest days between two of this kind, for a kind that comes again.</summary>
    public int Gap { get; init; } = 365;

    /// <summary>How the kind is drawn: among the others, rarely, at an age, or after what it follows.</summary>
    public LifeEventDraw Draw { get; init; } = LifeEventDraw.Ordinary;

    /// <summary>The kind whose answer this one follows up, or null.</summary>
    public string? Follows { get; init; }

    /// <summary>True for a kind that happens once a life.</summary>
    public bool Once => Texts.Count == 1;

    /// <summary>The most times the kind comes in a life: once for each of its texts.</summary>
    public int MostTimes => Texts.Count;

    /// <summary>What the player reads this time: the next text not yet met.</summary>
    public string Text(Game life) => Texts[Math.Min(LifeMemory.Times(life, Id), Texts.Count - 1)](life);
}
