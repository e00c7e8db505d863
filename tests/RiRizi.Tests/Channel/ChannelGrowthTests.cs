/*
 * Pins how a channel gains subscribers each day and revenue each month, using scripted random
 * draws. Each test fills the world's queues, runs one update, then checks the result and often the
 * recorded bounds of the draws. Whole-number and fractional draws wait in separate queues, so only
 * the order within a kind matters: the day's modifier comes first, then each video's draws, then
 * the size draw.
 */
using RiRiziTycoon.Channel;

namespace RiRiziTycoon.Tests.Channel;

public class ChannelGrowthTests
{
    private const int NoDamping = 19_999_999;

    /// <summary>Adds first-day videos that each bring exactly one subscriber, and queues their draws.</summary>
    private static void AddOneSubscriberVideos(ChannelWorld world, int count, float baseViews = 0)
    {
        // The draws are queued per video in the order the videos are added, so the caller must
        // queue the day's modifier before this call and the size draw after it.
        for (var i = 0; i < count; i++)
        {
            world.AddPosted(new VideoState { Clickability = 0 }.Build());
            world.Random.QueueI(0, 124_999, NoDamping).QueueU(0, 0.005f, baseViews, 0).QueueR(1);
        }
    }

    /// <summary>
    /// The limit scales with subBoost: 10 × 1.5 = 15 on a weekday, 25 × 2 = 50 at the weekend.
    /// Below it the gain is one per video.
    /// </summary>
    [Theory]
    [InlineData(false, 1f, 30, 10)] // capped at 10 on a weekday
    [InlineData(false, 1f, 4, 4)]
    [InlineData(false, 1.5f, 30, 15)]
    [InlineData(false, 1f, 0, 0)] // no videos, no subscribers
    [InlineData(true, 1f, 30, 25)] // 25 on a weekend day
    [InlineData(true, 2f, 30, 50)]
    [InlineData(true, 1f, 12, 12)]
    public void A_new_channel_gains_what_its_videos_bring_up_to_the_days_limit(bool weekend, float subBoost, int videos, long gain)
    {
        var world = new ChannelWorld();
        world.Player.subBoost = subBoost;
        world.Random.QueueU(1);
        AddOneSubscriberVideos(world, videos);
        world.Random.QueueI(0);

        if (weekend)
        {
            world.Channel.WeekendUpdate();
        }
        else
        {
            world.Channel.WeekdayUpdate();
        }

        Assert.Equal(gain, world.Channel.Subscribers);
        Assert.Equal(weekend ? "U(0.75, 1.25)" : "U(0.25, 0.75)", world.Random.Draws[0]);
        Assert.Equal("I(0, 0)", world.Random.Draws[^1]);
        // Holds for the capped cases too: all 30 videos use up their draws even when only 10
        // subscribers are gained.
        Assert.True(world.Random.Exhausted);
    }

    [Theory]
    [InlineData(false, 6_000_000, "I(12000, 24000)", 6_000_002)] // 3 ÷ 1.5 from the videos
    [InlineData(true, 6_000_000, "I(15000, 30000)", 6_000_002)]
    [InlineData(false, 1_000_000, "I(2000, 4000)", 1_000_003)]
    public void The_size_tier_divides_the_videos_gain(bool weekend, long subscribers, string sizeDraw, long after)
    {
        var world = new ChannelWorld();
        world.Channel.Subscribers = subscribers;
        world.Random.QueueU(1);
        AddOneSubscriberVideos(world, 3, baseViews: subscribers / 25);
        // The lowest value the range allows. It is not added to the gain: with 12,000 drawn,
        // 6,000,000 subscribers still rise by only 3 ÷ 1.5 = 2.
        world.Random.QueueI((int)ChannelWorld.Bounds(sizeDraw).Low);

        if (weekend)
        {
            world.Channel.WeekendUpdate();
        }
        else
        {
            world.Channel.WeekdayUpdate();
        }

        Assert.Equal(sizeDraw, world.Random.Draws[^1]);
        Assert.Equal(after, world.Channel.Subscribers);
    }

