using System.Globalization;
using System.Text;

namespace RiRiziTycoon.Engine;

/// <summary>
/// Writes every log line to "log.txt" in a folder, after its time and level. Each run starts a new file, and a file
/// that would pass <see cref="RollOverBytes"/> is rolled over too: the older ones are kept as "log.1.txt" (the
/// newer) and "log.2.txt", so the run that went wrong can still be read after a restart while a life that runs for
/// days never fills the disk. A line that cannot be written (a full disk, a read-only folder) is dropped and the
/// game goes on: the first such failure is told once, as a warning to the other sinks.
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
    // "yyyy-MM-dd HH:mm:ss.fff"
    private const int TimeLength = 23;

    private readonly Lock gate = new();
    private char[] line = new char[128];
    private StreamWriter? writer;
    private long written;
    private bool told;

    public FileLogSink(string folder, long rollOverBytes = RollOverBytes)
    {
        this.folder = folder;
        this.rollOverBytes = rollOverBytes;
        FilePath = Path.Combine(folder, FileName);
        string? failure;
        lock (gate)
        {
            failure = FirstFailure(Attempt(() => writer = Open()));
        }
        Tell(failure);
    }

    public string FilePath { get; }

    /// <summary>The name of the file rolled over <paramref name="age"/> times, 1 for the newest.</summary>
    public static string OlderFileName(int age) => $"log.{age.ToString(CultureInfo.InvariantCulture)}.txt";

    public void Write(LogLevel level, string message)
    {
        string? failure;
        // Cloud and advertising callbacks may log from their own threads.
        lock (gate)
        {
            var text = Compose(level, message);
            failure = FirstFailure(WriteLine(text, Utf8.GetByteCount(text) + Environment.NewLine.Length));
        }
        Tell(failure);
    }

    /// <summary>
    /// The line "time level message" in the buffer kept for it: the day tick logs a line every weekday, and a line
    /// allocates nothing but its message.
    /// </summary>
    private ReadOnlySpan<char> Compose(LogLevel level, string message)
    {
        var tag = level switch
        {
            LogLevel.Error => "ERROR",
            LogLevel.Warning => "WARN ",
            _ => "INFO ",
        };
        var length = TimeLength + 1 + tag.Length + 1 + message.Length;
        if (line.Length < length)
        {
            line = new char[length];
        }
        var into = line.AsSpan();
        DateTime.Now.TryFormat(into, out var at, "yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        into[at++] = ' ';
        tag.CopyTo(into[at..]);
        at += tag.Length;
        into[at++] = ' ';
        message.CopyTo(into[at..]);
        return into[..(at + message.Length)];
    }

    /// <summary>Writes a line, rolling the file over first when it would grow past its size; the failure's reason, if any.</summary>
    private string? WriteLine(ReadOnlySpan<char> text, int bytes)
    {
        try
        {
            if (writer is not null && written > 0 && written + bytes > rollOverBytes)
            {
                Close();
                writer = Open();
            }
            // After a failure the file is opened again as it stands, so the lines that did get through are kept.
            writer ??= Append();
            writer.WriteLine(text);
            written += bytes;
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Close();
            return e.Message;
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            Close();
        }
    }

    /// <summary>Runs a step on the file; a failure drops the writer, to be opened again for the next line, and gives its reason.</summary>
    private string? Attempt(Action step)
    {
        try
        {
            step();
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Close();
            return e.Message;
        }
    }

    /// <summary>The failure, when it is the first one; null for every later one.</summary>
    private string? FirstFailure(string? failure)
    {
        if (failure is null || told)
        {
            return null;
        }
        told = true;
        return failure;
    }

    /// <summary>Outside the lock, since the warning comes back to this sink, which drops it or writes it.</summary>
    private void Tell(string? failure)
    {
        if (failure is null)
        {
            return;
        }
        Log.Warning($"The log \"{FilePath}\" could not be written ({failure}); lines that cannot be written are left out.");
    }

    private void Close()
    {
        var closing = writer;
        writer = null;
        try
        {
            closing?.Dispose();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // What was still buffered is lost with the line that failed.
        }
    }

    private StreamWriter Append()
    {
        var stream = Stream(FileMode.Append);
        written = stream.Length;
        return Writer(stream);
    }

    /// <summary>Moves the files one age on, the oldest dropping off, and starts an empty log.txt.</summary>
    private StreamWriter Open()
    {
        Directory.CreateDirectory(folder);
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
        return Writer(Stream(FileMode.Create));
    }

    // Shared for reading, so the log can be followed while the game runs.
    private FileStream Stream(FileMode mode) => new(FilePath, mode, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);

    private static StreamWriter Writer(FileStream file)
    {
        try
        {
            return new StreamWriter(AtomicFile.Interpose?.Invoke(file) ?? file, Utf8) { AutoFlush = true };
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }
}
