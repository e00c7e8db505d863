using System.Globalization;

namespace RiRiziTycoon.Engine;

/// <summary>Replaces a file whole, so a crash or a full disk leaves either the old file or the new one, never half of one.</summary>
public static class AtomicFile
{
    public const string TemporaryExtension = ".tmp";

    /// <summary>
    /// Stands between every writer and its temporary file, and between the log and its file, when set: a stream that
    /// fails part-way shows what a full disk does to each writer, one that fails at once what a read-only folder does.
    /// </summary>
    internal static Func<Stream, Stream>? Interpose
    {
        get => World.Current.Get<State>().Interpose;
        set => World.Current.Get<State>().Interpose = value;
    }

    private sealed class State
    {
        public Func<Stream, Stream>? Interpose;
    }

    /// <summary>
    /// Writes through <paramref name="write"/> into a temporary file beside <paramref name="path"/>, forces it to disk,
    /// renames it over the old file and forces the folder's entries to disk, so the rename itself survives a power
    /// cut. On any failure the old file is untouched and the temporary file is removed.
    /// </summary>
    public static void Write(string path, Action<Stream> write)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }
        var temporary = TemporaryPath(path);
        try
        {
            // The file stream buffers nothing itself: the writes gather in a buffer borrowed from the shared pool.
            using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
            using (var target = new PooledWriteStream(Interpose?.Invoke(file) ?? file))
            {
                write(target);
                target.Flush();
                file.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch (IOException e)
        {
            TryDelete(temporary);
            // The player is told of the file they know, not of its passing temporary name.
            throw new IOException(e.Message.Replace(temporary, path, StringComparison.Ordinal), e);
        }
        catch (UnauthorizedAccessException e)
        {
            TryDelete(temporary);
            throw new UnauthorizedAccessException(e.Message.Replace(temporary, path, StringComparison.Ordinal), e);
        }
        catch
        {
            TryDelete(temporary);
            throw;
        }
        FolderSync.Flush(FolderOf(path));
    }

    /// <summary>
    /// Renames a file that could not be read to "name.unreadable-yyyyMMdd-HHmmss" beside it, so nothing replaces it,
    /// and returns the new path.
    /// </summary>
    public static string SetAside(string path)
    {
        var stamp = DateTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var aside = $"{path}.unreadable-{stamp}";
        for (var n = 2; File.Exists(aside) || Directory.Exists(aside); n++)
        {
            aside = $"{path}.unreadable-{stamp}-{n}";
        }
        // A folder where a file belongs is set aside as well, so the file can be written again.
        if (Directory.Exists(path))
        {
            Directory.Move(path, aside);
        }
        else
        {
            File.Move(path, aside);
        }
        FolderSync.Flush(FolderOf(path));
        return aside;
    }

    /// <summary>
    /// A temporary name beside <paramref name="path"/> that no other process or write uses: two games on one cloud
    /// folder, or a game and its leftover of a crash, never remove or rename each other's file.
    /// </summary>
    public static string TemporaryPath(string path) =>
        string.Create(CultureInfo.InvariantCulture, $"{path}.{Environment.ProcessId}-{Random.Shared.Next():x8}{TemporaryExtension}");

    private static string FolderOf(string path) => Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".";

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (IOException)
        {
            // The temporary file is overwritten by the next write; leaving it does no harm.
        }
        catch (UnauthorizedAccessException)
        {
            // As above.
        }
    }
}
