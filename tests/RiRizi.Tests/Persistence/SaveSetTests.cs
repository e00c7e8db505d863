using System.Text;
using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Life.Events;
using RiRiziTycoon.Persistence;
using RiRiziTycoon.Story;

namespace RiRiziTycoon.Tests.Persistence;

/// <summary>
/// The files of a save, left by a save cut short at its mark or before it, or beside a mark that is none: the load
/// takes one whole set, and nothing outside the set is ever moved.
/// </summary>
public sealed class SaveSetTests : IDisposable
{
    private const string Mark = "saveGame.set";

    private readonly TempFolder folder = new();
    private readonly MemoryLogSink log = new();

    public SaveSetTests()
    {
        GameLoop.ResetEngine();
        DataFolder.Path = folder.Path;
        GameHandler.path = folder.Path;
        LifeEvents.On = true;
        Log.AddSink(log);
    }

    public void Dispose()
    {
        SaveSet.Stepped = null;
        Log.RemoveSink(log);
        GameHandler.path = "";
        folder.Dispose();
    }

    /// <summary>A life on its day <paramref name="day"/>, each of its files carrying the day.</summary>
    private static Game Life(int day)
    {
        var game = SampleGames.Plain();
        game.date = Game.FirstDay.AddDays(day);
        LifeHistory.Record(game);
        LifeStory.Note(game, MilestoneKind.LifeEvent, "A day");
        LifeExtras.For(game).LastEvent = game.date;
        return game;
    }

    /// <summary>The day of each file the load finds: the save, the history's last day, the story's last note, the last event.</summary>
    private static int[] Loaded()
    {
        var game = SaveLoad.LoadGame()!;
        DateTime[] dates = [game.date, LifeHistory.Days[^1].Date, LifeStory.Milestones[^1].Date, LifeExtras.For(game).LastEvent];
        return [.. dates.Select(d => Calendar.DaysBetween(Game.FirstDay, d))];
    }

    private Dictionary<string, byte[]> Files() => folder.Names().Where(n => File.Exists(folder.File(n)))
        .ToDictionary(n => n, n => File.ReadAllBytes(folder.File(n)));

    /// <summary>Saves day 1, then day 2 cut short just after <paramref name="step"/>: the folder as a kill there leaves it.</summary>
    private void CutAfter(string step)
    {
        SaveLoad.SaveGame(Life(1));
        Dictionary<string, byte[]>? cut = null;
        SaveSet.Stepped = name => cut ??= name == step ? Files() : null;
        SaveLoad.SaveGame(Life(2));
        SaveSet.Stepped = null;
        foreach (var name in folder.Names())
        {
            File.Delete(folder.File(name));
        }
        foreach (var (name, bytes) in cut!)
        {
            File.WriteAllBytes(folder.File(name), bytes);
        }
    }

    [Fact]
    public void A_save_cut_before_its_mark_leaves_the_previous_set_and_the_next_save_clears_what_it_wrote()
    {
        CutAfter("saveGame.story.next");

        Assert.Equal([1, 1, 1, 1], Loaded());
        SaveLoad.SaveGame(Life(3));
        Assert.Equal([3, 3, 3, 3], Loaded());
        Assert.DoesNotContain(folder.Names(), n => n.EndsWith(SaveSet.NextExtension, StringComparison.Ordinal) || n == Mark);
    }

    [Fact]
    public void A_marked_set_that_cannot_be_put_in_place_is_read_where_it_lies_and_put_in_place_once_it_can_be()
    {
        CutAfter(Mark);
        // The folder turns read-only once the save has taken its place: the other three stay where they were written,
        // and no new save is written over them.
        string[] placed = [SaveLoad.FileName, LifeHistory.FileName, LifeStory.FileName, LifeExtras.FileName];
        SaveSet.Stepped = name => _ = placed.Contains(name) ? throw new IOException("Read-only file system") : 0;

        Assert.Equal([2, 2, 2, 2], Loaded());
        Assert.Contains(Mark, folder.Names());
        Assert.Throws<GameDataException>(() => SaveLoad.SaveGame(Life(3)));

        SaveSet.Stepped = null;
        Assert.Equal([2, 2, 2, 2], Loaded());
        Assert.DoesNotContain(folder.Names(), n => n.EndsWith(SaveSet.NextExtension, StringComparison.Ordinal) || n == Mark);
    }

