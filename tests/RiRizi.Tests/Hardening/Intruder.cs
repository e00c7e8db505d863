using System.Runtime.InteropServices;

namespace RiRiziTycoon.Tests.Hardening;

/// <summary>
/// Something put where the game keeps a file that is not a file of the game: a link to an endless device, a pipe
/// no one writes to, a folder, a file larger than any the game writes.
/// </summary>
internal static class Intruder
{
    public const string ZeroLink = "a link to /dev/zero";
    public const string RandomLink = "a link to /dev/urandom";
    public const string Pipe = "a pipe";
    public const string Folder = "a folder";
    public const string Huge = "a file of 300 MB";

    public static readonly string[] All = [ZeroLink, RandomLink, Pipe, Folder, Huge];

    /// <summary>Puts <paramref name="kind"/> at <paramref name="path"/>, replacing any file there.</summary>
    public static void Put(string kind, string path)
    {
        if (File.Exists(path))
        {
            File.Delete(path);
        }
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        switch (kind)
        {
            case ZeroLink:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case RandomLink:
                File.CreateSymbolicLink(path, "/dev/urandom");
                break;
            case Pipe:
                Assert.Equal(0, MakeFifo(path, 0x1B6));
                break;
            case Folder:
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            case Huge:
                // Sparse: it takes no room on the disk, only its length.
                using (var file = new FileStream(path, FileMode.CreateNew))
                {
                    file.SetLength(300L << 20);
                }
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(kind));
        }
    }

    [DllImport("libc", EntryPoint = "mkfifo", CharSet = CharSet.Ansi)]
    private static extern int MakeFifo(string path, uint mode);
}

/// <summary>
/// While it lives, a reader that opened the pipe and waits for a writer gets one after a while, so a game that would
/// wait for ever ends and its test fails instead of hanging.
/// </summary>
internal sealed class PipeRescue : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly ManualResetEventSlim done = new();
    private readonly Thread thread;

    public PipeRescue(string path)
    {
        thread = new Thread(() =>
        {
            if (!done.Wait(Patience))
            {
                using (new FileStream(path, FileMode.Open, FileAccess.Write))
                {
                    Needed = true;
                }
            }
        }) { IsBackground = true };
        thread.Start();
    }

    /// <summary>Whether the game waited on the pipe until it was rescued.</summary>
    public bool Needed { get; private set; }

    public void Dispose()
    {
        done.Set();
        thread.Join();
        done.Dispose();
    }
}
