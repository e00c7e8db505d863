/*
 * Saves whole games and loads them back, comparing the object graphs and also reading each side's
 * format with the other's formatter. The constructor enters a fresh world, points the save path at
 * a temporary folder and catches the log; `Dispose` takes the sink off, restores the paths and
 * removes the folder. Sample games come from `SampleGames`, while `Damaged` makes the broken files
 * that loading must refuse. A refused file has to stay intact and be set aside by the next save,
 * never simply overwritten.
 */
using RiRiziTycoon.Channel;
using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Life;
using RiRiziTycoon.Persistence;
using RiRiziTycoon.Story;

namespace RiRiziTycoon.Tests.Persistence;

public sealed class SaveLoadTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly MemoryLogSink log = new();
    /// <summary>
    /// Remembers the data folder from before the test, because one test redirects it and `Dispose`
    /// has to put it back.
    /// </summary>
    private readonly string dataFolder;

    public SaveLoadTests()
    {
        new World().Enter();
        dataFolder = DataFolder.Path;
        GameHandler.path = folder.Path;
        GameHandler.current = null;
        SaveLoad.autoSave = null;
        Log.AddSink(log);
    }

    public void Dispose()
    {
        Log.RemoveSink(log);
        GameHandler.path = "";
        DataFolder.Path = dataFolder;
        folder.Dispose();
    }

    private static string SavePath => SaveLoad.FilePath;

    /// <summary>
    /// The cases are names, not games, so every test builds a graph of its own through `Sample` and
    /// cannot see another's changes.
    /// </summary>
    public static TheoryData<string> Games => new() { "rich", "plain" };

    private static Game Sample(string name) => name == "rich" ? SampleGames.Rich() : SampleGames.Plain();

    [Theory]
    [MemberData(nameof(Games))]
    public void ASavedGameLoadsBackWhole(string name)
    {
        var game = Sample(name);
        SaveLoad.SaveGame(game);
        Assert.Same(game, SaveLoad.autoSave);
        // Saving leaves the game in `autoSave`. Clearing it makes the later `Assert.Same` prove
        // that loading filled it again.
        SaveLoad.autoSave = null;

        var loaded = SaveLoad.LoadGame();

        GraphAssert.Equivalent(game, loaded);
        Assert.Same(loaded, SaveLoad.autoSave);
        // The save, the history and the story are the only files left, so no temporary file stays
        // behind.
        Assert.Equal([LifeHistory.FileName, SaveLoad.FileName, LifeStory.FileName], folder.Names());
    }

    [Fact]
    public void ANewLifeAsTheGameBuildsItLoadsBackWhole()
    {
        // This test runs the real constructor of `Game`, not the field-filled samples, so the
        // engine, the random seed and the preferences are fixed first to give the same life on
        // each run.
        GameLoop.ResetEngine();
        GameRandom.Seed(3);
        Prefs.Store = new MemoryKeyValueStore();
        GameHandler.Instance = null;
        var game = new Game();
        var team = SampleGames.TeamOf(game);
        // The camera man is set to an object already in the list, so the graph holds one person
        // reached by two paths.
        team.CameraMan = team.CameraMen[^1];

        SaveLoad.SaveGame(game);

        var loaded = SaveLoad.LoadGame();
        GraphAssert.Equivalent(game, loaded);
        GraphAssert.Equivalent(game, Nrbf.ReadWithReference(File.ReadAllBytes(SavePath)));
    }

    [Fact]
    public void ObjectsReachedTwiceAreOneObjectAfterLoading()
    {
        SaveLoad.SaveGame(SampleGames.Rich());
        var loaded = SaveLoad.LoadGame()!;

        var team = SampleGames.TeamOf(loaded);
        // Identity matters beyond equal values: if loading made two copies, a change to the hired
        // camera man would not reach his entry in the list.
        Assert.Same(team.CameraMen[1], team.CameraMan);
        Assert.Same(team.Editors[0], team.Editor1);
        Assert.Same(team.Editors[4], team.Editor2);
        Assert.Same(loaded.RiRizi.Editing[0], loaded.RiRizi.Editing[8]);
        var relationship = loaded.user.myRelationship!;
        // The partner's record leads back to the same relationship, so this also checks that a
        // cycle closes on one object.
        Assert.Same(relationship, relationship.significantOther.myRelationship);
        Assert.Null(Records.Get<List<RiRiziVideos>?>(loaded.RiRizi, "DeadVideos"));
        // The sample list holds five videos in storage for eight, and the spare places must
        // survive the round trip.
        Assert.Equal(8, Records.Get<List<RiRiziVideos>>(loaded.RiRizi, "Videos").Capacity);
    }

    [Fact]
    public void AVeryLongChainOfPartnersSavesAndLoads()
    {
        // Each partner's own relationship leads one level deeper: nothing may walk the graph by recursion.
        const int depth = 50_000;
        // The plain game starts without a relationship, so the chain counted at the end is exactly
        // the one built here.
        var game = SampleGames.Plain();
        var person = game.user;
        for (var i = 0; i < depth; i++)
        {
            var relationship = Records.Filled<Relationship>();
            relationship.significantOther = Records.Filled<Player>();
            person.myRelationship = relationship;
            person = relationship.significantOther;
        }
        SaveLoad.SaveGame(game);

        var loaded = SaveLoad.LoadGame()!;

        var levels = 0;
        // The count walks in a loop and stops at the last partner, whose own relationship was left
        // null.
        for (var p = loaded.user; p.myRelationship is not null; p = p.myRelationship.significantOther)
        {
            levels++;
        }
        Assert.Equal(depth, levels);
    }

    [Fact]
    public void NoSaveFileLoadsAsNoGame()
    {
        Assert.Null(SaveLoad.LoadGame());
        // Looking for a save must not create anything in the folder.
        Assert.Empty(folder.Names());
    }

    [Fact]
    public void WithoutADriverFolderTheDataFolderIsUsed()
    {
        // An empty driver path makes saving fall back to `DataFolder`, which is pointed at the
        // temporary folder so that no real data folder is written.
        GameHandler.path = "";
        DataFolder.Path = folder.Path;
        SaveLoad.SaveGame(SampleGames.Plain());
        Assert.True(File.Exists(folder.File(SaveLoad.FileName)));
    }

    [Theory]
    [MemberData(nameof(Games))]
    public void TheReferenceFormatterReadsOurSave(string name)
    {
        var game = Sample(name);
        SaveLoad.SaveGame(game);
        GraphAssert.Equivalent(game, Nrbf.ReadWithReference(File.ReadAllBytes(SavePath)));
    }

    [Theory]
    [MemberData(nameof(Games))]
    public void WeLoadTheReferenceFormattersSave(string name)
    {
        var game = Sample(name);
        // The bytes go straight to the save path without `SaveGame`, so the load meets a file that
        // our writer never touched.
        File.WriteAllBytes(SavePath, Nrbf.Reference(game));
        GraphAssert.Equivalent(game, SaveLoad.LoadGame());
    }

    /// <summary>
    /// The second value is a text the error must contain besides the path; null means that only the
    /// path is checked.
    /// </summary>
    public static TheoryData<string, string?> Damages => new()
    {
        { "empty", null },
        { "truncated", null },
        { "no end record", null },
        { "random bytes", null },
        { "random after a header", null },
        { "a job as the root", "holds no game" },
        { "a foreign class", "Intruder" },
        { "an unknown class name", "RiRiziTycoon.Life.Jab" },
        { "an unknown member", "jobNamf" },
        { "a member of the wrong type", "hourlyPay" },
        { "a huge array of nulls", "impossible size" },
        { "a huge array of numbers", null },
        { "a list longer than its storage", "places" },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void AnUnreadableSaveIsReportedAndKeptAsideByTheNextSave(string damage, string? hint)
    {
        var bytes = Damaged(damage);
        File.WriteAllBytes(SavePath, bytes);

        var error = Assert.Throws<GameDataException>(SaveLoad.LoadGame);
        Assert.Contains(SavePath, error.Message);
        if (hint is not null)
        {
            Assert.Contains(hint, error.Message);
        }
        // A failed load must leave the unreadable file byte for byte as it was.
        Assert.Equal(bytes, File.ReadAllBytes(SavePath));

        var fresh = SampleGames.Plain();
        // The next save moves the unreadable file aside before writing, and `LastSetAside` tells
        // where it went.
        SaveLoad.SaveGame(fresh);

        var aside = SaveLoad.LastSetAside;
        Assert.NotNull(aside);
        Assert.StartsWith(SavePath + ".unreadable-", aside);
        Assert.Equal(bytes, File.ReadAllBytes(aside));
        Assert.Contains(log.Lines, l => l.Message.Contains(aside));
        GraphAssert.Equivalent(fresh, SaveLoad.LoadGame());
    }

    [Fact]
    public void AReadableSaveIsReplacedWithoutCopies()
    {
        SaveLoad.SaveGame(SampleGames.Plain());
        SaveLoad.LoadGame();
        SaveLoad.SaveGame(SampleGames.Rich());
        // The earlier save had loaded well, so replacing it leaves no `.unreadable-` copy.
        Assert.Equal([LifeHistory.FileName, SaveLoad.FileName, LifeStory.FileName], folder.Names());
    }

    [Fact]
    public void AFailedSaveIsReportedAndKeepsThePreviousSave()
    {
        var first = SampleGames.Rich();
        SaveLoad.SaveGame(first);
        // A folder that cannot be written, whoever runs the test.
        AtomicFile.Interpose = _ => throw new UnauthorizedAccessException("Access to the path is denied.");
        GameDataException error;
        try
        {
            error = Assert.Throws<GameDataException>(() => SaveLoad.SaveGame(SampleGames.Plain()));
        }
        finally
        {
            // The hook is static, so leaving it set would make later saves in other tests fail
            // too.
            AtomicFile.Interpose = null;
        }

        Assert.Contains(SavePath, error.Message);
        // The failed write came before the old file was replaced, so the first game still loads.
        GraphAssert.Equivalent(first, SaveLoad.LoadGame());
    }

    /// <summary>
    /// Most cases start from a sound save of the rich game and spoil one thing, so that the reader
    /// gets as far as the fault under test.
    /// </summary>
    private static byte[] Damaged(string damage)
    {
        var good = Nrbf.Ours(SampleGames.Rich());
        switch (damage)
        {
            case "empty": return [];
            case "truncated": return good[..(good.Length / 2)];
            case "no end record": return good[..^1];
            // The fixed seeds give the same bytes on every run, so a failure can be repeated.
            case "random bytes": return new Random(11).GetItems(Enumerable.Range(0, 256).Select(i => (byte)i).ToArray(), 4000);
            // The first 17 bytes are the format's header record, one type byte and four 32-bit
            // integers, so reading fails only after a valid start.
            case "random after a header": return [.. good[..17], .. new Random(12).GetItems(Enumerable.Range(0, 256).Select(i => (byte)i).ToArray(), 4000)];
            case "a job as the root": return Nrbf.Ours(Records.Filled<Job>());
            case "a foreign class": return Nrbf.Ours(new Intruder());
            // The new name is as long as the old one, so the length stored before it stays right
            // and only the name is wrong. The same holds for `jobNamf` below.
            case "an unknown class name": return Nrbf.Patch(good, "RiRiziTycoon.Life.Job", "RiRiziTycoon.Life.Jab");
            case "an unknown member": return Nrbf.Patch(good, "jobName", "jobNamf");
            case "a member of the wrong type":
                // The job's member types: a text, then five singles; the first single is turned into a 32-bit integer.
                return Nrbf.Patch(good, [1, 0, 0, 0, 0, 0, 11, 11, 11, 11, 11], [1, 0, 0, 0, 0, 0, 8, 11, 11, 11, 11]);
            case "a huge array of nulls":
                // A few bytes claim 2,147,483,583 empty cells, and no data is missing because one
                // record stands for them all. The size itself has to be refused.
                return Nrbf.Handmade(w =>
                {
                    w.Write((byte)16); // an array of objects
                    w.Write(1);
                    w.Write(int.MaxValue - 64);
                    w.Write((byte)14); // that many empty cells
                    w.Write(int.MaxValue - 64);
                });
            case "a huge array of numbers":
                return Nrbf.Handmade(w =>
                {
                    w.Write((byte)15); // an array of doubles with no data behind it
                    w.Write(1);
                    w.Write(int.MaxValue);
                    w.Write((byte)6);
                });
            case "a list longer than its storage":
                var game = SampleGames.Plain();
                var cameraMen = SampleGames.TeamOf(game).CameraMen;
                cameraMen.Add(Records.Filled<Staff>());
                // `_size` is the list's private count. With one member added the storage has only
                // a few places, so a count of 1000 contradicts it.
                Records.Set(cameraMen, "_size", 1000);
                return Nrbf.Ours(game);
            default:
                throw new ArgumentOutOfRangeException(nameof(damage));
        }
    }

    /// <summary>
    /// It can be written like any other class, but it is no part of a saved game, so loading must
    /// refuse it and name it in the error.
    /// </summary>
    [Serializable]
    private sealed class Intruder
    {
        public int payload = 1;
    }
}
