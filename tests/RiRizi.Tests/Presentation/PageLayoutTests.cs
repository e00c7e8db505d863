using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Services;
using RiRiziTycoon.Tests.Flow;
using RiRiziTycoon.Ui.Screens;

namespace RiRiziTycoon.Tests.Presentation;

/// <summary>
/// The page follows the window, and the live screens are laid out again for it: all of them, with nothing of the game
/// changed, and back exactly where they were when the window is large again.
/// </summary>
public class PageLayoutTests : FlowFolder
{
    /// <summary>Clicks into a life that open screens whose nodes are moved at run time, the last one left open.</summary>
    public static TheoryData<string[]> States => new()
    {
        { [] },
        { ["NewLife"] },
        { ["NewLife", "StartLife", "HintCardClose"] },
        { ["NewLife", "StartLife", "HintCardClose", "ChannelTab", "ChannelManageTab"] },
        { ["NewLife", "StartLife", "HintCardClose", "TeamTab", "EditorsTab"] },
        { ["NewLife", "StartLife", "HintCardClose", "ProfileTab", "LivingButton"] },
        { ["NewLife", "StartLife", "HintCardClose", "RetireTab"] },
        { ["StatisticsButton"] },
        { ["SettingsButton"] },
    };

    [Theory]
    [MemberData(nameof(States))]
    public void A_small_window_and_back_leaves_every_node_where_it_was(string[] clicks)
    {
        var host = BootThrough(clicks);
        var before = Places(host.Scene);

        host.ResizeWindow(640, 360);
        Assert.Equal((1024f, 576f), (ScreenLayout.Width, ScreenLayout.Height));
        Assert.Equal(ScreenLayout.Full, host.Scene.Rect);
        host.RunFrames(2);
        host.ResizeWindow(1920, 1080);
        host.RunFrames(2);

        var after = Places(host.Scene);
        var moved = before.Where(p => after.TryGetValue(p.Key, out var now) && now != p.Value)
            .Select(p => $"{p.Key}: {p.Value} -> {after[p.Key]}").ToList();
        Assert.True(moved.Count == 0, "Moved after a small window and back:\n" + string.Join("\n", moved));
    }

    /// <summary>The busiest screens, each in windows whose pages lie between the smallest and the design's.</summary>
    public static TheoryData<string[], string, int, int> BetweenPages()
    {
        var data = new TheoryData<string[], string, int, int>();
        foreach (var row in ScalingTests.Screens)
        {
            var (clicks, screen) = ((string[])row[0], (string)row[1]);
            // A 1120 and a 1184 page, each drawn at about 0.86.
            data.Add(clicks, screen, 960, 540);
            data.Add(clicks, screen, 1024, 576);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(BetweenPages))]
    public void A_screen_is_readable_on_the_page_and_apart_on_every_page_between_the_smallest_and_the_design(string[] clicks, string screen, int width, int height)
    {
        var host = BootThrough(clicks);

        host.ResizeWindow(width, height);

        Assert.InRange(ScreenLayout.Width, ScreenLayout.SmallestWidth + 1, ScreenLayout.DesignWidth - 1);
        SmallWindow.AssertLaidOut(host.Find<Node>(screen), width, height);
    }

    [Fact]
    public void Laying_the_screens_out_again_changes_nothing_of_the_game_and_writes_nothing()
    {
        var host = BootThrough(["NewLife", "StartLife", "HintCardClose"]);
        host.AdvanceDays(3);
        var settings = GameSettings.Current;
        var changed = new List<string>();
        settings.Changed += changed.Add;
        var date = GameHandler.current!.date;
        var money = GameHandler.current!.user.money;
        var files = Folder.Names().ToDictionary(n => n, n => File.GetLastWriteTimeUtc(Folder.File(n)));

        host.ResizeWindow(640, 360);
        host.ResizeWindow(900, 506);

        Assert.Equal(1056, ScreenLayout.Width);
        Assert.Same(settings, GameSettings.Current);
        Assert.Empty(changed);
        Assert.Equal(date, GameHandler.current!.date);
        Assert.Equal(money, GameHandler.current.user.money);
        Assert.Equal(files, Folder.Names().ToDictionary(n => n, n => File.GetLastWriteTimeUtc(Folder.File(n))));
        // The life goes on, and its screens answer, on the page laid out anew.
        host.AdvanceDays(2);
        host.Click("ChannelTab");
        Assert.True(host.IsShown("ChannelScreen"));
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void A_step_of_the_UI_scale_lays_the_screens_out_for_a_smaller_page_in_the_same_window()
    {
        var host = BootThrough([]);
        host.ResizeWindow(1280, 720);
        Assert.Equal(1280, ScreenLayout.Width);

        GameSettings.Current.UiScale = "125%";
        host.ResizeWindow(1280, 720);

        Assert.Equal((1024f, 576f), (ScreenLayout.Width, ScreenLayout.Height));
        Assert.Equal(ScreenLayout.Full, host.Scene.Rect);
    }

    /// <summary>
    /// Every shown node's place on the page, by its path of names and, among same-named siblings, its order. A hidden
    /// screen may place its rows when it opens, so only what the player sees is compared.
    /// </summary>
    private static Dictionary<string, LayoutRect> Places(Node root)
    {
        var places = new Dictionary<string, LayoutRect>();
        Walk(root, root.Name);
        return places;

        void Walk(Node node, string path)
        {
            places[path] = node.ScreenRect;
            var seen = new Dictionary<string, int>();
            foreach (var child in node.Children.Where(c => c.ActiveSelf))
            {
                seen[child.Name] = seen.GetValueOrDefault(child.Name) + 1;
                Walk(child, $"{path}/{child.Name}#{seen[child.Name]}");
            }
        }
    }
}
