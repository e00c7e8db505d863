using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Persistence;
using RiRiziTycoon.Services;
using RiRiziTycoon.Tests.Persistence;
using RiRiziTycoon.Ui;

namespace RiRiziTycoon.Tests.Hardening;

/// <summary>
/// Every writer with a disk that fills up part-way through: the file from before is left exactly as it was, no
/// temporary file stays behind, and the player is told.
/// </summary>
public sealed class WriteFailureTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly TempFolder folder = new();
    private readonly MemoryLogSink log = new();
    private readonly List<Exception> reported = [];
    private readonly List<string> notices = [];

    public WriteFailureTests()
    {
        new World().Enter();
        GameLoop.ResetEngine();
        DataFolder.Path = folder.Path;
        GameHandler.path = folder.Path;
        Prefs.Store = new FileKeyValueStore(folder.File(FileKeyValueStore.FileName));
        Log.AddSink(log);
        UnhandledErrors.Reported += reported.Add;
        GameEvents.Notice += (_, message) => notices.Add(message);
        Directory.CreateDirectory(Cloud);
    }

    public void Dispose()
    {
        AtomicFile.Interpose = null;
        Log.RemoveSink(log);
        GameHandler.path = "";
        folder.Dispose();
    }

    private string Cloud => folder.File("cloud");

    /// <summary>Each writer, failing after so many bytes; every new state is larger than the largest room.</summary>
    public static TheoryData<string, long> Failures()
    {
        var data = new TheoryData<string, long>();
        foreach (var writer in new[] { "save", "profile", "preference file", "settings", "local cloud copy", "cloud folder" })
        {
            foreach (var room in new long[] { 0, 1, 13, 300, 4096 })
            {
                data.Add(writer, room);
            }
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_write_that_fails_part_way_keeps_the_old_file_and_tells_the_player(string writer, long room)
    {
        var (file, write) = Writer(writer);
        write(1);
        var old = File.ReadAllBytes(file);

        // Only the file under test fails: a writer may keep other files on the way.
        AtomicFile.Interpose = stream => IsTemporaryOf(stream, file) ? new FailingStream(stream, room) : stream;
        var told = Told(() => write(2));

        Assert.Equal(old, File.ReadAllBytes(file));
        Assert.DoesNotContain(Directory.GetFiles(folder.Path, "*.tmp", SearchOption.AllDirectories), _ => true);
        Assert.Contains("No space left on device", told);

        AtomicFile.Interpose = null;
        reported.Clear();
        write(3);
        Assert.NotEqual(old, File.ReadAllBytes(file));
        Assert.Empty(reported);
    }

    private static bool IsTemporaryOf(Stream stream, string file) =>
        ((FileStream)stream).Name is var name && name.StartsWith(file + ".", StringComparison.Ordinal) && name.EndsWith(AtomicFile.TemporaryExtension, StringComparison.Ordinal);

    private (string File, Action<int> Write) Writer(string writer) => writer switch
    {
        "save" => (SaveLoad.FilePath, n => SaveLoad.SaveGame(n == 1 ? SampleGames.Plain() : SampleGames.Rich())),
        "profile" => (folder.File(FileKeyValueStore.FileName), n => EncryptPrefs.SaveString(ProfileKeys.PlayerName, new string('z', 5000 * n))),
        "preference file" => (Path.Combine(folder.Path, EncryptPrefs.EncryptFileKey("Scores") + ".preffile"),
            n => EncryptPrefs.SaveIntArray("Scores", Enumerable.Range(0, 2000 * n).ToArray())),
        "settings" => (GameSettings.FilePath, n => SaveSettings(n)),
        "local cloud copy" => (folder.File(FolderCloudStore.LocalFileName),
            n => new FolderCloudStore(folder.Path, "").SetString(MyCloudSaving.PROFILE_KEY, new string('x', 5000 * n))),
        _ => (Path.Combine(Cloud, FolderCloudStore.CloudFileName), n => SynchroniseCloud(n)),
    };

    private void SaveSettings(int n)
    {
        if (!new GameSettings { CloudFolder = "/" + new string('c', 5000 * n) }.Save())
        {
            // What the settings popup shows when its change could not be kept.
            throw new GameDataException(SettingsPanelHandler.SaveFailed + " " + log.Lines[^1].Message);
        }
    }

    private void SynchroniseCloud(int n)
    {
        var store = new FolderCloudStore(folder.File("device"), Cloud);
        var finished = true;
        store.SynchronizeFinished += e => finished = e.Success;
        store.SetString("Value", new string('y', 5000 * n));
        store.Synchronize();
        Assert.True(store.Running.Wait(Patience), "A synchronisation with the cloud folder never ended.");
        GameLoop.RunFrame(0);
        if (!finished)
        {
            // The main menu keeps its cloud controls covered while no synchronisation has reached the cloud.
            throw new GameDataException(log.Lines.Last(l => l.Message.StartsWith("The profile was not synchronised")).Message);
        }
    }

    /// <summary>What the player is told of <paramref name="write"/>: the game's error it raised, or the message it showed.</summary>
    private string Told(Action write)
    {
        reported.Clear();
        notices.Clear();
        try
        {
            write();
        }
        catch (GameDataException e)
        {
            return e.Message;
        }
        Assert.Empty(reported);
        return Assert.Single(notices);
    }
}
