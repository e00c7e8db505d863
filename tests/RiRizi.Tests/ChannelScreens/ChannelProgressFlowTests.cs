/*
 * Drives the channel screen and compares its edit page, manage page and subscriber count with the
 * state of the channel. Each test starts a life, changes Channel directly and opens a page by
 * clicking its tab. Where Channel changes under an open page, frames are run before the widgets
 * are read, because the screen catches up as frames pass. HoldTheDay comes before the values that
 * are compared, after any days the test needs to let pass.
 */
using RiRiziTycoon.Engine;
using RiRiziTycoon.Ui;
using RiRiziTycoon.Ui.Screens;

namespace RiRiziTycoon.Tests.ChannelScreens;

public sealed class ChannelProgressFlowTests : ChannelFlow
{
    private static Slider Bar(int i) => Screen.EditVideoProgressBars[i];

    [Theory]
    [InlineData(new[] { 1, 3 })]
    [InlineData(new[] { 8 })]
    [InlineData(new[] { 0, 2, 4, 5, 8 })]
    [InlineData(new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8 })]
    [InlineData(new int[0])]
    public void Editing_bars_show_the_occupied_slots_in_slot_order_packed_from_the_first_bar(int[] slots)
    {
        var host = StartLife();
        HoldTheDay();
        Open(host, "ChannelTab");
        host.Click("ChannelEditTab");
        // Past one percent done, so no video is pulled forward in the queue.
        var percents = slots.Select(slot => 10.0 + (slot * 10)).ToArray();
        // Slots 1 and 3 get 20 and 40 percent, so bar 0 must read 20 and bar 1 must read 40. A
        // distinct value for each slot lets a bar that shows the wrong video be noticed.
        for (var i = 0; i < slots.Length; i++)
        {
            Channel.Editing[slots[i]] = Filmed(percents[i]);
        }

        host.RunFrames(10);

        // The loop runs over the screen's bars, not the filled slots, so that the bars past the
        // last video are checked to be hidden too.
        for (var k = 0; k < ChannelScreen.EditingBars; k++)
        {
            Assert.Equal(k < slots.Length, host.IsShown($"EditVideoProgressBar{k}"));
            if (k < slots.Length)
            {
                Assert.Equal(percents[k], Bar(k).Value, 3);
            }
        }
        Assert.Equal(slots.Length == 0, host.IsShown("NothingInEditing") && !host.IsShown("EditVideoProgressBar0"));
    }

    [Fact]
    public void A_bar_follows_its_video_as_the_queue_moves_on()
    {
        var host = StartLife();
        HoldTheDay();
        Open(host, "ChannelTab");
        host.Click("ChannelEditTab");
        Channel.Editing[1] = Filmed(40);
        Channel.Editing[3] = Filmed(70);
        host.RunFrames(10);

        // With slot 1 empty, the video in slot 3 is the only one left, so it has to move from the
        // second bar to the first.
        Channel.Editing[1] = null;
        host.RunFrames(10);

        Assert.True(host.IsShown("EditVideoProgressBar0"));
        Assert.False(host.IsShown("EditVideoProgressBar1"));
        Assert.Equal(70, Bar(0).Value, 3);
    }

    [Fact]
    public void The_most_viewed_videos_show_in_order_with_the_icon_of_their_posting_day_and_their_views()
    {
        var host = StartLife();
        Open(host, "ChannelTab");
        host.Click("ChannelManageTab");
        var days = new[] { new DateTime(2021, 1, 31), new DateTime(2021, 2, 1), new DateTime(2021, 2, 14), new DateTime(2021, 2, 20), new DateTime(2021, 3, 9) };
        foreach (var day in days)
        {
            PostOn(day);
        }
        // Subscribers are set before the days pass, since the ranking below needs videos whose
        // views have grown apart.
        Channel.Subscribers = 2000;
        host.AdvanceDays(5);
        HoldTheDay();

        // The best videos are refreshed every 120th frame, so this many frames include a refresh
        // after the last day.
        host.RunFrames(120);

        var ranked = Channel.TopFourVideos();
        // With equal views the order would prove nothing, so the test first makes sure that they
        // differ.
        Assert.True(ranked[0].GetViews() > ranked[3].GetViews(), "The days gave the videos no different views.");
        for (var i = 0; i < ChannelScreen.DisplayPlaces; i++)
        {
            Assert.True(host.IsShown($"VideoDisplay{i}"));
            Assert.Equal($"icon/{ranked[i].GetPostDate().Day}", host.Find<Image>($"VideoIcon{i}").Sprite!.Id);
            Assert.Equal(StringFormater.CalcWithDecimal(ranked[i].GetViews()), host.Find<Text>($"ViewText{i}").Content);
        }
    }

    [Fact]
    public void Places_beyond_the_posted_videos_stay_hidden_and_the_31st_uses_the_last_icon()
    {
        var host = StartLife();
        HoldTheDay();
        // Posted before the page opens, so there is no periodic refresh to wait for.
        PostOn(new DateTime(2021, 3, 31));
        Open(host, "ChannelTab");
        host.Click("ChannelManageTab");

        Assert.True(host.IsShown("VideoDisplay0"));
        Assert.Equal("icon/31", host.Find<Image>("VideoIcon0").Sprite!.Id);
        Assert.Equal("0", host.Find<Text>("ViewText0").Content);
        Assert.All(Enumerable.Range(1, ChannelScreen.DisplayPlaces - 1), i => Assert.False(host.IsShown($"VideoDisplay{i}")));
    }

    /// <summary>
    /// 12,345 is 12.345 thousand and shows four digits, 12.34 K. The last count is beyond the range
    /// of int, hence the long parameter.
    /// </summary>
    [Theory]
    [InlineData(0, "Subscribers: 0")]
    [InlineData(12345, "Subscribers: 12.34 K")]
    [InlineData(2_500_000_000, "Subscribers: 2.500 B")]
    public void The_subscriber_count_follows_the_channel(long subscribers, string shown)
    {
        var host = StartLife();
        HoldTheDay();
        Open(host, "ChannelTab");

        Channel.Subscribers = subscribers;
        host.RunFrames(8);

        Assert.Equal(shown, host.Find<Text>("Subscibers").Content);
    }
}
