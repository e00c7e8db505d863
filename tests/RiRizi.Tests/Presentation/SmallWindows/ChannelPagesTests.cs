using RiRiziTycoon.Desktop.Input;
using RiRiziTycoon.Desktop.Rendering;
using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Tests.Channel;
using RiRiziTycoon.Tests.Flow;
using RiRiziTycoon.Ui;
using RiRiziTycoon.Ui.Screens;

namespace RiRiziTycoon.Tests.Presentation;

/// <summary>
/// The channel screen's three pages and the sponsor video in small windows: every text readable, everything on its
/// page and apart, with the lists full, whether the window shrank before the page was opened or while it was shown.
/// </summary>
public class ChannelPagesTests : FlowFolder
{
    private const string LongName = "Bartholomew Featherstone";

    /// <summary>A channel that has filmed, edited, posted and been reviewed for a few months, with a video in each stage.</summary>
    private HeadlessHost BusyChannel()
    {
        var host = BootNamedLife(LongName, lifeEvents: true);
        host.Click("ChannelTab");
        host.RunFrames(2);
        host.Click("autoCreate");
        host.LiveDays(120);
        return host;
    }

    private static void Open(HeadlessHost host, string tab)
    {
        host.Click(tab);
        // Past the slowest refresh, so the lists show what the channel holds.
        host.RunFrames(121);
    }

    /// <summary>Each page's tab, a window, whether it shrinks before the page opens, and what the page must be showing.</summary>
    public static TheoryData<string, int, int, bool, string[]> Pages => new()
    {
        { "ChannelMakeTab", 640, 360, false, ["MakeVideo", "autoCreate", "VideoSettingsHint", "RecordingHint"] },
        { "ChannelMakeTab", 640, 360, true, ["MakeVideo", "autoCreate", "VideoSettingsHint", "RecordingHint"] },
        { "ChannelEditTab", 640, 360, false, ["EditVideoProgressBar0", "EditVideoLabel0"] },
        { "ChannelManageTab", 640, 360, false, ["VideoDisplay3", "SubscriberChart", "Review0"] },
        { "ChannelManageTab", 640, 360, true, ["VideoDisplay3", "SubscriberChart", "Review0"] },
        { "ChannelMakeTab", 720, 405, false, ["MakeVideo", "RecordingHint"] },
        { "ChannelEditTab", 720, 405, true, ["EditVideoProgressBar0"] },
        { "ChannelManageTab", 720, 405, false, ["VideoDisplay3", "Review0"] },
        // The design's page in the smallest window that keeps it, drawn at 0.85.
        { "ChannelManageTab", 1088, 612, false, ["VideoDisplay3", "Review6"] },
    };

    [Theory]
    [MemberData(nameof(Pages))]
    public void A_page_in_a_small_window_is_readable_inside_the_content_and_apart(string tab, int width, int height, bool shrinkFirst, string[] shown)
    {
        var host = BusyChannel();
        if (shrinkFirst)
        {
            host.ResizeWindow(width, height);
        }
        Open(host, tab);
        if (!shrinkFirst)
        {
            host.ResizeWindow(width, height);
            host.RunFrames(1);
        }
        var root = host.Find<Node>("ChannelScreen");

        Assert.All(shown, name => Assert.True(host.IsShown(name), $"{name} is not shown."));
        SmallWindow.AssertLaidOut(root, width, height);
        Layout.AssertInside(Layout.Readable(root), ScreenLayout.Content);
    }

    [Fact]
    public void The_longest_figures_a_rich_channel_shows_still_fit_the_small_manage_page()
    {
        var host = BusyChannel();
        // The day is held, so the figures stay as set while the page refreshes.
        Scheduler.CancelInvoke(GameHandler.Instance!);
        var life = GameHandler.current!;
        life.RiRizi.Subscribers = 98_765_432;
        life.user.money = -9_876_543.21;
        // Just under a hundred million views in all, the most the views chart's caption has two lines for.
        var videos = life.RiRizi.GetVideos();
        foreach (var video in videos)
        {
            VideoState.Set(video, "Views", 99_999_999L / videos.Count);
        }
        host.ResizeWindow(640, 360);
        Open(host, "ChannelManageTab");
        var root = host.Find<Node>("ChannelScreen");

        Assert.True(host.IsShown("VideoDisplay3"));
        SmallWindow.AssertLaidOut(root);
        Layout.AssertInside(Layout.Readable(root), ScreenLayout.Content);
    }

