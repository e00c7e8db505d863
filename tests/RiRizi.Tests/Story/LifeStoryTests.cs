/*
 * Tests how LifeStory turns the state of a game into dated milestones, and how that story is saved
 * and loaded beside the game. LifeStory is static: each call to Record compares the game with what
 * has already been told and adds only what is new. The Day helper makes a change, moves the date
 * on and calls Record, so a test reads as a list of days. Note and End add the events that are not
 * found by such a look.
 */
using RiRiziTycoon.Channel;
using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Life;
using RiRiziTycoon.Persistence;
using RiRiziTycoon.Story;
using RiRiziTycoon.Tests.Channel;
using RiRiziTycoon.Tests.Persistence;

namespace RiRiziTycoon.Tests.Story;

/// <summary>The life's story: what a scripted life writes down and when, and the story file beside the save.</summary>
public sealed class LifeStoryTests() : LifeFileTests(11)
{
    [Fact]
    public void A_scripted_life_tells_each_milestone_once_on_the_day_it_was_reached()
    {
        var game = new Game();
        GameHandler.current = game;
        // A first look at the untouched game, before any day passes; it adds no milestone, as the
        // expected list begins with day 1.
        LifeStory.Record(game);
        var user = game.user;
        var channel = game.RiRizi;
        var team = SampleGames.TeamOf(game);

        Day(game, () =>
        {
            user.currentJob = JobCatalogue.Create()[1];
            user.currentHouse = HousingCatalogue.UnderABridge();
        });
        // One day can pass several marks: 1,500 subscribers tell both 100 and 1,000, and 12,000
        // money tells 10,000.
        Day(game, () =>
        {
            Post(game, NeverViral(40));
            channel.Subscribers = 1_500;
            user.money = 12_000;
        });
        // The skill goes from 0 to 2 in a single day and must give a milestone for level 1 as well
        // as for level 2. The video is made viral before it is posted, so the first viral video
        // falls on day 3.
        Day(game, () =>
        {
            var viral = NeverViral(2_000);
            viral.MakeViral();
            Post(game, viral);
            user.vacationDays = 5;
            user.RiRiziSkillLevel = 2;
        });
        Day(game, () =>
        {
            // Spending vacation days is no new vacation; a second hire is no first hire.
            user.vacationDays = 4;
            team.HireCameraMan(team.CameraMen[0]);
            team.BuyCamera(0);
        });
        // The second hire, on day 5, tells nothing, so the expected list goes from day 4 to day 6.
        Day(game, () => team.HireEditor(team.Editors[0]));
        var partner = new Relationship();
        Day(game, () =>
        {
            user.myRelationship = partner;
            user.inRelationship = true;
        });
        // Noted directly and without moving the date, so the proposal, and the death after it,
        // fall on day 6 together with the partner.
        LifeStory.Note(game, MilestoneKind.Proposal, partner.significantOther.name);
        user.dead = true;
        LifeStory.End(game);

        // Dates are compared as days since the first day, and the order of the list is checked
        // too. The most viewed video is left out here and checked on its own below.
        var start = Game.FirstDay;
        Assert.Equal(
        [
            (1, MilestoneKind.Job, 0, JobCatalogue.Create()[1].GetJobName()),
            (1, MilestoneKind.UnderABridge, 0, "Under A Bridge"),
            (2, MilestoneKind.FirstVideo, 1, ""),
            (2, MilestoneKind.Subscribers, 100, ""),
            (2, MilestoneKind.Subscribers, 1_000, ""),
            (2, MilestoneKind.Money, 10_000, ""),
            (3, MilestoneKind.FirstViral, 1, ""),
            (3, MilestoneKind.Vacation, 5, ""),
            (3, MilestoneKind.SkillLevel, 1, ""),
            (3, MilestoneKind.SkillLevel, 2, ""),
            (4, MilestoneKind.FirstHire, 0, team.CameraMen[0].GetName()),
            (4, MilestoneKind.FirstGear, 0, team.Cams[0].GetName()),
            (6, MilestoneKind.Partner, 0, partner.significantOther.name),
            (6, MilestoneKind.Proposal, 0, partner.significantOther.name),
            (6, MilestoneKind.Died, user.age, ""),
        ],
        LifeStory.Milestones.Where(m => m.Kind != MilestoneKind.MostViewedVideo)
            .Select(m => (Calendar.DaysBetween(start, m.Date), m.Kind, m.Value, m.Name)));
        var best = Assert.Single(LifeStory.Milestones, m => m.Kind == MilestoneKind.MostViewedVideo);
        Assert.Equal(2_000, best.Value);
        Assert.Equal(1, LifeStory.Recorder.EverViral);
        Assert.Equal(2_000, LifeStory.Recorder.BestViews);
    }

