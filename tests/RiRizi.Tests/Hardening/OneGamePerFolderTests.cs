/*
 * Starts a second program on a data folder whose lock is already taken and compares its exit code,
 * its message and the folder's files with what a refused start must leave. The holder is a
 * FolderLock taken in this process, or a child simulator that is then killed. Window runs the
 * desktop program through DesktopRun, while Simulator calls the simulator's Main in this process
 * and swaps the process-wide Console.Error to catch the message. Paths all hang off one temporary
 * folder.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Tests.Persistence;
using RiRiziTycoon.Tests.Support;
using RiRiziTycoon.Tests.Window;

namespace RiRiziTycoon.Tests.Hardening;

/// <summary>
/// A second game, or a second simulator, on a data folder a game holds: it says so in one line, writes nothing and
/// leaves with exit code 1; the folder is free again once the holder is gone, however it went.
/// </summary>
[Collection(ProcessWideCollection.Name)]
public sealed class OneGamePerFolderTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// A subfolder, so the script and the outside folder lie beside the data folder and stay out of
    /// its listings and snapshots.
    /// </summary>
    private string Data => folder.File("data");

    /// <summary>
    /// The seeds case holds data/seed-2 alone: a run of three seeds must be refused for that one
    /// subfolder, and the message must name it, not the data folder.
    /// </summary>
    [SkippableTheory]
    [InlineData("window", "")]
    [InlineData("simulator", "")]
    [InlineData("simulator of three seeds", "seed-2")]
    public void A_second_game_on_a_held_folder_says_so_writes_nothing_and_leaves_with_exit_code_1(string program, string held)
    {
        var taken = Path.Combine(Data, held);
        Directory.CreateDirectory(taken);
        File.WriteAllText(Path.Combine(taken, "saveGame.quelmo"), "the life of the first game");
        // Read by the window case alone; it ends in quit, so a game that did start would not wait
        // for a player.
        File.WriteAllText(folder.File("script.txt"), "click NewLife\nquit\n");
        using var first = FolderLock.TakeDataFolder(taken);
        var before = Snapshot(taken);

        var (code, output) = program switch
        {
            "window" => Window(),
            "simulator" => Simulator(),
            _ => Simulator("--seeds", "3"),
        };

        Assert.Equal(1, code);
        Assert.Equal(
            $"RiRizi Tycoon is already running with the data folder {taken}. Close it first, or choose another data folder.",
            Assert.Single(output.Split('\n', StringSplitOptions.RemoveEmptyEntries)).Trim());
        Assert.Equal(before, Snapshot(taken));
    }

    public static TheoryData<string> NotALockFile => new() { "a folder", "a link to a file", "a dangling link", "a link to a device", "a device", "a pipe" };

    [SkippableTheory]
    [MemberData(nameof(NotALockFile))]
    public void Whatever_sits_where_the_lock_file_belongs_the_folder_is_held_and_nothing_is_made_outside_it(string intruder)
    {
        var lockFile = Path.Combine(Data, FolderLock.DataFolderFileName);
        var outside = folder.File("outside");
        Directory.CreateDirectory(outside);
        var elsewhere = Path.Combine(outside, "someone's file");
        File.WriteAllText(elsewhere, "not the game's");
        Directory.CreateDirectory(Data);
        switch (intruder)
        {
            case "a folder":
                Directory.CreateDirectory(Path.Combine(lockFile, "inside"));
                break;
            case "a link to a file":
                File.CreateSymbolicLink(lockFile, elsewhere);
                break;
            case "a dangling link":
                // The target does not exist, so a lock opened through the link would create it,
                // and the listing of the outside folder below would show a second entry.
                File.CreateSymbolicLink(lockFile, Path.Combine(outside, "nothing yet"));
                break;
            case "a link to a device":
                File.CreateSymbolicLink(lockFile, "/dev/null");
                break;
            case "a device":
                // The null device's numbers; making a device takes the right to, which a test run may lack.
                Skip.If(MakeNode(lockFile, 0x2000 | 0x1B6, (1 << 8) | 3) != 0, "Devices cannot be made here.");
                break;
            default:
                Intruder.Put(Intruder.Pipe, lockFile);
                break;
        }

        using (var first = FolderLock.TakeDataFolder(Data))
        {
            Assert.True(first.Held, $"With {intruder} as the lock file the first game holds no lock.");
            // Dispose is reached only if the lock is wrongly granted, and then releases it.
            Assert.Throws<DataFolderInUseException>(() => FolderLock.TakeDataFolder(Data).Dispose());
            var (code, output) = Simulator();
            Assert.True(code == 1, $"With {intruder} as the lock file a second game ran: {output}");
        }

        Assert.Equal(["someone's file"], Directory.GetFileSystemEntries(outside).Select(Path.GetFileName));
        Assert.Equal("not the game's", File.ReadAllText(elsewhere));
        Assert.Contains(Directory.GetFileSystemEntries(Data), e => Path.GetFileName(e).StartsWith(FolderLock.DataFolderFileName + ".unreadable-", StringComparison.Ordinal));
    }

    [Fact]
    public void A_folder_is_free_again_once_the_game_that_held_it_is_killed()
    {
        // A process of its own, since the holder must die without running its clean-up; 7000 years
        // keep it at work until the kill.
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var argument in new[] { Path.Combine(AppContext.BaseDirectory, "RiRizi.Sim.dll"), "--data-dir", Data, "--years", "7000", "--policy", "idle", "--parallel", "1" })
        {
            start.ArgumentList.Add(argument);
        }
        using var holder = Process.Start(start)!;
        try
        {
            var clock = Stopwatch.StartNew();
            while (!Held() && clock.Elapsed < Patience && !holder.HasExited)
            {
                Thread.Sleep(50);
            }
            Assert.True(Held(), "The simulator never took its data folder.");
        }
        finally
        {
            // In finally, so a failed assertion leaves no simulator running. Kill can return
            // before the process is gone, so without the wait the lock might still be held when it
            // is taken below.
            holder.Kill(entireProcessTree: true);
            holder.WaitForExit();
        }

        using var taken = FolderLock.TakeDataFolder(Data);
        Assert.True(taken.Held);
    }

    /// <summary>
    /// Probes by trying to take the lock: null means someone else has it, and a lock won by the
    /// probe is released on return. An absent lock file counts as not held, without an attempt.
    /// </summary>
    private bool Held()
    {
        if (!File.Exists(Path.Combine(Data, FolderLock.DataFolderFileName)))
        {
            return false;
        }
        using var attempt = FolderLock.TryTake(Path.Combine(Data, FolderLock.DataFolderFileName));
        return attempt is null;
    }

    private (int Code, string Output) Window()
    {
        // With a script the program tells its console, not a window; the display only gets it as far as the folder.
        using var display = WindowTests.RequireDisplay();
        var run = DesktopRun.Start(
            ["--data-dir", Data, "--script", folder.File("script.txt")],
            new Dictionary<string, string?> { ["DISPLAY"] = display.Name, ["RIRIZI_DATA_DIR"] = null });
        return (run.ExitCode, run.Output);
    }

    /// <summary>
    /// Catches standard error only, and restores it even when Main throws, as later tests share the
    /// console. One idle year keeps a run that is not refused short.
    /// </summary>
    private (int Code, string Output) Simulator(params string[] more)
    {
        var error = Console.Error;
        var caught = new StringWriter();
        Console.SetError(caught);
        try
        {
            var code = RiRiziTycoon.Sim.Program.Main(["--data-dir", Data, "--years", "1", "--policy", "idle", .. more]);
            return (code, caught.ToString());
        }
        finally
        {
            Console.SetError(error);
        }
    }

    /// <summary>
    /// Returns 0 on success. The mode joins file type and permissions: 0x2000 is a character
    /// device, 0x1B6 is octal 666. The device number packs major 1 and minor 3 as 256 + 3 = 259.
    /// </summary>
    [DllImport("libc", EntryPoint = "mknod", CharSet = CharSet.Ansi)]
    private static extern int MakeNode(string path, uint mode, ulong device);

    /// <summary>
    /// Maps each relative path to its content as Base64, so two snapshots compare by value: a file
    /// added, removed or changed at any depth shows, an empty folder does not.
    /// </summary>
    private static SortedDictionary<string, string> Snapshot(string held) => new(
        // The lock file is the first game's, and closed to everyone else while it holds the folder.
        Directory.GetFiles(held, "*", SearchOption.AllDirectories).Where(file => Path.GetFileName(file) != FolderLock.DataFolderFileName).ToDictionary(
            file => Path.GetRelativePath(held, file),
            file => Convert.ToBase64String(File.ReadAllBytes(file))),
        StringComparer.Ordinal);
}
