/*
 * Plays one seed twice, once through the screens and frames and once through commands and PassDay,
 * and requires the two lives to match day by day. Play drives either run: it starts a host, begins
 * a life, then repeats act, next day, Fingerprint. ByClicks and ByCommands are two forms of one
 * timetable, so an act added, moved or dropped in one must change in the other too. The runs go
 * one after the other, each shutting its host down before the next starts.
 */
using System.Globalization;
using RiRiziTycoon.Core;
using RiRiziTycoon.Core.Commands;
using RiRiziTycoon.Life;
using RiRiziTycoon.Sim;
using RiRiziTycoon.Tests.Persistence;

namespace RiRiziTycoon.Tests.Sim;

/// <summary>
/// A life played by the rules' commands, its days passed with no frame, is the life the same seed gives a player who
/// clicks the screens and lets the frames run the day timer: the same on every day, acts and draws alike.
/// </summary>
public sealed class DaysWithoutFramesTests : IDisposable
{
    private const int Seed = 20210101;
    /// <summary>
    /// 750 days, numbered 0 to 749, so the last act, the breakup of day 700, is followed by weeks
    /// in which a difference it caused can show.
    /// </summary>
    private const int Days = (2 * 365) + 20;

    /// <summary>
    /// A folder for each run, so the second does not start on data the first wrote.
    /// </summary>
    private readonly TempFolder clicked = new();
    private readonly TempFolder commanded = new();

    private static Game Life => ScreenHands.Life;

    [Fact]
    public void A_life_of_commands_and_days_is_the_life_of_clicks_and_frames()
    {
        var byClicks = Play(clicked.Path, ByClicks, hands => hands.NextDay());
        // PassDay's answer is asserted inside the loop, so a refused day fails there rather than
        // as a later mismatch.
        var byCommands = Play(commanded.Path, ByCommands, _ => Assert.True(GameHandler.Instance!.PassDay()));

        Assert.Equal(Days, byCommands.Count);
        for (var day = 0; day < Days; day++)
        {
            // Days are compared in order, so the failure names the first day the lives part, with
            // both states in full.
            Assert.True(byClicks[day] == byCommands[day], $"Day {day}: by clicks {byClicks[day]}, by commands {byCommands[day]}");
        }
        // The acts took: the life has the partner before the breakup, and ends with the job and the home they gave.
        Assert.DoesNotContain("partner  ", byCommands[650], StringComparison.Ordinal);
        // Two blanks follow "partner" only when its name is empty, as when myRelationship is null;
        // a named partner leaves one. Day 650 lies between the dating of day 90 and the breakup of
        // day 700.
        Assert.Contains("partner  ", byCommands[^1], StringComparison.Ordinal);
        Assert.Contains("Janitor", byCommands[^1], StringComparison.Ordinal);
        Assert.Contains(HousingCatalogue.Offered[1].GetName(), byCommands[^1], StringComparison.Ordinal);
    }

    [Fact]
    public void No_day_passes_without_a_running_life()
    {
        var host = HeadlessHost.Start(commanded.Path, Seed);
        try
        {
            // The host is running but StartNewLife was not called, so PassDay must answer false.
            Assert.False(GameHandler.Instance!.PassDay());
        }
        finally
        {
            host.Shutdown();
        }
    }

    /// <summary>
    /// Entry d is the state after day d's act and the passing of that day. Both runs start their
    /// life through the screens; only the acts and the way a day passes differ.
    /// </summary>
    private static List<string> Play(string folder, Action<ScreenHands, int> act, Action<ScreenHands> nextDay)
    {
        var host = HeadlessHost.Start(folder, Seed);
        try
        {
            var hands = new ScreenHands(host);
            hands.StartNewLife();
            hands.TryClick("HintCardClose");
            var days = new List<string>();
            for (var day = 0; day < Days; day++)
            {
                act(hands, day);
                nextDay(hands);
                days.Add(Fingerprint(Life));
            }
            return days;
        }
        finally
        {
            host.Shutdown();
        }
    }

