namespace RiRiziTycoon.Core;

/// <summary>
/// A life's score taken apart: what each part of the end-of-life formula reads and what it gives, so a screen can
/// show why a life earns what it earns. Worked out with no draw and no change to the life.
/// </summary>
public sealed record LifeScore(
    double Money,
    long Subscribers,
    double MoneyCredits,
    double SubscriberCredits,
    float? MeanHappiness,
    double HappinessMultiplier,
    int YearsPlayed,
    int YearsTo30,
    double AgeMultiplier,
    bool Dead,
    double EndMultiplier,
    double Credits)
{
    /// <summary>Money above this earns the first credit from money; above a million it grows as a fourth root.</summary>
    public const double FirstMoneyCredit = 250_000;

    public const double MoneyGrowsFrom = 1_000_000;

    /// <summary>Subscribers above this earn the first credit from subscribers; whole millions grow with the power 0.45.</summary>
    public const long FirstSubscriberCredit = 100_000;

    public const long SubscribersGrowFrom = 1_000_000;

    /// <summary>Mean weekly happiness from here to 500 leaves the credits as they are; less cuts them, more adds.</summary>
    public const float HappinessNeutralFrom = 175;

    public const float HappinessAddsAbove = 500;

    public double BaseCredits => MoneyCredits + SubscriberCredits;
}
