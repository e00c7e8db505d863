using RiRiziTycoon.Progression;
using RiRiziTycoon.Tests.Flow;
using RiRiziTycoon.Tests.Progression;

namespace RiRiziTycoon.Tests.Presentation;

/// <summary>
/// A newcomer's walk through the menus and every screen and window of a life, in windows from the smallest to the
/// design's: whichever page the window gets, the design's or a smaller one, every text shown on the way reads at about
/// 10 pixels or more.
/// </summary>
public class WindowSizesWalkTests : FlowFolder
{
    /// <summary>The clicks of the walk, each looked at once it is made.</summary>
    private static readonly string[] InLife =
    [
        "ChannelTab", "ChannelEditTab", "ChannelManageTab",
        "TeamTab", "EditorsTab", "CamerasTab", "ComputersTab", "GimbalsTab",
        "ProfileTab", "DayJobButton", "DayJobClose", "LifestyleButton", "LifestyleClose", "HealthButton", "HealthClose",
        "LivingButton", "LivingClose", "RelationshipButton", "RelationshipClose",
        "RetireTab",
    ];

    [Theory]
    // The smallest window and the smallest page; three between; the smallest that keeps the design's page, drawn at
    // 0.85; and one just above it.
    [InlineData(640, 360)]
    [InlineData(800, 450)]
    [InlineData(1000, 563)]
    [InlineData(1024, 576)]
    [InlineData(1088, 612)]
    [InlineData(1100, 619)]
    public void Every_text_of_the_walk_reads_at_about_ten_pixels(int width, int height)
    {
        var host = Boot();
        host.RunFrames(2);
        host.ResizeWindow(width, height);
        var small = new SortedSet<string>();
        void Look()
        {
            host.RunFrames(2);
            small.UnionWith(SmallWindow.TooSmall(host.Scene, width, height));
        }

        Look();
        // Lives with a family line, so the statistics lead on to the family tree.
        foreach (var life in FamilyTreeTests.Records)
        {
            PastLives.Add(life);
        }
        host.Click("StatisticsButton");
        Look();
        host.Click("FamilyTreeButton");
        Look();
        host.Click("FamilyTreeLine1");
        Look();
        host.Click("FamilyTreeBack");
        host.Click("StatisticsBack");
        host.Click("NewLife");
        Look();
        host.Type("CharacterName", "Bartholomew Featherstone");
        host.Click("StartLife");
        Look();
        host.Click("HintCardClose");
        Look();
        host.AdvanceDays(40);
        Look();
        foreach (var click in InLife)
        {
            host.Click(click);
            Look();
        }

        Assert.True(small.Count == 0, $"Drawn too small at {width} × {height}:\n" + string.Join("\n", small));
    }
}
