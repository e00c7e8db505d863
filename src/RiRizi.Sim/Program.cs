using System.Diagnostics;
using System.Globalization;
using RiRiziTycoon.Engine;
using Spectre.Console;

namespace RiRiziTycoon.Sim;

/// <summary>The command line: plays the lives the options ask for and reports how they ended.</summary>
public static class Program
{
    // A table wider than a log viewer's default line, so no column wraps when the output goes to a file.
    private const int RedirectedWidth = 120;

    public static int Main(string[] args)
    {
        // A console that cannot be written (a full device, a closed pipe) is given up on, never the run.
        ConsoleWriter.Guard();
        return SimCommand.Invoke(args, Run);
    }

    private static int Run(SimOptions options)
    {
        try
        {
            return Play(options);
        }
        catch (Exception refused) when (refused is DataFolderInUseException or OutputUnusableException)
        {
            Console.Error.WriteLine(refused.Message);
            return 1;
        }
    }

    private static int Play(SimOptions options)
    {
        var output = Console.Out;
        // The game's own log goes to its file in the data folder; standard output is the report's.
        Console.SetOut(TextWriter.Null);

        // Everything the run will write is tried before a life is played, so a typo costs no minutes of play.
        using var held = SharedDataFolder(options);
        using var weeks = options.CsvPath is { } csvPath ? RunOutputs.OpenCsv(csvPath) : null;
        if (options.ReportDir is { } folder)
        {
            RunOutputs.CheckReportFolder(folder);
        }
        var clock = Stopwatch.StartNew();
        if (options.AdvicePath is { } advice)
        {
            AdviceLab.Write(options, advice);
            output.WriteLine(advice);
            output.Flush();
            Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{options.Seeds:N0} lives in {clock.Elapsed.TotalSeconds:0.0} s"));
            return 0;
        }
        var lives = PlayWithProgress(options);
        var elapsed = clock.Elapsed;
        if (weeks is not null)
        {
            RunOutputs.FinishCsv(weeks, options.CsvPath!, file => WriteWeeks(file, lives));
        }
        var console = Terminal(output, Console.IsOutputRedirected);
        if (Console.IsOutputRedirected)
        {
            console.Profile.Width = RedirectedWidth;
        }
        if (lives.Count <= SummaryTable.MostLives)
        {
            console.WriteLine(SummaryTable.Format([.. lives.Select((l, i) => l.Summary with { Life = i + 1 })]));
            console.WriteLine();
        }
        console.Write(ReportTable.Build(options.Policy, lives));
        if (ReviewFigures.Line(lives) is { } reviews)
        {
            console.WriteLine(reviews);
        }
        if (TitleFigures.Line(lives) is { } titles)
        {
            console.WriteLine(titles);
        }
        foreach (var line in EventsReport.Lines(lives))
        {
            console.WriteLine(line);
        }
        if (FamilyReport.Build(lives) is { } family)
        {
            console.Write(family);
        }
        if (options.ReportDir is { } reportDir)
        {
            var files = ReportFiles.Write(reportDir, options.Policy, lives);
            if (options.Lives > 1)
            {
                files = [.. files, FamilyReport.Write(reportDir, options.Policy, lives)];
            }
            foreach (var file in options.Events ? [.. files, .. EventsReport.Write(reportDir, options.Policy, lives)] : files)
            {
                console.WriteLine(file);
            }
        }
        output.Flush();
        Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{lives.Count:N0} lives in {elapsed.TotalSeconds:0.0} s, {(options.Parallel == 1 ? 1 : Math.Min(options.Parallel, options.Seeds))} at once"));
        return 0;
    }

    private static IReadOnlyList<BatchLife> PlayWithProgress(SimOptions options)
    {
        var errors = Terminal(Console.Error, Console.IsErrorRedirected);
        IReadOnlyList<BatchLife> lives = [];
        errors.Progress()
            .Columns(new TaskDescriptionColumn(), new ProgressBarColumn(), new PercentageColumn(), new ElapsedTimeColumn(), new RemainingTimeColumn())
            .Start(context =>
            {
                var task = context.AddTask($"{options.Policy} lives", maxValue: options.TotalLives);
                lives = Batch.Play(options, new CallbackProgress(done => task.Value = done));
            });
        return lives;
    }

    /// <summary>
    /// A console on <paramref name="writer"/>. Standard output is swapped for the game's log, so the library cannot see
    /// for itself whether the stream is a terminal: a file or a pipe gets plain text.
    /// </summary>
    private static IAnsiConsole Terminal(TextWriter writer, bool redirected) => AnsiConsole.Create(new AnsiConsoleSettings
    {
        Out = new AnsiConsoleOutput(writer),
        Ansi = redirected ? AnsiSupport.No : AnsiSupport.Detect,
        ColorSystem = redirected ? ColorSystemSupport.NoColors : ColorSystemSupport.Detect,
        Interactive = redirected ? InteractionSupport.No : InteractionSupport.Detect,
    });

    /// <summary>
    /// With several seeds, the folder that holds their folders is taken too, so a second run on it is refused before
    /// it plays; a single seed's folder is taken where the seed is played.
    /// </summary>
    private static FolderLock? SharedDataFolder(SimOptions options) =>
        options.DataDir is { } folder && options.Seeds > 1 ? FolderLock.TakeDataFolder(Path.GetFullPath(folder)) : null;

    /// <summary>The weekly rows of every life, numbered through the run in the order of seeds.</summary>
    private static void WriteWeeks(StreamWriter file, IReadOnlyList<BatchLife> lives)
    {
        var csv = new WeeklyCsv(file, headerWritten: true);
        for (var i = 0; i < lives.Count; i++)
        {
            foreach (var week in lives[i].Summary.Weeks)
            {
                csv.Write(i + 1, week);
            }
        }
    }
}
