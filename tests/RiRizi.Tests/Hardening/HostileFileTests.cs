using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Persistence;
using RiRiziTycoon.Tests.Persistence;

namespace RiRiziTycoon.Tests.Hardening;

/// <summary>
/// Thousands of damaged copies of each kind of file the game reads. Every copy either loads or is refused with the
/// game's own error and a message for the player; nothing else escapes, and no claimed size makes the loader allocate
/// far beyond the file. A failure names its seed and copy, and leaves that copy beside the test output to replay.
/// </summary>
public sealed class HostileFileTests : IDisposable
{
    private const int Copies = 1500;

    // Generous: a real load builds objects several times the size of the file, never hundreds of megabytes.
    private const long AllocationAllowance = 64L << 20;
    private const int AllocationPerByte = 256;

    private readonly TempFolder folder = new();
    private readonly MemoryLogSink log = new();
    private readonly List<Exception> reported = [];

    public HostileFileTests()
    {
        new World().Enter();
        GameLoop.ResetEngine();
        DataFolder.Path = folder.Path;
        GameHandler.path = folder.Path;
        Prefs.Store = new MemoryKeyValueStore();
        Log.AddSink(log);
        UnhandledErrors.Reported += reported.Add;
    }

    public void Dispose()
    {
        Log.RemoveSink(log);
        GameHandler.path = "";
        folder.Dispose();
    }

    public static TheoryData<string, int> Kinds => new()
    {
        { "a rich save", 101 },
        { "a plain save", 102 },
        { "a preference file holding a list of texts", 103 },
        { "a preference file holding a list of numbers", 104 },
        { "a preference file holding a list of vectors", 105 },
        { "a preference file holding a date", 106 },
        { "a preference file holding an object", 107 },
        { "a profile", 108 },
        { "settings", 109 },
        { "a cloud record", 110 },
        { "the local copy of the cloud", 111 },
        { "the cloud folder's file", 112 },
        { "a life's history", 114 },
        { "a life's story", 115 },
        { "achievements", 116 },
        { "past lives", 117 },
        { "a life's events", 118 },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_damaged_copy_loads_or_is_refused_with_a_message(string kind, int seed)
    {
        var file = HostileFile.All(folder.Path).Single(f => f.Name == kind);
        file.WriteReal();
        var path = RealPath(file);
        var real = File.ReadAllBytes(path);
        file.Load();
        Assert.Empty(reported);
        // The real file is taken as it is, so the damaged copies reach every check past the first.
        Assert.DoesNotContain(log.Lines, l => l.Level == LogLevel.Error);

        var mutator = new ByteMutator(seed);
        for (var i = 0; i < Copies; i++)
        {
            TryLoad(file, path, mutator.Mutate(real), seed, i);
        }
    }

    /// <summary>
    /// The profile's check value turns away nearly every damaged copy before its entries are read; copies whose check
    /// value is made right again reach the entry reader itself.
    /// </summary>
    [Fact]
    public void Every_damaged_profile_with_a_matching_check_value_loads_or_is_refused_with_a_message()
    {
        var file = HostileFile.All(folder.Path).Single(f => f.Name == "a profile");
        file.WriteReal();
        var path = RealPath(file);
        var real = File.ReadAllBytes(path);
        var mutator = new ByteMutator(113);
        for (var i = 0; i < Copies; i++)
        {
            TryLoad(file, path, ProfileCheck.Resealed(mutator.Mutate(real)), 113, i);
        }
    }

    private string RealPath(HostileFile file)
    {
        if (file.FileName.Length > 0)
        {
            return folder.File(file.FileName);
        }
        return Directory.GetFiles(folder.Path, "*.preffile").Single();
    }

    private void TryLoad(HostileFile file, string path, byte[] copy, int seed, int index)
    {
        // A load may set a damaged file aside; every copy starts from the same folder.
        foreach (var aside in Directory.GetFiles(folder.Path, "*.unreadable-*", SearchOption.AllDirectories))
        {
            File.Delete(aside);
        }
        File.WriteAllBytes(path, copy);
        reported.Clear();
        var before = GC.GetAllocatedBytesForCurrentThread();
        try
        {
            file.Load();
        }
        // The profile store's file is refused by the store itself, below the game's own errors.
        catch (Exception refused) when (refused is GameDataException or KeyValueStoreException)
        {
            Assert.False(string.IsNullOrWhiteSpace(refused.Message));
        }
        catch (Exception fault)
        {
            Fail(file, copy, seed, index, fault);
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        if (allocated > AllocationAllowance + (AllocationPerByte * (long)copy.Length))
        {
            Fail(file, copy, seed, index, new InsufficientMemoryException($"the load allocated {allocated} bytes for a file of {copy.Length}"));
        }
        if (reported.Find(e => e is not GameDataException) is { } background)
        {
            Fail(file, copy, seed, index, background);
        }
    }

    private static void Fail(HostileFile file, byte[] copy, int seed, int index, Exception fault)
    {
        var kept = Path.Combine(AppContext.BaseDirectory, "hostile-copies", $"{seed}-{index}.bin");
        Directory.CreateDirectory(Path.GetDirectoryName(kept)!);
        File.WriteAllBytes(kept, copy);
        Assert.Fail($"Damaged copy {index} of {file.Name} (seed {seed}, kept as {kept}) escaped the loader: {fault}");
    }
}
