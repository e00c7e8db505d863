/*
 * Checks what one day adds to a posted video, by queueing the random values the rule will draw and
 * asserting the recorded ranges, the views, the viral state and the subscribers returned. A test
 * builds a world with World, shapes a video with VideoState, queues values and calls Grow. Values
 * must be queued in draw order: jitter, subscriber cap, conversion, base views (through day 33),
 * viral chance (through day 14), views from reach, extra views of a young viral video, a bonus
 * (through day 14) and the damping threshold. A Clickability of 0 removes the reach, so the other
 * sources can be seen alone.
 */
using RiRiziTycoon.Channel;

namespace RiRiziTycoon.Tests.Channel;

/// <summary>
/// One day of a posted video. Most fixtures set the reach X = views × clickability to 6,000,000 on a channel of 30,000,
/// so the day's bounds are lo = 600 and hi = 6000 before the phase scales them.
/// </summary>
public class DailyGrowthTests
{
    /// <summary>
    /// The first draw of the day. It widens the bounds of the views draw even without any reach: 0
    /// gives U(0, 0) and 9 gives U(4, 9).
    /// </summary>
    private const string Jitter = "I(0, 10)";
    /// <summary>
    /// From 1/750 to 1/200 subscribers per view, written with the digits the random source records,
    /// because the tests compare the text.
    /// </summary>
    private const string Conversion = "U(0.0013333333, 0.005)";
    /// <summary>
    /// A young video goes viral when its Virality is strictly above this draw, so queueing 124,999
    /// keeps ordinary fixtures from turning viral.
    /// </summary>
    private const string ViralChance = "I(0, 125000)";
    /// <summary>
    /// The draw is a threshold T: a day's views above T are damped, and so is a day on a video
    /// whose total is above 4T.
    /// </summary>
    private const string Damping = "I(5000000, 20000000)";
    /// <summary>
    /// With T this high, 4T is almost 80,000,000, so even the fixtures that start at 60,000,000
    /// views stay undamped.
    /// </summary>
    private const int NoDamping = 19_999_999;
    /// <summary>
    /// A power of two is exact in a float, so 4096 views convert to exactly 16 subscribers and the
    /// floors and ceilings under test see no rounding noise. It also lies inside the conversion
    /// range.
    /// </summary>
    private const float ExactConversion = 1f / 256;

    private static ChannelWorld World(long subscribers)
    {
        var world = new ChannelWorld();
        world.Channel.Subscribers = subscribers;
        return world;
    }

    /// <summary>
    /// The gain in subscribers is only returned, while the new views are stored in the video.
    /// Channel.Subscribers stays as it was, so tests read the gain from the result.
    /// </summary>
    private static long Grow(ChannelWorld world, RiRiziVideos video) => video.UpdateViewsAndSubs(1f, world.Channel);

    /// <summary>
    /// At 1,500,000 subscribers the ranges are 1/25 to 1/4 of the channel through day 1, 1/150 to
    /// 1/60 through day 4, 1/1500 to 1/250 through day 14 and 1/15000 to 1/2000 through day 33. The
    /// rows sit on both sides of each change.
    /// </summary>
    [Theory]
    [InlineData(0, "U(60000, 375000)")] // posted by an editor this morning
    [InlineData(1, "U(60000, 375000)")]
    [InlineData(2, "U(10000, 25000)")]
    [InlineData(4, "U(10000, 25000)")]
    [InlineData(5, "U(1000, 6000)")]
    [InlineData(14, "U(1000, 6000)")]
    [InlineData(15, "U(100, 750)")]
    [InlineData(33, "U(100, 750)")]
    public void Base_views_come_from_the_channels_size_by_age(int age, string baseDraw)
    {
        var world = World(1_500_000);
        var video = new VideoState { Age = age, Clickability = 0 }.Build();
        var young = age <= 14;
        // The base draw is answered with the top of its range and the other view sources with 0,
        // so the video's total must equal that bound. Past day 14 the viral chance and the bonus
        // are not drawn, and a value queued for them would shift the later ones.
        world.Random.QueueI(young ? [0, 124_999, NoDamping] : [0, NoDamping])
            .QueueU(0, 0.005f, (float)ChannelWorld.Bounds(baseDraw).High, 0)
            .QueueR(young ? [0] : []);

        Grow(world, video);

        string[] draws = young
            ? [Jitter, "U(0, 0)", Conversion, baseDraw, ViralChance, "U(0, 0)", "R()", Damping]
            : [Jitter, "U(0, 0)", Conversion, baseDraw, "U(0, 0)", Damping];
        Assert.Equal(draws, world.Random.Draws);
        Assert.Equal((long)ChannelWorld.Bounds(baseDraw).High, video.GetViews());
    }

