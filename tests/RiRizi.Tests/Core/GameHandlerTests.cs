/*
 * Drives the game's main handler through a small scene of labels, an icon and popups, and checks
 * when it loads, ticks, saves and stops. StartUp runs the first frame, which looks for a saved
 * life; StartNewLife or Load then starts the day timer, and RunFrame moves the clock on by the
 * seconds given. The life, the start flag and the data path are static, so the fixture is reset
 * before the scene is built.
 */
using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Persistence;
using RiRiziTycoon.Tests.Support;
using RiRiziTycoon.Ui;

namespace RiRiziTycoon.Tests.Core;

/// <summary>The driver in a small scene of its own: start-up, the day timer, saving and the menu.</summary>
public sealed class GameHandlerTests : IDisposable
{
    private readonly ScriptedRandom random = LifeFixture.Reset();
    private readonly MemoryLogSink log = new();
    private readonly GameHandler driver;
    private readonly MessagePopupHandler popup;
    private readonly Image icon = new("ProfileIcon", default);

    public GameHandlerTests()
    {
        Log.AddSink(log);
        var root = new Node("Main");
        driver = root.Add(new Node("Driver")).AddBehaviour(new GameHandler
        {
            profileIcon = icon,
            currentMoney = new Text("Money", default, "money"),
            currentDate = new Text("Date", default, "date"),
            DeathPopup = Hidden(root.Add(new Node("DeathPopup"))),
        });
        popup = Hidden(root.Add(new Node("Popup"))).AddBehaviour(new MessagePopupHandler
        {
            Title = new Text("Title", default),
            Message = new Text("Message", default),
        });
        // Activated last, so that the driver, its labels and the popup are in place when the first
        // frame runs. The labels begin with the texts money and date, which shows whether the
        // driver has written to them.
        SceneManager.Activate(root);
    }

    public void Dispose() => Log.RemoveSink(log);

    private static Node Hidden(Node node)
    {
        node.SetActive(false);
        return node;
    }

    private static string Errors(MemoryLogSink sink) =>
        string.Join("\n", sink.Lines.Where(l => l.Level == LogLevel.Error).Select(l => l.Message));

    /// <summary>A life saved on the given day, as the save file holds it.</summary>
    private void SaveLife(DateTime date)
    {
        var game = LifeFixture.NewLife(random);
        game.date = date;
        SaveLoad.SaveGame(game);
        // With the life gone from memory, start-up can find it in the file alone.
        GameHandler.current = null;
    }

    /// <summary>
    /// A frame of zero seconds lets the driver start without using up timer time.
    /// </summary>
    private void StartUp() => GameLoop.RunFrame(0);

    private void StartNewLife()
    {
        random.QueueI(LifeFixture.BirthdayDraw, 0);
        driver.NewGame();
    }

    /// <summary>
    /// The first two ticks of a new life fall on Saturday 2 and Sunday 3 January; a third would
    /// land on Monday and ask for a death roll, which is not queued here.
    /// </summary>
    private void QueueWeekends(int days)
    {
        for (var i = 0; i < days; i++)
        {
            random.QueueU(1f).QueueI(0);
        }
    }

    [Fact]
    public void StartUpDiscardsTheBlankGameOfAnEndedLife()
    {
        // A save dated 1 January 2021, the day a life begins, counts as blank and is dropped,
        // while one of a later day is kept.
        SaveLife(new DateTime(2021, 1, 1));

        StartUp();

        Assert.Null(GameHandler.current);
        Assert.False(GameHandler.start);
        Assert.False(Scheduler.IsInvoking(driver));
        Assert.Equal(LifeFixture.DataFolderPath, GameHandler.path);
    }

    [Fact]
    public void StartUpLoadsASavedLifeButLeavesItWaitingInTheMenu()
    {
        SaveLife(new DateTime(2021, 3, 4));

        StartUp();

        Assert.Equal(new DateTime(2021, 3, 4), GameHandler.current!.date);
        Assert.False(GameHandler.start);
        Assert.False(Scheduler.IsInvoking(driver));
        Assert.Equal("money", driver.currentMoney!.Content);
    }