    /// <summary>
    /// Numbers in control names match the indexes in ByCommands: Job1 is entry 1 of the job
    /// catalogue, Residence1 is Offered[1].
    /// </summary>
    private static void ByClicks(ScreenHands hands, int day)
    {
        switch (day)
        {
            case 0:
                hands.OpenChannelPage("ChannelMakeTab");
                hands.Click("MakeVideo");
                break;
            case 2:
                hands.OpenTeamList("CamerasTab");
                hands.Click("BuyCamera0");
                break;
            case 5:
                hands.OpenTeamList("CameraMenTab");
                hands.Click("HireCameraMan0");
                hands.TryClick("HireYes");
                break;
            case 30:
                hands.OpenProfileWindow("DayJobButton", "DayJobWindow");
                hands.Click("Job1");
                hands.Click("DayJobYes");
                break;
            case 60:
                hands.OpenProfileWindow("LivingButton", "LivingWindow");
                hands.Click("Residence1");
                hands.Click("LivingYes");
                break;
            case 90:
                hands.OpenProfileWindow("RelationshipButton", "RelationshipWindow");
                hands.Click("FindRelationship");
                hands.Click("DateThisPersonYes");
                break;
            case 120:
                hands.OpenProfileWindow("LifestyleButton", "LifestyleWindow");
                hands.SetSlider("WeekdayLeisure", 2);
                break;
            case 200:
                hands.OpenProfileWindow("RelationshipButton", "RelationshipWindow");
                hands.Click("StreamAndChill");
                hands.Click("GiveChocolate");
                break;
            case 400:
                hands.OpenScreen("TeamTab", "TeamScreen");
                hands.Click("FireCameraMan");
                hands.Click("FireYes");
                break;
            case 700:
                hands.OpenProfileWindow("RelationshipButton", "RelationshipWindow");
                hands.Click("Breakup");
                hands.Click("BreakupYes");
                break;
        }
    }

    private static void ByCommands(ScreenHands hands, int day)
    {
        var life = Life;
        // Only the arm of the given day runs, and days without an act give true. On day 200 the
        // chocolate is not tried if the first command was refused.
        var done = day switch
        {
            0 => ChannelCommands.MakeVideo(life).Done,
            2 => TeamCommands.BuyCamera(life, 0).Done,
            5 => TeamCommands.HireCameraMan(life, 0).Done,
            30 => LifeCommands.TakeJob(life, JobCatalogue.Create()[1]).Done,
            60 => LifeCommands.MoveHome(life, HousingCatalogue.Offered[1]).Done,
            90 => Date(life),
            120 => LifeCommands.SetHours(life, weekend: false, DayPart.Leisure, 2).Done,
            200 => RelationshipCommands.StreamAndChill(life).Done && RelationshipCommands.GiveChocolate(life).Done,
            400 => TeamCommands.FireCameraMan(life).Done,
            700 => RelationshipCommands.BreakUp(life).Done,
            _ => true,
        };
        Assert.True(done, $"The act of day {day} was refused.");
    }

    /// <summary>
    /// The search comes first because the answer is to the candidate it found; the two calls stand
    /// for FindRelationship and DateThisPersonYes.
    /// </summary>
    private static bool Date(Game life) =>
        RelationshipCommands.LookForPartner(life).Done && RelationshipCommands.AnswerCandidate(life, yes: true).Done;

    private static string Fingerprint(Game life)
    {
        var user = life.user;
        var channel = life.RiRizi;
        var team = channel.GetEquipment();
        // The R format writes enough digits to tell unequal floating-point values apart, so even a
        // tiny drift fails the comparison. A figure missing from this text is not compared
        // directly.
        return string.Create(CultureInfo.InvariantCulture,
            $"{life.date:yyyy-MM-dd} money {user.money:R} happy {user.happiness:R} will {user.perseverance:R} "
            + $"work {user.WorkExperience:R} skill {user.RiRiziExperience:R} {user.currentJob.GetJobName()} in {user.currentHouse.GetName()} "
            + $"leisure {user.weekdayLeisure:R} free {user.weekdayAvailableTime:R} partner {user.myRelationship?.significantOther.name} "
            + $"{user.myRelationship?.Strength:R} subs {channel.Subscribers} views {channel.TotalViews} videos {channel.GetVideos().Count} "
            + $"filming {channel.NewVideo?.FilmPercentageComplete():R} camera {team.cameraQuality:R} crew {team.CameraMan?.GetName()}");
    }

    public void Dispose()
    {
        clicked.Dispose();
        commanded.Dispose();
    }
}
