using RiRiziTycoon.Channel;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Life.Events;
using RiRiziTycoon.Ui;

namespace RiRiziTycoon.Tests.ChannelScreens;

/// <summary>A video edited before an older one: the news, the count on the home view and the reviews list still agree.</summary>
public sealed class VideoNumberFlowTests : ChannelFlow
{
    [Fact]
    public void A_video_posted_ahead_of_an_older_one_is_told_so_and_the_reviews_read_by_number()
    {
        var host = BootNamedLife("Ada", lifeEvents: true);
        HoldTheDay();
        for (var i = 0; i < 3; i++)
        {
            Channel.NewVideo = new RiRiziVideos(0, 33, 33, 180, 0);
            Channel.NewVideo.FinishVideoProduction();
            Channel.AddNewVideoToEditing();
        }
        host.RunFrames(1);
        Assert.Equal([1, 2, 3], Channel.Editing.OfType<RiRiziVideos>().Select(v => v.GetNumber()));

        // The third is edited first, then the first: the second still waits.
        Channel.FinishVideoPostProduciton(2);
        host.RunFrames(1);
        // With life events on, the review comes after the posted line and is the newest.
        Assert.Contains("Video #3 posted, ahead of #1, still in editing", EventFeed.Instance!.Recent);
        Channel.FinishVideoPostProduciton(0);
        host.RunFrames(1);
        // Older than every video still waiting: nothing to explain.
        Assert.Contains("Video #1 posted", EventFeed.Instance!.Recent);
        Assert.Equal("2", host.Find<Text>("HomePosted").Content);
        Channel.FinishVideoPostProduciton(1);
        host.RunFrames(1);
        Assert.Contains("Video #2 posted", EventFeed.Instance!.Recent);

        host.Click("ChannelTab");
        host.Click("ChannelManageTab");
        host.RunFrames(1);
        Assert.Equal(["#3", "#2", "#1"], Enumerable.Range(0, 3).Select(i => host.Find<Text>("Review" + i).Content.Split(' ')[0]));
    }

    [Fact]
    public void Past_the_reviews_kept_the_list_still_opens_with_the_highest_number()
    {
        var host = BootNamedLife("Ada", lifeEvents: true);
        HoldTheDay();
        host.Click("ChannelTab");
        host.Click("ChannelManageTab");
        for (var posted = 1; posted <= LifeExtras.KeptReviews + 2; posted++)
        {
            Channel.NewVideo = new RiRiziVideos(0, 33, 33, 180, 0);
            Channel.NewVideo.FinishVideoProduction();
            Channel.AddNewVideoToEditing();
            Channel.FinishVideoPostProduciton(0);
            // The list looks every half second; a full list keeps its count as each new review comes in.
            if (posted >= LifeExtras.KeptReviews)
            {
                host.RunFrames(31);
                Assert.StartsWith($"#{posted} ", host.Find<Text>("Review0").Content);
            }
        }
    }
}
