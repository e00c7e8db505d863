using RiRiziTycoon.Channel;
using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Life;
using RiRiziTycoon.Tests.Flow;
using RiRiziTycoon.Ui;
using RiRiziTycoon.Ui.Screens;

namespace RiRiziTycoon.Tests.Presentation;

/// <summary>
/// In the smallest window the home view and the frame around every screen (the bar, the foot lane's toasts and offer,
/// the channel's news, the stall card, the list of keys) are laid out for the room there is: every text readable,
/// inside its place and apart, whether the window was small from the start or shrank with them on screen.
/// </summary>
public class HomeAndFrameTests : FlowFolder
{
    private const string LongName = "Bartholomew Featherstone";

    /// <summary>What is checked, how it is brought on screen, and whether the window shrinks before that or after.</summary>
    public static TheoryData<string, bool> Shown => new()
    {
        { "home, a new life", true },
        { "home, a new life", false },
        { "home, a life well on", true },
        { "home, a life well on", false },
        { "bar", true },
        { "bar, paused and fast", false },
        { "stall card", true },
        { "stall card", false },
        { "keys", false },
        { "review", true },
        { "headline", false },
        { "foot lane", true },
        { "folded offer", false },
    };

    [Theory]
    [MemberData(nameof(Shown))]
    public void It_is_readable_in_its_place_and_apart_in_the_smallest_window(string what, bool shrinkFirst)
    {
        var host = BootNamedLife(LongName);
        if (shrinkFirst)
        {
            host.ResizeWindow(640, 360);
        }
        var (nodes, frame) = BringUp(host, what);
        if (!shrinkFirst)
        {
            host.ResizeWindow(640, 360);
        }
        host.RunFrames(2);

        foreach (var node in nodes)
        {
            Assert.True(node.ActiveInHierarchy, $"{node.Name} is not shown.");
            SmallWindow.AssertLaidOut(node);
            Layout.AssertInside(Layout.Readable(node), frame());
        }
        Layout.AssertApart(nodes.SelectMany(Layout.Readable).Distinct().ToList());
        foreach (var card in nodes.Where(n => n.Name == "HomeView").SelectMany(v => v.Children).Where(c => c.ActiveSelf))
        {
            Layout.AssertInside(Layout.Shown(card).Where(n => n != card), card.ScreenRect);
        }
    }

    /// <summary>Plays the life to what is checked, as a player would get there; returns its nodes and where they must stay once the window is small.</summary>
    private static (Node[] Nodes, Func<LayoutRect> Frame) BringUp(HeadlessHost host, string what)
    {
        switch (what)
        {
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
                GameEvents.RaiseReviewed(new VideoReview { Number = 12, Score = 4.4, Strongest = "content", Weakest = "editing" });
                host.RunFrames(2);
                return ([host.Find<Node>("ReviewCard")], () => ScreenLayout.Content);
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
        GameHandler.current.RiRizi.Subscribers = 12_345_678;
        host.RunFrames(2);
    }

    private static void Offer(HeadlessHost host, string message)
    {
        var driver = GameHandler.Instance!;
        driver.AdBanner!.SetActive(true);
        driver.AdBannerMessage!.Content = message;
        host.RunFrames(2);
    }
}
