/*
 * Checks that freezing holds the clock, the scheduled calls and the days of a life while frames go
 * on. The first test drives GameLoop directly on a bare scene, and the others boot a life and
 * pause it through the button or KeyCommands. GameTime.Frozen is static, so the pause reaches the
 * clock without being passed along.
 */
using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Tests.Flow;
using RiRiziTycoon.Ui;

namespace RiRiziTycoon.Tests.Presentation;

/// <summary>The player's pause: game time and the day tick wait, while frames and the screens go on.</summary>
public class PauseTests : FlowFolder
{
    private sealed class Counter : Behaviour
    {
        public int Updates;

        protected override void Update() => Updates++;
    }

    [Fact]
    public void A_frozen_game_holds_its_time_and_scheduled_calls_but_keeps_running_frames_and_updates()
    {
        // The counts asserted below are absolute, so the frame counter and clock must start from
        // zero.
        GameLoop.ResetEngine();
        var root = new Node("Scene");
        var counter = root.AddBehaviour(new Counter());
        SceneManager.Activate(root);
        var calls = 0;
        Scheduler.Invoke(this, () => calls++, 0.5f);

        GameTime.Frozen = true;
        // Unfrozen, 120 frames of 0.1 would make 12 seconds, far past the 0.5 the call waits for.
        for (var i = 0; i < 120; i++)
        {
            GameLoop.RunFrame(0.1f);
        }

        Assert.Equal(0, calls);
        Assert.Equal(0, GameTime.Time);
        Assert.Equal(0, GameTime.DeltaTime);
        Assert.Equal(120, counter.Updates);
        Assert.Equal(120, Frame.Count);

        GameTime.Frozen = false;
        // Five steps of 0.1 reach the 0.5 delay only on the last one. Float steps do not sum
        // exactly, hence the comparison to five decimals.
        for (var i = 0; i < 5; i++)
        {
            GameLoop.RunFrame(0.1f);
        }
        Assert.Equal(1, calls);
        Assert.Equal(0.5, GameTime.Time, 5);
    }

    [Fact]
    public void The_pause_button_stops_the_days_of_a_life_says_so_and_starts_them_again()
    {
        var host = BootIntoLife();
        host.AdvanceDays(2);
        var date = GameHandler.current!.date;

        host.Click("PauseButton");
        host.RunFrames(600);

        Assert.Equal(date, GameHandler.current.date);
        Assert.Equal("Paused", host.Find<Button>("PauseButton").Label);

        // Paused by the button and resumed by the key command, so both must act on one pause.
        KeyCommands.TogglePause();
        host.AdvanceDays(1);
        Assert.Equal(date.AddDays(1), GameHandler.current.date);
        host.RunFrames(1);
        Assert.Equal("Pause", host.Find<Button>("PauseButton").Label);
    }

    [Fact]
    public void Leaving_a_paused_life_for_the_menu_lets_time_run_and_the_menu_has_nothing_to_pause()
    {
        var host = BootIntoLife();
        KeyCommands.TogglePause();

        host.Click("MenuButton");
        host.RunFrames(1);
        Assert.False(GameTime.Frozen);

        KeyCommands.TogglePause();
        Assert.False(GameTime.Frozen);
    }
}
