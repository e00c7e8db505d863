/*
 * Drives the in-game bar and the first-life hint card through a headless host that BootIntoLife
 * has taken into a running life. Tests click nodes by name, run a frame where the view has to
 * catch up, then read visibility, styles and texts from the node tree. Two tests measure geometry
 * instead, so a longer label or a wider control can fail them without any change in behaviour. The
 * hint tests also read the stored preference that decides whether the card returns.
 */
using RiRiziTycoon.Desktop.Rendering;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Persistence;
using RiRiziTycoon.Tests.Flow;
using RiRiziTycoon.Ui.Screens;

namespace RiRiziTycoon.Tests.Presentation;

/// <summary>The in-game bar leads to every screen and lights the open one; the hint card greets a profile's first life only.</summary>
public class BarAndHintTests : FlowFolder
{
    /// <summary>
    /// Shared by the lighting, layout and label tests. A tab missing here could stay lit or
    /// overflow its button unnoticed.
    /// </summary>
    private static readonly string[] TabNames = ["ChannelTab", "TeamTab", "ProfileTab", "RetireTab"];

    [Theory]
    [InlineData("ChannelTab", "ChannelScreen")]
    [InlineData("TeamTab", "TeamScreen")]
    [InlineData("ProfileTab", "ProfileScreen")]
    [InlineData("RetireTab", "RetirementScreen")]
    public void A_tab_opens_its_screen_alone_and_is_the_only_lit_tab(string tab, string screen)
    {
        var host = BootIntoLife();

        host.Click(tab);
        host.RunFrames(1);

        Assert.True(host.IsShown(screen));
        foreach (var name in TabNames)
        {
            Assert.Equal(name == tab ? Styles.Primary : Styles.Secondary, host.Find<Button>(name).Style);
        }
        // The same tab is a toggle: the second click closes the screen it opened, and no tab may
        // stay lit after that.
        host.Click(tab);
        host.RunFrames(1);
        Assert.False(host.IsShown(screen));
        Assert.All(TabNames, name => Assert.Equal(Styles.Secondary, host.Find<Button>(name).Style));
    }

    [Fact]
    public void The_avatar_opens_the_profile_and_leaves_it_open_when_pressed_again()
    {
        var host = BootIntoLife();
        host.Click("ChannelTab");

        host.Click("ProfileIconButton");
        // Unlike a tab, the avatar must not toggle. The second press would expose that by closing
        // the profile, and the channel opened beforehand shows that the profile replaces it.
        host.Click("ProfileIconButton");
        host.RunFrames(1);

        Assert.True(host.IsShown("ProfileScreen"));
        Assert.False(host.IsShown("ChannelScreen"));
        Assert.Equal(Styles.Primary, host.Find<Button>("ProfileTab").Style);
    }

    [Fact]
    public void The_bar_fits_its_controls_side_by_side_inside_the_screen()
    {
        var host = BootIntoLife();
        var bar = host.Find<Node>("TopBar");
        var controls = Layout.Shown(bar).Where(n => n is Button or Toggle || n.Name is "CurrentMoney" or "CurrentDate").ToList();

        // Checked before the geometry, since a tab missing from the list could neither overlap nor
        // stick out.
        Assert.All(TabNames, name => Assert.Contains(controls, n => n.Name == name));
        Layout.AssertInside(controls, bar.ScreenRect);
        Layout.AssertApart(controls);
    }

    [Theory]
    [InlineData(640, 360)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void Every_tab_label_fits_on_one_line_of_its_tab_at_the_size_the_window_draws_it(int width, int height)
    {
        var host = BootIntoLife();
        var scale = Letterbox.For(width, height).Scale;

        foreach (var name in TabNames)
        {
            // Rounding can widen a label: a size of 15 at scale 0.5 gives 7.5, is drawn at 8
            // pixels and so measures as 16 layout units.
            var tab = host.Find<Button>(name);
            // Drawn at whole pixels: the size the window rounds to, back in layout units.
            var drawn = Math.Max(1, MathF.Round(Button.LabelSize(tab.Rect.Height) * scale)) / scale;
            var room = tab.Rect.Width - (2 * Button.LabelInset);
            Assert.True(TextMetrics.Width(tab.Label, drawn, bold: true) <= room, $"{name} \"{tab.Label}\" at {drawn} wraps in {room}.");
        }
        Assert.Equal("Team & Gear", host.Find<Button>("TeamTab").Label);
    }

    [Fact]
    public void The_profile_shows_its_texts_from_the_first_frame_it_is_open()
    {
        var host = BootIntoLife();
        // Steps past a count such as 59, whose next frame is a multiple of 30, so work done every
        // thirtieth frame cannot be what fills the texts. No frame is run between the click and
        // the checks.
        while (Frame.Count % 30 == 29)
        {
            host.RunFrames(1);
        }

        host.Click("ProfileTab");

        Assert.Equal("Unemployed", host.Find<Text>("ProfileJob").Content);
        Assert.Equal("18", host.Find<Text>("ProfileAge").Content);
        Assert.Equal("Single", host.Find<Text>("ProfileRelationshipStatus").Content);
    }

    [Fact]
    public void The_hint_card_shows_for_the_first_life_and_once_dismissed_never_again_in_this_profile()
    {
        var host = BootIntoLife();
        Assert.True(host.IsShown("HintCard"));

        host.Click("HintCardClose");
        Assert.False(host.IsShown("HintCard"));
        Assert.True(EncryptPrefs.GetBool(ProfileKeys.HintCardSeen));

        host.Click("MenuButton");
        host.Click("NewLife");
        host.Type("CharacterName", "Ada");
        host.Click("StartLife");
        host.RunFrames(2);
        Assert.False(host.IsShown("HintCard"));
    }

    [Fact]
    public void A_hint_card_left_open_comes_back_with_the_next_life()
    {
        var host = BootIntoLife();
        host.Click("MenuButton");
        host.RunFrames(1);
        // Leaving for the menu is not a dismissal: the flag stays unset, which is what lets the
        // card return after Resume.
        Assert.False(EncryptPrefs.GetBool(ProfileKeys.HintCardSeen));

        host.Click("Resume");
        host.RunFrames(2);

        Assert.True(host.IsShown("HintCard"));
    }
}
