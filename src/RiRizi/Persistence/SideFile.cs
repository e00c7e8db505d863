using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Persistence;

/// <summary>A file kept beside the save: it is only ever a help, so a missing or unreadable one gives nothing.</summary>
internal static class SideFile
{
    /// <summary>
    /// The entries <paramref name="read"/> finds in the file, of at most <paramref name="limit"/> bytes; one that cannot
    /// be read is logged, naming the life's <paramref name="what"/> and the <paramref name="outcome"/> for the player,
    /// and one that is no file at all (a folder, a pipe, a device) is set aside.
    /// </summary>
    public static List<T> Read<T>(string path, long limit, Func<byte[], List<T>> read, string what, string outcome)
    {
        try
        {
            return BoundedFile.Read(path, limit) is { } bytes ? read(bytes) : [];
        }
        catch (UnfitFileException e)
        {
            // The next save replaces a damaged file, but cannot write where a folder stands: such a thing goes aside.
            Log.Error($"The life's {what} \"{path}\" could not be read, so {outcome}: {e.Message} {SetAside(path)}");
            return [];
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Log.Error($"The life's {what} \"{path}\" could not be read, so {outcome}: {e.Message}");
            return [];
        }
    }

    private static string SetAside(string path)
    {
        try
        {
            return $"It was kept as \"{AtomicFile.SetAside(path)}\".";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"It could not be set aside ({e.Message}).";
        }
    }
}
