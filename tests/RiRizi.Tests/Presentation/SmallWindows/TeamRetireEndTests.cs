using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Life;
using RiRiziTycoon.Story;
using RiRiziTycoon.Tests.Flow;
using RiRiziTycoon.Ui;
using RiRiziTycoon.Ui.Screens;

namespace RiRiziTycoon.Tests.Presentation;

/// <summary>
/// The team and gear screen, the retirement screen, their questions and the end of a life in small windows (640 × 360
/// shows the smallest page, 720 × 405 one between it and the design's): every text drawn readably, in-game screens
/// between the bar and the foot lane, popups and the end screen on the page, and nothing over anything else, with the
/// longest names, the hired team and a full timeline.
/// </summary>
public class TeamRetireEndTests : FlowFolder
{
    private const string LongName = "Bartholomew Featherstone";

    /// <summary>The most expensive camera operator and two editors with the longest name and the highest cost, hired.</summary>
    private static readonly string[] HireTheTeam =
        ["TeamTab", "CameraMenTab", "HireCameraMan6", "HireYes", "EditorsTab", "HireEditor9", "HireYes", "HireEditor10", "HireYes"];

    /// <summary>The clicks that open each screen, the window's size, and whether it shrinks after them, on the live screen.</summary>
    public static TheoryData<string, string[], int, int, bool> Screens => new()
    {
        { "TeamScreen", [.. HireTheTeam, "CameraMenTab"], 640, 360, false },
        { "TeamScreen", HireTheTeam, 640, 360, false },
        { "TeamScreen", HireTheTeam, 640, 360, true },
        { "TeamScreen", HireTheTeam, 720, 405, false },
        { "TeamScreen", ["TeamTab", "CameraMenTab"], 640, 360, false },
        { "TeamScreen", ["TeamTab", "EditorsTab"], 640, 360, true },
        { "TeamScreen", ["TeamTab", "CamerasTab"], 640, 360, false },
        { "TeamScreen", ["TeamTab", "CamerasTab"], 640, 360, true },
        { "TeamScreen", ["TeamTab", "CamerasTab"], 720, 405, true },
        { "TeamScreen", ["TeamTab", "ComputersTab"], 640, 360, false },
        // The dearest gear bought, so the gear card's lines are their longest, and a row's place held as it goes.
        { "TeamScreen", ["TeamTab", "CamerasTab", "BuyCamera18", "BuyCamera17", "ComputersTab", "BuyComputer13", "BuyComputer0"], 640, 360, false },
        { "TeamScreen", ["TeamTab", "ComputersTab"], 720, 405, false },
        { "TeamScreen", ["TeamTab", "GimbalsTab"], 640, 360, true },
        { "RetirementScreen", ["RetireTab"], 640, 360, false },
        { "RetirementScreen", ["RetireTab"], 640, 360, true },
        { "RetirementScreen", ["RetireTab"], 720, 405, false },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void An_in_game_screen_is_readable_and_apart_between_the_bar_and_the_foot_lane(string screen, string[] clicks, int width, int height, bool shrinkAfter)
    {
        var host = BootNamedLife(LongName);
        // Enough for any gear, and the longest money the score can show.
        GameHandler.current!.user.money = 1e13;
        Open(host, clicks, width, height, shrinkAfter);
        var root = host.Find<Node>(screen);

        SmallWindow.AssertLaidOut(root, width, height);
        Layout.AssertInside(Layout.Readable(root), ScreenLayout.Content);
    }

    [Theory]
    [InlineData(640, 360, false)]
    [InlineData(640, 360, true)]
    [InlineData(720, 405, false)]
    public void The_retirement_screen_explains_the_score_after_two_years_readably(int width, int height, bool shrinkAfter)
    {
        var host = BootNamedLife(LongName);
        GameHandler.current!.user.money = 123_456_789;
        host.LiveDays(GameHandler.DaysBeforeRetirement + 1);
        Open(host, ["RetireTab"], width, height, shrinkAfter);
        var root = host.Find<Node>("RetirementScreen");

        Assert.False(host.IsShown("RetirementDisable"));
        SmallWindow.AssertLaidOut(root, width, height);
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
        Open(host, clicks, 640, 360, shrinkAfter: false);

        Assert.True(host.IsShown(popup), $"{popup} did not open.");
        SmallWindow.AssertLaidOut(host.Find<Node>(popup));
    }

    /// <summary>
    /// A retired and a dead life's end with every row of its timeline told at length, its picture saved or not, the
    /// window small before the end shows or shrunk while it shows.
    /// </summary>
    [Theory]
    [InlineData(false, 640, 360, false, false)]
    [InlineData(false, 640, 360, true, true)]
    [InlineData(false, 720, 405, false, true)]
    [InlineData(true, 640, 360, false, true)]
    [InlineData(true, 640, 360, true, false)]
    public void The_end_of_a_life_is_readable_and_apart_on_the_page(bool died, int width, int height, bool shrinkAfter, bool savePicture)
    {
        var host = BootNamedLife(LongName);
        if (!shrinkAfter)
        {
            host.ResizeWindow(width, height);
        }
        host.LiveDays(GameHandler.DaysBeforeRetirement + 1);
        TellALongStory(GameHandler.current!);
        if (died)
        {
            GameHandler.current!.user.dead = true;
            // No day passes for the dead: the popup asks at the next frame.
            host.RunFrames(1);
            if (!shrinkAfter)
            {
                SmallWindow.AssertLaidOut(host.Find<Node>("DeathPopup"), width, height);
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
            host.ResizeWindow(width, height);
            host.RunFrames(2);
        }
        var end = host.Find<Node>(ScreenNames.EndScreen);

        Assert.True(host.IsShown(died ? "EndDeathHeading" : "EndRetirementHeading"));
        Assert.True(host.IsShown($"EndTimelineRow{EndScreen.TimelineRows - 1}"));
        SmallWindow.AssertLaidOut(end, width, height);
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

    /// <summary>More milestones than the timeline tells, each of the longest kind: a partner, a hire, gear, a job and a home.</summary>
    private static void TellALongStory(Game life)
    {
        var job = JobCatalogue.Create()[8].GetJobName();
        var home = HousingCatalogue.Create()[9].GetName();
        foreach (var (kind, name) in new[]
        {
            (MilestoneKind.Partner, LongName), (MilestoneKind.Proposal, LongName), (MilestoneKind.ProposalDeclined, LongName),
            (MilestoneKind.Married, LongName), (MilestoneKind.Divorced, LongName), (MilestoneKind.FirstHire, "Ya'Sharash Sergei-avich"),
            (MilestoneKind.FirstGear, "Stinky Laptop From The Dump"), (MilestoneKind.UnderABridge, ""), (MilestoneKind.Job, job),
            (MilestoneKind.Move, home), (MilestoneKind.FirstViral, ""), (MilestoneKind.FirstVideo, ""), (MilestoneKind.Job, job),
        })
        {
            LifeStory.Note(life, kind, name);
        }
    }

    private static IEnumerable<LayoutRect> Places(Node list) => Layout.Shown(list).Skip(1).Select(n => n.ScreenRect);

    private static void Open(HeadlessHost host, string[] clicks, int width, int height, bool shrinkAfter)
    {
        if (!shrinkAfter)
        {
            host.ResizeWindow(width, height);
        }
        foreach (var click in clicks)
        {
            host.Click(click);
            host.RunFrames(31);
        }
        if (shrinkAfter)
        {
            host.ResizeWindow(width, height);
            host.RunFrames(2);
        }
    }
}
