using RiRiziTycoon.Channel;
using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Life.Events;
using RiRiziTycoon.Tests.Channel;
using RiRiziTycoon.Tests.Flow;

namespace RiRiziTycoon.Tests.Events;

/// <summary>
/// A review for every video: a score out of 10 from the first week it can expect against the channel's last ten, the
/// setting that held it back and what to change first, its standing among the channel's reviews, the first week
/// against the channel's average; reviews draw nothing, and the headlines of a channel taking off.
/// </summary>
public sealed class ReviewTests : FlowFolder
{
    private static RiRiziVideos Video(double production, double content, double duration, double post, bool good = false, double clickability = 20, bool viral = false)
    {
        var video = new VideoState { Duration = duration, PostProductionQuality = post, GoodVideo = good, Clickability = clickability, Viral = viral, Virality = 40 }.Build();
        VideoState.Set(video, "ProductionQuality", production);
        VideoState.Set(video, "ContentQuality", content);
        VideoState.Set(video, "Number", 12);
        return video;
    }

    /// <summary>Ten reviews of plain videos on a channel of <paramref name="subscribers"/>, posted after the day's views.</summary>
    private static List<VideoReview> Earlier(long subscribers)
    {
        var earlier = new List<VideoReview>();
        for (var i = 0; i < 10; i++)
        {
            earlier.Add(VideoReview.Of(Video(50, 50, 300, 50), earlier, subscribers, headStart: false));
        }
        return earlier;
    }

    public static TheoryData<double, double, double, double, string, string> Settings => new()
    {
        // The first start: content at its lowest.
        { 33, 1, 180, 33, "content", "Content quality is 1 of 100: raise it before editing quality." },
        { 50, 50, 120, 50, "length", "Length is 120 min: make it 180 min or more before content quality." },
        { 50, 50, 60, 50, "length", "Length is 60 min: make it 120 min or more before content quality." },
        { 100, 100, 1000, 20, "editing", "Editing quality is 20 of 100: raise it; every other setting is at its best." },
        { 60, 60, 1000, 20, "editing", "Editing quality is 20 of 100: raise it before content quality." },
        { 10, 90, 1000, 90, "production", "Production quality is 10 of 100: raise it before content quality." },
        { 100, 100, 1000, 100, "content", "Every setting is at its best: a bigger channel and good videos lift it from here." },
    };

    [Theory]
    [MemberData(nameof(Settings))]
    public void The_review_names_the_setting_that_held_the_video_back_and_what_to_change_first(
        double production, double content, double duration, double post, string weakest, string advice)
    {
        var review = VideoReview.Of(Video(production, content, duration, post), Earlier(5_000), 5_000, headStart: false);

        Assert.Equal(weakest, review.Weakest);
        Assert.Equal(advice, review.Advice);
        Assert.Contains(advice, review.Reading(), StringComparison.Ordinal);
        // Why the weakest matters, in the game's own terms.
        Assert.Equal(advice.StartsWith("Every", StringComparison.Ordinal), review.Lesson.Length == 0);
        if (weakest == "length")
        {
            Assert.Contains(duration < 120 ? "a sixth of the subscribers" : "a quarter of the subscribers", review.Lesson, StringComparison.Ordinal);
        }
        // Made the same way on the same channel, read the same: nothing is drawn.
        Assert.Equal(review.Reading(), VideoReview.Of(Video(production, content, duration, post), Earlier(5_000), 5_000, headStart: false).Reading());
    }

    [Fact]
    public void Videos_made_with_different_settings_get_different_advice()
    {
        var advice = Settings.Select(row => VideoReview.Of(Video((double)row[0], (double)row[1], (double)row[2], (double)row[3]), Earlier(5_000), 5_000, headStart: false).Advice).ToList();
        Assert.Equal(advice.Count, advice.Distinct().Count());
    }

    public static TheoryData<long, bool, bool, bool, double, double> Outlooks => new()
    {
        // Plain, after the day's views, as the ten before it: the channel's usual.
        { 5_000, false, false, false, 5.0, 5.0 },
        // Out before the day's views: a day's head start.
        { 5_000, false, true, false, 6.5, 7.5 },
        // A good video counts as if the channel were almost twice its size.
        { 5_000, true, false, false, 6.5, 7.5 },
        { 5_000, true, true, false, 8.0, 9.5 },
        // Viral from the start: far above anything usual.
        { 5_000, false, false, true, 9.5, 10 },
        // The channel has grown fivefold since the ten before it.
        { 25_000, false, false, false, 8.5, 10 },
        // On a huge channel the damping of huge days takes most of a good video's lead.
        { 40_000_000, false, false, false, 5.0, 5.0 },
    };

