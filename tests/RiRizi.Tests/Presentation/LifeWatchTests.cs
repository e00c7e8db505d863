/*
 * Checks the news that LifeWatch.Look returns when a Game changes between two looks. Each look
 * compares the life with what the watch took in before, so a test changes the life by hand or
 * through newDay, looks again and reads the lines. The constructor takes the first look at a fresh
 * life, which gives the tests on that life their starting point. A look whose result is dropped
 * moves that point forward, so the next one reports only what came after.
 */
using System.Runtime.CompilerServices;
using RiRiziTycoon.Channel;
using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Life;
using RiRiziTycoon.Ui;

namespace RiRiziTycoon.Tests.Presentation;

/// <summary>The event feed's watch: each change the simulation makes is told once, in its own words.</summary>
public class LifeWatchTests
{
    private readonly LifeWatch watch = new();
    private readonly Game life;

    /// <summary>
    /// xUnit builds a new instance for each test case, so the watch and life start fresh, while the
    /// static engine, preferences, random source and handler have to be reset here by hand. The
    /// fixed seed keeps random outcomes repeatable.
    /// </summary>
    public LifeWatchTests()
    {
        new World().Enter();
        GameLoop.ResetEngine();
        Prefs.Store = new MemoryKeyValueStore();
        GameRandom.Source = new SeededRandom(7);
        GameHandler.Instance = null;
        life = new Game();
        // Takes the life in before any test touches it. Without this look, a test's first change
        // would be part of the first sight of the life and give no news.
        Assert.Empty(watch.Look(life));
    }

    public static TheoryData<string, string> Changes => new()
    {
        { "first video", "Video #1 posted" },
        { "third video", "Video #3 posted" },
        { "experience for a job", "New job open: " },
        { "new month", "January is over: you earned $1,234 this month." },
        { "new year", "Happy new year! Welcome to 2022." },
        { "put out", "You were put out of your parents' home and live under a bridge." },
        { "partner", "You found a partner: " },
    };

    /// <summary>
    /// Matches by prefix and with Contains, because job and partner names vary and one change can
    /// bring other lines too, as a new year also ends a month. The second look, with nothing
    /// changed, must be empty.
    /// </summary>
    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_is_told_once(string change, string told)
    {
        Make(change);

        var news = Texts(watch.Look(life));

        Assert.Contains(news, line => line.StartsWith(told, StringComparison.Ordinal));
        Assert.Empty(watch.Look(life));
    }

    [Fact]
    public void A_year_turning_closes_December_and_greets_the_year()
    {
        life.date = new DateTime(2021, 12, 31);
        // Drops the news of the jump from January to December, so the next look sees a single day
        // pass and the month it closes is December.
        watch.Look(life);
        life.date = new DateTime(2022, 1, 1);

        Assert.Equal(["December is over: you earned $0 this month.", "Happy new year! Welcome to 2022."], Texts(watch.Look(life)));
    }

    [Fact]
    public void A_life_seen_for_the_first_time_is_taken_in_without_news()
    {
        // A different Game from the one already watched: its 40 videos, partner and experience
        // must not be compared with the old life's and told as news.
        var loaded = new Game { date = new DateTime(2030, 5, 3) };
        loaded.RiRizi.VideoCount = 40;
        loaded.user.inRelationship = true;
        loaded.user.WorkExperience = 1e9;

        Assert.Empty(watch.Look(loaded));
    }

    [Fact]
    public void Moving_out_into_a_home_of_ones_own_or_a_partner_leaving_is_no_news()
    {
        life.user.MoveResidence(HousingCatalogue.Create()[2]);
        life.user.inRelationship = false;

        Assert.Empty(watch.Look(life));
    }

    [Fact]
    public void Each_job_newly_in_reach_names_the_best_of_them()
    {
        var jobs = JobCatalogue.Create();
        life.user.WorkExperience = jobs[3].GetExperienceRequired();
        // Several jobs come into reach at once, but one line is expected, naming the last in
        // catalogue order whose requirement is met. The comparison includes equality, since the
        // experience is set exactly to the fourth job's requirement.
        var best = jobs.Last(job => job.GetExperienceRequired() <= life.user.WorkExperience);

        Assert.Equal([$"New job open: {best.GetJobName()}."], Texts(watch.Look(life)));
    }

    [Fact]
    public void A_month_end_tells_what_the_job_paid_and_the_home_cost()
    {
        GameHandler.current = life;
        life.user.UpdateLifestyle(JobCatalogue.Create()[1]);
        life.user.MoveResidence(HousingCatalogue.Create()[1]);
        var told = new List<FeedNews>();
        // The look follows newDay inside the loop, so the news of 1 February, which closes
        // January, is still collected before the condition ends it.
        while (life.date.Month == 1)
        {
            life.newDay();
            told.AddRange(watch.Look(life));
        }

        // Four Fridays after the first day at 290 a week, no videos, a studio's rent.
        var month = Assert.Single(told, n => n.Key == LifeWatch.MonthKey);
        Assert.Equal("January: pay $1,160, channel $0, rent -$400.", month.Text);
    }

