using System.Runtime.InteropServices;

namespace RiRiziTycoon.Engine;

/// <summary>
/// Forces a folder's entries to disk, so a file just renamed into it survives a power cut as well as the file's own
/// bytes do. The platform offers no way to open a folder as a file, so this asks the C library directly; where a
/// folder cannot be opened at all (Windows), the rename is kept as it is and nothing more is done.
/// </summary>
internal static class FolderSync
{
    // Read-only is all fsync needs, and it opens a folder on every Unix without a flag whose value differs between them.
    private const int ReadOnly = 0;

    /// <summary>True when the folder's entries were flushed; false where the folder could not be opened or flushed.</summary>
    public static bool Flush(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            return false;
        }
        var descriptor = Open(folder, ReadOnly);
        if (descriptor < 0)
        {
            return false;
        }
        try
        {
            return Fsync(descriptor) == 0;
        }
        finally
        {
            _ = Close(descriptor);
        }
    }

    // Plain imports: the generated kind would need unsafe code in the whole game library for three calls.
    [DllImport("libc", EntryPoint = "open", CharSet = CharSet.Ansi, SetLastError = true)]
    private static extern int Open(string path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int Fsync(int descriptor);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int descriptor);
}
