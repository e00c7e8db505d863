/*
 * Plays lives on a headless host and checks the home view's layout, when it is visible, where its
 * cards lead and the figures it prints. Tests reach a state by clicking or by setting fields on
 * the current life, then run frames before reading widgets by name. Expected figures are worked
 * out from the same life the view reads, so they hold however the days went. The last test needs
 * no host: it calls the trend calculation directly on a life and history of its own.
 */
using RiRiziTycoon.Core;
using RiRiziTycoon.Desktop.Rendering;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Tests.Flow;
using RiRiziTycoon.Ui;
using RiRiziTycoon.Ui.Screens;

namespace RiRiziTycoon.Tests.Presentation;

/// <summary>The life at a glance: where it shows, what it says, where its cards lead, and that it fits every window.</summary>
public class HomeViewTests : FlowFolder
{
    /// <summary>
    /// Long enough to make the name heading shrink, which the layout test relies on.
    /// </summary>
    private const string LongName = "Bartholomew Featherstone";

    /// <summary>
    /// Lives the given number of days, if any, then runs two frames so the widgets show the state
    /// the life ended in.
    /// </summary>
    private HeadlessHost Live(string name = "Ada", int days = 0)
    {
        var host = BootNamedLife(name);
        if (days > 0)
        {
            host.AdvanceDays(days);
        }
        host.RunFrames(2);
        return host;
    }

