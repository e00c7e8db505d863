using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Persistence;

/// <summary>A file kept beside the save: it is only ever a help, so a missing or unreadable one gives nothing.</summary>
internal static class SideFile
{
    /// <summary>
    /// The entries <paramref name="read"/> finds in the file; one that cannot be read is logged, naming the life's
    /// <paramref name="what"/> and the <paramref name="outcome"/> for the player.
    /// </summary>
    public static List<T> Read<T>(string path, Func<byte[], List<T>> read, string what, string outcome)
    {
        if (!File.Exists(path))
        {
            return [];
        }
        try
        {
            return read(File.ReadAllBytes(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Log.Error($"The life's {what} \"{path}\" could not be read, so {outcome}: {e.Message}");
            return [];
        }
    }
}
