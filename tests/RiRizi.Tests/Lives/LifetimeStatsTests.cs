/*
 * Ends short lives with chosen figures and checks the totals and records they leave in the
 * profile, then the text the statistics screen makes of them. EndLife builds a life through the
 * scene, sets its figures and retires it, which is the moment the statistics are written. Stat
 * reads a stored value, while Shown and TextOf read the screen, which must be shown after the last
 * life has ended.
 */
using RiRiziTycoon.Channel;
using RiRiziTycoon.Persistence;
using RiRiziTycoon.Tests.Channel;
using RiRiziTycoon.Tests.Persistence;
using RiRiziTycoon.Ui;

namespace RiRiziTycoon.Tests.Lives;

/// <summary>The lifetime statistics each ended life adds to, and the screen that shows them.</summary>
public sealed class LifetimeStatsTests
{
    private readonly LivesScene scene = new();

    private static double Stat(string key) => EncryptPrefs.GetDouble(key);

    /// <summary>
    /// The figures must be set before Retire, which reads them from the current life. Happiness is
    /// a pair of sum and weeks, and leaving it out gives [0, 0], a life with no week counted.
    /// </summary>
    private void EndLife(double money = 0, double earned = 0, long subscribers = 0, int daysPlayed = 730, float[]? happiness = null)
    {
        var game = scene.Life(money, subscribers, daysPlayed);
        game.user.lifetimeEarnings = earned;
        game.user.lifetimeHappiness = happiness ?? [0, 0];
        scene.Retire();
    }

    /// <summary>
    /// The order of the names is the order of the expected values in the test that compares the
    /// whole screen, so the two must change together.
    /// </summary>
    private string[] Shown() =>
    [
        .. new[]
        {
            "StatsGamesPlayed", "StatsTotalMoneyEarned", "StatsMostMoneyEarned", "StatsTotalSubscribers", "StatsMostSubscribers",
            "StatsMostViewedVideo", "StatsTotalVideosMade", "StatsAverageHappiness", "StatsAverageNetWorth",
        }.Select(scene.TextOf),
    ];

    [Fact]
    public void BeforeAnyLifeEndsEveryFigureIsZero()
    {
        scene.Show(ScreenNames.Statistics);

        // With no games and no years the averages still read 0 and 0%, not the result of a
        // division by zero. The two earnings figures carry a dollar sign; the average net worth
        // does not.
        Assert.Equal(["0", "$0", "$0", "0", "0", "0", "0", "0%", "0"], Shown());
    }

    [Fact]
    public void TwoLivesEndingWithMinus500And1500AverageANetWorthOf500()
    {
        EndLife(money: -500);
        EndLife(money: 1500);

        scene.Show(ScreenNames.Statistics);

        Assert.Equal(2, EncryptPrefs.GetInt(ProfileKeys.GamesPlayed));
        // A debt counts as it is: -500 + 1500 = 1000, and over two lives that averages 500.
        // Raising the debt to zero would give 750.
        Assert.Equal(1000, Stat(ProfileKeys.NetWorthTotal));
        Assert.Equal("2", scene.TextOf("StatsGamesPlayed"));
        Assert.Equal("500", scene.TextOf("StatsAverageNetWorth"));
    }

    [Theory]
    // earnings of the first and second life, then the most kept
    [InlineData(5000, 3000, 5000)]
    [InlineData(5000, 5000, 5000)]
    [InlineData(5000, 7000, 7000)]
    public void EarningsAddUpAndTheMostIsKeptUntilBeaten(double first, double second, double most)
    {
        // The same number serves as earnings and as subscribers, so each row checks both pairs of
        // statistics. In the first row the total is 8000 while the most stays at 5000.
        EndLife(earned: first, subscribers: (long)first);
        EndLife(earned: second, subscribers: (long)second);

        Assert.Equal(first + second, Stat(ProfileKeys.TotalMoneyEarned));
        Assert.Equal(most, Stat(ProfileKeys.MostMoneyEarned));
        Assert.Equal(first + second, Stat(ProfileKeys.TotalSubscribers));
        Assert.Equal(most, Stat(ProfileKeys.MostSubscribers));
    }

