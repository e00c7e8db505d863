using RiRiziTycoon.Channel;
using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Life;
using RiRiziTycoon.Tests.Flow;
using RiRiziTycoon.Ui;
using RiRiziTycoon.Ui.Screens;

namespace RiRiziTycoon.Tests.Presentation;

/// <summary>
/// In a small window the home view and the frame around every screen (the bar, the foot lane's toasts and offer,
/// the channel's news, the stall card, the list of keys) are laid out for the room there is: every text readable,
/// inside its place and apart, whether the window was small from the start or shrank with them on screen.
/// </summary>
public class HomeAndFrameTests : FlowFolder
{
    private const string LongName = "Bartholomew Featherstone";

    /// <summary>
    /// What is checked, how it is brought on screen, whether the window shrinks before that or after, and to what size:
    /// the smallest, and windows whose pages lie between it and the design's.
    /// </summary>
    public static TheoryData<string, bool, int, int> Shown => new()
    {
        // Before the first pay day the revenue says when it comes, a long line beside its caption.
        { "home, its first day", true, 640, 360 },
        { "home, a new life", true, 640, 360 },
        { "home, a new life", false, 640, 360 },
        { "home, a life well on", true, 640, 360 },
        { "home, a life well on", false, 640, 360 },
        { "home, a life well on", false, 800, 450 },
        { "home, a new life", true, 880, 495 },
        { "bar", true, 640, 360 },
        { "bar, paused and fast", false, 640, 360 },
        { "bar, paused and fast", true, 800, 450 },
        { "stall card", false, 880, 495 },
        { "stall card", true, 640, 360 },
        { "stall card", false, 640, 360 },
        { "keys", false, 640, 360 },
        { "review", true, 640, 360 },
        { "headline", false, 640, 360 },
        { "foot lane", true, 640, 360 },
        { "folded offer", false, 640, 360 },
    };

    [Theory]
    [MemberData(nameof(Shown))]
    public void It_is_readable_in_its_place_and_apart_in_a_small_window(string what, bool shrinkFirst, int width, int height)
    {
        var host = BootNamedLife(LongName);
        if (shrinkFirst)
        {
            host.ResizeWindow(width, height);
        }
        var (nodes, frame) = BringUp(host, what);
        if (!shrinkFirst)
        {
            host.ResizeWindow(width, height);
        }
        host.RunFrames(2);

        foreach (var node in nodes)
        {
            Assert.True(node.ActiveInHierarchy, $"{node.Name} is not shown.");
            SmallWindow.AssertLaidOut(node, width, height);
            Layout.AssertInside(Layout.Readable(node), frame());
        }
        Layout.AssertApart(nodes.SelectMany(Layout.Readable).Distinct().ToList());
        foreach (var card in nodes.Where(n => n.Name == "HomeView").SelectMany(v => v.Children).Where(c => c.ActiveSelf))
        {
            Layout.AssertInside(Layout.Shown(card).Where(n => n != card), card.ScreenRect);
        }
    }

    [Fact]
    public void Rows_a_small_window_has_no_room_for_come_back_when_it_grows_and_the_goals_sit_beside_their_captions_again()
    {
        var host = BootNamedLife(LongName);
        WellOn(host);
        host.ResizeWindow(640, 360);
        host.RunFrames(2);
        string[] roomless = ["HomeDate", "HomeLifeDay", "HomeSpeed", "HomeDayKind", "HomeRecentCard"];
        Assert.All(roomless, name => Assert.False(host.IsShown(name), $"{name} is shown without room."));
        // A long goal took a second line under its caption.
        Assert.True(host.Find<Text>("HomeNextHome").Rect.Height > host.Find<Text>("HomeRetire").Rect.Height);

        host.ResizeWindow(1280, 720);
        host.RunFrames(2);

        Assert.All(roomless, name => Assert.True(host.IsShown(name), $"{name} stays hidden on the design's page."));
        Assert.Equal(
            GameHandler.current!.date.ToString("dddd, d MMMM yyyy", System.Globalization.CultureInfo.InvariantCulture),
            host.Find<Text>("HomeDate").Content);
        var view = host.Find<Node>("HomeView");
        Layout.AssertApart(Layout.Readable(view));
        foreach (var goal in new[] { "HomeNextJob", "HomeNextHome", "HomeNextCredit" })
        {
            Assert.Equal(host.Find<Text>(goal + "Caption").ScreenRect.Y, host.Find<Text>(goal).ScreenRect.Y);
            Layout.AssertInside([host.Find<Text>(goal)], host.Find<Node>(goal + "Button").ScreenRect);
        }
        Layout.AssertInside(Layout.Shown(host.Find<Node>("HomeNextCard")).Skip(1), host.Find<Node>("HomeNextCard").ScreenRect);
    }