    [Fact]
    public void Every_video_grows_with_the_same_modifier()
    {
        var world = new ChannelWorld();
        world.Channel.Subscribers = 30_000;
        // 6,000 reach with modifier 0.5 gives lo = 300 on both videos.
        world.AddPosted(new VideoState { Age = 34, Views = 6_000_000 }.Build());
        world.AddPosted(new VideoState { Age = 34, Views = 6_000_000 }.Build());
        // Each video takes two whole-number and three fractional draws. The closing 60 is the size
        // draw, 0.002 × 30,000 subscribers.
        world.Random.QueueU(0.5f).QueueI(0, NoDamping, 0, NoDamping, 60).QueueU(6, 0.002f, 120, 6, 0.002f, 120);

        world.Channel.WeekdayUpdate();

        // One modifier draw and five per video put the same draw of the two videos at 4 and 9;
        // equal bounds show that the modifier was not drawn again.
        Assert.Equal("U(120, 2250)", world.Random.Draws[4]);
        Assert.Equal("U(120, 2250)", world.Random.Draws[9]);
        Assert.Equal(6_000_120, world.Channel.GetVideos()[1].GetViews());
    }

    /// <summary>
    /// Thresholds are exclusive and their factors multiply: 5,000,000 stays at 1, 10,000,001 gives
    /// 1.5 × 1.5 = 2.25, and 100,000,001 gives 5.0625 × 2 = 10.125. The expected values are exact
    /// in binary, so they are compared without a tolerance.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(5_000_000, 1)]
    [InlineData(5_000_001, 1.5)]
    [InlineData(10_000_000, 1.5)]
    [InlineData(10_000_001, 2.25)]
    [InlineData(25_000_001, 3.375)]
    [InlineData(50_000_001, 5.0625)]
    [InlineData(100_000_001, 10.125)]
    [InlineData(250_000_001, 25.3125)]
    [InlineData(500_000_001, 75.9375)]
    [InlineData(750_000_001, 303.75)]
    [InlineData(1_000_000_000, 303.75)]
    [InlineData(1_000_000_001, 1518.75)]
    [InlineData(1_500_000_001, 12150)]
    [InlineData(2_000_000_000, 12150)]
    [InlineData(2_000_000_001, 194400)]
    public void The_size_tier_rises_past_each_threshold(long subscribers, double tier)
    {
        var world = new ChannelWorld();
        world.Channel.Subscribers = subscribers;

        Assert.Equal(tier, world.Channel.SubModifier());
    }

    /// <summary>
    /// Only whole thousands of new views pay: 3,999 - 1,000 = 2,999 counts as 2, and 2 × 0.25 =
    /// 0.5. A luck draw of 75 or more switches to the wider rate range.
    /// </summary>
    [Theory]
    [InlineData(0, 999, 0, 5f, "U(1, 6)", 0)] // under a thousand new views earns nothing
    [InlineData(0, 2500, 74, 4f, "U(1, 6)", 8)]
    [InlineData(0, 2500, 75, 8.5f, "U(0.25, 9)", 17)]
    [InlineData(1000, 3999, 98, 0.25f, "U(0.25, 9)", 0.5)]
    [InlineData(10_000, 10_999, 10, 6f, "U(1, 6)", 0)]
    public void Monthly_revenue_pays_per_thousand_new_views(long lastTotal, long viewsNow, int luck, float rate, string rateDraw, double revenue)
    {
        var world = new ChannelWorld();
        world.Channel.TotalViews = lastTotal;
        world.AddPosted(new VideoState { Views = viewsNow - 400 }.Build());
        world.AddPosted(new VideoState { Views = 400 }.Build());
        world.Random.QueueI(luck).QueueU(rate);

        var paid = world.Channel.MonthlyRevenue();

        Assert.Equal(revenue, paid);
        // The rate is drawn even when there is nothing to pay, so both draws are expected in each
        // case.
        Assert.Equal(["I(0, 99)", rateDraw], world.Random.Draws);
        // The previous total moves here as TotalViews takes the new sum, which makes it the base
        // for the next month.
        Assert.Equal(lastTotal, world.Channel.LastMonthTotalViews);
        Assert.Equal(viewsNow, world.Channel.TotalViews);
    }
}