    [Theory]
    [InlineData(640, 360)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void Every_text_of_the_home_view_fits_its_box_none_overlaps_and_nothing_reaches_under_the_foot_lane(int width, int height)
    {
        var host = Live(LongName, days: 45);
        // A long event among short ones: it is cut short, and the others keep the card's size.
        EventFeed.Say("Not enough money for the Cinema Camera Pro Max: it costs $250,000, you need $249,500 more.");
        EventFeed.Say("Bought a gimbal.");
        host.RunFrames(2);
        var view = host.Find<Node>("HomeView");
        // Rectangles stay in layout units at each window size; only this scale, and with it the
        // rounding of font sizes, differs between the cases.
        var scale = Letterbox.For(width, height).Scale;

        var readable = Layout.Readable(view);
        // Shown yields its root too, so the view is left out here and each card is left out of its
        // own check below.
        Layout.AssertInside(Layout.Shown(view).Where(n => n != view), ScreenLayout.Content);
        foreach (var card in view.Children)
        {
            Layout.AssertInside(Layout.Shown(card).Where(n => n != card), card.ScreenRect);
        }
        Layout.AssertApart(readable);
        // Rounding can make a text larger than it was laid out: size 15 at a scale of 0.5 asks for
        // 7.5 pixels, gets 8, and so takes the room of size 16. Half a unit of overflow is
        // allowed.
        foreach (var text in readable.OfType<Text>())
        {
            // Drawn at whole pixels: the size the window rounds to, back in layout units.
            var drawn = Math.Max(1, MathF.Round(text.FontSize * scale)) / scale;
            // Headings and titles are measured in bold, as bold glyphs differ in width from
            // regular ones.
            var bold = text.Style is Styles.Heading or Styles.Title;
            Assert.True(TextMetrics.Width(text.Content, drawn, bold) <= text.Rect.Width + 0.5f, $"{text.Name} \"{text.Content}\" at {drawn} overflows {text.Rect.Width}.");
            Assert.True(TextMetrics.Height(drawn) <= text.Rect.Height + 0.5f, $"{text.Name} at {drawn} is taller than {text.Rect.Height}.");
        }
        // The behaviour sits on the node named Home, not on HomeView. Its list runs newest first,
        // so the gimbal said last is at index 0.
        var recent = host.Find<Node>("Home").FindBehaviour<HomeView>()!.Recent;
        Assert.All(recent, line => Assert.Equal(15, line.FontSize));
        Assert.Equal("Bought a gimbal.", recent[0].Content);
        Assert.StartsWith("Not enough money for", recent[1].Content);
        Assert.EndsWith("…", recent[1].Content);
        Assert.Equal(LongName, host.Find<Text>("HomeName").Content);
        Assert.True(host.Find<Text>("HomeName").FontSize >= 16, "A long name shrinks, but stays a heading.");
    }

    [Fact]
    public void It_shows_while_a_life_runs_with_no_screen_open_and_never_over_a_screen_or_the_menus()
    {
        // With no life started there is nothing to sum up, so the view must be hidden at the menu.
        var host = Boot();
        Assert.False(host.IsShown("HomeView"));

        host = Live();
        Assert.True(host.IsShown("HomeView"));

        host.Click("ChannelTab");
        host.RunFrames(2);
        Assert.False(host.IsShown("HomeView"));

        // A second click on the same tab closes its screen, which is what brings the view back.
        host.Click("ChannelTab");
        host.RunFrames(2);
        Assert.True(host.IsShown("HomeView"));

        host.Click("MenuButton");
        host.RunFrames(2);
        Assert.False(host.IsShown("HomeView"));

        host.Click("Resume");
        host.RunFrames(2);
        Assert.True(host.IsShown("HomeView"));
    }

    /// <summary>
    /// The third value is the tab whose click closes what the card opened: a window such as
    /// DayJobWindow belongs to the profile screen, so ProfileTab closes it.
    /// </summary>
    [Theory]
    [InlineData("HomeYouCard", "ProfileScreen", "ProfileTab")]
    [InlineData("HomeMoneyCard", "DayJobWindow", "ProfileTab")]
    [InlineData("HomeWellbeingCard", "LifestyleWindow", "ProfileTab")]
    [InlineData("HomeChannelCard", "ChannelScreen", "ChannelTab")]
    [InlineData("HomeRecentCard", "RecentEvents", "ProfileTab")]
    [InlineData("HomeNextJobButton", "DayJobWindow", "ProfileTab")]
    [InlineData("HomeNextGearButton", "ComputersPage", "TeamTab")]
    [InlineData("HomeNextHireButton", "CameraMenPage", "TeamTab")]
    [InlineData("HomeNextHomeButton", "LivingWindow", "ProfileTab")]
    [InlineData("HomeRetireButton", "RetirementScreen", "RetireTab")]
    public void Each_card_opens_the_screen_it_sums_up_and_closing_that_screen_comes_back_home(string card, string opened, string tab)
    {
        var host = Live();

        host.Click(card);
        host.RunFrames(2);

        Assert.True(host.IsShown(opened), $"{card} did not open {opened}.");
        Assert.False(host.IsShown("HomeView"));
        host.Click(tab);
        host.RunFrames(2);
        Assert.True(host.IsShown("HomeView"));
    }

    /// <summary>
    /// A day takes 1.2 seconds at normal pace and 0.4 when fast: 1 / 1.2 shows as 0.8, 4 / 1.2 as
    /// 3.3, and 8 / 0.4 as 20. Two presses of the speed button reach 4×, three reach 8×.
    /// </summary>
    [Theory]
    [InlineData(new string[0], "Speed: Normal, 0.8 days a second")]
    [InlineData(new[] { "FastForward" }, "Speed: Fast, 2.5 days a second")]
    [InlineData(new[] { "SpeedButton", "SpeedButton" }, "Speed: Normal 4×, 3.3 days a second")]
    [InlineData(new[] { "FastForward", "SpeedButton", "SpeedButton", "SpeedButton" }, "Speed: Fast 8×, 20 days a second")]
    [InlineData(new[] { "PauseButton" }, "Paused: the space bar starts the days again")]
    public void The_speed_line_follows_the_bar_s_controls(string[] clicks, string shown)
    {
        var host = Live();

        foreach (var name in clicks)
        {
            host.Click(name);
            host.RunFrames(1);
        }

        Assert.Equal(shown, host.Find<Text>("HomeSpeed").Content);
    }

    [Theory]
    [InlineData("")]
    [InlineData("PauseButton")]
    [InlineData("FastForward SpeedButton")]
    public void A_dead_character_s_speed_line_says_the_days_are_held_whatever_the_bar_is_set_to(string clicks)
    {
        var host = Live();
        // Dropping empty entries turns "" into no clicks at all; a plain split would give one
        // click on a nameless widget.
        foreach (var name in clicks.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            host.Click(name);
            host.RunFrames(1);
        }

        // Death is set directly after the clicks, so it has to win over a pause or speed already
        // chosen.
        GameHandler.current!.user.dead = true;
        host.RunFrames(1);

        Assert.Equal(HomeView.DaysHeldForDeath, host.Find<Text>("HomeSpeed").Content);
    }

    [Fact]
    public void Its_figures_are_the_life_s_own_and_the_money_trend_ends_at_the_money_shown()
    {
        var host = Live(days: 40);
        var life = GameHandler.current!;

        Assert.Equal(NumberStyle.Money(life.user.money), host.Find<Text>("HomeMoney").Content);
        // The chart's last point is compared with the exact money, while the text above is
        // compared after formatting.
        Assert.Equal(life.user.money, host.Find<LineChart>("HomeMoneyTrend").Points[^1].Y);
        Assert.Equal(NumberStyle.Count(life.RiRizi.VideoCount), host.Find<Text>("HomePosted").Content);
        // The invariant culture keeps day and month names the same on machines set to other
        // languages.
        Assert.Equal(life.date.ToString("dddd, d MMMM yyyy", System.Globalization.CultureInfo.InvariantCulture), host.Find<Text>("HomeDate").Content);
        Assert.Equal(NumberStyle.Count(life.user.happiness) + " / " + NumberStyle.Count(life.user.happinessCap), host.Find<Text>("HomeHappiness").Content);
        // 20 is the experience the next job asks for; with 5 already earned, 15 would be left to
        // go.
        Assert.Equal("Grocery Clerk, " + NumberStyle.Hours(20 - life.user.WorkExperience) + " exp to go", host.Find<Text>("HomeNextJob").Content);
        Assert.Equal("Studio, $400 a month", host.Find<Text>("HomeNextHome").Content);
        // Counts down from the full wait by the days lived since the first day, so 40 days lived
        // take 40 off.
        var opensIn = GameHandler.DaysBeforeRetirement - Calendar.DaysBetween(Game.FirstDay, life.date);
        Assert.Equal("Opens in " + NumberStyle.Count(opensIn) + " days", host.Find<Text>("HomeRetire").Content);
        // The day's hours add up to the whole day the plan divides.
        Assert.Equal(24, HomeView.DayHours(life).Sum(), 3);
    }

    [Fact]
    public void The_trend_keeps_the_last_ninety_days_and_ends_with_this_moment_in_place_of_today_s_recorded_day()
    {
        var life = new Game();
        life.date = Game.FirstDay.AddDays(200);
        life.user.money = 1234;
        // Each day's money equals its day number, so a point's Y tells which recorded day it came
        // from.
        var days = Enumerable.Range(1, 200).Select(d => new RiRiziTycoon.Persistence.HistoryDay(Game.FirstDay.AddDays(d), 0, 0, d)).ToList();
        var trend = new List<(double X, double Y)>();

        // Fills the list passed in. Days 111 to 199 give 89 points and the present moment makes
        // 90; day 200's recorded 200 gives way to the 1234 held now.
        HomeView.MoneyTrend(life, days, trend);

        Assert.Equal(HomeView.TrendDays, trend.Count);
        Assert.Equal((111d, 111d), trend[0]);
        Assert.Equal((199d, 199d), trend[^2]);
        Assert.Equal((200d, 1234d), trend[^1]);
    }
}
