using RiRiziTycoon.Core;

namespace RiRiziTycoon.Advice;

/// <summary>
/// What retiring would earn now, a year on and five years on: the later two are the score's own rule applied to the
/// money and subscribers that lives at this stage grew to in the lab.
/// </summary>
public sealed record RetirementOutlook(double Now, double InOneYear, double InFiveYears)
{
    /// <summary>The outlook of the current life; null without a table.</summary>
    public static RetirementOutlook? For(Game life, AdviceTable? table)
    {
        if (table is null)
        {
            return null;
        }
        var stage = Advisor.Nearest(table, StageKey.Of(life));
        return new RetirementOutlook(
            GameHandler.RetirementCreditsToday(),
            GameHandler.RetirementCreditsLater(stage.MoneyIn1, stage.SubscribersIn1, 1),
            GameHandler.RetirementCreditsLater(stage.MoneyIn5, stage.SubscribersIn5, 5));
    }
}
