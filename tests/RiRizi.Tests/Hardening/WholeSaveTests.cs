using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Life.Events;
using RiRiziTycoon.Persistence;
using RiRiziTycoon.Story;
using RiRiziTycoon.Tests.Events;
using RiRiziTycoon.Tests.Flow;
using RiRiziTycoon.Ui;

namespace RiRiziTycoon.Tests.Hardening;

/// <summary>
/// A save is its four files (the game, its history, its story, its events) as one: cut short at any step, or with
/// any one write failing, the next load finds every file of the new save or every file of the one before, so an
/// answered life event is never open again beside the money it paid.
/// </summary>
public sealed class WholeSaveTests : FlowFolder
{
    private static Game Life => GameHandler.current!;

    /// <summary>
    /// The first save holds a life event waiting for its answer; the second, a day on, the event answered: its money
    /// paid, its story told and its day passed. Returns the host before the second save and the first save's files.
    /// </summary>
    private (HeadlessHost Host, Lives Lives, Dictionary<string, byte[]> First) TwoSaves()
    {
        var host = FilmingLife.Begin(Boot(lifeEvents: true));
        while (LifeEvents.OpenIn(Life) is null)
        {
            host.LiveDays(1);
        }
        var open = LifeEvents.OpenIn(Life)!;
        var choice = BestPaid(open);
        var lives = new Lives(Life.date, Life.user.money, open.Id, choice, open.Choices[choice].Effect(Life).Money);
        host.RunFrames(1);
        host.Click("MenuButton");
        var first = SaveFiles(Folder.Path);
        host.Click("Resume");
        host.RunFrames(2);
        host.Advance(RandomEventHandler.ClickGuardSeconds);
        host.Click($"LifeEventChoice{choice}");
        host.AdvanceDays(1);
        return (host, lives, first);
    }

    private static int BestPaid(LifeEvent open)
    {
        var best = 0;
        for (var i = 1; i < open.Choices.Count; i++)
        {
            if (Math.Abs(open.Choices[i].Effect(Life).Money) > Math.Abs(open.Choices[best].Effect(Life).Money))
            {
                best = i;
            }
        }
        return best;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Any_one_write_of_a_save_failing_keeps_the_whole_previous_save_tells_the_player_and_the_event_pays_once(int failing)
    {
        var (host, lives, first) = TwoSaves();

        var writes = 0;
        AtomicFile.Interpose = stream => ++writes == failing ? new FailingStream(stream, 0) : stream;
        try
        {
            host.Click("MenuButton");
        }
        finally
        {
            AtomicFile.Interpose = null;
        }

        Assert.True(host.IsShown("MessagePopup"));
        Assert.Equal(DataErrorReport.SaveFailedTitle, host.Find<Text>("MessagePopupHeading").Content);
        Assert.Equal(first, SaveFiles(Folder.Path));
        Assert.Equal([1], lives.Generations(Folder.Path));
        GameStartup.Shutdown();

        // The event is back with the money from before it was answered, and answered again pays once in all.
        host = Boot(lifeEvents: true);
        host.Click("Resume");
        host.RunFrames(2);
        Assert.Equal(lives.EventId, LifeEvents.OpenIn(Life)?.Id);
        host.Advance(RandomEventHandler.ClickGuardSeconds);
        host.Click($"LifeEventChoice{lives.Choice}");
        Assert.Equal(lives.Money + lives.Paid, Life.user.money, 6);
    }

    [Fact]
    public void A_quit_whose_events_file_cannot_be_written_holds_the_window_as_any_failed_save()
    {
        var (host, _, first) = TwoSaves();

        AtomicFile.Interpose = stream => stream is FileStream { Name: var name } && name.Contains(LifeExtras.FileName, StringComparison.Ordinal)
            ? new FailingStream(stream, 0)
            : stream;
        try
        {
            host.Quit();
        }
        finally
        {
            AtomicFile.Interpose = null;
        }

        Assert.False(Application.QuitRequested);
        Assert.True(host.IsShown("QuitSavePopup"));
        Assert.Contains(LifeExtras.FileName, host.Find<Text>("QuitSavePopupQuestion").Content);
        Assert.Equal(first, SaveFiles(Folder.Path));
        host.Click("QuitSaveRetry");
        Assert.True(Application.QuitRequested);
    }

    [Fact]
    public void A_save_cut_short_at_any_step_leaves_the_whole_previous_save_or_the_whole_new_one()
    {
        var (host, lives, _) = TwoSaves();
        var cuts = new List<Dictionary<string, byte[]>>();
        // A kill before each write begins and after each step that changes the folder leaves what these copies hold.
        AtomicFile.Interpose = stream =>
        {
            cuts.Add(SaveFiles(Folder.Path));
            return stream;
        };
        SaveSet.Stepped = _ => cuts.Add(SaveFiles(Folder.Path));
        try
        {
            host.Click("MenuButton");
        }
        finally
        {
            AtomicFile.Interpose = null;
            SaveSet.Stepped = null;
        }
        GameStartup.Shutdown();

        var seen = new HashSet<int>();
        for (var i = 0; i < cuts.Count; i++)
        {
            using var cut = new Persistence.TempFolder();
            foreach (var (name, bytes) in cuts[i])
            {
                File.WriteAllBytes(cut.File(name), bytes);
            }
            var generations = lives.Generations(cut.Path);
            Assert.True(generations.Length == 1, $"Cut {i} of {cuts.Count} leaves files of saves {string.Join(", ", generations)}.");
            seen.Add(generations[0]);
        }
        Assert.True(seen.SetEquals([1, 2]), $"{cuts.Count} cuts, of saves {string.Join(", ", seen)}.");
    }

    /// <summary>
    /// Every file of the save's set in <paramref name="folder"/>, written or waiting to take its place; a temporary file
    /// being written is held by its writer, and no reader ever takes one.
    /// </summary>
    private static Dictionary<string, byte[]> SaveFiles(string folder) =>
        Directory.GetFiles(folder, "saveGame.*").Where(p => !p.EndsWith(AtomicFile.TemporaryExtension, StringComparison.Ordinal))
            .ToDictionary(p => Path.GetFileName(p), File.ReadAllBytes);

    /// <summary>What tells the two saves apart in each file.</summary>
    private sealed record Lives(DateTime Date, double Money, string EventId, int Choice, double Paid)
    {
        /// <summary>The save (1 or 2) each file a load of <paramref name="folder"/> finds belongs to, without repeats.</summary>
        public int[] Generations(string folder) => Task.Run(() =>
        {
            new World().Enter();
            GameLoop.ResetEngine();
            DataFolder.Path = folder;
            GameHandler.path = folder;
            var game = SaveLoad.LoadGame()!;
            var extras = LifeExtras.For(game);
            int[] found =
            [
                Of(game.date),
                Of(LifeHistory.Days[^1].Date),
                LifeStory.Milestones.Any(m => m.Kind == MilestoneKind.LifeEvent) ? 2 : 1,
                extras.Open?.Id == EventId ? 1 : extras.Past.Any(p => p.Id == EventId) ? 2 : 0,
                Paid == 0 ? Of(game.date) : game.user.money == Money ? 1 : 2,
            ];
            return found.Distinct().Order().ToArray();
        }).Result;

        private int Of(DateTime date) => date == Date ? 1 : date == Date.AddDays(1) ? 2 : 0;
    }
}
