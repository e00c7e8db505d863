/*
 * Checks layout in two independent ways. One test clicks its way from the main menu to each listed
 * screen, gathers the readable nodes under it and asserts that they lie on the full page and do
 * not overlap. The other needs no running game: it asks Letterbox for the viewport of a window
 * size and checks its place, size and proportions.
 */
using RiRiziTycoon.Desktop.Rendering;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Tests.Flow;
using RiRiziTycoon.Ui.Screens;

namespace RiRiziTycoon.Tests.Presentation;

/// <summary>
/// The busiest screens keep every text and control on the logical screen and apart from each other, and the logical
/// screen fits whole in windows of every common size.
/// </summary>
public class ScalingTests : FlowFolder
{
    /// <summary>
    /// Each row holds the clicks in the order they are made, then the name of the node to check.
    /// The order matters, since each click needs the screen the one before it opened:
    /// LifestyleButton comes after ProfileTab. An empty list stays on the main menu.
    /// </summary>
    public static TheoryData<string[], string> Screens => new()
    {
        { ["NewLife", "StartLife", "HintCardClose", "ProfileTab", "LifestyleButton"], "LifestyleWindow" },
        { ["NewLife", "StartLife", "HintCardClose", "ProfileTab", "HealthButton"], "HealthWindow" },
        { ["NewLife", "StartLife", "HintCardClose", "ProfileTab", "DayJobButton"], "DayJobWindow" },
        { ["NewLife", "StartLife", "HintCardClose", "ProfileTab", "LivingButton"], "LivingWindow" },
        { ["NewLife", "StartLife", "HintCardClose", "ProfileTab", "RelationshipButton"], "RelationshipWindow" },
        { ["NewLife", "StartLife", "HintCardClose", "ProfileTab"], "ProfileScreen" },
        { ["NewLife", "StartLife", "HintCardClose", "ChannelTab"], "ChannelScreen" },
        { ["NewLife", "StartLife", "HintCardClose", "TeamTab"], "TeamScreen" },
        { ["NewLife", "StartLife", "HintCardClose", "RetireTab"], "RetirementScreen" },
        { ["NewLife", "StartLife", "HintCardClose"], "HomeView" },
        { ["NewLife", "StartLife"], "HintCard" },
        { ["NewLife"], "CharacterCreationScreen" },
        { ["UpgradesButton"], "UpgradesScreen" },
        { ["StatisticsButton"], "StatisticsScreen" },
        { [], "MainMenu" },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_text_and_control_of_a_busy_screen_is_on_the_screen_and_none_overlaps_another(string[] clicks, string screen)
    {
        var host = BootThrough(clicks);
        var shown = host.Find<Node>(screen);

        var readable = Layout.Readable(shown);
        // An empty list would pass both layout checks below without testing anything.
        Assert.NotEmpty(readable);
        Layout.AssertInside(readable, ScreenLayout.Full);
        Layout.AssertApart(readable);
    }

    [Theory]
    [InlineData(800, 600)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(640, 360)]
    [InlineData(1080, 1920)]
    public void The_logical_screen_fills_the_window_on_its_long_side_and_stays_whole_inside_it(int width, int height)
    {
        var box = Letterbox.For(width, height);
        var view = box.Viewport;

        Assert.True(view.X >= -0.01f && view.Y >= -0.01f, $"{view} starts outside the window.");
        Assert.True(view.X + view.Width <= width + 0.01f && view.Y + view.Height <= height + 0.01f, $"{view} ends outside the window.");
        // One matching side is enough, as the other has bars unless the proportions agree. For a
        // 16:9 page, an 800 × 600 window gives a view 800 wide and 450 high. The 0.01 allows for
        // float rounding.
        Assert.True(Math.Abs(view.Width - width) < 0.01f || Math.Abs(view.Height - height) < 0.01f, $"{view} fills neither side of {width} × {height}.");
        Assert.Equal(ScreenLayout.Width / ScreenLayout.Height, view.Width / view.Height, 3);
    }
}