    [Fact]
    public void A_folder_where_a_file_of_a_marked_set_goes_is_set_aside_as_the_set_is_put_in_place()
    {
        CutAfter(Mark);
        File.Delete(folder.File(LifeHistory.FileName));
        Directory.CreateDirectory(folder.File(LifeHistory.FileName + "/held"));

        Assert.Equal([2, 2, 2, 2], Loaded());
        Assert.True(Directory.Exists(folder.File(Assert.Single(folder.Names(), n => n.StartsWith(LifeHistory.FileName + ".unreadable-", StringComparison.Ordinal)))));
        Assert.DoesNotContain(folder.Names(), n => n.EndsWith(SaveSet.NextExtension, StringComparison.Ordinal) || n == Mark);
    }

    /// <summary>What may stand where the mark goes and is no mark of a set of the life's files.</summary>
    public static TheoryData<string, string> NoMarks() => new()
    {
        { "empty", "" },
        { "another file's text", "{\"Version\":1}" },
        { "its first line alone", "RiRizi save set 1\n" },
        { "a file outside the set", "RiRizi save set 1\nsaveGame.quelmo\nprefs.kv\n" },
        { "a path out of the folder", "RiRizi save set 1\n../saveGame.quelmo\n" },
    };

    [Theory]
    [MemberData(nameof(NoMarks))]
    public void A_mark_that_is_none_is_set_aside_and_nothing_is_moved(string what, string mark)
    {
        CutAfter(Mark);
        File.WriteAllText(folder.File(Mark), mark);
        File.WriteAllBytes(folder.File("prefs.kv.next"), [1, 2, 3]);

        Assert.True(Loaded().All(day => day == 1), what);
        Assert.Equal(Encoding.UTF8.GetBytes(mark), File.ReadAllBytes(folder.File(Assert.Single(folder.Names(), n => n.StartsWith(Mark + ".unreadable-", StringComparison.Ordinal)))));
        Assert.DoesNotContain("prefs.kv", folder.Names());
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Error && l.Message.Contains(Mark, StringComparison.Ordinal));
    }

    [Fact]
    public void A_save_that_cannot_be_read_takes_its_history_story_and_events_aside_with_it_at_the_next_save()
    {
        SaveLoad.SaveGame(Life(1));
        var kept = Files();
        File.WriteAllBytes(SaveLoad.FilePath, [0x00, 0x01, 0x00]);
        Assert.Throws<GameDataException>(SaveLoad.LoadGame);

        SaveLoad.SaveGame(Life(5));

        foreach (var name in new[] { LifeHistory.FileName, LifeStory.FileName, LifeExtras.FileName })
        {
            var aside = Assert.Single(folder.Names(), n => n.StartsWith(name + ".unreadable-", StringComparison.Ordinal));
            Assert.Equal(kept[name], File.ReadAllBytes(folder.File(aside)));
        }
        Assert.Equal([5, 5, 5, 5], Loaded());
    }

    [Fact]
    public void A_save_a_newer_version_wrote_is_told_by_that_version_when_it_cannot_be_read_and_read_when_it_can()
    {
        SaveLoad.SaveGame(Life(1));
        var ours = typeof(Game).Assembly.GetName().Version!.ToString(4);
        var newer = Replace(File.ReadAllBytes(SaveLoad.FilePath), $"Version={ours}", "Version=9.4.1.0");

        File.WriteAllBytes(SaveLoad.FilePath, newer);
        Assert.Equal(1, Loaded()[0]);

        // A member this version does not know, as a newer one may add.
        File.WriteAllBytes(SaveLoad.FilePath, Replace(newer, "DiraRadore", "DiraRadorf"));
        var refused = Assert.Throws<GameDataException>(SaveLoad.LoadGame);
        Assert.Contains("written by version 9.4.1 of the game, newer than this one", refused.Message);
    }

    private static byte[] Replace(byte[] bytes, string from, string to) =>
        Encoding.Latin1.GetBytes(Encoding.Latin1.GetString(bytes).Replace(from, to, StringComparison.Ordinal));
}