    [Fact]
    public void A_full_post_production_queue_fits_the_small_edit_page()
    {
        var host = BusyChannel();
        Scheduler.CancelInvoke(GameHandler.Instance!);
        var editing = GameHandler.current!.RiRizi.Editing;
        for (var j = 0; j < editing.Length; j++)
        {
            editing[j] = VideoState.InEditing(j * 10);
        }
        host.ResizeWindow(640, 360);
        Open(host, "ChannelEditTab");
        var root = host.Find<Node>("ChannelScreen");

        Assert.True(host.IsShown($"EditVideoProgressBar{ChannelScreen.EditingBars - 1}"));
        Assert.False(host.IsShown("NothingInEditing"));
        SmallWindow.AssertLaidOut(root);
        Layout.AssertInside(Layout.Readable(root), ScreenLayout.Content);
    }

    [Fact]
    public void The_manage_page_shrunk_and_grown_again_is_laid_out_as_before_with_all_its_reviews()
    {
        var host = BusyChannel();
        Open(host, "ChannelManageTab");
        var root = host.Find<Node>("ChannelScreen");
        var before = Rects(root);
        var reviews = Layout.Shown(root).Count(n => n.Name.StartsWith("Review", StringComparison.Ordinal) && n is Text);

        host.ResizeWindow(640, 360);
        host.RunFrames(31);
        var small = Layout.Shown(root).Count(n => n.Name.StartsWith("Review", StringComparison.Ordinal) && n is Text);
        host.ResizeWindow(1280, 720);
        host.RunFrames(31);

        // The smaller page has room for fewer reviews, and the full one shows them all again.
        Assert.InRange(small, 1, reviews - 1);
        Assert.Equal(reviews, Layout.Shown(root).Count(n => n.Name.StartsWith("Review", StringComparison.Ordinal) && n is Text));
        Assert.Equal(before, Rects(root));
    }

    /// <summary>Every node's place, by its path of names, so two layouts of one tree compare.</summary>
    private static List<string> Rects(Node root)
    {
        var rects = new List<string>();
        void Walk(Node node, string path)
        {
            rects.Add($"{path}/{node.Name} {node.Rect}");
            foreach (var child in node.Children)
            {
                Walk(child, path + "/" + node.Name);
            }
        }
        Walk(root, "");
        return rects;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_sponsor_video_in_a_small_window_is_readable_on_the_page_and_its_tiles_bob_clear_of_its_title(bool shrinkFirst)
    {
        var host = BootNamedLife(LongName);
        if (shrinkFirst)
        {
            host.ResizeWindow(640, 360);
        }
        SponsorVideoHandler.Instance!.Play("Cloudberry Coffee (test video)", "Long edit ahead? Cloudberry Coffee keeps you rolling.", _ => { });
        host.Advance(1);
        if (!shrinkFirst)
        {
            host.ResizeWindow(640, 360);
        }
        var root = host.Find<Node>("SponsorVideo");
        var film = host.Find<Node>("SponsorVideoFilm");
        var title = host.Find<Node>("SponsorVideoTitle");

        SmallWindow.AssertLaidOut(root);
        // Through a whole bob of the wave, every tile stays in the film and off the title.
        for (var frame = 0; frame < 40; frame++)
        {
            host.Advance(0.05f);
            var tiles = Layout.Shown(film).Where(n => n.Name.StartsWith("SponsorVideoTile", StringComparison.Ordinal)).ToList();
            Assert.Equal(6, tiles.Count);
            Layout.AssertInside(tiles, film.ScreenRect);
            Layout.AssertApart([.. tiles, title]);
        }
        // The way out is drawn over the film, so a click on it reaches it.
        var close = host.Find<Node>("SponsorVideoClose").ScreenRect;
        Assert.True(HitTester.Reaches(DrawOrder.Of(SceneManager.Roots), host.Find<Node>("SponsorVideoClose"), close.X + (close.Width / 2), close.Y + (close.Height / 2)));
    }
}
