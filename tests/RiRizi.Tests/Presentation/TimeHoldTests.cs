/*
 * Checks that a shown node marked HoldsTime stops the game clock, and with it the calendar, while
 * real time runs on. The first test drives the engine frame by frame with bare nodes; the others
 * boot a life and open popups over it, with the life's date as the measure where days matter.
 * Holding is kept apart from GameTime.Frozen, the player's own pause, so several tests watch that
 * flag as well.
 */
using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Tests.Flow;
using RiRiziTycoon.Ui;

namespace RiRiziTycoon.Tests.Presentation;

/// <summary>The days wait while the player must answer something, and go on when it is answered.</summary>
public class TimeHoldTests : FlowFolder
{
    [Fact]
    public void A_shown_node_that_holds_time_stops_game_time_but_not_real_time_nor_the_players_pause()
    {
        GameLoop.ResetEngine();
        var root = new Node("Scene");
        var question = root.Add(new Node("Question") { HoldsTime = true });
        var window = root.Add(new Node("Window"));
        var nested = window.Add(new Node("Nested") { HoldsTime = true });
        SceneManager.Activate(root);
        var calls = 0;
        // Due after 0.5 of game time, so it shows whether held frames count toward scheduled
        // calls.
        Scheduler.Invoke(this, () => calls++, 0.5f);

        // Twenty frames of 0.1 make 2 seconds of real time, four times the delay, yet the call
        // must not come.
        for (var i = 0; i < 20; i++)
        {
            GameLoop.RunFrame(0.1f);
        }
        Assert.Equal((0, 0.0, 0.1f), (calls, GameTime.Time, GameTime.UnscaledDeltaTime));

        // The window has to go too: Nested is still active inside it and would hold time by
        // itself. Hiding the parent is enough to end that hold.
        question.SetActive(false);
        window.SetActive(false);
        GameLoop.RunFrame(0.1f);
        Assert.Equal(0.1, GameTime.Time, 6);

        // Shown inside a shown window, it holds too.
        window.SetActive(true);
        GameLoop.RunFrame(0.1f);
        Assert.Equal(0.1, GameTime.Time, 6);
        Assert.False(GameTime.Frozen);
        nested.SetActive(false);
        // Game time stands at 0.1, so five more frames bring it to about 0.6, past the 0.5 the
        // call waits for, and it runs once.
        for (var i = 0; i < 5; i++)
        {
            GameLoop.RunFrame(0.1f);
        }
        Assert.Equal(1, calls);
    }

    /// <summary>
    /// Pairs the button that closes each question with the way to raise it. The actions run only
    /// once the test has booted a life, as they reach for its handlers and screens.
    /// </summary>
    public static TheoryData<string, Action<HeadlessHost>> Questions => new()
    {
        { "KickedOutClose", _ => GameHandler.Instance!.KickedOut!.SetActive(true) },
        { "DayJobNo", host =>
            {
                host.Click("ProfileTab");
                host.RunFrames(1);
                host.Click("DayJobButton");
                host.Click("Job1");
            } },
        { "SponsorVideoClose", _ => SponsorVideoHandler.Instance!.Play("Sponsor", "A word from them", _ => { }) },
    };

    [Theory]
    [MemberData(nameof(Questions))]
    public void The_day_waits_while_the_player_must_answer_and_goes_on_when_it_closes(string answer, Action<HeadlessHost> ask)
    {
        var host = BootIntoLife();
        host.AdvanceDays(2);
        var date = GameHandler.current!.date;

        ask(host);
        host.Advance(20);
        Assert.Equal(date, GameHandler.current.date);
        Assert.False(GameTime.Frozen);

        host.Click(answer);
        host.AdvanceDays(1);
        Assert.Equal(date.AddDays(1), GameHandler.current.date);
    }

    [Fact]
    public void The_players_own_pause_is_kept_through_a_question()
    {
        var host = BootIntoLife();
        host.AdvanceDays(2);
        var date = GameHandler.current!.date;
        host.Click("PauseButton");

        // The question opens and closes inside the pause: if closing it released the pause too,
        // the second Advance could move the date.
        GameHandler.Instance!.KickedOut!.SetActive(true);
        host.Advance(5);
        host.Click("KickedOutClose");
        host.Advance(5);

        Assert.True(GameTime.Frozen);
        Assert.Equal(date, GameHandler.current.date);
        host.Click("PauseButton");
        host.AdvanceDays(1);
        Assert.Equal(date.AddDays(1), GameHandler.current.date);
    }

    [Fact]
    public void The_hint_card_lets_the_days_run()
    {
        const string popup = "HintCard";
        var host = BootIntoLife();
        host.Scene.Find(popup)!.SetActive(true);
        var date = GameHandler.current!.date;

        host.AdvanceDays(3);

        Assert.True(host.IsShown(popup));
        Assert.Equal(date.AddDays(3), GameHandler.current.date);
    }

    [Fact]
    public void The_sponsor_video_counts_real_seconds_while_it_holds_the_days()
    {
        var host = BootIntoLife();
        // Stays null until the callback runs, and Assert.True fails on null, so a callback that
        // never came is caught as well as a video reported unfinished.
        var watched = (bool?)null;
        SponsorVideoHandler.Instance!.Play("Sponsor", "A word from them", completed => watched = completed);

        host.Advance(SponsorVideoHandler.Duration + 1);
        host.Click("SponsorVideoClose");

        Assert.True(watched);
    }
}
