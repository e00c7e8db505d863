using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Persistence;

namespace RiRiziTycoon.Progression;

/// <summary>
/// A file that outlives a life and is no profile key: versioned JSON, replaced whole, and when it cannot be read it is
/// set aside under a name of its own and the player is told, so nothing writes over it.
/// </summary>
internal static class KeptFile
{
    /// <summary>
    /// The file's contents, or null when there is none or it was damaged, not a file, or larger than
    /// <paramref name="limit"/> bytes (and is now set aside).
    /// </summary>
    public static T? Load<T>(string path, string what, long limit, Func<byte[], T> read)
        where T : class
    {
        if (!BoundedFile.Exists(path))
        {
            return null;
        }
        try
        {
            return read(BoundedFile.Read(path, limit) ?? []);
        }
        catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            var message = $"Your {what} in \"{path}\" could not be read ({e.Message})";
            try
            {
                message += $" The file was kept as \"{AtomicFile.SetAside(path)}\" and a new one is started.";
            }
            catch (Exception aside) when (aside is IOException or UnauthorizedAccessException)
            {
                message += $" It could not be set aside ({aside.Message}), so it is left as it is until it can be.";
            }
            DataErrorReport.Show($"Could not read your {what}", new GameDataException(message, e));
            return null;
        }
    }

    /// <summary>Parses a file's bytes; what is not JSON of the file's shape is damage.</summary>
    public static T Parse<T>(byte[] bytes, JsonTypeInfo<T> info)
        where T : class
    {
        try
        {
            return JsonSerializer.Deserialize(BoundedFile.WithoutByteOrderMark(bytes), info) ?? throw new InvalidDataException("it is empty.");
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"it is not such a file ({e.Message})", e);
        }
    }

    /// <summary>Replaces the file; a failed write keeps the old one and is told, since what was earned is still held in memory.</summary>
    public static void Save<T>(string path, string what, T value, JsonTypeInfo<T> info)
    {
        try
        {
            AtomicFile.Write(path, stream => JsonSerializer.Serialize(stream, value, info));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            WriteFailures.Failed(path, $"Could not save your {what}",
                $"Your {what} could not be saved to \"{path}\" ({e.Message}). The previous file was kept; what is new is saved with the next change that can be written.");
            return;
        }
        WriteFailures.Succeeded(path);
    }
}
