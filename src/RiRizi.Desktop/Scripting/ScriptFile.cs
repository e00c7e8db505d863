using System.Text;

namespace RiRiziTycoon.Desktop.Scripting;

/// <summary>
/// Reads a script's lines, at most <see cref="MostBytes"/> of them: a device given by mistake (/dev/zero) is refused
/// instead of read for ever, while a pipe (a shell's process substitution) still works.
/// </summary>
internal static class ScriptFile
{
    public const int MostBytes = 1024 * 1024;

    /// <exception cref="IOException">The file is too large or cannot be read.</exception>
    /// <exception cref="FormatException">The file is no text.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be read.</exception>
    public static string[] ReadLines(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0);
        var bytes = new byte[MostBytes + 1];
        var length = 0;
        int read;
        while (length < bytes.Length && (read = stream.Read(bytes, length, bytes.Length - length)) > 0)
        {
            length += read;
        }
        if (length > MostBytes)
        {
            throw new IOException($"it is larger than {MostBytes / 1024 / 1024} MiB, which no script is.");
        }
        try
        {
            return new UTF8Encoding(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true)
                .GetString(bytes, 0, length).TrimStart('\uFEFF').Split('\n');
        }
        catch (DecoderFallbackException)
        {
            throw new FormatException("it is not UTF-8 text.");
        }
    }
}
