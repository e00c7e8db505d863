using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Life.Events;
using RiRiziTycoon.Story;
using RiRiziTycoon.Tests.Flow;
using RiRiziTycoon.Ui;
using RiRiziTycoon.Ui.Screens;

namespace RiRiziTycoon.Tests.Events;

/// <summary>
/// Lives with events on and off on the real game: off, the life is the rules' own day by day; on, events come about
/// seven times a year, hold the days until answered, are told in the feed and the story, and survive a save and resume.
/// </summary>
public sealed class LifeEventsFlowTests : FlowFolder
{
    private static Game Life => GameHandler.current!;

    private HeadlessHost StartLife(bool events)
    {
        return FilmingLife.Begin(HeadlessHost.Start(Folder.Path, Seed, events));
    }

    /// <summary>The life's figures at the end of each day, until the first event opens or <paramref name="days"/> have passed.</summary>
    private static List<string> Days(HeadlessHost host, int days)
    {
        var readings = new List<string>();
        for (var d = 0; d < days && LifeEvents.OpenIn(Life) is null; d++)
        {
            host.LiveDays(1);
            readings.Add($"{Life.date:yyyy-MM-dd} {Life.user.money:R} {Life.user.happiness:R} {Life.user.perseverance:R} {Life.RiRizi.Subscribers} {Life.RiRizi.TotalViews} {GameRandom.R():R}");
        }
        return readings;
    }

    [Fact]
    public void With_events_off_a_life_is_the_rules_own_and_with_them_on_it_is_the_same_until_the_first_event()
    {
        var off = Days(StartLife(events: false), 400);
        Assert.Equal(400, off.Count);
        Assert.Null(LifeEvents.OpenIn(Life));
        Assert.DoesNotContain(LifeStory.Milestones, m => m.Kind == MilestoneKind.LifeEvent);
        GameStartup.Shutdown();
        // The days of this seed as the game played them before it had life events.
        Assert.Equal(BeforeEvents, Fingerprint(off));
        Assert.False(File.Exists(Folder.File(LifeExtras.FileName)));

        using var other = new OtherFolder();
        var on = DaysIn(other.Path);
        Assert.InRange(on.Count, LifeEvents.MinimumGap, 399);
        // The events roll dice of their own: every draw of the game up to the event's day is the same.
        Assert.Equal(off.Take(on.Count), on);
    }

    private static List<string> DaysIn(string folder)
    {
        return Days(FilmingLife.Begin(HeadlessHost.Start(folder, Seed, lifeEvents: true)), 400);
    }

    // Taken from this seed's first 400 days before life events were added to the game.
    private const string BeforeEvents = "7B8E1B34AF0FCAF0";

