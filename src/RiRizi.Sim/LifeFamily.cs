namespace RiRiziTycoon.Sim;

/// <summary>
/// A life's place in its family and what it left: the generation it was played as (1 for a life begun as a stranger),
/// the children born to it, and the eldest's birthday, if any.
/// </summary>
public sealed record LifeFamily(int Generation, int Children, DateTime? EldestBorn)
{
    public static readonly LifeFamily None = new(1, 0, null);

    /// <summary>Whether the life was played as an heir of the one before.</summary>
    public bool Heir => Generation > 1;

    /// <summary>The eldest child's age in whole years on <paramref name="day"/>, or null without children.</summary>
    public int? EldestAgeOn(DateTime day)
    {
        if (EldestBorn is not { } born)
        {
            return null;
        }
        var age = day.Year - born.Year;
        return born.AddYears(age) > day ? age - 1 : age;
    }
}
