/*
 * Tests FileKeyValueStore against real files in a temporary folder. A store reads its file when
 * constructed and writes it on Flush, so the tests check persistence by building a second store on
 * the same path. A damaged file makes the constructor throw, while OpenForStartup renames the
 * file, reports the problem and carries on with an empty store. DamagedFile produces each kind of
 * damage for both theories, using Fnv to give most of them a valid checksum.
 */
using System.Buffers.Binary;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Persistence;

namespace RiRiziTycoon.Tests.Persistence;

public sealed class FileKeyValueStoreTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly MemoryLogSink log = new();

    public FileKeyValueStoreTests()
    {
        new World().Enter();
        Log.AddSink(log);
    }

    public void Dispose()
    {
        // Log is shared by all tests, so the sink must come out again or it would go on receiving
        // their lines.
        Log.RemoveSink(log);
        folder.Dispose();
    }

    private string StorePath => folder.File(FileKeyValueStore.FileName);

    [Theory]
    [InlineData("plain", "value")]
    [InlineData("", "")]
    [InlineData("\uD800", "\uDFFF\uD800x")]
    [InlineData("\0\u0001\u001F", "\r\n\t\0")]
    [InlineData("\uFFFF\uFFFE", "😀 Grüße")]
    public void HostileTextsSurviveAReload(string key, string value)
    {
        var store = new FileKeyValueStore(StorePath);
        store.Set(key, value);
        // The second entry shows that an empty key or value does not blur the border between
        // entries. Lone surrogates must survive too, which a UTF-8 encoding would replace with
        // U+FFFD.
        store.Set(key + "2", value + value);
        store.Flush();

        var reloaded = new FileKeyValueStore(StorePath);
        Assert.True(reloaded.Has(key));
        Assert.Equal(value, reloaded.Get(key));
        Assert.Equal(value + value, reloaded.Get(key + "2"));
        // An absent key reads as an empty string, so only Has tells it from a stored empty value.
        Assert.Equal("", reloaded.Get("absent"));
        Assert.False(reloaded.Has("absent"));
    }

    [Fact]
    public void ScrambledProfileValuesSurviveAReload()
    {
        Prefs.Store = new FileKeyValueStore(StorePath);
        EncryptPrefs.SaveString(ProfileKeys.PlayerName, "\uFFF0Zoë");
        EncryptPrefs.SaveDouble(ProfileKeys.TotalMoneyEarned, 1234.5);
        // A new store has nothing in memory, so the values below must come from the file. No Flush
        // call is needed because each EncryptPrefs save flushes.
        Prefs.Store = new FileKeyValueStore(StorePath);
        Assert.Equal("\uFFF0Zoë", EncryptPrefs.GetString(ProfileKeys.PlayerName));
        Assert.Equal(1234.5, EncryptPrefs.GetDouble(ProfileKeys.TotalMoneyEarned));
        // Prefs.Store is static and would otherwise keep pointing into the folder that Dispose
        // deletes.
        Prefs.Store = new MemoryKeyValueStore();
    }

    [Fact]
    public void MissingFileAndFolderAreAnEmptyStoreAndFlushCreatesThem()
    {
        var path = Path.Combine(folder.Path, "new", "deeper", FileKeyValueStore.FileName);
        var store = new FileKeyValueStore(path);
        Assert.False(store.Has("a"));
        store.Set("a", "b");
        store.Flush();
        Assert.Equal("b", new FileKeyValueStore(path).Get("a"));
    }

    [Fact]
    public void FlushReplacesTheFileAndLeavesNoTemporaryFile()
    {
        var store = new FileKeyValueStore(StorePath);
        store.Set("a", "1");
        store.Flush();
        store.Set("a", "2");
        store.Flush();
        Assert.Equal([FileKeyValueStore.FileName], folder.Names());
        Assert.Equal("2", new FileKeyValueStore(StorePath).Get("a"));
    }

    [Fact]
    public void AFailedFlushIsReportedAndKeepsThePreviousFile()
    {
        var store = new FileKeyValueStore(StorePath);
        store.Set("a", "1");
        store.Flush();
        store.Set("a", "2");

        // A folder that cannot be written, whoever runs the test.
        AtomicFile.Interpose = _ => throw new UnauthorizedAccessException("Access to the path is denied.");
        try
        {
            // Assert.Throws wants this exact type, so the UnauthorizedAccessException must arrive
            // wrapped.
            Assert.Throws<KeyValueStoreException>(store.Flush);
        }
        finally
        {
            AtomicFile.Interpose = null;
        }
        Assert.Equal("1", new FileKeyValueStore(StorePath).Get("a"));
    }

    /// <summary>
    /// Each name needs a case in DamagedFile. One without a case would leave a valid, resealed
    /// file, and the theories would fail for lack of an error.
    /// </summary>
    public static TheoryData<string> Damages => new()
    {
        "empty", "truncated", "flipped", "magic", "version", "random", "huge count", "huge length", "negative length", "trailing", "duplicate",
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedFileIsReportedNotCrashedOn(string damage)
    {
        File.WriteAllBytes(StorePath, DamagedFile(damage));
        var error = Assert.Throws<KeyValueStoreException>(() => new FileKeyValueStore(StorePath));
        Assert.Contains(StorePath, error.Message);
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void StartupSetsADamagedFileAsideAndStartsAfresh(string damage)
    {
        var bytes = DamagedFile(damage);
        File.WriteAllBytes(StorePath, bytes);

        var store = FileKeyValueStore.OpenForStartup(folder.Path, out var problem);

        Assert.False(store.Has("key"));
        // A single name means the damaged file was moved, not copied, and that no new store file
        // appears before the first Flush.
        var aside = Assert.Single(folder.Names());
        Assert.StartsWith(FileKeyValueStore.FileName + ".unreadable-", aside);
        Assert.Equal(bytes, File.ReadAllBytes(folder.File(aside)));
        Assert.NotNull(problem);
        Assert.Contains(folder.File(aside), problem);
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Error && l.Message.Contains(aside));

        store.Set("key", "fresh");
        store.Flush();
        Assert.Equal("fresh", new FileKeyValueStore(StorePath).Get("key"));
    }

    [Fact]
    public void StartupWithAHealthyFileReportsNoProblem()
    {
        var store = new FileKeyValueStore(StorePath);
        store.Set("key", "kept");
        store.Flush();

        var opened = FileKeyValueStore.OpenForStartup(folder.Path, out var problem);

        Assert.Null(problem);
        Assert.Equal("kept", opened.Get("key"));
        Assert.Equal([FileKeyValueStore.FileName], folder.Names());
    }

    private byte[] DamagedFile(string damage)
    {
        var store = new FileKeyValueStore(StorePath);
        store.Set("key", "value");
        store.Set("other", "x");
        store.Flush();
        var good = File.ReadAllBytes(StorePath);
        // The last eight bytes are the checksum. Slicing an array copies it, so edits to body
        // leave good unchanged.
        var body = good[..^8];
        switch (damage)
        {
            case "empty": return [];
            case "truncated": return good[..(good.Length / 2)];
            // From byte 12 comes the first key: a four-byte length, then two bytes per unit, so
            // byte 20 lies in its third unit. The result is still plausible text, and returning it
            // with the old checksum leaves only that to reveal the change.
            case "flipped": good[20] ^= 0x40; return good;
            case "magic": body[0] = (byte)'X'; break;
            case "version": BinaryPrimitives.WriteInt32LittleEndian(body.AsSpan(4), 99); break;
            // The fixed seed gives the same 300 bytes on each run, so a failure can be repeated.
            case "random": return new Random(7).GetItems<byte>(Enumerable.Range(0, 256).Select(i => (byte)i).ToArray(), 300);
            case "huge count": BinaryPrimitives.WriteInt32LittleEndian(body.AsSpan(8), int.MaxValue); break;
            case "huge length": BinaryPrimitives.WriteInt32LittleEndian(body.AsSpan(12), int.MaxValue); break;
            case "negative length": BinaryPrimitives.WriteInt32LittleEndian(body.AsSpan(12), -1); break;
            // The new checksum covers the two extra bytes, so the reader has to notice data left
            // after the last entry.
            case "trailing": body = [.. body, 0, 0]; break;
            case "duplicate":
                // Make the second key the same text as the first ("key" + 2 units cut from "other").
                body = RewriteAsDuplicate(body);
                break;
        }
        // Re-seal the body so only the damage under test is left to find.
        return [.. body, .. BitConverter.GetBytes(Fnv(body))];
    }

    private static byte[] RewriteAsDuplicate(byte[] body)
    {
        // The first 12 bytes are kept with their entry count of two, so exactly two entries must
        // follow, both under "key".
        var entries = new List<byte>(body[..12]);
        void Text(string t)
        {
            // The length counts UTF-16 units, not bytes: "key" is written as 3 followed by six
            // bytes.
            entries.AddRange(BitConverter.GetBytes(t.Length));
            foreach (var c in t)
            {
                entries.AddRange(BitConverter.GetBytes(c));
            }
        }
        Text("key");
        Text("a");
        Text("key");
        Text("b");
        return [.. entries];
    }

    /// <summary>
    /// Computes 64-bit FNV-1a: XOR each byte in, then multiply, with overflow wrapping modulo 2^64.
    /// It has to agree with the store's own checksum, or resealed files would be refused for their
    /// checksum and the damage under test would never be reached.
    /// </summary>
    private static ulong Fnv(ReadOnlySpan<byte> bytes)
    {
        var hash = 14695981039346656037UL;
        foreach (var b in bytes)
        {
            hash = (hash ^ b) * 1099511628211UL;
        }
        return hash;
    }
}
