using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Persistence;
using RiRiziTycoon.Tests.Flow;

namespace RiRiziTycoon.Tests.Hardening;

/// <summary>
/// Where the game keeps a file, something that is not one: each reader refuses it before reading without end or
/// waiting on a pipe, tells of it, and at start-up the game sets it aside and lives and saves a new life.
/// </summary>
public sealed class NotAFileTests : FlowFolder
{
    // A refusal reads nothing; reading a device or the large file whole would take hundreds of megabytes.
    private const long AllocationAllowance = 64L << 20;

    public static TheoryData<string, string> Readers()
    {
        var data = new TheoryData<string, string>();
        // The cloud record travels as a text, not a file of its own.
        foreach (var file in HostileFile.All("").Where(f => f.Name is not ("a cloud record" or "a plain save")))
        {
            foreach (var intruder in Intruder.All)
            {
                data.Add(file.Name, intruder);
            }
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Readers))]
    public void Each_reader_refuses_what_is_not_a_file_and_tells_of_it(string kind, string intruder) =>
        Load(kind, path => Intruder.Put(intruder, path), (path, refused, told) =>
        {
            Assert.True(told.Contains(Path.GetFileName(path), StringComparison.Ordinal), $"Nothing told of {intruder} in place of {kind}.");
        });

    public static TheoryData<string> JsonFiles => new()
    {
        "settings", "achievements", "past lives", "a life's story", "the local copy of the cloud", "the cloud folder's file",
    };

    [Theory]
    [MemberData(nameof(JsonFiles))]
    public void A_json_file_that_begins_with_a_byte_order_mark_is_read_as_it_is(string kind) =>
        Load(kind, path => File.WriteAllBytes(path, [.. "\uFEFF"u8, .. File.ReadAllBytes(path)]), (path, refused, told) =>
        {
            Assert.Null(refused);
            // A synchronisation that fails names the cloud folder, not its file.
            Assert.False(told.Contains(Path.GetFileName(path), StringComparison.Ordinal) || told.Contains("could not be used", StringComparison.Ordinal),
                $"Reading {kind} with a byte-order mark told: {told}");
            Assert.DoesNotContain(Folder.Names(), n => n.Contains(".unreadable-", StringComparison.Ordinal));
        });

    /// <summary>
    /// Writes a real file of <paramref name="kind"/>, changes it by <paramref name="arrange"/> and loads it as the game
    /// does; <paramref name="check"/> gets its path, the game's refusal if any, and all that was told meanwhile.
    /// </summary>
    private void Load(string kind, Action<string> arrange, Action<string, Exception?, string> check)
    {
        GameLoop.ResetEngine();
        DataFolder.Path = Folder.Path;
        GameHandler.path = Folder.Path;
        Prefs.Store = new MemoryKeyValueStore();
        var log = new MemoryLogSink();
        var reported = new List<Exception>();
        Log.AddSink(log);
        UnhandledErrors.Reported += reported.Add;
        try
        {
            var file = HostileFile.All(Folder.Path).Single(f => f.Name == kind);
            file.WriteReal();
            var path = file.FileName.Length > 0 ? Folder.File(file.FileName) : Directory.GetFiles(Folder.Path, "*.preffile").Single();
            var written = log.Lines.Count;
            reported.Clear();
            arrange(path);

            Exception? refused = null;
            var before = GC.GetAllocatedBytesForCurrentThread();
            using (var rescue = new PipeRescue(path))
            {
                try
                {
                    file.Load();
                }
                // The profile store's file is refused by the store itself, below the game's own errors.
                catch (Exception e) when (e is GameDataException or KeyValueStoreException)
                {
                    refused = e;
                }
                Assert.False(rescue.Needed, $"Loading {kind} waited on a pipe.");
            }
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

            Assert.True(allocated < AllocationAllowance, $"Loading {kind} allocated {allocated:N0} bytes.");
            Assert.DoesNotContain(reported, e => e is not GameDataException);
            var told = (refused?.Message ?? "") + string.Concat(reported.Select(e => e.Message))
                + string.Concat(log.Lines.Skip(written).Select(l => l.Message));
            check(path, refused, told);
        }
        finally
        {
            UnhandledErrors.Reported -= reported.Add;
            Log.RemoveSink(log);
            GameHandler.path = "";
        }
    }

    public static TheoryData<string, bool, string> AtStart()
    {
        var data = new TheoryData<string, bool, string>();
        foreach (var (file, told) in StartFiles.All)
        {
            foreach (var intruder in Intruder.All)
            {
                data.Add(file, told, intruder);
            }
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(AtStart))]
    public void At_start_what_is_not_a_file_is_set_aside_and_a_new_life_is_lived_and_saved(string file, bool told, string intruder)
    {
        var path = Folder.File(file);
        Intruder.Put(intruder, path);

        HeadlessHost host;
        using (var rescue = new PipeRescue(path))
        {
            host = Boot();
            Assert.False(rescue.Needed, $"The game waited on {intruder} as its {file}.");
        }
        StartFiles.LiveAndSave(host, Folder, file, told);
    }
}
