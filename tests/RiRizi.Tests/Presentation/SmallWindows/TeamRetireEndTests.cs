using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Tests.Flow;
using RiRiziTycoon.Ui;
using RiRiziTycoon.Ui.Screens;

namespace RiRiziTycoon.Tests.Presentation;

/// <summary>
/// The team and gear screen, the retirement screen, their questions and the end of a life in a 640 × 360 window: every
/// text drawn readably, in-game screens between the bar and the foot lane, popups and the end screen on the page, and
/// nothing over anything else, the longest names and the hired team included.
/// </summary>
public class TeamRetireEndTests : FlowFolder
{
    private const string LongName = "Bartholomew Featherstone";

    /// <summary>The most expensive camera operator and two editors with the longest name and the highest cost, hired.</summary>
    private static readonly string[] HireTheTeam =
        ["TeamTab", "CameraMenTab", "HireCameraMan6", "HireYes", "EditorsTab", "HireEditor9", "HireYes", "HireEditor10", "HireYes"];

    /// <summary>The clicks that open each screen; the window shrinks before them, or after them on the live screen.</summary>
    public static TheoryData<string, string[], bool> Screens => new()
    {
        { "TeamScreen", [.. HireTheTeam, "CameraMenTab"], false },
        { "TeamScreen", HireTheTeam, false },
        { "TeamScreen", HireTheTeam, true },
        { "TeamScreen", ["TeamTab", "CameraMenTab"], false },
        { "TeamScreen", ["TeamTab", "EditorsTab"], true },
        { "TeamScreen", ["TeamTab", "CamerasTab"], false },
        { "TeamScreen", ["TeamTab", "CamerasTab"], true },
        { "TeamScreen", ["TeamTab", "ComputersTab"], false },
        { "TeamScreen", ["TeamTab", "GimbalsTab"], true },
        { "RetirementScreen", ["RetireTab"], false },
        { "RetirementScreen", ["RetireTab"], true },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void An_in_game_screen_is_readable_and_apart_between_the_bar_and_the_foot_lane(string screen, string[] clicks, bool shrinkAfter)
    {
        var host = BootNamedLife(LongName);
        Open(host, clicks, shrinkAfter);
        var root = host.Find<Node>(screen);

        SmallWindow.AssertLaidOut(root);
        Layout.AssertInside(Layout.Readable(root), ScreenLayout.Content);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_retirement_screen_explains_the_score_after_two_years_readably(bool shrinkAfter)
    {
        var host = BootNamedLife(LongName);
        GameHandler.current!.user.money = 123_456_789;
        host.LiveDays(GameHandler.DaysBeforeRetirement + 1);
        Open(host, ["RetireTab"], shrinkAfter);
        var root = host.Find<Node>("RetirementScreen");

        Assert.False(host.IsShown("RetirementDisable"));
        SmallWindow.AssertLaidOut(root);
        Layout.AssertInside(Layout.Readable(root), ScreenLayout.Content);
    }

    /// <summary>Each question as a player opens it; the screen behind it is covered, so the popup alone is checked.</summary>
    public static TheoryData<string, string[]> Questions => new()
    {
        { "HireConfirmation", ["TeamTab", "EditorsTab", "HireEditor9"] },
        { "FireConfirmation", ["TeamTab", "EditorsTab", "HireEditor9", "HireYes", "FireEditor1"] },
        { "RetireConfirmation", ["RetireTab", "RetireButton"] },
    };

    [Theory]
    [MemberData(nameof(Questions))]
    public void A_question_is_readable_and_apart_on_the_page(string popup, string[] clicks)
    {
        var host = BootNamedLife(LongName);
        if (popup == "RetireConfirmation")
        {
            host.LiveDays(GameHandler.DaysBeforeRetirement + 1);
        }
        Open(host, clicks, shrinkAfter: false);

        Assert.True(host.IsShown(popup), $"{popup} did not open.");
        SmallWindow.AssertLaidOut(host.Find<Node>(popup));
    }

    /// <summary>A retired and a dead life's end, its picture saved or not, shrunk before it shows or while it shows.</summary>
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(false, true, true)]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    public void The_end_of_a_life_is_readable_and_apart_on_the_page(bool died, bool shrinkAfter, bool savePicture)
    {
        var host = BootNamedLife(LongName);
        if (!shrinkAfter)
        {
            host.ResizeWindow(640, 360);
        }
        host.LiveDays(GameHandler.DaysBeforeRetirement + 1);
        if (died)
        {
            GameHandler.current!.user.dead = true;
            while (!host.IsShown("DeathPopup"))
            {
                host.AdvanceDays(1);
            }
            host.Click("DeathPopupRetire");
        }
        else
        {
            host.Click("RetireTab");
            host.Click("RetireButton");
            host.Click("RetireYes");
        }
        host.RunFrames(31);
        if (savePicture)
        {
            host.Click("EndSavePicture");
        }
        if (shrinkAfter)
        {
            host.ResizeWindow(640, 360);
            host.RunFrames(2);
        }
        var end = host.Find<Node>(ScreenNames.EndScreen);

        Assert.True(host.IsShown(died ? "EndDeathHeading" : "EndRetirementHeading"));
        SmallWindow.AssertLaidOut(end);
    }

    /// <summary>
    /// The lists' columns and rows follow the page there and back: a window grown again shows the design's layout,
    /// and the side column takes the team back beside every list.
    /// </summary>
    [Theory]
    [InlineData("CamerasTab", "CamerasPage")]
    [InlineData("EditorsTab", "EditorsPage")]
    public void The_team_screen_shrunk_and_grown_again_is_laid_out_as_it_was(string tab, string page)
    {
        var host = BootNamedLife(LongName);
        host.Click("TeamTab");
        host.Click(tab);
        host.RunFrames(2);
        var designed = Places(host.Find<Node>(page)).Append(host.Find<Node>("YourTeam").ScreenRect).ToList();

        host.ResizeWindow(640, 360);
        host.RunFrames(2);
        var shrunk = Places(host.Find<Node>(page)).ToList();
        host.ResizeWindow(1280, 720);
        host.RunFrames(2);

        Assert.NotEqual(designed.Take(shrunk.Count), shrunk);
        Assert.Equal(designed, Places(host.Find<Node>(page)).Append(host.Find<Node>("YourTeam").ScreenRect).ToList());
    }

    private static IEnumerable<LayoutRect> Places(Node list) => Layout.Shown(list).Skip(1).Select(n => n.ScreenRect);

    private static void Open(HeadlessHost host, string[] clicks, bool shrinkAfter)
    {
        if (!shrinkAfter)
        {
            host.ResizeWindow(640, 360);
        }
        foreach (var click in clicks)
        {
            host.Click(click);
            host.RunFrames(31);
        }
        if (shrinkAfter)
        {
            host.ResizeWindow(640, 360);
            host.RunFrames(2);
        }
    }
}