    private static string Fingerprint(List<string> days) =>
        Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(System.Text.Encoding.UTF8.GetBytes(string.Join("\n", days))))[..16];

    [Fact]
    public void Events_come_about_seven_times_a_year_hold_the_days_and_are_told_in_the_feed_and_the_story()
    {
        var host = StartLife(events: true);
        var events = 0;
        var first = Life.date;
        while (Calendar.DaysBetween(first, Life.date) < 3 * 365)
        {
            if (host.IsShown("KickedOut"))
            {
                host.Click("KickedOutClose");
            }
            host.AdvanceDays(1);
            if (LifeEvents.OpenIn(Life) is not { } open)
            {
                continue;
            }
            events++;
            host.RunFrames(1);
            Assert.True(host.IsShown(LifeEventCard.Name));
            Assert.Equal(open.Title, host.Find<Text>(LifeEventCard.Name + "Title").Content);
            // The days wait for the answer.
            var held = Life.date;
            host.Advance(10);
            Assert.Equal(held, Life.date);
            Assert.True(GameTime.Held);
            var choice = events % open.Choices.Count;
            host.Click($"LifeEventChoice{choice}");
            host.RunFrames(1);
            Assert.False(host.IsShown(LifeEventCard.Name));
            // A chancy answer is told as its odds fell.
            var told = LifeEvents.OutcomeOf(LifeExtras.For(Life).Past[^1]);
            Assert.Contains(told, new[] { open.Choices[choice].Outcome, open.Choices[choice].OtherwiseOutcome });
            Assert.Contains(EventFeed.Instance!.Recent, line => line.StartsWith(open.Title + ": you " + told + " (", StringComparison.Ordinal));
            Assert.Equal(MilestoneKind.LifeEvent, LifeStory.Milestones[^1].Kind);
        }
        // About seven a year, three weeks apart at least: three years hold some twenty.
        Assert.InRange(events, 15, 27);
        Assert.Equal(events, LifeStory.Milestones.Count(m => m.Kind == MilestoneKind.LifeEvent));
    }

    [Fact]
    public void A_life_saved_with_an_event_open_shows_it_again_on_resume_and_answers_it_as_it_would_have()
    {
        var host = StartLife(events: true);
        while (LifeEvents.OpenIn(Life) is null)
        {
            host.LiveDays(1);
        }
        var open = LifeEvents.OpenIn(Life)!;
        var date = Life.date;
        var money = Life.user.money;
        host.RunFrames(1);
        host.Click("MenuButton");
        host.RunFrames(1);
        GameStartup.Shutdown();

        host = HeadlessHost.Start(Folder.Path, Seed, lifeEvents: true);
        host.Click("Resume");
        host.RunFrames(2);
        Assert.Equal(date, Life.date);
        Assert.Same(open, LifeEvents.OpenIn(Life));
        Assert.True(host.IsShown(LifeEventCard.Name));
        Assert.Equal(open.Title, host.Find<Text>(LifeEventCard.Name + "Title").Content);
        var effect = open.Choices[0].Effect(Life);
        host.Advance(RandomEventHandler.ClickGuardSeconds);
        host.Click("LifeEventChoice0");
        Assert.Equal(money + effect.Money, Life.user.money, 6);
        Assert.Null(LifeEvents.OpenIn(Life));
        // The answered event is kept as met: a second resume does not bring it back.
        host.Click("MenuButton");
        host.RunFrames(1);
        GameStartup.Shutdown();
        host = HeadlessHost.Start(Folder.Path, Seed, lifeEvents: true);
        host.Click("Resume");
        host.RunFrames(2);
        Assert.Null(LifeEvents.OpenIn(Life));
        Assert.Contains(LifeExtras.For(Life).Past, p => p.Id == open.Id && p.Date == date);
        host.AdvanceDays(1);
    }

    // How the card is answered, after how long on screen, and whether that answers it.
    [Theory]
    [InlineData("click", 0.0, false)]
    [InlineData("click", 0.4, false)]
    [InlineData("click", 0.5, true)]
    [InlineData("enter", 0.0, false)]
    [InlineData("enter", 0.5, true)]
    public void A_card_takes_no_answer_in_its_first_half_second_and_Enter_answers_the_highlighted_choice(string how, double after, bool answered)
    {
        var host = StartLife(events: true);
        while (LifeEvents.OpenIn(Life) is null)
        {
            host.LiveDays(1);
        }
        var open = LifeEvents.OpenIn(Life)!;
        host.RunFrames(1);
        Assert.True(host.IsShown(LifeEventCard.Name));
        host.Advance(after);
        var highlighted = host.Find<Button>("LifeEventChoice0");
        Assert.Equal(answered, highlighted.Interactable);
        if (how == "click")
        {
            // A click made as the card opened, meant for what was under the pointer.
            highlighted.Click();
        }
        else
        {
            KeyCommands.Confirm();
        }
        host.RunFrames(1);
        Assert.Equal(!answered, host.IsShown(LifeEventCard.Name));
        Assert.Equal(answered ? null : open, LifeEvents.OpenIn(Life));
        if (answered)
        {
            Assert.Contains(EventFeed.Instance!.Recent, line => line.StartsWith(open.Title + ": you " + LifeEvents.OutcomeOf(LifeExtras.For(Life).Past[^1]), StringComparison.Ordinal));
        }
    }

    [Fact]
    public void With_events_switched_off_an_open_event_holds_no_day_and_comes_back_when_they_are_on_again()
    {
        var host = StartLife(events: true);
        while (LifeEvents.OpenIn(Life) is null)
        {
            host.LiveDays(1);
        }
        var open = LifeEvents.OpenIn(Life)!;
        host.RunFrames(1);
        host.Click("MenuButton");
        host.RunFrames(1);
        GameStartup.Shutdown();

        // Switched off in the settings, as a player does; the host starts with them off whatever the settings say.
        host = HeadlessHost.Start(Folder.Path, Seed, lifeEvents: false);
        SwitchLifeEvents(host);
        Assert.False(LifeEvents.On);
        host.Click("Resume");
        host.RunFrames(2);
        var resumed = Life.date;
        host.AdvanceDays(3);
        Assert.Equal(resumed.AddDays(3), Life.date);
        Assert.False(host.IsShown(LifeEventCard.Name));
        Assert.False(GameTime.Held);

        // Switched on from the menu: the event the life kept through days and a save with events off waits again.
        host.Click("MenuButton");
        host.RunFrames(1);
        SwitchLifeEvents(host);
        Assert.True(LifeEvents.On);
        host.Click("Resume");
        host.RunFrames(2);
        Assert.Same(open, LifeEvents.OpenIn(Life));
        Assert.True(host.IsShown(LifeEventCard.Name));
        var held = Life.date;
        host.Advance(10);
        Assert.Equal(held, Life.date);
    }

    private static void SwitchLifeEvents(HeadlessHost host)
    {
        host.Click("SettingsButton");
        host.Click("LifeEventsToggle");
        host.Click("SettingsPanelClose");
    }

    private sealed class OtherFolder : IDisposable
    {
        private readonly Persistence.TempFolder folder = new();

        public string Path => folder.Path;

        public void Dispose()
        {
            GameStartup.Shutdown();
            folder.Dispose();
        }
    }
}