    /// <summary>
    /// Subscriber marks start at 100 and money marks at 10,000, so 99 and 9,999.99 tell nothing
    /// while the exact values do. The last row tests the number limits: long.MaxValue is about
    /// 9.2e18, so the last subscriber mark is 1e18 and one more step of ten would not fit. A null
    /// list of money marks means that they are counted instead of listed.
    /// </summary>
    [Theory]
    [InlineData(0, 0, new long[0], new double[0])]
    [InlineData(99, 9_999.99, new long[0], new double[0])]
    [InlineData(100, 10_000, new long[] { 100 }, new double[] { 10_000 })]
    // A day that passes several marks tells each of them; past a million every tenfold counts.
    [InlineData(123_456_789, 2e7, new long[] { 100, 1_000, 10_000, 100_000, 1_000_000, 10_000_000, 100_000_000 }, new double[] { 10_000, 100_000, 1_000_000, 10_000_000 })]
    [InlineData(long.MaxValue, double.MaxValue, new long[] { 100, 1_000, 10_000, 100_000, 1_000_000, 10_000_000, 100_000_000, 1_000_000_000,
        10_000_000_000, 100_000_000_000, 1_000_000_000_000, 10_000_000_000_000, 100_000_000_000_000, 1_000_000_000_000_000,
        10_000_000_000_000_000, 100_000_000_000_000_000, 1_000_000_000_000_000_000 }, null)]
    public void Subscriber_and_money_marks_are_told_once_each_when_first_reached(long subscribers, double money, long[] subscriberMarks, double[]? moneyMarks)
    {
        var game = new Game();
        LifeStory.Record(game);
        Day(game, () =>
        {
            game.RiRizi.Subscribers = subscribers;
            game.user.money = money;
        });
        // Money falls below every mark and then climbs back to the same sum; marks already told
        // must not be told again.
        Day(game, () => game.user.money = -50);
        Day(game, () => game.user.money = money);

        Assert.Equal(subscriberMarks, LifeStory.Milestones.Where(m => m.Kind == MilestoneKind.Subscribers).Select(m => (long)m.Value));
        var moneyTold = LifeStory.Milestones.Where(m => m.Kind == MilestoneKind.Money).Select(m => m.Value).ToList();
        // The largest double is about 1.8e308, so the marks run from 1e4 to 1e308, which makes 308
        // - 4 + 1 = 305.
        if (moneyMarks is null)
        {
            // Every power of ten up to the largest number, and never an infinite one.
            Assert.Equal(305, moneyTold.Count);
            Assert.All(moneyTold, v => Assert.True(double.IsFinite(v)));
        }
        else
        {
            Assert.Equal(moneyMarks, moneyTold);
        }
        // Every milestone must date from the first of the three days, which also shows that the
        // fall and the return added none.
        Assert.All(LifeStory.Milestones, m => Assert.Equal(Game.FirstDay.AddDays(1), m.Date));
    }

    [Fact]
    public void A_life_loaded_from_the_save_goes_on_with_its_story_and_tells_nothing_it_already_held()
    {
        var game = new Game();
        LifeStory.Record(game);
        Day(game, () => game.RiRizi.Subscribers = 150);
        SaveLoad.SaveGame(game);
        // A copy, because the next Record, for another game, empties the story held in memory; the
        // load below must therefore bring it back from the file.
        var told = LifeStory.Milestones.ToList();
        LifeStory.Record(new Game());
        Assert.Empty(LifeStory.Milestones);

        var loaded = SaveLoad.LoadGame()!;
        Assert.Equal(told, LifeStory.Milestones);
        // 999 lies between the marks 100, already told before the save, and 1,000, so nothing is
        // added until the next day reaches 1,000.
        Day(loaded, () => loaded.RiRizi.Subscribers = 999);
        Assert.Equal(told, LifeStory.Milestones);
        Day(loaded, () => loaded.RiRizi.Subscribers = 1_000);
        Assert.Equal(1_000, LifeStory.Milestones[^1].Value);
    }

