namespace RiRiziTycoon.Sim;

/// <summary>
/// What a simulated life's reviews came to: a sample read a week on, and of the reviews posted one after another, how
/// many pairs there were, how many read the same, and how many of those were of videos made differently.
/// </summary>
public sealed record LifeReviews(IReadOnlyList<ReviewSample> Samples, int Pairs, int SameReading, int SameReadingMadeOtherwise)
{
    public static readonly LifeReviews None = new([], 0, 0, 0);
}
