/*
 * Writes small broken files into a temporary data folder, loads them through GameSettings or
 * FolderCloudStore, and checks that each is moved to an .unreadable- name while the loader stays
 * usable. The constructor points the static DataFolder.Path at that folder and adds a log sink,
 * which Dispose must remove again because Log is shared by the process.
 */
using System.Text;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Persistence;
using RiRiziTycoon.Services;
using RiRiziTycoon.Tests.Persistence;

namespace RiRiziTycoon.Tests.Hardening;

/// <summary>The smallest damaged files behind faults the damaged copies found, each kept aside and replaced by a fresh start.</summary>
public sealed class SmallHostileFileTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly MemoryLogSink log = new();

    public SmallHostileFileTests()
    {
        new World().Enter();
        GameLoop.ResetEngine();
        DataFolder.Path = folder.Path;
        Log.AddSink(log);
    }

    public void Dispose()
    {
        Log.RemoveSink(log);
        folder.Dispose();
    }

    /// <summary>
    /// 0xFA never occurs in UTF-8; 0xC3 opens a two-byte sequence, but the quote after it (0x22)
    /// cannot continue one. The second case shows that the whole file must be text, not just the
    /// values used.
    /// </summary>
    public static TheoryData<string, byte[]> BrokenSettings => new()
    {
        { "a broken byte in a link", [.. "{\"CommunityLink\":\"https://a."u8, 0xFA, .. "b/\"}"u8] },
        { "a broken byte in a name of no setting", [.. "{\"Nothing\":\""u8, 0xC3, .. "\"}"u8] },
    };

    [Theory]
    [MemberData(nameof(BrokenSettings))]
    public void A_settings_file_that_is_not_text_is_set_aside_and_the_defaults_used(string what, byte[] file)
    {
        _ = what;
        File.WriteAllBytes(folder.File(GameSettings.FileName), file);

        var settings = GameSettings.Load();

        Assert.Equal(GameSettings.DefaultCommunityLink, settings.CommunityLink);
        var aside = Assert.Single(folder.Names(), n => n.StartsWith(GameSettings.FileName + ".unreadable-"));
        Assert.Equal(file, File.ReadAllBytes(folder.File(aside)));
        Assert.Contains(log.Lines, l => l.Message.Contains("not UTF-8"));
    }

    /// <summary>
    /// Each file is well-formed JSON, so parsing alone does not reject it; the fault lies in how
    /// Pending and Values fit together, or in a null.
    /// </summary>
    [Theory]
    [InlineData("a waiting key without a value", "{\"Values\":{\"a\":\"1\"},\"Pending\":[\"b\"]}")]
    [InlineData("a key waiting twice", "{\"Values\":{\"a\":\"1\"},\"Pending\":[\"a\",\"a\"]}")]
    [InlineData("a waiting key that is null", "{\"Values\":{\"a\":\"1\"},\"Pending\":[null]}")]
    [InlineData("a value that is null", "{\"Values\":{\"a\":null},\"Pending\":[]}")]
    public void A_local_cloud_copy_that_contradicts_itself_is_set_aside_and_synchronisation_still_works(string what, string file)
    {
        _ = what;
        File.WriteAllText(folder.File(FolderCloudStore.LocalFileName), file, Encoding.UTF8);

        var store = new FolderCloudStore(folder.Path, "");
        store.SetString("a", "2");
        store.Synchronize();

        // The new value, not the file's "1", and no trace of the waiting key "b".
        Assert.Equal("2", store.GetString("a"));
        Assert.Null(store.GetString("b"));
        Assert.Contains(folder.Names(), n => n.StartsWith(FolderCloudStore.LocalFileName + ".unreadable-"));
    }
}
