/*
 * Calls the `KeyCommands` methods directly, without simulating key presses, and checks the outcome
 * through what the headless host shows and through the state held by `GameHandler`. Most of the
 * commands return whether they acted, so a test can tell an accepted key from one that was
 * refused. `StartLife` gives the in-game tests a running life with the hint card closed, since an
 * open card blocks the tab keys.
 */
using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Tests.Flow;
using RiRiziTycoon.Ui;
using RiRiziTycoon.Ui.Screens;

namespace RiRiziTycoon.Tests.Presentation;

/// <summary>The keyboard's way through the main flows: tabs, speeds, Enter on popups and the list of keys.</summary>
public class KeyCommandTests : FlowFolder
{
    [Fact]
    public void Enter_answers_the_popup_on_top_with_its_yes()
    {
        var host = StartLife();
        host.Click("ProfileTab");
        host.RunFrames(1);
        host.Click("DayJobButton");
        host.Click("Job1");
        // Raised directly over the job question already open, so two popups are stacked and the
        // first Confirm has to pick this one.
        GameHandler.Instance!.KickedOut!.SetActive(true);

        Assert.True(KeyCommands.Confirm());
        Assert.True(host.IsShown("DayJobWindow_ConfirmationPopup"));
        Assert.True(KeyCommands.Confirm());

        Assert.False(host.IsShown("KickedOut"));
        Assert.False(host.IsShown("DayJobWindow_ConfirmationPopup"));
        Assert.Equal("Janitor", GameHandler.current!.user.currentJob.GetJobName());
        // With both popups answered there is nothing left to confirm, so the command reports
        // false.
        Assert.False(KeyCommands.Confirm());
    }

    [Fact]
    public void The_tab_keys_open_and_close_the_in_game_screens_but_not_under_a_popup()
    {
        var host = StartLife();

        Assert.True(KeyCommands.OpenTab(KeyCommands.Tabs[0]));
        host.RunFrames(1);
        Assert.True(host.IsShown("ChannelScreen"));
        Assert.True(KeyCommands.OpenTab(KeyCommands.Tabs[1]));
        Assert.True(KeyCommands.Home());
        Assert.False(host.IsShown("ChannelScreen"));
        Assert.False(KeyCommands.Home());

        // `StartLife` closed this card, so showing it again puts a popup over a life with no
        // screen open.
        host.Scene.Find("HintCard")!.SetActive(true);
        Assert.False(KeyCommands.OpenTab(KeyCommands.Tabs[0]));
        Assert.False(host.IsShown("ChannelScreen"));
    }

    [Fact]
    public void The_speed_and_fast_forward_keys_work_a_running_life_only()
    {
        var host = StartLife();

        KeyCommands.ChooseSpeed(3);
        KeyCommands.SlowerSpeed();
        Assert.True(KeyCommands.ToggleFastForward());
        // Choosing 3 and going one step slower leaves 2, with fast forward now on.
        Assert.Equal(new GameSpeed(2, FastForward: true, Paused: false), GameHandler.Instance!.Speed);
        KeyCommands.FasterSpeed();
        KeyCommands.FasterSpeed();
        Assert.Equal(8, GameHandler.Instance.Speed.Multiplier);

        host.Click("MenuButton");
        // The return value is not looked at here; the multiplier still being 8 below shows that
        // the choice was ignored.
        KeyCommands.ChooseSpeed(0);
        Assert.False(KeyCommands.ToggleFastForward());
        Assert.Equal(8, GameHandler.Instance.Speed.Multiplier);
    }

    [Fact]
    public void F1_shows_every_key_in_a_list_that_Escape_or_F1_closes()
    {
        var host = Boot();

        Assert.True(KeyCommands.ToggleHelp());
        Assert.True(host.IsShown(KeyCommands.HelpOverlayName));
        for (var i = 0; i < KeyCommands.Help.Length; i++)
        {
            Assert.Equal(KeyCommands.Help[i].Keys, host.Find<Text>($"HelpKeys{i}").Content);
            Assert.Equal(KeyCommands.Help[i].Does, host.Find<Text>($"HelpDoes{i}").Content);
        }
        Assert.True(KeyCommands.Escape());
        Assert.False(host.IsShown(KeyCommands.HelpOverlayName));
        // The first call opens the list again after Escape and the second closes it, which covers
        // the other way out.
        KeyCommands.ToggleHelp();
        KeyCommands.ToggleHelp();
        Assert.False(host.IsShown(KeyCommands.HelpOverlayName));
    }

    [Fact]
    public void The_list_of_keys_fits_the_screen_and_no_text_outgrows_its_box()
    {
        var overlay = HelpOverlay.Build();
        Assert.InRange(overlay.Rect.Width, 1, ScreenLayout.Width);
        Assert.InRange(overlay.Rect.Height, 1, ScreenLayout.Height);
        foreach (var text in overlay.Children.OfType<Text>())
        {
            // Measured as one unwrapped line, so a text that would fit only by wrapping or
            // shrinking fails.
            Assert.True(TextMetrics.Width(text.Content, text.FontSize) <= text.Rect.Width, $"'{text.Content}' is wider than its box.");
        }
    }

    private HeadlessHost StartLife()
    {
        var host = BootIntoLife();
        host.Click("HintCardClose");
        return host;
    }
}
