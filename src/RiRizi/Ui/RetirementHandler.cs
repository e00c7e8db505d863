using RiRiziTycoon.Advice;
using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Services;

namespace RiRiziTycoon.Ui;

/// <summary>
/// The retirement screen: retiring opens only after two years (730 days) of play. It shows what retiring now would
/// earn, part by part as the end of a life scores it, and fills the question asked before the life ends. The lock and
/// the figures follow the life while the screen stays open.
/// </summary>
public sealed class RetirementHandler : Behaviour
{
    public Node RetirementDisable = null!;

    /// <summary>The line with the credits retiring now would earn; null in a layout without it.</summary>
    public Text? Credits;

    /// <summary>What retiring a year or five years on would earn, from the lab; null in a layout without it.</summary>
    public Text? Outlook;

    /// <summary>The outlook on screen now; null while none shows (locked, advice off or no table).</summary>
    public RetirementOutlook? ShownOutlook { get; private set; }

    /// <summary>The confirmation's question; null in a layout without it.</summary>
    public Text? Question;

    /// <summary>A row for each part of the score (<see cref="ScoreExplained.Lines"/>); empty in a layout without them.</summary>
    public Text[] PartCaptions = [];
    public Text[] PartReasons = [];
    public Text[] PartValues = [];

    protected override void OnEnable()
    {
        ShowLock();
        ShowCredits();
    }

    protected override void Update()
    {
        // Money, subscribers and the days played change day by day, and so do the score and the lock.
        if (Frame.Count % 30 == 0 && GameHandler.current is not null)
        {
            ShowLock();
            ShowCredits();
        }
    }

    /// <summary>Fills the question with what this life would earn if it ended now.</summary>
    public void AskToRetire()
    {
        if (Question is not null && GameHandler.current is not null)
        {
            Question.Content = $"Retire now? This life ends for good and earns {ScoreExplained.Credits(GameHandler.ScoreToday().Credits)}, "
                + "which buy upgrades for your next character.";
        }
    }

    private void ShowLock()
    {
        var days = Calendar.DaysBetween(Game.FirstDay, GameHandler.current!.date);
        RetirementDisable.SetActive(days < GameHandler.DaysBeforeRetirement);
    }

    private void ShowCredits()
    {
        if (Credits is null || GameHandler.current is null)
        {
            return;
        }
        var score = GameHandler.ScoreToday();
        var lines = ScoreExplained.Lines(score);
        for (var i = 0; i < PartCaptions.Length && i < lines.Length; i++)
        {
            PartCaptions[i].Content = lines[i].Caption;
            PartReasons[i].Content = lines[i].Reason;
            PartValues[i].Content = lines[i].Value;
        }
        ShowOutlook();
        var credits = ScoreExplained.Credits(score.Credits);
        Credits.Content = RetirementDisable.ActiveSelf
            ? $"At today's figures, retiring would earn {credits}."
            : $"Retiring now would earn {credits}.";
    }

    /// <summary>Retiring now against going on, by the score's own rule over what lives like this one grew to in the lab.</summary>
    private void ShowOutlook()
    {
        var life = GameHandler.current!;
        ShownOutlook = !RetirementDisable.ActiveSelf && GameSettings.Current.Advice && !life.user.dead ? RetirementOutlook.For(life, AdviceTableFile.Shipped) : null;
        if (Outlook is null)
        {
            return;
        }
        Outlook.SetActive(ShownOutlook is not null);
        if (ShownOutlook is { } o)
        {
            Outlook.Content = $"Now {ScoreExplained.Credits(o.Now)}; going on a year, about {ScoreExplained.Credits(o.InOneYear)}; "
                + $"five years, about {ScoreExplained.Credits(o.InFiveYears)}: what lives like yours grew to in the lab. The choice is yours.";
        }
    }
}