    [Theory]
    // views of the life's videos, the most viewed video so far, then what it becomes
    [InlineData(new long[0], 5000, 5000)]
    [InlineData(new long[] { 300, 9000, 10 }, 5000, 9000)]
    [InlineData(new long[] { 9000 }, 20000, 20000)]
    public void TheMostViewedVideoIsKeptUntilBeaten(long[] views, double before, double after)
    {
        // The record so far must be in the profile before the life ends, because that is when the
        // life's best video is compared with it. With no videos the 5000 stands.
        EncryptPrefs.SaveDouble(ProfileKeys.MostViewedVideo, before);
        var game = scene.Life();
        // This is the game's own list, so the videos added to it are the ones Retire looks
        // through.
        var videos = Records.Get<List<RiRiziVideos>>(game.RiRizi, "Videos");
        videos.AddRange(views.Select(v => new VideoState { Views = v }.Build()));
        // The count is set two above the length of the list to tell them apart: three videos in
        // the list must still add 5 to the total.
        game.RiRizi.VideoCount = views.Length + 2;

        scene.Retire();

        Assert.Equal(after, Stat(ProfileKeys.MostViewedVideo));
        Assert.Equal(views.Length + 2, Stat(ProfileKeys.TotalVideosMade));
    }

    [Theory]
    // days played, then the whole years the life's happiness is weighted by
    [InlineData(364, 0)]
    [InlineData(365, 1)]
    [InlineData(1100, 3)]
    public void HappinessIsWeightedByWholeYearsLived(int daysPlayed, int years)
    {
        // A mean of 300 against the cap of 600 is half the cap.
        EndLife(daysPlayed: daysPlayed, happiness: [1200, 4]);

        // Each life adds its share of the cap times its whole years. For 1100 days that is 1100 /
        // 365 = 3 years and 0.5 * 3 = 1.5, and 1.5 / 3 shows as 50%. At 364 days there are no
        // whole years, so nothing is added and the screen reads 0%.
        Assert.Equal(0.5 * years, Stat(ProfileKeys.AverageHappinessPercentageTotal));
        Assert.Equal(years, Stat(ProfileKeys.AverageHappinessYears));
        scene.Show(ScreenNames.Statistics);
        Assert.Equal(years == 0 ? "0%" : "50%", scene.TextOf("StatsAverageHappiness"));
    }

    [Fact]
    public void ALifeWithoutAWeekCountedAddsYearsButNoHappiness()
    {
        EndLife(daysPlayed: 1100, happiness: [0, 0]);

        // No weeks means no mean to take, so the life adds 0 rather than an invalid number. Its
        // three years still count and would pull down the average of other lives.
        Assert.Equal(0, Stat(ProfileKeys.AverageHappinessPercentageTotal));
        Assert.Equal(3, Stat(ProfileKeys.AverageHappinessYears));
        scene.Show(ScreenNames.Statistics);
        Assert.Equal("0%", scene.TextOf("StatsAverageHappiness"));
    }

    [Fact]
    public void TheScreenShowsLargeFiguresShortenedAndMoneyWithItsSign()
    {
        EndLife(money: 2_500_000, earned: 1_234_567, subscribers: 5_400_000);

        scene.Show(ScreenNames.Statistics);

        // After a single life the totals, records and averages equal that life's own figures. The
        // expected text comes from the same formatter, so this checks which figure is shown and
        // where the dollar sign goes, not how numbers are shortened.
        Assert.Equal("$" + StringFormater.CalcWithDecimal(1_234_567), scene.TextOf("StatsTotalMoneyEarned"));
        Assert.Equal(StringFormater.CalcWithDecimal(5_400_000), scene.TextOf("StatsMostSubscribers"));
        Assert.Equal(StringFormater.CalcWithDecimal(2_500_000), scene.TextOf("StatsAverageNetWorth"));
    }
}
