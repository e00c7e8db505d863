/*
 * Plays a life, leaves it by the menu, a quit or a pause, then boots the game again on the same
 * data folder to see what can be resumed. The folder is the only thing meant to link the two runs,
 * so a test keeps the old game object or its date in a local and compares it with what Resume
 * brings back. Other tests cover the limits: a save still on its first day, a game with no life,
 * and a pause during which no day may pass.
 */
using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Persistence;
using RiRiziTycoon.Tests.Persistence;
using RiRiziTycoon.Ui;

namespace RiRiziTycoon.Tests.Flow;

public sealed class LifeAcrossRestartsTests : FlowFolder
{
    [Fact]
    public void A_life_left_for_the_menu_is_resumed_after_a_restart_exactly_as_it_was()
    {
        var host = Boot();
        Assert.False(host.Find<Button>("Resume").Interactable);
        host.Click("NewLife");
        host.Type("CharacterName", "Ada");
        host.Click("StartLife");
        host.RunFrames(1);
        Assert.False(host.IsShown(ScreenNames.MainMenu));
        Assert.True(host.IsShown("TopBar"));
        // Until the screens lead there, the channel screen is opened by hand to make videos.
        host.Scene.Find("ChannelScreen")!.SetActive(true);
        host.Click("FastForward");
        var first = GameHandler.current!.date;
        // Three years are counted as 3 * 365 = 1095 days. The date is checked once per seven-day
        // step, so the loop may run a little over, and the checks below take the date from the
        // life itself.
        while (Calendar.DaysBetween(first, GameHandler.current!.date) < 3 * 365)
        {
            if (!GameHandler.current.RiRizi.NewVideoExists())
            {
                host.Click("MakeVideo");
            }
            host.LiveDays(7);
        }
        // Holds on to the old object graph, because GameHandler.current is a different object
        // after the restart.
        var left = GameHandler.current;
        // Makes sure the comparison after the restart covers a life that has videos, not a nearly
        // empty one.
        Assert.True(left.RiRizi.VideoCount > 0);

        host.Click("MenuButton");
        host.RunFrames(1);
        Assert.True(host.IsShown(ScreenNames.MainMenu));
        Assert.False(host.IsShown("TopBar"));
        // Nothing may stay scheduled on the handler once the menu shows, or the life could go on
        // behind it.
        Assert.False(Scheduler.IsInvoking(GameHandler.Instance!));

        host = Boot();
        Assert.True(host.Find<Button>("Resume").Interactable);
        host.Click("Resume");

        // A different object shows that the life was rebuilt from the save. Without this check the
        // graph comparison could pass by comparing the game with itself.
        Assert.NotSame(left, GameHandler.current);
        GraphAssert.Equivalent(left, GameHandler.current);
        host.RunFrames(1);
        Assert.True(host.Find<Toggle>("FastForward").IsOn);
        // The bar's date waits for the first day's tick; until then the day the life stands on is shown over it.
        Assert.Equal("", host.Find<Text>("CurrentDate").Content);
        Assert.Equal(Calendar.ShortDate(left.date), host.Find<Text>("CurrentDateUntilTick").Content);
        host.AdvanceDays(1);
        Assert.Equal(Calendar.ShortDate(left.date.AddDays(1)), host.Find<Text>("CurrentDate").Content);
        host.RunFrames(1);
        Assert.False(host.IsShown("CurrentDateUntilTick"));
    }

    /// <summary>
    /// Two ways to leave a save dated the first day: writing a new Game directly, or starting a
    /// life and going back to the menu after one frame, before a day has passed.
    /// </summary>
    public static TheoryData<string, Action<HeadlessHost>> BlankGames => new()
    {
        { "the blank game of an ended life", _ => SaveLoad.SaveGame(new Game()) },
        { "a life left before its first day", host =>
            {
                host.Click("NewLife");
                host.Type("CharacterName", "Ada");
                host.Click("StartLife");
                host.RunFrames(1);
                host.Click("MenuButton");
            } },
    };

    [Theory]
    [MemberData(nameof(BlankGames))]
    public void A_save_still_dated_the_first_day_offers_no_resume_after_a_restart(string what, Action<HeadlessHost> leave)
    {
        _ = what;
        // The argument is evaluated first, so the game is booted even for the case that ignores
        // its host.
        leave(Boot());
        // Proves that a file exists, so that the missing resume below comes from its content and
        // not from its absence.
        Assert.True(File.Exists(SavePath));

        var host = Boot();

        Assert.Null(GameHandler.current);
        Assert.False(host.Find<Button>("Resume").Interactable);
        // The click itself must be turned down as well, not only the button shown as disabled.
        Assert.False(UiActions.Click("Resume"));
        Assert.True(host.IsShown(ScreenNames.MainMenu));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Quitting_or_pausing_a_running_life_saves_it_for_the_next_start(bool quit)
    {
        var host = Boot();
        host.Click("NewLife");
        host.Type("CharacterName", "Ada");
        host.Click("StartLife");
        host.AdvanceDays(40);
        var date = GameHandler.current!.date;
        if (quit)
        {
            host.Quit();
        }
        else
        {
            // The paused game is neither continued nor quit before the next boot, so the pause
            // alone must have written the save.
            host.Pause(true);
        }

        host = Boot();
        host.Click("Resume");

        Assert.Equal(date, GameHandler.current!.date);
    }

    [Fact]
    public void Pausing_and_quitting_with_no_life_write_no_save()
    {
        var host = Boot();

        host.Pause(true);
        host.Pause(false);
        host.Quit();

        Assert.False(File.Exists(SavePath));
    }

    [Fact]
    public void No_day_passes_while_the_application_is_paused()
    {
        var host = Boot();
        host.Click("NewLife");
        host.Type("CharacterName", "Ada");
        host.Click("StartLife");
        host.AdvanceDays(2);
        var date = GameHandler.current!.date;

        host.Pause(true);
        host.Advance(30);
        Assert.Equal(date, GameHandler.current!.date);

        // The next day lived must be the one right after the pause began: time spent paused is not
        // made up for later.
        host.Pause(false);
        host.AdvanceDays(1);
        Assert.Equal(date.AddDays(1), GameHandler.current!.date);
    }

    [Fact]
    public void Days_cannot_be_awaited_without_a_life()
    {
        var host = Boot();

        // With no life there is no date to move, so the wait must end in an exception and not go
        // on forever.
        Assert.Throws<InvalidOperationException>(() => host.AdvanceDays(1));
    }
}