    [Theory]
    [InlineData(640, 360)]
    [InlineData(800, 450)]
    [InlineData(1280, 720)]
    public void The_newest_toast_reads_a_long_line_and_the_older_one_a_short_one(int width, int height)
    {
        var host = BootNamedLife(LongName);
        host.ResizeWindow(width, height);
        EventFeed.Say("Bought a gimbal.");
        EventFeed.Say("Not enough money for the Cinema Camera Pro Max: it costs $250,000, you need $249,500 more.");
        host.RunFrames(2);

        var fit = SmallWindow.Fit(width, height);
        foreach (var name in new[] { "Toast0", "Toast1" })
        {
            var toast = host.Find<Text>(name);
            // A toast's words are drawn inside its card, 16 units in from either side.
            var words = new Text(name, toast.Rect with { Width = toast.Rect.Width - 32 }, toast.Content) { FontSize = toast.FontSize };
            Assert.True(SmallWindow.DrawnPixels(words, fit) >= SmallWindow.LeastPixels, $"{name} \"{toast.Content}\" is drawn at {SmallWindow.DrawnPixels(words, fit)} px.");
        }
    }

    [Theory]
    [InlineData(640, 360, true)]
    [InlineData(800, 450, true)]
    [InlineData(1280, 720, false)]
    public void An_older_toast_too_long_for_its_line_is_cut_short_on_a_small_page_and_whole_on_the_design_page(int width, int height, bool cut)
    {
        const string Long = "You moved to X-Pensive Pentahedral Penthouse: rent $5,000,000 a month.";
        var host = BootNamedLife(LongName);
        host.ResizeWindow(width, height);
        EventFeed.Say(Long);
        EventFeed.Say("Bought a gimbal.");
        host.RunFrames(2);

        var older = host.Find<Text>("Toast1");
        var words = new Text("Toast1", older.Rect with { Width = older.Rect.Width - (2 * EventFeedView.TextInset) }, older.Content) { FontSize = older.FontSize };
        Assert.True(SmallWindow.DrawnPixels(words, SmallWindow.Fit(width, height)) >= SmallWindow.LeastPixels, $"\"{older.Content}\" is drawn too small.");
        Assert.Equal(cut, older.Content != Long);
        if (cut)
        {
            Assert.EndsWith("\u2026", older.Content);
            Assert.StartsWith(older.Content[..^1], Long);
        }
        // The list of recent events keeps the whole line.
        Assert.Contains(Long, EventFeed.Instance!.Recent);
    }