    [Fact]
    public void AnUnreadableSaveAtStartUpLeavesNoLifeAndTellsThePlayer()
    {
        File.WriteAllText(SaveLoad.FilePath, "not a saved game");

        StartUp();

        Assert.Null(GameHandler.current);
        Assert.NotEmpty(Errors(log));
        Assert.True(popup.IsShown);
        // The popup's text must be part of a logged error, so player and log tell of the same
        // failure.
        Assert.Contains(popup.Message.Content, Errors(log));
        Assert.NotEmpty(popup.Title.Content);
    }

    [Fact]
    public void ANewLifeTicksFirstAfterOneSecondThenAfterTheGamesInterval()
    {
        StartUp();
        StartNewLife();
        var firstDelay = Scheduler.TimeUntil(driver);
        QueueWeekends(1);

        GameLoop.RunFrame(1f);

        Assert.True(GameHandler.start);
        Assert.Equal(1, firstDelay!.Value, 6);
        Assert.Equal(new DateTime(2021, 1, 2), GameHandler.current!.date);
        Assert.Equal(Calendar.ShortDate(new DateTime(2021, 1, 2)), driver.currentDate!.Content);
        Assert.Equal(1.2, Scheduler.TimeUntil(driver)!.Value, 6);
        Assert.Equal("$500", driver.currentMoney!.Content);
    }

    [Fact]
    public void StartingTwiceLeavesOneTickPending()
    {
        StartUp();
        StartNewLife();
        StartNewLife();
        // Draws for two days, so a second timer could tick on to 3 January and be caught. One tick
        // at 1 s and half a second more leave 1.2 - 0.5 = 0.7.
        QueueWeekends(2);

        GameLoop.RunFrame(1f);
        GameLoop.RunFrame(0.5f);

        Assert.Equal(new DateTime(2021, 1, 2), GameHandler.current!.date);
        Assert.Equal(0.7, Scheduler.TimeUntil(driver)!.Value, 5);
    }

    [Fact]
    public void ANewLifeTakesTheChosenAvatarAndReportsAMissingPicture()
    {
        var before = icon.Sprite;
        StartUp();

        StartNewLife();

        // Avatars 0 to 4 are women.
        Assert.False(GameHandler.current!.user.Male);
        Assert.Equal(0, GameHandler.current.user.AvatarIndex);
        // No picture is found for the avatar: the error is logged, the icon keeps its old sprite
        // and the timer starts all the same.
        Assert.Contains("Avatar index 0", Errors(log));
        Assert.Same(before, icon.Sprite);
        Assert.True(Scheduler.IsInvoking(driver));
    }

    [Fact]
    public void FastForwardTakesEffectFromTheTickAfterThePendingOne()
    {
        StartUp();
        StartNewLife();
        QueueWeekends(3);
        GameLoop.RunFrame(1f);

        // The interval is read when a tick schedules the next one, so the pending 1.2 s is left as
        // it is and the wait after that tick is 0.4 s.
        driver.FastForwardToggle(true);
        var pending = Scheduler.TimeUntil(driver);
        GameLoop.RunFrame(1.2f);
        var next = Scheduler.TimeUntil(driver);
        driver.FastForwardToggle(false);
        driver.FastForwardToggle(true);

        Assert.Equal(1.2, pending!.Value, 5);
        Assert.Equal(0.4, next!.Value, 5);
        Assert.Equal(0.4, Scheduler.TimeUntil(driver)!.Value, 5);
        Assert.Equal(new DateTime(2021, 1, 3), GameHandler.current!.date);
    }

