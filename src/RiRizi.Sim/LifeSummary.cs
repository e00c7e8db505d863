namespace RiRiziTycoon.Sim;

/// <summary>One simulated life at its end.</summary>
public sealed record LifeSummary(int Life, LifeEnd End, LifeReading Last, int CreditsEarned)
{
    /// <summary>The life on its first day and on each anniversary of it, for the curves over the years of a life.</summary>
    public IReadOnlyList<LifeReading> Years { get; init; } = [];

    /// <summary>The Monday readings, kept only when the run writes the weekly file.</summary>
    public IReadOnlyList<LifeReading> Weeks { get; init; } = [];

    /// <summary>The title the life ended with; empty for a life left unscored.</summary>
    public string Title { get; init; } = "";

    /// <summary>What its reviews came to, when life events were on.</summary>
    public LifeReviews Reviews { get; init; } = LifeReviews.None;

    /// <summary>Whether the life kept one partner for three years.</summary>
    public bool KeptPartner { get; init; }

    /// <summary>Whether the player married, which only life events allow.</summary>
    public bool Married { get; init; }

    /// <summary>Days from the first day with the partner to the first wedding; null without one.</summary>
    public int? DaysToWedding { get; init; }

    /// <summary>The life's event cards, with life events on.</summary>
    public EventTally? Events { get; init; }

    /// <summary>The generation the life was played as and the children it had; with events off, a stranger's and none.</summary>
    public LifeFamily Family { get; init; } = LifeFamily.None;

    /// <summary>How soon the life passed the marks of a channel that pays.</summary>
    public LifeMarks Marks { get; init; } = LifeMarks.None;

    public bool Equals(LifeSummary? other) =>
        other is not null
        && (Life, End, Last, CreditsEarned, KeptPartner, Married, DaysToWedding, Family, Marks)
            == (other.Life, other.End, other.Last, other.CreditsEarned, other.KeptPartner, other.Married, other.DaysToWedding, other.Family, other.Marks)
        && Years.SequenceEqual(other.Years)
        && Weeks.SequenceEqual(other.Weeks);

    public override int GetHashCode() => HashCode.Combine(Life, End, Last, CreditsEarned, Years.Count, Weeks.Count);
}
