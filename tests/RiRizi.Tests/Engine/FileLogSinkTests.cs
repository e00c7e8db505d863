/*
 * Checks the log file on disk: the format of its lines, how full files and new runs push older
 * ones aside, and what happens when writing fails. Each test works in its own temporary folder and
 * reads the files back after the sink is disposed. Files move from FileName to OlderFileName(1)
 * and then OlderFileName(2), both when a new sink starts and when the size limit is reached; what
 * falls beyond that is dropped. The failure test goes through the static Log and AtomicFile, so it
 * must put both back.
 */
using RiRiziTycoon.Engine;
using RiRiziTycoon.Tests.Persistence;

namespace RiRiziTycoon.Tests.Engine;

public sealed class FileLogSinkTests
{
    [Fact]
    public void Lines_keep_the_game_text_exactly_after_the_time_and_level_and_the_previous_run_is_kept_beside_them()
    {
        using var folder = new TempFolder();
        // The inner block disposes the first sink before the second one starts, as a new run of
        // the game would.
        using (var first = new FileLogSink(folder.Path))
        {
            first.Write(LogLevel.Info, "first run");
        }

        using (var second = new FileLogSink(folder.Path))
        {
            second.Write(LogLevel.Info, "Saved on Menu Exit");
            second.Write(LogLevel.Warning, "no audio");
            second.Write(LogLevel.Error, "ended game ");
        }

        var lines = File.ReadAllLines(folder.File(FileLogSink.FileName));
        Assert.Equal(3, lines.Length);
        // The level is padded to five characters, hence two spaces after INFO and WARN but one
        // after ERROR. The trailing space of the last message must survive too.
        Assert.Matches(@"^\d{4}-\d{2}-\d{2} \d{2}:\d{2}:\d{2}\.\d{3} INFO  Saved on Menu Exit$", lines[0]);
        Assert.EndsWith(" WARN  no audio", lines[1]);
        Assert.EndsWith(" ERROR ended game ", lines[2]);
        Assert.EndsWith(" INFO  first run", Assert.Single(File.ReadAllLines(folder.File(FileLogSink.OlderFileName(1)))));
    }

    /// <summary>
    /// A line here takes just under 40 bytes, so about ten fit into 400 and the hundred lines fill
    /// far more than three files. The files are read from oldest to newest, and the days must then
    /// run without a gap up to 99.
    /// </summary>
    [Fact]
    public void A_full_file_rolls_over_and_only_the_newest_three_files_are_kept_in_order()
    {
        using var folder = new TempFolder();
        const int limit = 400;
        using (var sink = new FileLogSink(folder.Path, limit))
        {
            for (var n = 0; n < 100; n++)
            {
                // Three digits for every number let the check read the day from the last three
                // characters of a line.
                sink.Write(LogLevel.Info, $"day {n:D3}");
            }
        }

        Assert.Equal(["log.1.txt", "log.2.txt", FileLogSink.FileName], folder.Names());
        var days = new[] { FileLogSink.OlderFileName(2), FileLogSink.OlderFileName(1), FileLogSink.FileName }
            .SelectMany(name =>
            {
                Assert.InRange(new FileInfo(folder.File(name)).Length, 1, limit);
                return File.ReadAllLines(folder.File(name));
            })
            .Select(line => int.Parse(line[^3..]))
            .ToList();
        // No line is lost or split between the files that are kept, and the last one written is in log.txt.
        Assert.Equal(Enumerable.Range(days[0], days.Count), days);
        Assert.Equal(99, days[^1]);
    }

    /// <summary>
    /// The file rolls over before the long line, so "before" moves to the older file and the 500
    /// characters stand alone in the new one. The limit of 100 decides when to roll, not whether a
    /// line is accepted.
    /// </summary>
    [Fact]
    public void A_line_longer_than_a_whole_file_is_still_written()
    {
        using var folder = new TempFolder();
        var longLine = new string('x', 500);
        using (var sink = new FileLogSink(folder.Path, rollOverBytes: 100))
        {
            sink.Write(LogLevel.Info, "before");
            sink.Write(LogLevel.Error, longLine);
        }

        Assert.EndsWith(longLine, Assert.Single(File.ReadAllLines(folder.File(FileLogSink.FileName))));
        Assert.EndsWith("before", Assert.Single(File.ReadAllLines(folder.File(FileLogSink.OlderFileName(1)))));
    }

    [Fact]
    public void Runs_beyond_the_third_drop_the_oldest()
    {
        using var folder = new TempFolder();
        for (var run = 1; run <= 5; run++)
        {
            // Disposed at the end of each pass, so the next run finds a closed file. Runs 3, 4 and
            // 5 remain.
            using var sink = new FileLogSink(folder.Path);
            sink.Write(LogLevel.Info, $"run {run}");
        }

        Assert.Equal(3, folder.Names().Length);
        Assert.EndsWith("run 5", File.ReadAllText(folder.File(FileLogSink.FileName)).Trim());
        Assert.EndsWith("run 3", File.ReadAllText(folder.File(FileLogSink.OlderFileName(2))).Trim());
    }

    /// <summary>A disk that fills up after so many bytes of the log, or a folder that takes no file (-1).</summary>
    [Theory]
    [InlineData("read-only folder", -1)]
    [InlineData("disk full at once", 0)]
    [InlineData("disk full after a few lines", 200)]
    public void A_line_that_cannot_be_written_is_dropped_without_a_throw_and_told_once_and_the_log_goes_on_when_it_can(string what, long room)
    {
        using var folder = new TempFolder();
        var told = new MemoryLogSink();
        Log.AddSink(told);
        // Set before the sink exists, so a stream it opens through AtomicFile meets the fault. A
        // negative room throws at once; otherwise the stream fails after that many bytes.
        AtomicFile.Interpose = stream => room < 0 ? throw new IOException("Read-only file system") : new Hardening.FailingStream(stream, room);
        try
        {
            using var sink = new FileLogSink(folder.Path);
            Log.AddSink(sink);
            try
            {
                for (var n = 0; n < 50; n++)
                {
                    Log.Info($"line {n}");
                }
                AtomicFile.Interpose = null;
                Log.Info("after the disk has room again");
            }
            finally
            {
                // The sink leaves the log before it is disposed, which happens when the outer
                // block ends.
                Log.RemoveSink(sink);
            }
        }
        finally
        {
            // The hook and the list of sinks are static, so leaving either in place would affect
            // tests that run later.
            AtomicFile.Interpose = null;
            Log.RemoveSink(told);
        }

        var warning = Assert.Single(told.Lines, line => line.Level == LogLevel.Warning);
        Assert.Contains(room < 0 ? "Read-only file system" : "No space left on device", warning.Message);
        Assert.StartsWith($"The log \"{folder.File(FileLogSink.FileName)}\" could not be written", warning.Message);
        // The 50 lines and the last one all reach the other sink, so a failing file does not hold
        // up the rest of the log.
        Assert.Equal(51, told.Lines.Count(line => line.Level == LogLevel.Info));
        Assert.True(File.ReadAllLines(folder.File(FileLogSink.FileName))[^1].EndsWith("after the disk has room again", StringComparison.Ordinal), what);
    }
}
