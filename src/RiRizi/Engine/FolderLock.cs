namespace RiRiziTycoon.Engine;

/// <summary>
/// An operating-system lock on a folder, held through a lock file opened for this process alone. The system lets go
/// of it when the process ends however it ends, so a crash never leaves the folder locked.
/// </summary>
public sealed class FolderLock : IDisposable
{
    /// <summary>The lock file of a game's data folder.</summary>
    public const string DataFolderFileName = "RiRiziTycoon.lock";

    private readonly FileStream? file;

    private FolderLock(FileStream? file) => this.file = file;

    /// <summary>
    /// False when the folder takes no lock file (a read-only folder without one): nothing can be written there, so
    /// nothing can be lost to a second game either.
    /// </summary>
    public bool Held => file is not null;

    /// <summary>
    /// Takes the data folder for this game, creating it if need be, and removes the temporary files that a game
    /// killed while it wrote left behind; nobody else can be writing them now.
    /// </summary>
    /// <exception cref="DataFolderInUseException">Another game holds the folder.</exception>
    public static FolderLock TakeDataFolder(string folder)
    {
        Directory.CreateDirectory(folder);
        var held = TryTake(Path.Combine(folder, DataFolderFileName)) ?? throw new DataFolderInUseException(folder);
        if (held.Held)
        {
            RemoveLeftovers(folder);
        }
        return held;
    }

    /// <summary>
    /// The lock of <paramref name="lockFile"/>; null when another process holds it. Whatever sits in its place and is
    /// no plain file (a folder, a link, dangling or not, a pipe, a device) is set aside first, so the lock is always a
    /// file of this folder and nothing is ever opened or created through a link.
    /// </summary>
    /// <exception cref="IOException">The folder takes files, yet no lock could be taken in it.</exception>
    public static FolderLock? TryTake(string lockFile)
    {
        if (Intruder(lockFile) is { } intruder)
        {
            try
            {
                Log.Error($"{intruder} was where the lock file {lockFile} belongs; it was kept as {AtomicFile.SetAside(lockFile)}.");
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return WithoutWriting(lockFile, $"{intruder} is in its place and could not be set aside ({e.Message})");
            }
        }
        try
        {
            return new FolderLock(new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException e) when (IsHeldElsewhere(e))
        {
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return WithoutWriting(lockFile, e.Message);
        }
    }

    public void Dispose() => file?.Dispose();

    /// <summary>
    /// The lock of a folder that takes no file at all: a lock file from before locks as well read-only, and without
    /// one nothing can be written there, so nothing can be lost to a second game either. A folder that does take files
    /// is no such folder, and is refused rather than shared.
    /// </summary>
    private static FolderLock? WithoutWriting(string lockFile, string why)
    {
        if (TakesFiles(Path.GetDirectoryName(Path.GetFullPath(lockFile)) ?? "."))
        {
            throw new IOException($"The lock file {lockFile} could not be taken: {why}.");
        }
        if (Intruder(lockFile) is not null || !File.Exists(lockFile))
        {
            return new FolderLock(null);
        }
        try
        {
            return new FolderLock(new FileStream(lockFile, FileMode.Open, FileAccess.Read, FileShare.None));
        }
        catch (IOException e) when (IsHeldElsewhere(e))
        {
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new FolderLock(null);
        }
    }

    /// <summary>What is at <paramref name="path"/> when it is anything but a plain file or nothing, in the player's words.</summary>
    private static string? Intruder(string path)
    {
        if (new FileInfo(path).LinkTarget is { } target)
        {
            return $"A link to {target}";
        }
        if (Directory.Exists(path))
        {
            return "A folder";
        }
        return File.Exists(path) && FileType.Of(path) is { } type and not FileType.Regular ? "Something that is " + FileType.Describe(type) : null;
    }

    /// <summary>Whether a new file can be made in <paramref name="folder"/>; the trial file is gone again at once.</summary>
    private static bool TakesFiles(string folder)
    {
        try
        {
            var trial = AtomicFile.TemporaryPath(Path.Combine(folder, DataFolderFileName));
            using (new FileStream(trial, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose))
            {
            }
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>
    /// The sharing violation of Windows, or the "would block" of a lock taken elsewhere on Linux (11) and on macOS
    /// and the BSDs (35), which the platform gives as the error's number.
    /// </summary>
    private static bool IsHeldElsewhere(IOException e) => OperatingSystem.IsWindows()
        ? e.HResult is unchecked((int)0x80070020) or unchecked((int)0x80070021)
        : e.HResult == (OperatingSystem.IsLinux() ? 11 : 35);

    private static void RemoveLeftovers(string folder)
    {
        try
        {
            foreach (var leftover in Directory.EnumerateFiles(folder, "*" + AtomicFile.TemporaryExtension))
            {
                File.Delete(leftover);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A leftover that stays does no harm; it is tried again at the next start.
        }
    }
}
