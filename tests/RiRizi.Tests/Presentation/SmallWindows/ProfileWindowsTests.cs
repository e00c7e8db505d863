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

    [Theory]
    [MemberData(nameof(Windows))]
    public void A_profile_window_opened_in_the_smallest_window_is_readable_apart_and_inside_the_content(string window, string[] clicks)
    {
        var host = LongestLife();
        host.ResizeWindow(640, 360);
        Open(host, clicks);

        AssertInContent(host, window);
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

    /// <summary>A life with the longest name, job and home, a month in, its profile tab open.</summary>
    private HeadlessHost LongestLife()
    {
        var host = BootNamedLife(LongName);
        var user = GameHandler.current!.user;
        user.WorkExperience = 1e6;
        user.UpdateLifestyle(JobCatalogue.Create()[8]);
        user.MoveResidence(HousingCatalogue.Create()[9]);
        host.AdvanceDays(40);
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

    private static void AssertInContent(HeadlessHost host, string window)
    {
        var profile = host.Find<Node>("ProfileScreen");
        SmallWindow.AssertLaidOut(profile);
        Layout.AssertInside(Layout.Shown(profile).Where(n => n != profile), ScreenLayout.Content);
        Assert.True(host.IsShown(window), $"{window} is not shown.");
    }
}
