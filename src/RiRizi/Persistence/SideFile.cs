using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Persistence;

/// <summary>
/// A file kept beside the save: it is only ever a help, so a missing or unreadable one gives nothing; an unreadable one
/// is kept aside and the player told, so the next save does not write over what may still be wanted back.
/// </summary>
internal static class SideFile
{
    /// <summary>
    /// The entries <paramref name="read"/> finds in the file, of at most <paramref name="limit"/> bytes; one that cannot
    /// be read (damaged, or no file at all: a folder, a pipe, a device) is set aside and told, naming the life's
    /// <paramref name="what"/> and the <paramref name="outcome"/> for the player.
    /// </summary>
    public static List<T> Read<T>(string path, long limit, Func<byte[], List<T>> read, string what, string outcome)
    {
        try
        {
            return BoundedFile.Read(path, limit) is { } bytes ? read(bytes) : [];
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            var message = $"The life's {what} \"{path}\" could not be read, so {outcome}: {e.Message} {SetAside(path)}";
            DataErrorReport.Show($"Could not read your life's {what}", new GameDataException(message, e));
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
