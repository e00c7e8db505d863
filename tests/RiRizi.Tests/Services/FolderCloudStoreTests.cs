/*
 * Exercises the cloud store that synchronises a local copy per device with one JSON file in a
 * shared folder. Open makes a store for a named device and writes its events into the shared list
 * heard, prefixed with the device, so tests can compare the exact order across devices. A
 * synchronisation runs in the background and its events arrive with a frame, so Settle waits for
 * Running and then runs one. Calls that start a synchronisation must be settled before heard or
 * the cloud file is examined.
 */
using System.Text.Json;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Services;
using RiRiziTycoon.Tests.Persistence;

namespace RiRiziTycoon.Tests.Services;

/// <summary>The folder-backed cloud store on its own: what a synchronisation exchanges, and what it tells.</summary>
public sealed class FolderCloudStoreTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly TempFolder folder = new();
    private readonly MemoryLogSink log = new();
    private readonly List<string> heard = [];

    public FolderCloudStoreTests()
    {
        new World().Enter();
        GameLoop.ResetEngine();
        Log.AddSink(log);
        // The cloud folder exists from the start, so a failed synchronisation in these tests has
        // another cause than a missing folder.
        Directory.CreateDirectory(Cloud);
    }

    public void Dispose()
    {
        // The sink leaves the static log before the temporary folder is deleted.
        Log.RemoveSink(log);
        folder.Dispose();
    }

    private string Cloud => folder.File("cloud");

    private string CloudFile => Path.Combine(Cloud, FolderCloudStore.CloudFileName);

    /// <summary>
    /// Only null falls back to the shared cloud folder; any other value goes to the store as given.
    /// Opening the same device twice gives a second store over the same local data, which is how a
    /// restart is played.
    /// </summary>
    private FolderCloudStore Open(string device, string? cloudFolder = null)
    {
        var store = new FolderCloudStore(folder.File(device), cloudFolder ?? Cloud);
        store.AccountChanged += e => heard.Add($"{device} account {e.Account ?? "none"}");
        store.DataChanged += e => heard.Add($"{device} {e.Reason} {string.Join(",", e.ChangedKeys)}");
        store.SynchronizeFinished += e => heard.Add($"{device} finished {e.Success}");
        // Creating a folder that already exists does nothing, so reopening a device keeps its
        // files.
        Directory.CreateDirectory(folder.File(device));
        return store;
    }

    private static void Sync(FolderCloudStore store)
    {
        store.Synchronize();
        Settle(store);
    }

    /// <summary>
    /// Waiting alone is not enough: without the frame the finished and changed events would not yet
    /// be in heard.
    /// </summary>
    private static void Settle(FolderCloudStore store)
    {
        Assert.True(store.Running.Wait(Patience), "A synchronisation with the cloud folder never ended.");
        GameLoop.RunFrame(0);
    }

    /// <summary>
    /// Each device writes a key of its own, so a round that read the file, merged and wrote it back
    /// over the other's update would lose that key or leave the previous round's number. Repeating
    /// it 25 times gives the overlap many chances to occur.
    /// </summary>
    [Fact]
    public void Two_installations_synchronising_at_once_on_one_cloud_folder_both_reach_it_and_keep_each_others_values()
    {
        var phone = Open("phone");
        var tablet = Open("tablet");

        for (var round = 1; round <= 25; round++)
        {
            phone.SetString("phone", $"{round}");
            tablet.SetString("tablet", $"{round}");
            // Started together, so their exchanges with the folder overlap.
            Parallel.Invoke(phone.Synchronize, tablet.Synchronize);
            Settle(phone);
            Settle(tablet);

            var cloud = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(CloudFile))!;
            Assert.Equal(($"{round}", $"{round}"), (cloud["phone"], cloud["tablet"]));
        }
        Assert.DoesNotContain(heard, line => line.EndsWith("finished False", StringComparison.Ordinal));
        // No temporary file of an atomic write may stay behind in the shared folder.
        Assert.DoesNotContain(Directory.GetFiles(Cloud), name => name.EndsWith(AtomicFile.TemporaryExtension, StringComparison.Ordinal));
    }

    [Fact]
    public void A_cloud_folder_another_installation_keeps_busy_is_tried_a_few_times_and_the_player_told_why_it_gave_up()
    {
        var phone = Open("phone");
        phone.SetString("a", "1");

        // Holding the lock file for the whole synchronisation makes every attempt fail. Once the
        // block ends the lock is free, and the same store succeeds without being reopened.
        using (FolderLock.TryTake(Path.Combine(Cloud, FolderCloudStore.LockFileName)))
        {
            Sync(phone);
        }

        Assert.Equal("phone finished False", heard[^1]);
        Assert.Contains(log.Lines, line => line.Message.Contains("another installation kept it busy; it was tried 5 times", StringComparison.Ordinal));
        Sync(phone);
        Assert.Equal("phone finished True", heard[^1]);
    }

    /// <summary>
    /// The reason depends on what the tablet has seen before: its first exchange is the initial
    /// sync, the next a server change naming only b, the key that differs, and the first after a
    /// new folder an account change.
    /// </summary>
    [Fact]
    public void Values_from_elsewhere_arrive_first_as_the_initial_sync_then_as_server_changes_then_as_an_account_change()
    {
        var phone = Open("phone");
        var tablet = Open("tablet");
        phone.SetString("a", "1");
        phone.SetString("b", "2");
        Sync(phone);

        Sync(tablet);
        phone.SetString("b", "3");
        Sync(phone);
        Sync(tablet);
        Directory.CreateDirectory(folder.File("other"));
        File.WriteAllText(Path.Combine(folder.File("other"), FolderCloudStore.CloudFileName), "{\"a\":\"9\"}");
        // Changing the folder starts a synchronisation by itself, so settling is enough.
        tablet.ChangeFolder(folder.File("other"));
        Settle(tablet);

        Assert.Equal(
        [
            "phone finished True",
            "tablet InitialSyncChange a,b", "tablet finished True",
            "phone finished True",
            "tablet ServerChange b", "tablet finished True",
            $"tablet account {folder.File("other")}",
            "tablet AccountChange a", "tablet finished True",
        ], heard);
        Assert.Equal("9", tablet.GetString("a"));
        // The new folder has no b, and a missing key does not delete the local value.
        Assert.Equal("3", tablet.GetString("b"));
    }

    /// <summary>
    /// The tablet stores its value before it has ever seen the phone's. As that value is still
    /// waiting to go out, it overwrites the cloud's, and only the phone hears of a change.
    /// </summary>
    [Fact]
    public void A_value_stored_here_wins_over_the_cloud_and_is_not_reported_as_a_change()
    {
        var phone = Open("phone");
        var tablet = Open("tablet");
        phone.SetString("a", "phone");
        Sync(phone);
        tablet.SetString("a", "tablet");

        Sync(tablet);
        Sync(phone);

        Assert.Equal(["phone finished True", "tablet finished True", "phone ServerChange a", "phone finished True"], heard);
        Assert.Equal("tablet", phone.GetString("a"));
    }

    /// <summary>
    /// The second store never sets the value itself, so finding it in the cloud file proves that
    /// the first one saved it locally, along with the fact that it was still to be sent.
    /// </summary>
    [Fact]
    public void A_value_stored_without_a_cloud_folder_waits_across_a_restart_and_goes_out_as_soon_as_a_folder_is_chosen()
    {
        var before = Open("phone", cloudFolder: "");
        before.SetString("a", "1");
        Sync(before);

        var after = Open("phone", cloudFolder: "");
        after.ChangeFolder(Cloud);
        Settle(after);

        Assert.Equal(["phone finished False", $"phone account {Cloud}", "phone finished True"], heard);
        Assert.Equal("{\"a\":\"1\"}", File.ReadAllText(CloudFile));
        Assert.True(log.Contains("The profile was not synchronised: no cloud folder is chosen in the settings."));
    }

    /// <summary>
    /// Covers content that is cut short, JSON of the wrong shape, and the literal null, which
    /// parses but yields no dictionary. Overwriting such a file could destroy values of other
    /// devices, so it must stay unchanged while the local value is kept.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"a\":")]
    [InlineData("[\"a\"]")]
    [InlineData("null")]
    public void A_cloud_file_that_cannot_be_read_fails_the_synchronisation_and_is_left_as_it_is(string content)
    {
        File.WriteAllText(CloudFile, content);
        var phone = Open("phone");
        phone.SetString("a", "1");

        Sync(phone);

        Assert.Equal(["phone finished False"], heard);
        Assert.Equal(content, File.ReadAllText(CloudFile));
        Assert.Equal("1", phone.GetString("a"));
    }

    [Fact]
    public void A_local_copy_that_cannot_be_read_is_kept_aside_and_the_store_starts_afresh()
    {
        // The folder has to exist before Open here, since the damaged copy must be in place when
        // the store is built.
        Directory.CreateDirectory(folder.File("phone"));
        var local = Path.Combine(folder.File("phone"), FolderCloudStore.LocalFileName);
        File.WriteAllText(local, "{ damaged");

        var phone = Open("phone");

        Assert.Null(phone.GetString("a"));
        Assert.False(File.Exists(local));
        // The damaged text is moved to a new name rather than deleted, so it can still be
        // recovered.
        Assert.Single(Directory.GetFiles(folder.File("phone"), FolderCloudStore.LocalFileName + ".unreadable-*"));
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("starting afresh"));
    }

    /// <summary>
    /// Neither case may produce a finished line, which shows that no synchronisation ran. Choosing
    /// none still reports an account change, whose null account Open writes as none.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Choosing_the_same_folder_again_is_no_account_change_and_choosing_none_synchronises_nothing(bool same)
    {
        var phone = Open("phone");

        phone.ChangeFolder(same ? Cloud : "");
        Settle(phone);

        Assert.Equal(same ? [] : ["phone account none"], heard);
    }
}
