using RiRiziTycoon.Engine;
using RiRiziTycoon.Life.Family;
using RiRiziTycoon.Persistence;
using RiRiziTycoon.Progression;
using RiRiziTycoon.Services;
using RiRiziTycoon.Tests.Flow;
using RiRiziTycoon.Ui;
using RiRiziTycoon.Ui.Screens;

namespace RiRiziTycoon.Tests.Presentation;

/// <summary>
/// The screens between lives and the panels over them, laid out for a 640 × 360 window: every text readable, on the
/// page and apart, whether the window was small before the screen opened or became small while it was open.
/// </summary>
public class BetweenLivesTests : FlowFolder
{
    private const string LongName = "Bartholomew Featherstone";

    private string CloudFolder => Folder.File("cloud");

    /// <summary>Each screen with what it says after its busiest action; the first name is the node checked.</summary>
    public static TheoryData<string, string[]> Screens => new()
    {
        { ScreenNames.MainMenu, [] },
        // Lowering luck is uncovered, the points line changes, and a name of spaces is refused on the screen.
        { ScreenNames.CharacterCreation, ["NewLife", "LuckIncrease", "type:   ", "StartLife"] },
        // A refused purchase says why on the screen itself.
        { ScreenNames.Upgrades, ["UpgradesButton", "StartingAgePremium", "BuyUpgrade"] },
        { ScreenNames.Statistics, ["StatisticsButton"] },
        { ScreenNames.FamilyTree, ["StatisticsButton", "FamilyTreeButton"] },
        { ScreenNames.Achievements, ["AchievementsButton"] },
        // A folder that is no full path is refused with the longest of the settings' lines.
        { SettingsPanel.Name, ["SettingsButton", "folder:Sync", "ApplyCloudFolder"] },
        { "CloudPanel", ["CloudButton", "StoreInCloud"] },
        { "CloudLoaded", ["CloudButton", "StoreInCloud", "settle", "LoadFromCloud"] },
    };

