using System.Globalization;
using System.Text;

namespace RiRiziTycoon.Engine;

/// <summary>
/// Writes every log line to "log.txt" in a folder, after its time and level. Each run starts a new file, and a file
/// that would pass <see cref="RollOverBytes"/> is rolled over too: the older ones are kept as "log.1.txt" (the
/// newer) and "log.2.txt", so the run that went wrong can still be read after a restart while a life that runs for
/// days never fills the disk.
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    public const string FileName = "log.txt";
    public const long RollOverBytes = 1024 * 1024;

    /// <summary>log.txt and the older files beside it.</summary>
    public const int FilesKept = 3;

    private static readonly Encoding Utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);

    private readonly string folder;
    private readonly long rollOverBytes;
    private readonly Lock gate = new();
    private StreamWriter writer;
    private long written;

    public FileLogSink(string folder, long rollOverBytes = RollOverBytes)
    {
        Directory.CreateDirectory(folder);
        this.folder = folder;
        this.rollOverBytes = rollOverBytes;
        FilePath = Path.Combine(folder, FileName);
        writer = Open();
    }

    public string FilePath { get; }

    /// <summary>The name of the file rolled over <paramref name="age"/> times, 1 for the newest.</summary>
    public static string OlderFileName(int age) => $"log.{age.ToString(CultureInfo.InvariantCulture)}.txt";

    public void Write(LogLevel level, string message)
    {
        var time = DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        var tag = level switch
        {
            LogLevel.Error => "ERROR",
            LogLevel.Warning => "WARN ",
            _ => "INFO ",
        };
        var line = $"{time} {tag} {message}";
        var bytes = Utf8.GetByteCount(line) + Environment.NewLine.Length;
        // Cloud and advertising callbacks may log from their own threads.
        lock (gate)
        {
            if (written > 0 && written + bytes > rollOverBytes)
            {
                writer.Dispose();
                writer = Open();
            }
            writer.WriteLine(line);
            written += bytes;
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            writer.Dispose();
        }
    }

    /// <summary>Moves the files one age on, the oldest dropping off, and starts an empty log.txt.</summary>
    private StreamWriter Open()
    {
        try
        {
            File.Delete(Path.Combine(folder, OlderFileName(FilesKept - 1)));
            for (var age = FilesKept - 2; age >= 1; age--)
            {
                var older = Path.Combine(folder, OlderFileName(age));
                if (File.Exists(older))
                {
                    File.Move(older, Path.Combine(folder, OlderFileName(age + 1)), overwrite: true);
                }
            }
            if (File.Exists(FilePath))
            {
                File.Move(FilePath, Path.Combine(folder, OlderFileName(1)), overwrite: true);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // An older log that cannot be moved is lost rather than the new one: the new run is the one to read.
        }
        written = 0;
        // Shared for reading, so the log can be followed while the game runs.
        var stream = new FileStream(FilePath, FileMode.Create, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
        return new StreamWriter(stream, Utf8) { AutoFlush = true };
    }
}