    [Fact]
    public void WithoutALifeTheTimerPollsUntilOneExists()
    {
        StartUp();
        StartNewLife();
        // The life is gone while its tick is still pending.
        GameHandler.current = null;
        GameHandler.start = false;
        // A second sink that begins here leaves out the missing-picture error that StartNewLife
        // put in the first.
        var ticks = new MemoryLogSink();
        Log.AddSink(ticks);

        GameLoop.RunFrame(1f);
        GameLoop.RunFrame(0.6f);
        Log.RemoveSink(ticks);

        Assert.Equal(0.6, Scheduler.TimeUntil(driver)!.Value, 5);
        Assert.Equal("", Errors(ticks));
    }

    [Fact]
    public void PausingWithALifeSavesItAndResumingSavesNothing()
    {
        StartUp();
        StartNewLife();
        QueueWeekends(1);
        GameLoop.RunFrame(1f);

        Application.SetPaused(true);
        var saved = SaveLoad.LoadGame();
        // Deleting the file makes a save on resuming visible, as it would bring the file back.
        File.Delete(SaveLoad.FilePath);
        Application.SetPaused(false);

        Assert.Equal(new DateTime(2021, 1, 2), saved!.date);
        Assert.False(File.Exists(SaveLoad.FilePath));
    }

    [Fact]
    public void QuittingWithALifeSavesIt()
    {
        StartUp();
        StartNewLife();

        Application.Quit();

        Assert.True(File.Exists(SaveLoad.FilePath));
    }

    [Fact]
    public void PausingOrQuittingWithoutALifeWritesNothing()
    {
        StartUp();

        Application.SetPaused(true);
        Application.SetPaused(false);
        Application.Quit();

        Assert.False(File.Exists(SaveLoad.FilePath));
    }

    [Fact]
    public void AFailedSaveOnPauseIsReportedAndTheLifeGoesOn()
    {
        StartUp();
        StartNewLife();
        var blocker = Path.Combine(LifeFixture.DataFolderPath, "not-a-folder");
        File.WriteAllText(blocker, "");
        GameHandler.path = Path.Combine(blocker, "data");

        Application.SetPaused(true);

        Assert.True(popup.IsShown);
        Assert.Contains(popup.Message.Content, Errors(log));
        Assert.NotNull(GameHandler.current);
        Assert.True(Scheduler.IsInvoking(driver));
    }

    [Fact]
    public void LeavingForTheMenuSavesStopsTheTimerAndResumingReloadsTheFile()
    {
        StartUp();
        StartNewLife();
        QueueWeekends(1);
        GameLoop.RunFrame(1f);
        var running = GameHandler.current!;

        driver.MainMenuButton();
        // Noted before Load changes it: the life stays in memory while the timer is off.
        var stopped = (GameHandler.start, Scheduler.IsInvoking(driver), GameHandler.current);
        GameLoop.RunFrame(5f);
        driver.Load();

        Assert.Equal((false, false, running), stopped);
        Assert.True(log.Contains("Saved on Menu Exit"));
        // Load builds a new object from the file, and its timer begins again with the one-second
        // first delay.
        Assert.NotSame(running, GameHandler.current);
        Assert.Equal(new DateTime(2021, 1, 2), GameHandler.current!.date);
        Assert.True(GameHandler.start);
        Assert.Equal(1, Scheduler.TimeUntil(driver)!.Value, 6);
    }

    [Fact]
    public void ResumingWithoutASaveFileStartsNothing()
    {
        StartUp();

        driver.Load();

        Assert.Null(GameHandler.current);
        Assert.False(GameHandler.start);
        Assert.False(Scheduler.IsInvoking(driver));
    }

    [Fact]
    public void DeathShowsThePopupAndTheTimerRunsOn()
    {
        StartUp();
        StartNewLife();

        // Called directly, without a roll, so the test covers what the driver does on a death and
        // not how one comes about.
        driver.Death();

        Assert.True(driver.DeathPopup!.ActiveSelf);
        Assert.True(Scheduler.IsInvoking(driver));
    }
}
