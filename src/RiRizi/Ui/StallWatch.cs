using RiRiziTycoon.Channel;
using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui;

/// <summary>
/// Tells the player when the channel has stood still for a week although they had free hours for it: nothing filmed,
/// nothing edited. Told once per stall; it goes when the player dismisses it or the channel moves again.
/// </summary>
public sealed class StallWatch : Behaviour
{
    public const int StallDays = 7;
    public const string Heading = "Your channel is standing still";

    public const string Reason =
        "Nothing has been filmed or edited for a week, though you had free hours for it: no video is being made and none is waiting for editing.";

    public Node Card = null!;

    /// <summary>The card's auto-create button, shown only while the switch is off.</summary>
    public Button AutoCreate = null!;

    private DateTime seenDate;
    private (RiRiziVideos? Filming, double FilmLeft, double EditLeft, int Posted) seenWork;
    private int seenVacation;
    private int idleDays;
    private bool told;

    public bool IsShown => Card.ActiveSelf;

    protected override void Update()
    {
        if (!GameHandler.start || GameHandler.current is not { } game)
        {
            // A new life, or the same one resumed, starts watching afresh.
            Card.SetActive(false);
            seenDate = default;
            return;
        }
        if (game.date == seenDate)
        {
            return;
        }
        var work = WorkOf(game.RiRizi);
        var days = seenDate == default ? 0 : Calendar.DaysBetween(seenDate, game.date);
        var onVacation = game.user.vacationDays < seenVacation;
        seenDate = game.date;
        seenVacation = game.user.vacationDays;
        if (work != seenWork || days <= 0)
        {
            seenWork = work;
            idleDays = 0;
            told = false;
            Card.SetActive(false);
            return;
        }
        if (!onVacation && HasFreeHours(game))
        {
            idleDays += days;
        }
        if (idleDays >= StallDays && !told)
        {
            told = true;
            AutoCreate.SetActive(GameHandler.Instance is { RiRiziAutoCreate: false });
            Card.SetActive(true);
        }
    }

    /// <summary>The card's close button: gone for the rest of this stall.</summary>
    public void Dismiss() => Card.SetActive(false);

    /// <summary>Switches auto-create on through the channel screen's own switch, which stores it.</summary>
    public void SwitchAutoCreateOn()
    {
        if (RiRiziHandler.Instance is { } screen)
        {
            screen.autoCreate.IsOn = true;
        }
        Dismiss();
    }

    // What the channel's work leaves behind: hours still to film and to edit, and the count posted.
    private static (RiRiziVideos?, double, double, int) WorkOf(RiRizi channel)
    {
        var editLeft = 0.0;
        foreach (var video in channel.Editing)
        {
            editLeft += video?.PostProductionTimeRemaining() ?? 0;
        }
        return (channel.NewVideo, channel.NewVideo?.ProductionTimeRemaining() ?? 0, editLeft, channel.VideoCount);
    }

    // The hours the day just gone gave the channel, cut by low willpower as the day's work cuts them.
    private static bool HasFreeHours(Game game)
    {
        var user = game.user;
        double hours = game.date.DayOfWeek is DayOfWeek.Saturday or DayOfWeek.Sunday ? user.weekendAvailableTime : user.weekdayAvailableTime;
        hours /= user.perseverance < 10 ? 3 : user.perseverance < 25 ? 1.5 : 1;
        return hours > 0.01;
    }
}
