namespace RiRiziTycoon.Engine;

/// <summary>
/// Reads a file the game keeps, whole, only when it is a plain file no larger than its kind allows: a folder, a
/// pipe, a device or a link to one in its place is refused before it is opened, so nothing waits for a writer or
/// reads without end.
/// </summary>
public static class BoundedFile
{
    /// <summary>Whether anything at all is at <paramref name="path"/>, a link to nothing aside.</summary>
    public static bool Exists(string path) => File.Exists(path) || Directory.Exists(path);

    /// <summary>The file's bytes, or null when there is nothing at <paramref name="path"/>.</summary>
    /// <exception cref="UnfitFileException">It is not a plain file, or it holds more than <paramref name="limit"/> bytes.</exception>
    /// <exception cref="IOException">It could not be read.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be read.</exception>
    public static byte[]? Read(string path, long limit)
    {
        if (Directory.Exists(path))
        {
            throw new UnfitFileException($"\"{Path.GetFileName(path)}\" is a folder, not a file.");
        }
        if (!File.Exists(path))
        {
            return null;
        }
        if (FileType.Of(path) is { } type and not FileType.Regular)
        {
            throw new UnfitFileException($"\"{Path.GetFileName(path)}\" is {FileType.Describe(type)}, not a file.");
        }
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);
        if (file.Length > limit)
        {
            throw new UnfitFileException($"\"{Path.GetFileName(path)}\" is larger than the {limit:N0} bytes the game ever writes there.");
        }
        var bytes = new byte[file.Length];
        var read = file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        if (read < bytes.Length || file.ReadByte() >= 0)
        {
            throw new UnfitFileException($"\"{Path.GetFileName(path)}\" changed while it was read.");
        }
        return bytes;
    }

    /// <summary>The bytes without the UTF-8 byte-order mark a text editor may put at the start of a JSON file.</summary>
    public static ReadOnlySpan<byte> WithoutByteOrderMark(ReadOnlySpan<byte> bytes) =>
        bytes.StartsWith("\uFEFF"u8) ? bytes[3..] : bytes;
}