    [Theory]
    [MemberData(nameof(Outlooks))]
    public void The_score_is_the_first_week_a_video_can_expect_against_the_channel_s_last_ten(
        long subscribers, bool good, bool headStart, bool viral, double atLeast, double atMost)
    {
        var earlier = subscribers == 25_000 ? Earlier(5_000) : Earlier(subscribers);
        var review = VideoReview.Of(Video(50, 50, 300, 50, good, viral: viral), earlier, subscribers, headStart);

        Assert.InRange(review.Score, atLeast, atMost);
        Assert.Equal(review.Score > 5.5, review.Outlook >= 1.15);
        Assert.Contains(headStart ? "out before the day's views" : "out after the day's views", review.Forecast, StringComparison.Ordinal);
    }

    [Fact]
    public void A_review_stands_against_the_channel_s_best_and_recent_reviews()
    {
        Assert.Equal("The channel's first review.", VideoReview.Of(Video(50, 50, 300, 50), [], 100, headStart: false).Against);
        var earlier = Earlier(5_000);
        earlier.Add(VideoReview.Of(Video(50, 50, 300, 50, good: true), earlier, 5_000, headStart: true));
        var best = earlier[^1];

        var plain = VideoReview.Of(Video(50, 50, 300, 50), earlier, 5_000, headStart: false);
        Assert.Equal($"Your best is {best.Score:0.0} (Video #12); the last 10 averaged {earlier.TakeLast(10).Average(r => r.Score):0.0}.", plain.Against);
        var better = VideoReview.Of(Video(50, 50, 300, 50, viral: true), earlier, 5_000, headStart: true);
        Assert.StartsWith("Your best review yet", better.Against, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(3000, 1000, "3,000 views in its first week: 3× your average.")]
    [InlineData(1050, 1000, "1,050 views in its first week: about your average.")]
    [InlineData(400, 1000, "400 views in its first week: 0.4× your average.")]
    [InlineData(25_000, 1000, "25,000 views in its first week: 25× your average.")]
    [InlineData(7, 0, "7 views in its first week.")]
    public void A_week_on_the_views_are_told_against_the_channel_s_average(long views, double average, string line)
    {
        var review = new VideoReview { Number = 3, WeekViews = views, WeekAverage = average };
        Assert.Equal(line, review.WeekLine());
        Assert.Null(new VideoReview().WeekLine());
    }

    [Fact]
    public void A_life_with_events_on_reviews_each_video_a_week_on_and_tells_the_headlines()
    {
        var host = HeadlessHost.Start(Folder.Path, Seed, lifeEvents: true);
        var reviewed = new List<VideoReview>();
        var headlines = new List<string>();
        GameEvents.Reviewed += reviewed.Add;
        GameEvents.Headline += (title, _) => headlines.Add(title);
        FilmingLife.Begin(host);
        var life = GameHandler.current!;
        while (life.RiRizi.VideoCount < 6 || life.RiRizi.Subscribers < 100)
        {
            host.LiveDays(1);
        }
        host.LiveDays(8);

        var reviews = LifeExtras.For(life).Reviews;
        Assert.Equal(life.RiRizi.VideoCount, reviews.Count);
        Assert.Equal(Enumerable.Range(1, reviews.Count), reviews.Select(r => r.Number));
        // Each as posted, and each a week old again a week on; auto-create goes on posting, so the last are younger.
        var weekOld = reviews.Where(r => Calendar.DaysBetween(r.Posted, life.date) >= ReviewDesk.WeekDays).ToList();
        Assert.Equal(reviews.Count + weekOld.Count, reviewed.Count);
        Assert.All(weekOld, r => Assert.True(r.WeekViews >= 0));
        Assert.All(reviews.Except(weekOld), r => Assert.Equal(-1, r.WeekViews));
        Assert.Equal(0, reviews[0].WeekAverage);
        Assert.Equal(reviews.Take(5).Average(r => (double)r.WeekViews), reviews[5].WeekAverage, 6);
        Assert.Contains("100 subscribers!", headlines);
        host.RunFrames(1);
        // The last review is a toast in the foot lane, where it covers no control.
        Assert.Contains(Enumerable.Range(0, 2).Select(i => host.Find<Text>("Toast" + i)), t => t.ActiveSelf && t.Content.StartsWith("Video #", StringComparison.Ordinal));

        host.Click("ChannelManageTab");
        host.RunFrames(1);
        Assert.Equal(reviews[^1].Short(), host.Find<Text>("Review0").Content);
    }
}