    /// <summary>
    /// The first value only names the damage in the failure message; the second is the whole text
    /// of the story file. Rows built with Story are well-formed JSON with a value out of bounds, so
    /// they get past the parser and must be caught by the checks on content.
    /// </summary>
    public static TheoryData<string, string> DamagedStories => new()
    {
        { "not JSON", "RRS1 \u0000\u00ff" },
        { "no milestones", "{\"Version\":1}" },
        { "another version", "{\"Version\":2,\"Milestones\":[]}" },
        { "an unknown kind", Story("2021-02-01T00:00:00", 99, 1, "") },
        { "a date before any life", Story("1999-02-01T00:00:00", 0, 1, "") },
        { "a negative value", Story("2021-02-01T00:00:00", 2, -5, "") },
        { "a name too long", Story("2021-02-01T00:00:00", 4, 0, new string('x', 500)) },
        { "a null name", "{\"Version\":1,\"Milestones\":[{\"Date\":\"2021-02-01T00:00:00\",\"Kind\":4,\"Value\":0,\"Name\":null}]}" },
    };

    [Theory]
    [MemberData(nameof(DamagedStories))]
    public void A_damaged_story_file_is_an_empty_story_and_a_log_line_and_the_life_loads(string damage, string text)
    {
        var game = new Game();
        LifeStory.Record(game);
        Day(game, () => game.RiRizi.Subscribers = 150);
        SaveLoad.SaveGame(game);
        // Only the story file is overwritten, after a normal save, so the save itself stays
        // readable and the life must still load.
        File.WriteAllText(LifeStory.FilePath, text);

        var loaded = SaveLoad.LoadGame();

        Assert.NotNull(loaded);
        Assert.True(LifeStory.Milestones.Count == 0, $"A story with {damage} was read.");
        Assert.Contains(Logged.Lines, l => l.Level == LogLevel.Error && l.Message.Contains(LifeStory.FileName, StringComparison.Ordinal));
        // Read itself throws on the same bytes; it is the loading of a game that turns this into
        // an empty story and an error in the log.
        Assert.Throws<InvalidDataException>(() => LifeStory.Read(System.Text.Encoding.UTF8.GetBytes(text)));
    }

    /// <summary>
    /// Doubled braces come out as single ones. The name goes in without escaping, so it must hold
    /// no quotes or backslashes, or the row would test broken JSON instead of a bad value.
    /// </summary>
    private static string Story(string date, int kind, double value, string name) =>
        $"{{\"Version\":1,\"Milestones\":[{{\"Date\":\"{date}\",\"Kind\":{kind},\"Value\":{value},\"Name\":\"{name}\"}}]}}";

    /// <summary>One day of the scripted life: the change, the date moving on, and the look the day tick takes.</summary>
    private static void Day(Game game, Action change)
    {
        // The order matters: Record runs after the date has moved, so a change made in the first
        // Day is dated FirstDay plus one.
        change();
        game.date = game.date.AddDays(1);
        LifeStory.Record(game);
    }

    private static RiRiziVideos NeverViral(long views)
    {
        var video = new VideoState { Views = views }.Build();
        // Clears the viral date on the built video, so that posting it does not count as a viral
        // one; a test that wants one calls MakeViral afterwards.
        VideoState.Set(video, "ViralDate", default(DateTime));
        return video;
    }

    private static void Post(Game game, RiRiziVideos video)
    {
        // The list is fetched by name and the count is raised by hand, so both must change
        // together for the game to look as if it had posted the video.
        Records.Get<List<RiRiziVideos>>(game.RiRizi, "Videos").Add(video);
        game.RiRizi.VideoCount++;
    }
}
