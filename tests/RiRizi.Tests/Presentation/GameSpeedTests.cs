using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Tests.Flow;
using RiRiziTycoon.Ui;

namespace RiRiziTycoon.Tests.Presentation;

/// <summary>The speed for long lives multiplies game time; the day intervals themselves stay as they are.</summary>
public class GameSpeedTests : FlowFolder
{
    [Theory]
    [InlineData(0, false, 1)]
    [InlineData(1, false, 2)]
    [InlineData(3, false, 8)]
    [InlineData(1, true, 2 * 3)]
    public void A_multiplier_passes_that_many_times_the_days_with_the_intervals_unchanged(int step, bool fast, int timesNormal)
    {
        var host = BootIntoLife();
        host.AdvanceDays(1);
        if (fast)
        {
            host.Click("FastForward");
        }
        host.RunFrames(1);
        GameHandler.Instance!.SetSpeed(step);
        host.RunFrames(1);
        var (first, started) = (GameHandler.current!.date, GameTime.Time);

        // Twenty seconds: short of the day the player is put out of the parents' home, which would hold the days.
        host.RunFrames(27 * 20);

        var multiplier = GameSpeed.Multipliers[step];
        Assert.Equal(20 * multiplier, GameTime.Time - started, 2);
        // A day each 1.2 seconds at normal speed, less what a tick waits for the frame it falls in.
        var ideal = 20 * timesNormal / 1.2;
        Assert.InRange(Calendar.DaysBetween(first, GameHandler.current.date), 0.75 * ideal, ideal + 1);
        Assert.Equal(fast ? 0.4f : 1.2f, GameHandler.current.invokeTime);
    }

    [Fact]
    public void The_speed_button_steps_round_the_multipliers_and_shows_the_one_chosen()
    {
        var host = BootIntoLife();
        var seen = new List<string>();
        for (var i = 0; i < GameSpeed.Multipliers.Length + 1; i++)
        {
            host.RunFrames(1);
            seen.Add(host.Find<Button>("SpeedButton").Label);
            host.Click("SpeedButton");
        }

        Assert.Equal(["1×", "2×", "4×", "8×", "1×"], seen);

        // Fast forward runs three times the pace of normal speed, and the button says so: 2× is 6×, 4× is 12×.
        host.Click("FastForward");
        host.RunFrames(1);
        Assert.Equal("6×", host.Find<Button>("SpeedButton").Label);
        host.Click("SpeedButton");
        host.RunFrames(1);
        Assert.Equal("12×", host.Find<Button>("SpeedButton").Label);
    }

    [Fact]
    public void The_menu_runs_in_real_time_and_a_resumed_life_keeps_the_chosen_speed()
    {
        var host = BootIntoLife();
        host.AdvanceDays(2);
        GameHandler.Instance!.SetSpeed(2);
        host.RunFrames(1);
        Assert.Equal(4, GameTime.Scale);

        host.Click("MenuButton");
        host.RunFrames(1);
        Assert.Equal(1, GameTime.Scale);

        host.Click("Resume");
        host.RunFrames(1);
        Assert.Equal(4, GameTime.Scale);
    }

    [Theory]
    [InlineData(0, false, false, "Normal")]
    [InlineData(2, false, false, "Normal 4×")]
    [InlineData(0, true, false, "Fast")]
    [InlineData(3, true, false, "Fast 8×")]
    [InlineData(3, true, true, "Paused")]
    public void The_speed_reads_as_a_short_label(int step, bool fast, bool paused, string label)
    {
        Assert.Equal(label, new GameSpeed(step, fast, paused).Label);
    }

    [Fact]
    public void The_drivers_speed_follows_fast_forward_and_the_pause()
    {
        var host = BootIntoLife();
        host.Click("FastForward");
        KeyCommands.TogglePause();

        Assert.Equal(new GameSpeed(0, FastForward: true, Paused: true), GameHandler.Instance!.Speed);
        Assert.Equal("Paused", GameHandler.Instance.Speed.Label);
    }
}