    [Fact]
    public void Being_put_out_of_the_parents_home_is_told_once_a_month_ahead()
    {
        GameHandler.current = life;
        life.user.age = 18;
        // Being put out shows the driver's popup.
        GameHandler.Instance = new GameHandler();
        var told = new List<(DateTime Day, string Text)>();
        while (life.date < new DateTime(2021, 8, 2))
        {
            life.newDay();
            // AddRange runs the Select at once, so each line is paired with the day just reached
            // and not with a later date.
            told.AddRange(watch.Look(life).Select(n => (life.date, n.Text)));
        }

        var warning = Assert.Single(told, t => t.Text.StartsWith("Your parents want their basement back", StringComparison.Ordinal));
        Assert.Equal(new DateTime(2021, 7, 1), warning.Day);
        Assert.Equal("Your parents want their basement back: on 1 August you must leave. Move to a home of your own before then, or you will live under a bridge.", warning.Text);
        Assert.Contains(told, t => t.Day == new DateTime(2021, 8, 1) && t.Text.StartsWith("You were put out", StringComparison.Ordinal));
    }

    [Fact]
    public void Money_going_below_zero_is_told_once_and_each_month_in_debt_names_what_costs_most()
    {
        GameHandler.current = life;
        life.user.MoveResidence(HousingCatalogue.Create()[2]);
        life.user.money = 100;
        watch.Look(life);

        life.user.money = -116;
        Assert.Equal(["Your money is below zero, -$116: rent and your team's pay still come out of it."], Texts(watch.Look(life)));
        Assert.Empty(watch.Look(life));

        // The month turns in debt: the 1 Bedroom Apartment's rent is what costs most.
        var told = new List<string>();
        while (life.date.Month == 1)
        {
            life.newDay();
            told.AddRange(Texts(watch.Look(life)));
        }
        Assert.Contains(told, t => t.StartsWith("You are in debt, -$", StringComparison.Ordinal) && t.EndsWith(": rent cost most, $800 a month.", StringComparison.Ordinal));

        // Back above zero and below again: told again.
        life.user.money = 5;
        // The watch has to see the money above zero. Without this look it would go from one debt
        // to another, with no new crossing to tell.
        watch.Look(life);
        life.user.money = -1;
        Assert.Equal(["Your money is below zero, -$1: rent and your team's pay still come out of it."], Texts(watch.Look(life)));
    }

    [Fact]
    public void Videos_are_told_by_the_number_their_filming_gave_them_when_posted()
    {
        var loaded = new Game { date = new DateTime(2030, 5, 3) };
        GameHandler.current = loaded;
        loaded.RiRizi.VideoCount = 11;
        var (first, second, third) = (Video(), Video(), Video());
        loaded.RiRizi.Editing[0] = first;
        loaded.RiRizi.Editing[3] = second;
        // As a save that kept no numbers is loaded.
        loaded.RiRizi.NumberWaitingVideos();
        watch.Look(loaded);
        // Taken once and read again after later looks, so it must also answer for videos that are
        // added afterwards.
        var numbers = watch.Videos;
        Assert.Equal(new VideoTag(12, null), numbers.Of(first));
        Assert.Equal("Video #13", numbers.Of(second)!.Value.Label);

        // The later one is edited first, and a new one comes out of filming the next day.
        loaded.RiRizi.Editing[3] = null;
        // Emptying slot 3 while the count rises from 11 to 12 stands for posting #13, with #12
        // still in slot 0.
        loaded.RiRizi.VideoCount = 12;
        loaded.date = loaded.date.AddDays(1);
        loaded.RiRizi.NewVideo = third;
        loaded.RiRizi.AddNewVideoToEditing();

        // The count posted is then behind the number, so the line says which older one is still in editing.
        Assert.Equal([new FeedNews("Video #13 posted, ahead of #12, still in editing", LifeWatch.VideoKey)], watch.Look(loaded).Where(n => n.Key == LifeWatch.VideoKey));
        Assert.Equal(new VideoTag(14, new DateTime(2030, 5, 4)), numbers.Of(third));

        loaded.RiRizi.Editing[0] = null;
        // The new video went into slot 1, the first free one, so clearing slots 0 and 1 posts #12
        // and #14 together.
        loaded.RiRizi.Editing[1] = null;
        loaded.RiRizi.VideoCount = 14;
        // #13 was told already: a run would claim it again.
        Assert.Equal("Videos #12 and #14 posted", Assert.Single(watch.Look(loaded)).Text);
    }

    /// <summary>
    /// Skips the constructor and leaves the fields at their defaults; the test needs only distinct
    /// objects to be numbered.
    /// </summary>
    private static RiRiziVideos Video() => (RiRiziVideos)RuntimeHelpers.GetUninitializedObject(typeof(RiRiziVideos));

    private static List<string> Texts(IReadOnlyList<FeedNews> news) => [.. news.Select(n => n.Text)];

    /// <summary>
    /// The names must match the rows of Changes. An unknown one changes nothing, so the test would
    /// fail for want of news.
    /// </summary>
    private void Make(string change)
    {
        switch (change)
        {
            case "first video":
                life.RiRizi.VideoCount = 1;
                break;
            case "third video":
                life.RiRizi.VideoCount = 2;
                // Takes in two videos first, so that only the third is new to the look under test.
                watch.Look(life);
                life.RiRizi.VideoCount = 3;
                break;
            case "experience for a job":
                life.user.WorkExperience = 1e12;
                break;
            case "new month":
                // Goes through AddMoney so that the sum counts as earned in January, and comes
                // before the date moves on.
                life.user.AddMoney(1234);
                life.date = new DateTime(2021, 2, 1);
                break;
            case "new year":
                life.date = new DateTime(2022, 1, 1);
                break;
            case "put out":
                life.user.MoveResidence(HousingCatalogue.UnderABridge());
                break;
            case "partner":
                life.user.inRelationship = true;
                break;
        }
    }
}