    /// <summary>
    /// The day after the last base row above: the list of draws goes straight from the conversion
    /// to the views from reach, so even a large channel adds nothing.
    /// </summary>
    [Fact]
    public void From_day_34_the_channel_brings_no_base_views()
    {
        var world = World(1_500_000);
        var video = new VideoState { Age = 34, Clickability = 0 }.Build();
        world.Random.QueueI(0, NoDamping).QueueU(0, 0.005f, 0);

        Grow(world, video);

        Assert.Equal([Jitter, "U(0, 0)", Conversion, "U(0, 0)", Damping], world.Random.Draws);
        Assert.Equal(0, video.GetViews());
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 25)]
    public void A_first_day_brings_at_most_one_subscriber_or_25_when_viral(bool viral, long subscribers)
    {
        var world = World(30_000);
        var video = new VideoState { Viral = viral }.Build();
        // The cap draw of 0 leaves a cap of 1, while 7500 views at 0.005 would bring 37, so on the
        // ordinary day the cap decides. The 1000 is the viral day's extra views and is queued only
        // when that draw will happen.
        world.Random.QueueI(0, 124_999, NoDamping).QueueU(0, 0.005f, 7500, 0).QueueU(viral ? [1000] : []).QueueR(0);

        var gained = Grow(world, video);

        Assert.Equal(subscribers, gained);
        Assert.Equal(viral ? 8500 : 7500, video.GetViews());
        // A viral day costs one point of longevity, which later shortens the time the video stays
        // active.
        Assert.Equal(viral ? 99 : 100, VideoState.Get<double>(video, "Longevity"));
        Assert.True(world.Random.Exhausted);
    }

    /// <summary>
    /// The rows straddle the channel sizes at which the extra range changes. A good video counts
    /// its channel 1.8 times, so 200,000 becomes 360,000 and falls into the band that starts at
    /// 250,000.
    /// </summary>
    [Theory]
    [InlineData(0, false, "U(400, 3250)")]
    [InlineData(249_999, false, "U(400, 3250)")]
    [InlineData(250_000, false, "U(300, 2800)")]
    [InlineData(999_999, false, "U(300, 2800)")]
    [InlineData(1_000_000, false, "U(200, 2350)")]
    [InlineData(5_000_000, false, "U(100, 1900)")]
    [InlineData(25_000_000, false, "U(40, 1450)")]
    [InlineData(50_000_000, false, "U(20, 1225)")]
    [InlineData(200_000, true, "U(300, 2800)")] // a good video counts as a channel of 360,000
    public void A_young_viral_video_gets_extra_views_by_channel_size(long subscribers, bool good, string viralDraw)
    {
        var world = World(subscribers);
        var video = new VideoState { Viral = true, GoodVideo = good, Clickability = 0 }.Build();
        // The jitter of 9 makes lo = 4 and hi = 9.
        world.Random.QueueI(9, 124_999, NoDamping).QueueU(0, 0.005f, 0, 4, 20).QueueR(0);

        Grow(world, video);

        Assert.Equal("U(4, 9)", world.Random.Draws[5]);
        Assert.Equal(viralDraw, world.Random.Draws[6]);
        // The enlarged size of a good video is used for the calculation only and must not be
        // written back to the channel.
        Assert.Equal(subscribers, world.Channel.Subscribers);
    }

    [Theory]
    [InlineData(false, 1, 499, true)] // the chance beats the draw: viral from today
    [InlineData(false, 1, 500, false)]
    [InlineData(true, 20, 499, true)] // a new hit restarts a period that would end today
    [InlineData(true, 20, 500, false)] // otherwise the period ends at the cap
    public void A_young_video_may_go_viral_by_its_virality(bool wasViral, int daysSinceViral, int chanceDraw, bool viralAfter)
    {
        var world = World(30_000);
        var video = new VideoState { Age = 3, Viral = wasViral, DaysSinceViral = daysSinceViral, Virality = 500 }.Build();
        // The extra views are drawn if the video was viral before today or becomes so today, so a
        // period that ends today still needs its value queued.
        var viralDay = wasViral || 500 > chanceDraw;
        world.Random.QueueI(0, chanceDraw, NoDamping).QueueU(0, 0.005f, 300, 0).QueueU(viralDay ? [1000] : []).QueueR(0);

        Grow(world, video);

        Assert.True(world.Random.Exhausted);
        Assert.Equal(viralAfter, VideoState.Get<bool>(video, "Viral"));
        var restarted = 500 > chanceDraw;
        // A hit moves the viral date to today even when the video was already viral, which
        // restarts the count towards the cap. Without a hit the old date stays, also when the
        // period ends.
        Assert.Equal(restarted ? ChannelWorld.Today : ChannelWorld.Today.AddDays(-daysSinceViral), VideoState.Get<DateTime>(video, "ViralDate"));
    }

    /// <summary>
    /// The cap is reached when the days since going viral equal it: 19 of 20 goes on, 20 of 20
    /// ends. The day that ends the period still brings its 250 viral views and still costs a point
    /// of longevity.
    /// </summary>
    [Theory]
    [InlineData(5, 19, 20, true)]
    [InlineData(5, 20, 20, false)]
    [InlineData(5, 28, 29, true)]
    [InlineData(5, 29, 29, false)]
    [InlineData(20, 19, 20, true)]
    [InlineData(20, 20, 20, false)]
    public void A_viral_period_ends_at_its_cap_after_that_days_viral_views(int age, int daysSinceViral, int cap, bool stillViral)
    {
        var world = World(0);
        var video = new VideoState { Age = age, Viral = true, DaysSinceViral = daysSinceViral, ViralCap = cap, Clickability = 0 }.Build();
        var young = age <= 14;
        world.Random.QueueI(young ? [0, 124_999, NoDamping] : [0, NoDamping])
            .QueueU(young ? [0, 0.005f, 0, 0, 250] : [0, 0.005f, 0, 250])
            .QueueR(young ? [0] : []);

        Grow(world, video);

        // After day 14 there is no separate extra draw. The viral bonus is part of the views draw,
        // whose upper bound is 250 here because the reach is zero.
        Assert.Equal(young ? "U(0, 1000)" : "U(0, 250)", world.Random.Draws[young ? 6 : 4]);
        Assert.Equal(250, video.GetViews());
        Assert.Equal(99, VideoState.Get<double>(video, "Longevity"));
        Assert.Equal(stillViral, VideoState.Get<bool>(video, "Viral"));
    }

    /// <summary>
    /// From lo = 600 and hi = 6000, an active video draws 0.4 × lo to 0.75 × hi (240 to 4500), an
    /// active viral one 0.9 × lo to 2.8 × hi + 250 (540 to 17,050) and a fading one 0.001 × lo to
    /// 0.0125 × hi (0.6 to 75). Low retention halves before the 250 is added, hence 8400 + 250 =
    /// 8650. A video is active through day 60 plus its longevity, so 20.5 covers day 80 but not day
    /// 81.
    /// </summary>
    [Theory]
    [InlineData(34, 100, 100, false, 240, 4500)] // active: retention 100 is not halved
    [InlineData(34, 100, 99.9, false, 120, 2250)]
    [InlineData(34, 100, 100, true, 540, 17050)]
    [InlineData(34, 100, 99.9, true, 270, 8650)]
    [InlineData(60, 0, 100, false, 240, 4500)] // no longevity: active through day 60
    [InlineData(61, 0, 100, false, 0.3, 37.5)] // then fading, halved below 160
    [InlineData(80, 20.5, 100, false, 240, 4500)]
    [InlineData(81, 20.5, 100, false, 0.3, 37.5)]
    [InlineData(61, 0, 89.9, false, 0.12, 15)] // fifths below 90
    [InlineData(61, 0, 90, false, 0.3, 37.5)]
    [InlineData(61, 0, 159.9, false, 0.3, 37.5)]
    [InlineData(61, 0, 160, false, 0.6, 75)]
    [InlineData(61, 0, 160, true, 0.6, 75)] // a fading video ignores its viral state
    public void Older_videos_draw_their_views_by_phase_and_retention(int age, double longevity, double retention, bool viral, double low, double high)
    {
        var world = World(30_000);
        var video = new VideoState { Age = age, Views = 6_000_000, Longevity = longevity, Retention = retention, Viral = viral }.Build();
        world.Random.QueueI(0, NoDamping).QueueU(6, 0.005f, (float)low);

        Grow(world, video);

        // No base views after day 33, and no viral chance or bonus draw after day 14.
        Assert.Equal(5, world.Random.Draws.Count);
        Assert.Equal([Jitter, "U(6, 240)", Conversion], world.Random.Draws.Take(3));
        Assert.Equal(Damping, world.Random.Draws[4]);
        var (drawnLow, drawnHigh) = ChannelWorld.Bounds(world.Random.Draws[3]);
        // The tolerance is relative because the bounds run from 0.12 to 17,050 and pass through
        // float text.
        Assert.Equal(low, drawnLow, low * 1e-5);
        Assert.Equal(high, drawnHigh, high * 1e-5);
    }

    /// <summary>
    /// The viral flag and the longevity are touched only in the active phase, so a fading video
    /// keeps a flag whose period is long over and its longevity does not go below 0.
    /// </summary>
    [Fact]
    public void A_fading_video_stays_viral_past_its_cap()
    {
        var world = World(30_000);
        var video = new VideoState { Age = 100, Longevity = 0, Viral = true, DaysSinceViral = 90, Views = 6_000_000 }.Build();
        world.Random.QueueI(0, NoDamping).QueueU(6, 0.005f, 1);

        Grow(world, video);

        Assert.True(VideoState.Get<bool>(video, "Viral"));
        Assert.Equal(0, VideoState.Get<double>(video, "Longevity"));
    }

    /// <summary>
    /// The three rows work out as 4100 ÷ 256 = 16.02, floored to 16; 12,900 ÷ 256 ÷ 2.5 = 20.16,
    /// raised to 21; and 512 ÷ 256 × 0.8 = 1.6, floored to 1.
    /// </summary>
    [Theory]
    [InlineData(34, 100, false, 4100, 16)] // floor(L × V)
    [InlineData(34, 100, true, 12_900, 21)] // ceil(L × V ÷ 2.5)
    [InlineData(61, 0, false, 512, 1)] // floor(L × V × 0.8), below 2 so no length band
    public void Older_videos_convert_their_views_into_subscribers_by_phase(int age, double longevity, bool viral, float views, long subscribers)
    {
        var world = World(30_000);
        var video = new VideoState { Age = age, Views = 60_000_000, Longevity = longevity, Retention = 160, Viral = viral }.Build();
        // The cap draw of 2400 is far above all three results, so the cap cannot hide the
        // conversion being tested.
        world.Random.QueueI(0, NoDamping).QueueU(2400, ExactConversion, views);

        var gained = Grow(world, video);

        Assert.Equal(subscribers, gained);
        Assert.Equal(60_000_000 + (long)views, video.GetViews());
    }

    /// <summary>
    /// N is divided by 6 below 120, by 4 below 180, by 3 below 300, by 2.5 below 450, by 2 below
    /// 600 and by 1.5 below 900, then floored. From 900 on it is kept whole. For example, 4096
    /// views give N = 16, and at a duration of 299 that leaves 16 ÷ 3 = 5.
    /// </summary>
    [Theory]
    [InlineData(100, 250, 0)] // N of 0 stays 0
    [InlineData(100, 300, 1)] // N of 1 skips the band
    [InlineData(100, 512, 1)] // 2 div 6 is 0, raised to the minimum of 1
    [InlineData(100, 3072, 2)]
    [InlineData(119, 3072, 2)]
    [InlineData(120, 3072, 3)]
    [InlineData(179, 3072, 3)]
    [InlineData(180, 3072, 4)]
    [InlineData(299, 4096, 5)]
    [InlineData(300, 4096, 6)] // 16 ÷ 2.5 floored
    [InlineData(449, 4096, 6)]
    [InlineData(450, 4096, 8)]
    [InlineData(599, 4096, 8)]
    [InlineData(600, 4096, 10)] // 16 ÷ 1.5 floored
    [InlineData(899, 4096, 10)]
    [InlineData(900, 4096, 16)]
    public void Shorter_videos_keep_fewer_of_their_subscribers(double duration, float views, long subscribers)
    {
        var world = World(30_000);
        var video = new VideoState { Age = 34, Views = 6_000_000, Duration = duration }.Build();
        // With L = 1/256, N is the drawn views ÷ 256.
        world.Random.QueueI(0, NoDamping).QueueU(240, ExactConversion, views);

        Assert.Equal(subscribers, Grow(world, video));
    }

    /// <summary>
    /// The cap is the cap draw plus 1, truncated. In the viral row a plain cap of 7 would cut the
    /// 21 subscribers, but 7 × 20 = 140 lets them through.
    /// </summary>
    [Theory]
    [InlineData(false, 6, 4096, 7)] // cap trunc(6 + 1) is below N = 16
    [InlineData(false, 240, 4096, 16)]
    [InlineData(true, 6, 12_900, 21)] // a viral day multiplies the cap by 20
    public void The_subscribers_are_capped_by_the_reach(bool viral, float capDraw, float views, long subscribers)
    {
        var world = World(30_000);
        var video = new VideoState { Age = 34, Views = 6_000_000, Viral = viral }.Build();
        world.Random.QueueI(0, NoDamping).QueueU(capDraw, ExactConversion, views);

        Assert.Equal(subscribers, Grow(world, video));
    }

    /// <summary>
    /// Being below 25,000, below 1000 and below 100 each divides the bounds by 1.5: 240 becomes
    /// 160, then 106.67, then 71.11. The conversion doubles below 1000, so 1024 ÷ 256 = 4 becomes
    /// 8.
    /// </summary>
    [Theory]
    [InlineData(50, 71.1111, 1333.333, 8)] // three dampings, and the conversion doubled
    [InlineData(99, 71.1111, 1333.333, 8)]
    [InlineData(100, 106.6667, 2000, 8)]
    [InlineData(999, 106.6667, 2000, 8)]
    [InlineData(1000, 160, 3000, 4)]
    [InlineData(24_999, 160, 3000, 4)]
    [InlineData(25_000, 240, 4500, 4)]
    public void Small_channels_damp_the_modifier(long subscribers, double low, double high, long subs)
    {
        var world = World(subscribers);
        var video = new VideoState { Age = 34, Views = 6_000_000 }.Build();
        world.Random.QueueI(0, NoDamping).QueueU(240, ExactConversion, 1024);

        var gained = Grow(world, video);

        var (drawnLow, drawnHigh) = ChannelWorld.Bounds(world.Random.Draws[3]);
        Assert.Equal(low, drawnLow, 1e-3);
        Assert.Equal(high, drawnHigh, 1e-2);
        Assert.Equal(subs, gained);
    }

    [Theory]
    [InlineData(false, "U(1200, 7500)", "U(600, 6000)")]
    [InlineData(true, "U(2160, 13500)", "U(1500, 15000)")] // as if 54,000 subscribers, modifier × 2.5
    public void A_good_video_grows_as_if_the_channel_were_bigger(bool good, string baseDraw, string viewsDraw)
    {
        var world = World(30_000);
        var video = new VideoState { GoodVideo = good, Views = 6_000_000 }.Build();
        // 2160 and 1500 lie inside the expected ranges of both rows, so one queue serves the plain
        // and the good video.
        world.Random.QueueI(0, 124_999, NoDamping).QueueU(6, 0.002f, 2160, 1500).QueueR(0);

        Grow(world, video);

        Assert.Equal(baseDraw, world.Random.Draws[3]);
        Assert.Equal(viewsDraw, world.Random.Draws[5]);
        Assert.Equal(30_000, world.Channel.Subscribers);
    }

    /// <summary>
    /// The exponent applies to the day's views and not to the total. With T = 5,000,000 the total
    /// starts to matter above 20,000,000: at 30,000,000 a day of 10,000 adds 464, and at 40,000,000
    /// it adds 100.
    /// </summary>
    [Theory]
    [InlineData(0, 40_000_000, 5_000_000, 5_000_000, 5_000_000)] // a day of exactly T is kept
    [InlineData(0, 40_000_000, 10_000_000, 5_000_000, 3162)] // 10,000,000 ^ 0.5
    [InlineData(0, 40_000_000, 8_000_000, NoDamping, 8_000_000)]
    [InlineData(20_000_000, 40_000, 10_000, 5_000_000, 20_010_000)] // a total of exactly 4T is not damped
    [InlineData(30_000_000, 40_000, 10_000, 5_000_000, 30_000_464)] // 10,000 ^ (2/3)
    [InlineData(40_000_000, 40_000, 10_000, 5_000_000, 40_000_100)] // 10,000 ^ 0.5
    public void Huge_days_and_huge_totals_are_damped(long viewsBefore, long subscribers, float dayViews, int threshold, long viewsAfter)
    {
        var world = World(subscribers);
        var video = new VideoState { Views = viewsBefore, Clickability = 0 }.Build();
        world.Random.QueueI(0, 124_999, threshold).QueueU(0, 0.005f, dayViews, 0).QueueR(0);

        Grow(world, video);

        Assert.Equal(Damping, world.Random.Draws[^1]);
        Assert.Equal(viewsAfter, video.GetViews());
    }

    /// <summary>
    /// Age is worked out from the game's current date, so moving that date by three days ages the
    /// video without touching it.
    /// </summary>
    [Fact]
    public void Age_counts_whole_days_since_posting()
    {
        var world = World(0);
        var video = new VideoState { Age = 12 }.Build();

        Assert.Equal(12, video.GetAge());
        world.Game.date = world.Game.date.AddDays(3);
        Assert.Equal(15, video.GetAge());
    }
}
