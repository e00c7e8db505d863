namespace RiRiziTycoon.Channel;

/// <summary>
/// The views a video can expect in its first week, worked out from how views grow: the channel's size (almost twice
/// it for a good video), a day's head start for a video out before the day's views, how far its views carry, being
/// viral, and the damping of huge days. It is an average over the draws, drawing nothing itself. The small daily
/// chance to go viral is left out: a few in a thousand, it says nothing of how a week is likely to go, while the
/// size of a viral week would make it most of an average.
/// </summary>
public static class FirstWeekOutlook
{
    /// <summary>The days the week is read after, as the review desk reads it.</summary>
    private const int LastAge = ReviewDesk.WeekDays;

    // A week's days average a weekday's and a weekend's modifier.
    private const double MeanModifier = ((5 * 0.5) + (2 * 1.0)) / 7;

    // The mean of a day's small draw, J div 2 to J for J from 0 to 9.
    private const double SmallDraw = (2.0 + 4.5) / 2;

    // Points taken across each day's spread of views and across the damping's threshold.
    private static readonly double[] Spread = [0.1, 0.3, 0.5, 0.7, 0.9];
    private static readonly double[] Thresholds = [6_500_000, 12_500_000, 18_500_000];

    /// <summary>The expected views of the first week.</summary>
    /// <param name="subscribers">The channel's subscribers when the video is posted.</param>
    /// <param name="good">It was marked a good video.</param>
    /// <param name="headStart">It is out before the day's views, so the posting day counts.</param>
    /// <param name="clickability">How far its views carry.</param>
    /// <param name="viral">It is viral already.</param>
    public static double Views(long subscribers, bool good, bool headStart, double clickability, bool viral) =>
        Week(good ? (long)(subscribers * 1.8) : subscribers, good, headStart, clickability, viral);

    private static double Week(long size, bool good, bool headStart, double clickability, bool viral)
    {
        var modifier = MeanModifier * (good ? 2.5 : 1) / Damping(size);
        var (t, u) = RiRiziVideos.ViralBoost(size);
        double views = 0;
        for (var age = headStart ? 0 : 1; age <= LastAge; age++)
        {
            var (low, high) = Base(size, age);
            var reach = views * clickability;
            var lo = (reach / 10_000 * modifier) + 2;
            var hi = (reach / 1000 * modifier) + 4.5;
            double day = 0;
            foreach (var at in Spread)
            {
                var v = low + (at * (high - low)) + SmallDraw + ((reach / 10_000 * modifier) + (reach / 1000 * modifier)) / 2;
                if (viral)
                {
                    v += ((lo * t) + (hi * u) + 1000) / 2;
                }
                day += Damped(v, views);
            }
            views += day / Spread.Length;
        }
        return views;
    }

    /// <summary>The day's share of the channel's size, by the video's age.</summary>
    private static (double Low, double High) Base(long size, int age) => age switch
    {
        <= 1 => (size / 25, size / 4),
        <= 4 => (size / 150, size / 60),
        <= 14 => (size / 1500, size / 250),
        _ => (0, 0),
    };

    /// <summary>Small channels' days count for less.</summary>
    private static double Damping(long size) =>
        (size < 100 ? 1.5 : 1) * (size < 1000 ? 1.5 : 1) * (size < 25_000 ? 1.5 : 1);

    /// <summary>A day's views as the damping of huge days leaves them, over the threshold's spread.</summary>
    private static double Damped(double day, double before)
    {
        double sum = 0;
        foreach (var threshold in Thresholds)
        {
            var v = day > threshold ? Math.Pow(day, threshold / day) : day;
            if (before > 4 * threshold)
            {
                v = Math.Pow(v, 4 * threshold / before);
            }
            sum += v;
        }
        return sum / Thresholds.Length;
    }
}
