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

    /// <summary>The lock of <paramref name="lockFile"/>; null when another process holds it.</summary>
    public static FolderLock? TryTake(string lockFile)
    {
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
            // A folder that cannot be written may still hold a lock file from before, which locks as well read-only.
            return TryTakeReadOnly(lockFile);
        }
    }

    public void Dispose() => file?.Dispose();

    private static FolderLock? TryTakeReadOnly(string lockFile)
    {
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
