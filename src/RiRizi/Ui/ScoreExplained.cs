using RiRiziTycoon.Core;

namespace RiRiziTycoon.Ui;

/// <summary>
/// A life's score in words, a line for each part: what it reads, why it gives what it gives, and the figure. The
/// money and subscriber parts say where they begin, so a life that earns nothing shows how far it is from a credit.
/// </summary>
public static class ScoreExplained
{
    /// <summary>The parts in the order the formula multiplies them.</summary>
    public static (string Caption, string Reason, string Value)[] Lines(LifeScore score) =>
    [
        (
            "Money: " + NumberStyle.Money(score.Money),
            score.Money > LifeScore.MoneyGrowsFrom
                ? "Above $1,000,000 it grows as the fourth root of the millions."
                : score.Money > LifeScore.FirstMoneyCredit
                    ? "Above $250,000 it gives 1 credit; above $1,000,000 it grows."
                    : "Counts from $250,000, for 1 credit; " + NumberStyle.Money(LifeScore.FirstMoneyCredit - Math.Max(0, score.Money)) + " to go.",
            NumberStyle.Change(score.MoneyCredits)
        ),
        (
            "Subscribers: " + NumberStyle.Count(score.Subscribers),
            score.Subscribers > LifeScore.SubscribersGrowFrom
                ? "Above 1,000,000 the whole millions grow with the power 0.45."
                : score.Subscribers > LifeScore.FirstSubscriberCredit
                    ? "Above 100,000 they give 1 credit; above 1,000,000 they grow."
                    : "Count from 100,000, for 1 credit; " + NumberStyle.Count(LifeScore.FirstSubscriberCredit - Math.Max(0, score.Subscribers)) + " to go.",
            NumberStyle.Change(score.SubscriberCredits)
        ),
        ("Happiness", HappinessReason(score.MeanHappiness), Times(score.HappinessMultiplier)),
        (
            "Length of life: " + Years(score.YearsPlayed),
            score.YearsPlayed > score.YearsTo30
                ? "Longer than the " + Years(score.YearsTo30) + " to age 30: the credits shrink to a root of themselves."
                : score.AgeMultiplier > 1
                    ? "Ending by age 15 doubles the credits."
                    : "Within the " + Years(Math.Max(0, score.YearsTo30)) + " to age 30 the credits stay whole.",
            Times(score.AgeMultiplier)
        ),
        score.Dead
            ? ("Died", "Dying halves the credits.", Times(score.EndMultiplier))
            : ("Retiring alive", "Retiring alive adds a fifth.", Times(score.EndMultiplier)),
    ];

    /// <summary>The total, said as the retirement screen says it.</summary>
    public static string Credits(double credits) => credits == 1 ? "1 credit" : NumberStyle.Count(credits) + " credits";

    private static string HappinessReason(float? mean)
    {
        if (mean is not { } h)
        {
            return "Judged from the first week on; until then it changes nothing.";
        }
        var said = "A mean of " + NumberStyle.Count(h) + " a week: ";
        return h > LifeScore.HappinessAddsAbove
            ? said + "above 500 it adds, more at each step to 2,000."
            : h >= LifeScore.HappinessNeutralFrom
                ? said + "175 to 500 keeps the credits; above 500 adds."
                : said + "below 175 it cuts the credits.";
    }

    private static string Times(double multiplier) => "×" + StringFormater.FourDecimals(multiplier);

    private static string Years(int years) => NumberStyle.Count(years) + (years == 1 ? " year" : " years");
}