    /// <summary>Plays the life to what is checked, as a player would get there; returns its nodes and where they must stay once the window is small.</summary>
    private static (Node[] Nodes, Func<LayoutRect> Frame) BringUp(HeadlessHost host, string what)
    {
        switch (what)
        {
            case "home, its first day":
                host.RunFrames(2);
                return ([host.Find<Node>("HomeView")], () => ScreenLayout.Content);
            case "home, a new life":
                host.AdvanceDays(45);
                EventFeed.Say("Not enough money for the Cinema Camera Pro Max: it costs $250,000, you need $249,500 more.");
                EventFeed.Say("Bought a gimbal.");
                host.RunFrames(2);
                return ([host.Find<Node>("HomeView")], () => ScreenLayout.Content);
            case "home, a life well on":
                WellOn(host);
                return ([host.Find<Node>("HomeView")], () => ScreenLayout.Content);
            case "bar":
                host.AdvanceDays(3);
                return ([host.Find<Node>("TopBar")], () => new LayoutRect(0, 0, ScreenLayout.Width, ScreenLayout.TopBarHeight));
            case "bar, paused and fast":
                WellOn(host);
                host.Click("FastForward");
                host.Click("SpeedButton");
                host.Click("PauseButton");
                host.RunFrames(2);
                Assert.Equal(InGameBar.PauseLabel(true), host.Find<Button>("PauseButton").Label);
                return ([host.Find<Node>("TopBar")], () => new LayoutRect(0, 0, ScreenLayout.Width, ScreenLayout.TopBarHeight));
            case "stall card":
                host.AdvanceDays(StallWatch.StallDays);
                return ([host.Find<Node>("StallHint")], () => ScreenLayout.Content);
            case "keys":
                Assert.True(KeyCommands.ToggleHelp());
                host.RunFrames(2);
                return ([host.Find<Node>(KeyCommands.HelpOverlayName)], () => ScreenLayout.Full);
            case "review":
                GameEvents.RaiseReviewed(new VideoReview
                {
                    Number = 12,
                    Score = 4.4,
                    Weakest = "length",
                    Outlook = 0.7,
                    Why = "out after the day's views",
                    Advice = "Length is 120 min: make it 180 min or more before content quality.",
                });
                host.RunFrames(2);
                return ([host.Find<Node>("EventFeed")], () => ScreenLayout.Foot);
            case "headline":
                GameEvents.RaiseHeadline("100,000 subscribers!", "Your channel passed a hundred thousand subscribers.");
                host.RunFrames(2);
                return ([host.Find<Node>("HeadlineCard")], () => ScreenLayout.Content);
            case "foot lane":
                EventFeed.Say("A very long line of news that goes on and on to see that it keeps to its own part of the lane.");
                EventFeed.Say("Another line.");
                Offer(host, "Gain 100 Relationship Strength");
                return ([host.Find<Node>("AdBanner"), host.Find<Node>("EventFeed")], () => ScreenLayout.Foot);
            case "folded offer":
                Offer(host, "Your next video will go VIRAL!");
                host.Advance(AdBannerHandler.FoldSeconds + 1);
                return ([host.Find<Node>("AdBannerFolded")], () => ScreenLayout.Foot);
            default:
                throw new ArgumentOutOfRangeException(nameof(what), what, null);
        }
    }

    /// <summary>
    /// A life some years on, each line at its longest: the dearest job and home, a partner, a fortune, a big channel
    /// whose editing has fallen behind, and the subscribers nearer their next credit than the money.
    /// </summary>
    private static void WellOn(HeadlessHost host)
    {
        var user = GameHandler.current!.user;
        user.WorkExperience = 1e6;
        user.UpdateLifestyle(JobCatalogue.Create()[8]);
        user.MoveResidence(HousingCatalogue.Create()[9]);
        user.inRelationship = true;
        user.myRelationship = new Relationship();
        host.AdvanceDays(40);
        user.money = 123_456_789;
        var channel = GameHandler.current.RiRizi;
        channel.Subscribers = 12_345_678;
        // Auto-create holding the next video back behind a queue for editing says so at length.
        GameHandler.Instance!.RiRiziAutoCreate = true;
        channel.NewVideo = null;
        channel.Editing[^1] = new RiRiziVideos(1, 1, 1, 60, 1);
        host.RunFrames(2);
        Assert.Equal("Waits for editing to catch up", host.Find<Text>("HomeFilming").Content);
    }

    private static void Offer(HeadlessHost host, string message)
    {
        var driver = GameHandler.Instance!;
        driver.AdBanner!.SetActive(true);
        driver.AdBannerMessage!.Content = message;
        host.RunFrames(2);
    }
}
