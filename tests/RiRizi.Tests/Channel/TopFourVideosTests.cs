/*
 * Checks the order in which TopFourVideos returns a channel's videos: most views first, and the
 * older video first on equal views. The helper posts videos into a ChannelWorld oldest first, so a
 * position in the posted array is also the posting order that ties must follow. Some lengths
 * return the channel's own list, sorted in place, so the tests check the list's identity as well
 * as its order.
 */
using RiRiziTycoon.Channel;

namespace RiRiziTycoon.Tests.Channel;

public class TopFourVideosTests
{
    /// <summary>Posts one video per entry, oldest first, with the given views.</summary>
    private static (ChannelWorld World, RiRiziVideos[] Posted) Channel(long[] views)
    {
        var world = new ChannelWorld();
        // Ages count down to 1, so no two videos share a posting day: three entries get ages 3, 2
        // and 1.
        var posted = views.Select((v, i) => new VideoState { Views = v, Age = views.Length - i }.Build()).ToArray();
        foreach (var video in posted)
        {
            world.AddPosted(video);
        }
        return (world, posted);
    }

    [Theory]
    [InlineData(new long[0], new int[0], true)]
    [InlineData(new long[] { 7 }, new[] { 0 }, true)]
    [InlineData(new long[] { 5, 5 }, new[] { 0, 1 }, false)] // equal: the older first
    [InlineData(new long[] { 5, 9 }, new[] { 1, 0 }, false)]
    [InlineData(new long[] { 9, 5 }, new[] { 0, 1 }, false)]
    [InlineData(new long[] { 1, 2, 3 }, new[] { 2, 1, 0 }, true)] // three or more: the channel's list itself, all of it
    [InlineData(new long[] { 5, 9, 5, 9, 1 }, new[] { 1, 3, 0, 2, 4 }, true)] // ties keep posting order
    public void The_most_viewed_videos_come_first(long[] views, int[] order, bool channelsOwnList)
    {
        var (world, posted) = Channel(views);

        var top = world.Channel.TopFourVideos();

        Assert.Equal(order.Select(i => posted[i]), top);
        Assert.Equal(channelsOwnList, ReferenceEquals(top, world.Channel.GetVideos()));
        // With exactly two videos the result is a separate list and the channel keeps its posting
        // order. Where the own list is returned, the channel itself is reordered.
        Assert.Equal(channelsOwnList ? order.Select(i => posted[i]) : posted, world.Channel.GetVideos());
    }

    [Fact]
    public void Ties_keep_posting_order_after_an_earlier_reordering()
    {
        var (world, posted) = Channel([5, 9, 2]);
        world.Channel.TopFourVideos();
        // The first call left the list as 9, 5, 2. Raising the oldest video to 9 makes a tie in
        // which it stands second, so a sort that only preserved the current list order would fail
        // here.
        VideoState.Set(posted[0], "Views", 9L);

        var top = world.Channel.TopFourVideos();

        Assert.Equal([posted[0], posted[1], posted[2]], top);
    }

    [Fact]
    public void Ties_keep_posting_order_on_a_long_channel()
    {
        // Forty videos share three view counts. List.Sort is unstable but uses insertion sort on
        // 16 items or fewer, so only a longer list can expose lost tie order.
        var views = Enumerable.Range(0, 40).Select(i => (long)(i % 3)).ToArray();
        var (world, posted) = Channel(views);

        var top = world.Channel.TopFourVideos();

        var expected = posted.Select((video, i) => (video, views: views[i], i)).OrderByDescending(p => p.views).ThenBy(p => p.i).Select(p => p.video);
        Assert.Equal(expected, top);
    }
}
