using System.Globalization;

namespace RiRiziTycoon.Engine;

/// <summary>
/// Writes log lines to "log.txt" in a folder, each after a time and its level. The log of the previous run is kept
/// as "log.prev.txt", so the run that went wrong can still be read after a restart.
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    public const string FileName = "log.txt";
    public const string PreviousFileName = "log.prev.txt";

    private readonly StreamWriter writer;
    private readonly Lock gate = new();

    public FileLogSink(string folder)
    {
        Directory.CreateDirectory(folder);
        FilePath = Path.Combine(folder, FileName);
        if (File.Exists(FilePath))
        {
            File.Move(FilePath, Path.Combine(folder, PreviousFileName), overwrite: true);
        }
        // Shared for reading, so the log can be followed while the game runs.
        var stream = new FileStream(FilePath, FileMode.Create, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
        writer = new StreamWriter(stream) { AutoFlush = true };
    }

    public string FilePath { get; }

    public void Write(LogLevel level, string message)
    {
        var time = DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        var tag = level == LogLevel.Error ? "ERROR" : "INFO ";
        // Cloud and advertising callbacks may log from their own threads.
        lock (gate)
        {
            writer.WriteLine($"{time} {tag} {message}");
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            writer.Dispose();
        }
    }
}
