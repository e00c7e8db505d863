/*
 * Checks that FolderSync.Flush returns true for an existing folder except on Windows, where it
 * returns false, and returns false without a throw for a missing folder.
 */
using RiRiziTycoon.Engine;
using RiRiziTycoon.Tests.Persistence;

namespace RiRiziTycoon.Tests.Engine;

public sealed class FolderSyncTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_folder_is_opened_and_flushed_where_the_system_allows_it_and_a_missing_one_is_not()
    {
        Assert.Equal(!OperatingSystem.IsWindows(), FolderSync.Flush(folder.Path));
        Assert.False(FolderSync.Flush(folder.File("gone")));
    }
}
