/*
 * Lets days pass in a life and checks when the stall hint appears, where its card lies and what
 * its buttons do. A stall needs free hours and a channel with nothing in filming or editing for
 * StallWatch.StallDays days, and the tests count from that constant. Closing the card silences the
 * current stall only; a video in between makes room for a new one.
 */
using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Persistence;
using RiRiziTycoon.Ui;
using RiRiziTycoon.Ui.Screens;

namespace RiRiziTycoon.Tests.ChannelScreens;

/// <summary>A week of a channel standing still, with hours to spare, is told once, with the two ways out.</summary>
public sealed class StallHintFlowTests : ChannelFlow
{
    [Fact]
    public void A_week_without_filming_or_editing_is_told_once_inside_the_content_area()
    {
        var host = StartLife();
        // One day short of the limit shows nothing, so the next day tests the exact boundary.
        host.AdvanceDays(StallWatch.StallDays - 1);
        Assert.False(host.IsShown("StallHint"));

        host.AdvanceDays(1);
        Assert.True(host.IsShown("StallHint"));
        Assert.Equal(StallWatch.Reason, host.Find<Text>("StallHintReason").Content);
        Assert.True(host.IsShown("StallAutoCreate"));
        var (card, content) = (host.Find<Node>("StallHint").ScreenRect, ScreenLayout.Content);
        // Taking the card's width off the upper limit keeps its right edge inside as well; the
        // next check does the same for its height.
        Assert.InRange(card.X, content.X, content.X + content.Width - card.Width);
        Assert.InRange(card.Y, content.Y, content.Y + content.Height - card.Height);

        host.Click("StallHintClose");
        host.AdvanceDays(3 * StallWatch.StallDays);
        Assert.False(host.IsShown("StallHint"));
    }

    [Fact]
    public void A_new_stall_after_the_channel_moved_again_is_told_again()
    {
        var host = StartLife();
        host.AdvanceDays(StallWatch.StallDays);
        host.Click("StallHintClose");

        // Something filmed ends the stall; once it is gone the channel stands still again.
        Open(host, "ChannelTab");
        host.Click("MakeVideo");
        host.AdvanceDays(1);
        // Emptying both places by hand brings the channel back to standing still without waiting
        // for the video to be finished.
        Channel.NewVideo = null;
        Array.Clear(Channel.Editing);
        host.AdvanceDays(1);
        // The days of the first stall must not count towards the second.
        Assert.False(host.IsShown("StallHint"));
        host.AdvanceDays(StallWatch.StallDays);

        Assert.True(host.IsShown("StallHint"));
    }

    [Fact]
    public void Without_free_hours_an_idle_channel_is_no_stall()
    {
        var host = StartLife();
        Life.user.weekdayAvailableTime = 0;
        Life.user.weekendAvailableTime = 0;

        host.AdvanceDays(3 * StallWatch.StallDays);

        Assert.False(host.IsShown("StallHint"));
    }

    [Fact]
    public void Make_a_video_opens_the_channels_make_page()
    {
        var host = StartLife();
        Open(host, "ChannelTab");
        // Leaves the manage page selected and then closes the screen, so the hint's button has to
        // open the screen and also change the page.
        host.Click("ChannelManageTab");
        host.Click("ChannelTab");
        host.AdvanceDays(StallWatch.StallDays);

        host.Click("StallMakeVideo");
        host.RunFrames(1);

        Assert.False(host.IsShown("StallHint"));
        Assert.True(host.IsShown("ChannelScreen"));
        Assert.True(host.IsShown("MakeVideo"));
    }

    [Fact]
    public void Switching_auto_create_on_from_the_hint_stores_it_and_the_next_day_films()
    {
        var host = StartLife();
        host.AdvanceDays(StallWatch.StallDays);

        host.Click("StallAutoCreate");
        host.AdvanceDays(1);

        Assert.False(host.IsShown("StallHint"));
        Assert.True(EncryptPrefs.GetBool(ProfileKeys.RiRiziAutoCreate));
        Assert.True(GameHandler.Instance!.RiRiziAutoCreate);
        Assert.NotNull(Channel.NewVideo);
    }
}