    /// <summary>Each screen in the smallest window and in one between it and the design's page.</summary>
    public static TheoryData<string, string[], int, int> ScreensInSmallWindows()
    {
        var data = new TheoryData<string, string[], int, int>();
        foreach (var (width, height) in new[] { (640, 360), (720, 405) })
        {
            foreach (var row in Screens)
            {
                data.Add((string)row[0], (string[])row[1], width, height);
            }
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(ScreensInSmallWindows))]
    public void A_screen_opened_in_a_small_window_is_readable_on_the_page_and_apart(string screen, string[] clicks, int width, int height)
    {
        var host = BootWithRecords();
        host.ResizeWindow(width, height);
        Open(host, clicks);

        SmallWindow.AssertLaidOut(host.Find<Node>(screen), width, height);
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_screen_open_when_the_window_shrinks_is_laid_out_again_for_it(string screen, string[] clicks)
    {
        var host = BootWithRecords();
        Open(host, clicks);
        host.ResizeWindow(640, 360);
        host.RunFrames(2);

        SmallWindow.AssertLaidOut(host.Find<Node>(screen));
    }

    [Fact]
    public void A_small_window_turns_the_achievements_in_pages_that_show_each_once_and_a_wide_one_shows_them_all()
    {
        var host = Boot();
        host.Click("AchievementsButton");
        host.ResizeWindow(640, 360);
        host.RunFrames(2);
        var screen = host.Find<Node>(ScreenNames.Achievements);
        var seen = new List<string>();
        while (true)
        {
            SmallWindow.AssertLaidOut(screen);
            seen.AddRange(Cards(screen));
            if (!host.Find<Button>("AchievementsNext").Interactable)
            {
                break;
            }
            host.Click("AchievementsNext");
            host.RunFrames(2);
        }

        Assert.Equal(AchievementCatalogue.All.Select(a => "Achievement-" + a.Id), seen);
        Assert.Equal($"Page {seen.Count / Cards(screen).Count} of {seen.Count / Cards(screen).Count}", host.Find<Text>("AchievementsPage").Content);
        host.ResizeWindow(1280, 720);
        host.RunFrames(2);
        Assert.Equal(seen, Cards(screen));
        Assert.False(host.IsShown("AchievementsNext"));
        Assert.False(host.IsShown("AchievementsPage"));
    }

    private static List<string> Cards(Node screen) =>
        [.. Layout.Shown(screen).Where(n => n.Parent?.Name == "AchievementsGrid").Select(n => n.Name)];

    /// <summary>Clicks on the text-size button from Auto, and the page a 1280 × 720 window then shows.</summary>
    public static TheoryData<int, string, float> TextSizes => new()
    {
        { 1, "100%", ScreenLayout.DesignWidth },
        { 2, "125%", ScreenLayout.SmallestWidth },
        { 3, "150%", ScreenLayout.SmallestWidth },
        { 4, "Auto", ScreenLayout.DesignWidth },
    };

    [Theory]
    [MemberData(nameof(TextSizes))]
    public void Choosing_a_text_size_lays_the_open_settings_out_again_at_the_next_frame(int clicks, string size, float pageWidth)
    {
        var host = Boot();
        host.ResizeWindow(1280, 720);
        host.Click("SettingsButton");
        var panel = host.Find<Node>(SettingsPanel.Name);
        var roomy = panel.Rect;
        for (var i = 0; i < clicks; i++)
        {
            host.Click("UiScaleButton");
        }
        // The window fits the page to itself every frame.
        host.ResizeWindow(1280, 720);
        host.RunFrames(1);

        Assert.Equal("Text size: " + size, host.Find<Button>("UiScaleButton").Label);
        Assert.Equal(pageWidth, ScreenLayout.Width);
        Assert.Equal(pageWidth == ScreenLayout.DesignWidth, panel.Rect == roomy);
        SmallWindow.AssertLaidOut(panel, 1280, 720);
    }

    /// <summary>The game with a cloud folder, long past lives and the largest figures a screen may have to show.</summary>
    private HeadlessHost BootWithRecords()
    {
        Directory.CreateDirectory(CloudFolder);
        DataFolder.Path = Folder.Path;
        new GameSettings { CloudFolder = CloudFolder }.Save();
        var host = Boot();
        for (var i = 0; i < StatisticsScreen.PastLifeRows + 1; i++)
        {
            // One long line of heirs, each with as many long-named children as a life has.
            PastLives.Add(new PastLife($"life-{i}", LongName, 0, 88, 107, i % 2 == 0, -1_234_567_890, 999_999_999_999, 88_888, 4000, new DateTime(2101, 12, 31))
            {
                Title = "The Persistent Romantic",
                Line = "life-0",
                Generation = i + 1,
                ParentLife = i == 0 ? "" : $"life-{i - 1}",
                Children = [.. Enumerable.Repeat(new PastLifeChild(LongName, true, 2022), Household.MostChildren)],
            });
        }
        foreach (var key in new[] { ProfileKeys.TotalMoneyEarned, ProfileKeys.MostMoneyEarned, ProfileKeys.TotalSubscribers, ProfileKeys.MostViewedVideo, ProfileKeys.NetWorthTotal })
        {
            EncryptPrefs.SaveDouble(key, -8.88e17);
        }
        EncryptPrefs.SaveInt(ProfileKeys.GamesPlayed, 1_999_999);
        Settle(host);
        host.Advance(1);
        return host;
    }

    private static void Settle(HeadlessHost host)
    {
        Assert.True(MyCloudSaving.Instance!.Store is FolderCloudStore store && store.Running.Wait(TimeSpan.FromSeconds(30)), "The cloud never answered.");
        host.RunFrames(1);
    }

    private static void Open(HeadlessHost host, string[] clicks)
    {
        foreach (var click in clicks)
        {
            if (click.StartsWith("type:", StringComparison.Ordinal))
            {
                host.Type("CharacterName", click["type:".Length..]);
            }
            else if (click == "settle")
            {
                Settle(host);
            }
            else if (click.StartsWith("folder:", StringComparison.Ordinal))
            {
                host.Type("CloudFolderField", click["folder:".Length..]);
            }
            else
            {
                host.Click(click);
            }
            host.RunFrames(2);
        }
    }
}
