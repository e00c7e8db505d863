using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui;

/// <summary>
/// The retirement screen: retiring opens only after two years (730 days) of play. It shows what retiring now would
/// earn, scored as the end of a life scores it, and fills the question asked before the life ends.
/// </summary>
public sealed class RetirementHandler : Behaviour
{
    public Node RetirementDisable = null!;

    /// <summary>The line with the credits retiring now would earn; null in a layout without it.</summary>
    public Text? Credits;

    /// <summary>The confirmation's question; null in a layout without it.</summary>
    public Text? Question;

    protected override void OnEnable()
    {
        var days = Calendar.DaysBetween(Game.FirstDay, GameHandler.current!.date);
        RetirementDisable.SetActive(days < GameHandler.DaysBeforeRetirement);
        ShowCredits();
    }

    protected override void Update()
    {
        // Money and subscribers change day by day, and so does the score.
        if (Frame.Count % 30 == 0)
        {
            ShowCredits();
        }
    }

    /// <summary>Fills the question with what this life would earn if it ended now.</summary>
    public void AskToRetire()
    {
        if (Question is not null && GameHandler.current is not null)
        {
            Question.Content = $"Retire now? This life ends for good and earns {CreditsText(GameHandler.RetirementCreditsToday())}, "
                + "which buy upgrades for your next character.";
        }
    }

    private void ShowCredits()
    {
        if (Credits is null || GameHandler.current is null)
        {
            return;
        }
        var credits = CreditsText(GameHandler.RetirementCreditsToday());
        Credits.Content = RetirementDisable.ActiveSelf
            ? $"At today's figures, retiring would earn {credits}."
            : $"Retiring now would earn {credits}.";
    }

    private static string CreditsText(double credits) => credits == 1 ? "1 credit" : NumberStyle.Count(credits) + " credits";
}
