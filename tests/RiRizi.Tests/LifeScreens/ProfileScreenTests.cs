/*
 * Checks the profile card and how its five windows open, close and refresh. The card's texts are
 * renewed on a 30-frame cycle, and also soon after a window closes, so the tests use
 * RunThroughRefresh to place themselves at a known point in that cycle. The Windows list is what
 * shows that one window is open alone or that none is left open.
 */
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Tests.LifeScreens;

public sealed class ProfileScreenTests : LifeScreensFlow
{
    /// <summary>
    /// The close button's name is derived from these names by dropping "Window", so "DayJobWindow"
    /// is closed by "DayJobClose".
    /// </summary>
    private static readonly string[] Windows = ["DayJobWindow", "LifestyleWindow", "HealthWindow", "LivingWindow", "RelationshipWindow"];

    [Fact]
    public void The_profile_shows_who_the_player_is_on_its_thirtieth_frame_refresh()
    {
        var host = StartOnProfile();
        HoldTheDay();
        // Right after a refresh frame: the next 29 frames leave the texts alone.
        RunThroughRefresh(host, 30);
        User.name = "Robin";
        User.age = 1234;

        // The refresh comes every 30 frames, so the 29th still shows the old name and the next one
        // shows the new.
        host.RunFrames(29);
        Assert.NotEqual("Robin", TextOf(host, "ProfileName"));
        host.RunFrames(1);

        Assert.Equal("Robin", TextOf(host, "ProfileName"));
        Assert.Equal("Unemployed", TextOf(host, "ProfileJob"));
        Assert.Equal("1,234", TextOf(host, "ProfileAge"));
        Assert.Equal("Single", TextOf(host, "ProfileRelationshipStatus"));
    }

    [Theory]
    [InlineData("DayJobButton", "DayJobWindow")]
    [InlineData("LifestyleButton", "LifestyleWindow")]
    [InlineData("HealthButton", "HealthWindow")]
    [InlineData("LivingButton", "LivingWindow")]
    [InlineData("RelationshipButton", "RelationshipWindow")]
    public void Each_button_opens_its_window_alone_and_its_close_button_closes_it(string button, string window)
    {
        var host = StartOnProfile();
        // Another window is opened first, so that the button under test has one to replace. In the
        // relationship row the window is already open and must stay so.
        host.Click("RelationshipButton");

        host.Click(button);

        Assert.Equal([window], Windows.Where(host.IsShown));
        host.Click(window.Replace("Window", "") + "Close");
        Assert.DoesNotContain(Windows, host.IsShown);
    }

    /// <summary>
    /// Each row leaves a question unanswered. Leaving by another tab must dismiss it without acting
    /// on it, which the unchanged home shows for the residence row.
    /// </summary>
    [Theory]
    [InlineData("DayJobButton", "Job1", "DayJobWindow_ConfirmationPopup")]
    [InlineData("LivingButton", "Residence1", "Living_ConfirmationPopup")]
    [InlineData("RelationshipButton", "FindRelationship", "DateThisPersonPopup")]
    public void Leaving_the_profile_closes_its_windows_and_their_popups(string button, string pick, string popup)
    {
        var host = StartOnProfile();
        host.Click(button);
        host.Click(pick);
        Assert.True(host.IsShown(popup));

        host.Click("ChannelTab");
        host.Click("ProfileTab");

        Assert.False(host.IsShown(popup));
        Assert.DoesNotContain(Windows, host.IsShown);
        Assert.Equal("Parents Basement", User.currentHouse.GetName());
    }

    [Theory]
    // On the design page the card stays beside the window; on the smallest page the window covers it.
    [InlineData(1280, 720)]
    [InlineData(640, 360)]
    public void The_card_shows_a_job_taken_in_its_window_as_soon_as_the_window_closes(int width, int height)
    {
        var host = StartOnProfile();
        host.ResizeWindow(width, height);
        HoldTheDay();
        // Starting just after a refresh keeps the regular one far off, so the single frame run
        // after closing cannot owe its new text to it.
        RunThroughRefresh(host, 30);
        host.Click("DayJobButton");
        host.Click("Job1");
        host.Click("DayJobYes");

        host.Click("DayJobClose");
        host.RunFrames(1);

        Assert.Equal(User.currentJob.GetJobName(), TextOf(host, "ProfileJob"));
        // Guards the line above, which would also hold if no job had been taken and both sides
        // read "Unemployed".
        Assert.NotEqual("Unemployed", TextOf(host, "ProfileJob"));
    }

    [Fact]
    public void A_window_closed_with_the_profile_refreshes_again_when_it_is_opened_next()
    {
        var host = StartOnProfile();
        host.Click("RelationshipButton");
        host.Click("FindRelationship");
        host.Click("ChannelTab");
        // The answer reaches the player while the window is away.
        User.ChooseRelationship(true);

        host.Click("ProfileTab");
        host.Click("RelationshipButton");

        Assert.Equal(User.myRelationship!.significantOther.name, TextOf(host, "CurrentDateName"));
        Assert.True(host.IsShown("Breakup"));
    }
}
