using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Life;
using RiRiziTycoon.Tests.Flow;
using RiRiziTycoon.Ui.Screens;

namespace RiRiziTycoon.Tests.Presentation;

/// <summary>
/// The profile and its windows in the smallest window: every text readable, everything on the page and apart, the
/// windows inside the content area, with the longest job, home and name and a partner so each line holds its most.
/// </summary>
public class ProfileWindowsTests : FlowFolder
{
    private const string LongName = "Bartholomew Featherstone";

    /// <summary>The clicks that open each window from the profile tab; the last name is the node checked.</summary>
    public static TheoryData<string, string[]> Windows => new()
    {
        { "ProfileScreen", [] },
        { "DayJobWindow", ["DayJobButton"] },
        { "LifestyleWindow", ["LifestyleButton"] },
        { "HealthWindow", ["HealthButton"] },
        { "LivingWindow", ["LivingButton"] },
        { "RelationshipWindow", ["RelationshipButton"] },
        // With a partner the relationship sliders and the dates come out from under their covers; a window taking the
        // whole of a small page is closed to reach the card's buttons again.
        { "LifestyleWindow", ["RelationshipButton", "FindRelationship", "DateThisPersonYes", "RelationshipClose", "LifestyleButton"] },
        { "RelationshipWindow", ["RelationshipButton", "FindRelationship", "DateThisPersonYes"] },
    };

    /// <summary>Each window in the smallest window and in one between it and the design's, whose page is between too.</summary>
    public static TheoryData<string, string[], int, int> WindowsInSmallWindows()
    {
        var data = new TheoryData<string, string[], int, int>();
        foreach (var (width, height) in new[] { (640, 360), (720, 405) })
        {
            foreach (var row in Windows)
            {
                data.Add((string)row[0], (string[])row[1], width, height);
            }
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(WindowsInSmallWindows))]
    public void A_profile_window_opened_in_a_small_window_is_readable_apart_and_inside_the_content(string window, string[] clicks, int width, int height)
    {
        var host = LongestLife();
        host.ResizeWindow(width, height);
        Open(host, clicks);

        AssertInContent(host, window, width, height);
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void A_profile_window_already_open_is_laid_out_again_when_the_window_shrinks(string window, string[] clicks)
    {
        var host = LongestLife();
        Open(host, clicks);
        host.ResizeWindow(640, 360);
        host.RunFrames(31);

        AssertInContent(host, window);
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void A_profile_window_opened_small_goes_back_beside_the_card_when_the_window_grows(string window, string[] clicks)
    {
        var host = LongestLife();
        host.ResizeWindow(640, 360);
        Open(host, clicks);
        host.ResizeWindow(1280, 720);
        host.RunFrames(31);

        var profile = host.Find<Node>("ProfileScreen");
        var shown = Layout.Readable(profile);
        Layout.AssertApart(shown);
        Layout.AssertInside(shown, ScreenLayout.Content);
        AssertInsideTheirCards(profile);
        Assert.True(host.IsShown("ProfileCard"), "The card stays hidden beside a window on the design's page.");
        Assert.True(host.IsShown(window), $"{window} is not shown.");
    }

    [Theory]
    [InlineData("DayJobButton", "DayJobClose")]
    [InlineData("LifestyleButton", "LifestyleClose")]
    [InlineData("HealthButton", "HealthClose")]
    [InlineData("LivingButton", "LivingClose")]
    [InlineData("RelationshipButton", "RelationshipClose")]
    public void Closing_a_window_that_covered_the_card_on_a_small_page_brings_the_card_and_the_feeds_back(string open, string close)
    {
        var host = LongestLife();
        host.ResizeWindow(640, 360);
        Open(host, [open]);
        Assert.False(host.IsShown("ProfileCard"));
        Assert.False(host.IsShown("RecentEvents"));

        Open(host, [close]);

        Assert.True(host.IsShown("ProfileCard"));
        Assert.True(host.IsShown("RecentEvents"));
        Assert.True(host.IsShown("ProfileStory"));
        SmallWindow.AssertLaidOut(host.Find<Node>("ProfileScreen"));
    }

    /// <summary>The questions the windows ask, each opened the way a player opens it.</summary>
    public static TheoryData<string, string[]> Questions => new()
    {
        { "DayJobWindow_ConfirmationPopup", ["DayJobButton", "Job8"] },
        { "Living_ConfirmationPopup", ["LivingButton", "Residence9"] },
        { "DateThisPersonPopup", ["RelationshipButton", "FindRelationship"] },
        { "VacationPopup", ["RelationshipButton", "FindRelationship", "DateThisPersonYes", "VacationGetaway"] },
        { "BreakupPopup", ["RelationshipButton", "FindRelationship", "DateThisPersonYes", "Breakup"] },
    };

    [Theory]
    [MemberData(nameof(Questions))]
    public void A_question_of_the_profile_windows_is_readable_and_on_the_page_in_the_smallest_window(string popup, string[] clicks)
    {
        var host = LongestLife();
        host.ResizeWindow(640, 360);
        Open(host, clicks);

        Assert.True(host.IsShown(popup), $"{popup} did not open.");
        SmallWindow.AssertLaidOut(host.Find<Node>(popup));
    }

    /// <summary>
    /// A life with the longest name, job and home, a month in, its profile tab open; a move a day on the way there
    /// gives its story more lines than a small page's card holds.
    /// </summary>
    private HeadlessHost LongestLife()
    {
        var host = BootNamedLife(LongName);
        var user = GameHandler.current!.user;
        user.WorkExperience = 1e6;
        user.UpdateLifestyle(JobCatalogue.Create()[8]);
        var homes = HousingCatalogue.Create();
        foreach (var home in homes.Take(9).Append(homes[9]))
        {
            user.MoveResidence(home);
            host.AdvanceDays(1);
        }
        host.AdvanceDays(30);
        host.Click("ProfileTab");
        host.RunFrames(31);
        return host;
    }

    private static void Open(HeadlessHost host, string[] clicks)
    {
        foreach (var click in clicks)
        {
            host.Click(click);
            host.RunFrames(31);
        }
    }

    private static void AssertInContent(HeadlessHost host, string window, int width = 640, int height = 360)
    {
        var profile = host.Find<Node>("ProfileScreen");
        SmallWindow.AssertLaidOut(profile, width, height);
        Layout.AssertInside(Layout.Shown(profile).Where(n => n != profile), ScreenLayout.Content);
        AssertInsideTheirCards(profile);
        Assert.True(host.IsShown(window), $"{window} is not shown.");
    }

    /// <summary>Every text and control lies within each card it is drawn on, so none runs past a card's edge onto the next.</summary>
    private static void AssertInsideTheirCards(Node root)
    {
        foreach (var node in Layout.Readable(root))
        {
            for (var card = node.Parent; card is not null && card != root; card = card.Parent)
            {
                if (card.Style == Styles.Panel)
                {
                    Layout.AssertInside([node], card.ScreenRect);
                }
            }
        }
    }
}
