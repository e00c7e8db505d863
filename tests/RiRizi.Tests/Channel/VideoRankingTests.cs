using RiRiziTycoon.Channel;

namespace RiRiziTycoon.Tests.Channel;

public class VideoRankingTests
{
    /// <summary>
    /// Lists with many ties of views and of posting day, of lengths around the merge widths, against a stable ordering
    /// done the plain way; the ranking must agree video for video, and again on a second ranking of its own result.
    /// </summary>
    [Theory]
    [InlineData(3, 1)]
    [InlineData(8, 2)]
    [InlineData(33, 3)]
    [InlineData(1000, 4)]
    [InlineData(1025, 5)]
    public void Ranks_as_a_stable_sort_by_views_then_posting_day(int count, int seed)
    {
        _ = new ChannelWorld();
        var random = new Random(seed);
        var videos = Enumerable.Range(0, count)
            .Select(_ => new VideoState { Views = random.Next(0, 6), Age = random.Next(0, 4) }.Build())
            .ToList();
        var expected = videos.OrderByDescending(v => v.GetViews()).ThenBy(v => v.GetPostDate()).ToList();

        VideoRanking.Rank(videos);
        Assert.Equal(expected, videos);
        VideoRanking.Rank(videos);
        Assert.Equal(expected, videos);
    }
}
