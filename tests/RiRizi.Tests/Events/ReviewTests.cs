using RiRiziTycoon.Channel;
using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Life.Events;
using RiRiziTycoon.Tests.Channel;
using RiRiziTycoon.Tests.Flow;

namespace RiRiziTycoon.Tests.Events;

/// <summary>
/// A review for every video: a score out of 10 from the video's own figures, its strongest and weakest side, the
/// first week against the channel's average; reviews draw nothing, and the headlines of a channel taking off.
/// </summary>
public sealed class ReviewTests : FlowFolder
{
    private static RiRiziVideos Video(double production, double content, double duration, double post, double skill)
    {
        var video = new VideoState { Duration = duration, PostProductionQuality = post }.Build();
        VideoState.Set(video, "ProductionQuality", production);
        VideoState.Set(video, "ContentQuality", content);
        VideoState.Set(video, "Skill", skill);
        VideoState.Set(video, "Number", 12);
        return video;
    }

    public static TheoryData<double, double, double, double, double, double, string, string> Videos => new()
    {
        // A first video: the starting plan, no skill yet.
        { 33, 33, 180, 33, 0, 4.4, "length", "skill" },
        // Polished, long and made with a practised hand.
        { 200, 100, 1000, 100, 120, 9.3, "length", "content" },
        // A short clip with great content and nothing else.
        { 10, 100, 5, 1, 10, 3.7, "content", "editing" },
    };

    [Theory]
    [MemberData(nameof(Videos))]
    public void A_score_out_of_ten_comes_from_the_video_s_own_figures(
        double production, double content, double duration, double post, double skill, double score, string strongest, string weakest)
    {
        var review = VideoReview.Of(Video(production, content, duration, post, skill));
        Assert.Equal(score, review.Score);
        Assert.Equal(strongest, review.Strongest);
        Assert.Equal(weakest, review.Weakest);
        Assert.Equal(12, review.Number);
        Assert.StartsWith($"Video #12: {score:0.0}/10, best at {strongest}", review.Describe());
        // The same video, the same review: nothing is drawn.
        Assert.Equal(review.Score, VideoReview.Of(Video(production, content, duration, post, skill)).Score);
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
        Assert.True(host.IsShown("HeadlineCard") || host.IsShown("ReviewCard"));

        host.Click("ChannelManageTab");
        host.RunFrames(1);
        Assert.Equal(reviews[^1].Short(), host.Find<Text>("Review0").Content);
    }
}
