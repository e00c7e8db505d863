using System.Globalization;

namespace RiRiziTycoon.Engine;

/// <summary>Replaces a file whole, so a crash or a full disk leaves either the old file or the new one, never half of one.</summary>
public static class AtomicFile
{
    /// <summary>
    /// Stands between every writer and its temporary file when set: a stream that fails part-way shows what a full
    /// disk does to each writer.
    /// </summary>
    internal static Func<Stream, Stream>? Interpose;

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
        var temporary = path + ".tmp";
        try
        {
            using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, 1 << 16))
            {
                var target = Interpose?.Invoke(file) ?? file;
                write(target);
                target.Flush();
                file.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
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
        for (var n = 2; File.Exists(aside); n++)
        {
            aside = $"{path}.unreadable-{stamp}-{n}";
        }
        File.Move(path, aside);
        FolderSync.Flush(FolderOf(path));
        return aside;
    }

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
