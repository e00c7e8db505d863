using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Persistence;
using RiRiziTycoon.Ui.Screens;

namespace RiRiziTycoon;

/// <summary>
/// Runs the real game without a window, on a manual clock of 1/27 s frames, for tests and the simulator. Widgets are
/// driven by name as a player would. An error the engine caught is kept in <see cref="Errors"/>; one that is not a
/// data problem shown to the player is a fault, and the next call on the host throws it.
/// </summary>
public sealed class HeadlessHost
{
    public const float FrameSeconds = 1f / GameStartup.FrameRate;

    // Normal speed is 1.2 s a day; three seconds a day and a margin leave room for every speed the game has.
    private const double SecondsPerDayBudget = 3;
    private const double SecondsMarginBudget = 10;

    private readonly List<Exception> errors = [];
    private int errorsThrown;

    // The loading screen takes some ten seconds; a minute means it is stuck.
    private const double LoadingBudgetSeconds = 60;

    private HeadlessHost(World world)
    {
        World = world;
        UnhandledErrors.Reported += errors.Add;
    }

    /// <summary>
    /// The game this host runs, a world of its own. Every call enters it first, so the host can be driven from any
    /// thread or task and the names the game uses reach this game; the calling flow stays in it afterwards.
    /// </summary>
    public World World { get; }

    /// <summary>The main scene, on screen once <see cref="Start"/> has returned.</summary>
    public Node Scene { get; private set; } = null!;

    public IReadOnlyList<Exception> Errors => errors;

    /// <summary>
    /// Makes a new world and enters it, seeds its random source, boots the game on <paramref name="dataDir"/> and runs
    /// frames through the loading screen and the main scene's first two frames. Life events stay off, whatever the
    /// settings say, unless <paramref name="lifeEvents"/> asks for them: the rules' own game is what tests and the
    /// simulator play. Nothing of the calling flow's world, if it has one, is used or changed.
    /// </summary>
    /// <exception cref="InvalidOperationException">The main scene did not come on screen.</exception>
    public static HeadlessHost Start(string dataDir, int seed, bool lifeEvents = false)
    {
        var world = new World();
        world.Enter();
        return Boot(world, dataDir, seed, lifeEvents);
    }

    /// <summary>
    /// Boots the game in the calling flow's own world, as <see cref="Start"/> does in a new one: what the world holds
    /// that a boot does not replace (a platform service or a file hook put in, a log sink) stays. For a test that sets
    /// the world up before the game starts, or restarts a game in place.
    /// </summary>
    /// <exception cref="InvalidOperationException">The flow has entered no world, or the main scene did not come on screen.</exception>
    public static HeadlessHost StartInPlace(string dataDir, int seed, bool lifeEvents = false) =>
        Boot(World.Current, dataDir, seed, lifeEvents);

    /// <summary>Closes this game's log, as the program does as it ends.</summary>
    public void Shutdown()
    {
        World.Enter();
        GameStartup.Shutdown();
    }

    private static HeadlessHost Boot(World world, string dataDir, int seed, bool lifeEvents)
    {
        GameRandom.Seed(seed);
        var host = new HeadlessHost(world);
        var loading = GameStartup.Boot(dataDir);
        Life.Events.LifeEvents.On = lifeEvents;
        var budget = (int)Math.Ceiling(LoadingBudgetSeconds / FrameSeconds);
        for (var frame = 0; ReferenceEquals(SceneManager.ActiveScene, loading); frame++)
        {
            if (frame >= budget)
            {
                throw new InvalidOperationException($"The loading screen was still on after {budget} frames.");
            }
            host.RunFrames(1);
        }
        host.Scene = SceneManager.ActiveScene!;
        // One frame more, as a player's first click comes at the earliest: the calls the scene's start scheduled
        // for a moment later (the menu's first checks) have run.
        host.RunFrames(1);
        return host;
    }

    public void RunFrames(int frames)
    {
        World.Enter();
        for (var i = 0; i < frames; i++)
        {
            GameLoop.RunFrame(FrameSeconds);
            ThrowIfFailed();
        }
    }

    /// <summary>Runs as many whole frames as cover <paramref name="seconds"/>.</summary>
    public void Advance(double seconds) => RunFrames((int)Math.Ceiling((seconds / FrameSeconds) - 1e-9));

    /// <summary>Runs frames until the current life's date has moved on by <paramref name="days"/>.</summary>
    /// <exception cref="InvalidOperationException">No life is current, or the date did not move in time.</exception>
    public void AdvanceDays(int days)
    {
        World.Enter();
        var first = RequireLife().date;
        var budget = (int)Math.Ceiling((SecondsMarginBudget + (SecondsPerDayBudget * days)) / FrameSeconds);
        for (var frame = 0; Calendar.DaysBetween(first, RequireLife().date) < days; frame++)
        {
            if (frame >= budget)
            {
                var held = GameTime.Held ? $" The days are held by a question on screen waiting for an answer: {HeldBy()}." : "";
                throw new InvalidOperationException(
                    $"The date moved only {Calendar.DaysBetween(first, RequireLife().date)} of {days} days in {budget} frames.{held}");
            }
            RunFrames(1);
        }
    }

    /// <summary>
    /// Runs days as a player who reads and closes the notice that holds them (being put out of the parents' home) and
    /// takes the first choice of any life event, so a long stretch of a life can pass unattended.
    /// </summary>
    /// <exception cref="InvalidOperationException">No life is current, or the date did not move in time.</exception>
    public void LiveDays(int days)
    {
        World.Enter();
        var first = RequireLife().date;
        while (Calendar.DaysBetween(first, RequireLife().date) < days)
        {
            if (GameHandler.Instance?.KickedOut is { ActiveSelf: true } notice)
            {
                notice.Confirm?.Click();
                ThrowIfFailed();
            }
            if (UiActions.FindActive("LifeEventChoice0") is Button choice)
            {
                // A card takes no answer in its first moments on screen.
                Advance(Ui.RandomEventHandler.ClickGuardSeconds);
                choice.Click();
                ThrowIfFailed();
            }
            AdvanceDays(1);
        }
    }

    /// <summary>Clicks a shown button or toggle by name.</summary>
    /// <exception cref="InvalidOperationException">It is not on screen, or it is shown but not interactable.</exception>
    public void Click(string name)
    {
        World.Enter();
        if (!UiActions.Click(name))
        {
            throw new InvalidOperationException($"'{name}' is on screen but not interactable.");
        }
        ThrowIfFailed();
    }

    public void SetSlider(string name, float value)
    {
        World.Enter();
        if (!UiActions.SetSlider(name, value))
        {
            throw new InvalidOperationException($"Slider '{name}' is on screen but not interactable.");
        }
        ThrowIfFailed();
    }

    public void Type(string name, string text)
    {
        World.Enter();
        if (!UiActions.Type(name, text))
        {
            throw new InvalidOperationException($"Input field '{name}' is on screen but not interactable.");
        }
        ThrowIfFailed();
    }

    /// <summary>
    /// Plays the game in a window of this size, as the window program does when its window is resized: the page fits
    /// it under the UI scale in Settings, and the screens are laid out again if the page changed.
    /// </summary>
    public void ResizeWindow(int width, int height)
    {
        World.Enter();
        PageLayout.FitWindow(width, height);
        ThrowIfFailed();
    }

    /// <summary>The shown widget of this kind and name, to read what the screen shows.</summary>
    public T Find<T>(string name) where T : Node
    {
        World.Enter();
        return UiActions.Require<T>(name);
    }

    public bool IsShown(string name)
    {
        World.Enter();
        return UiActions.FindActive(name) is not null;
    }

    public void Pause(bool paused)
    {
        World.Enter();
        Application.SetPaused(paused);
        ThrowIfFailed();
    }

    /// <summary>Quits as the window's close does: the driver saves a current life.</summary>
    public void Quit()
    {
        World.Enter();
        Application.Quit();
        ThrowIfFailed();
    }

    /// <summary>The names of the shown nodes that hold the days.</summary>
    private static string HeldBy()
    {
        var names = new List<string>();
        void Look(Node node)
        {
            if (node.HoldsTime)
            {
                names.Add(node.Name);
            }
            foreach (var child in node.Children)
            {
                if (child.ActiveSelf)
                {
                    Look(child);
                }
            }
        }
        foreach (var root in SceneManager.Roots)
        {
            if (root.ActiveInHierarchy)
            {
                Look(root);
            }
        }
        return string.Join(", ", names);
    }

    private static Game RequireLife() =>
        GameHandler.current ?? throw new InvalidOperationException("No life is current, so no days can pass.");

    private void ThrowIfFailed()
    {
        while (errorsThrown < errors.Count)
        {
            var error = errors[errorsThrown++];
            if (error is not GameDataException)
            {
                throw new InvalidOperationException($"The game failed: {error.Message}", error);
            }
        }
    }
}
