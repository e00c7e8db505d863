using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Spectre.Console;

namespace RiRiziTycoon.Sim;

/// <summary>The command line: plays the lives the options ask for and reports how they ended.</summary>
public static class Program
{
    // A table wider than a log viewer's default line, so no column wraps when the output goes to a file.
    private const int RedirectedWidth = 120;

    public static int Main(string[] args) => SimCommand.Create(Run).Parse(args).Invoke();

    private static int Run(SimOptions options)
    {
        var output = Console.Out;
        // The game's own log goes to its file in the data folder; standard output is the report's.
        Console.SetOut(TextWriter.Null);
        if (options.Worker)
        {
            SeedPlayer.Play(options, life =>
            {
                output.WriteLine(JsonSerializer.Serialize(life, BatchJson.Default.BatchLife));
                output.Flush();
            });
            return 0;
        }

        var clock = Stopwatch.StartNew();
        var lives = PlayWithProgress(options);
        var elapsed = clock.Elapsed;
        if (options.CsvPath is { } csvPath)
        {
            WriteWeeks(csvPath, lives);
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
        if (options.ReportDir is { } reportDir)
        {
            foreach (var file in ReportFiles.Write(reportDir, options.Policy, lives))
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

    /// <summary>The weekly rows of every life, numbered through the run in the order of seeds.</summary>
    private static void WriteWeeks(string path, IReadOnlyList<BatchLife> lives)
    {
        using var file = new StreamWriter(path);
        var csv = new WeeklyCsv(file);
        for (var i = 0; i < lives.Count; i++)
        {
            foreach (var week in lives[i].Summary.Weeks)
            {
                csv.Write(i + 1, week);
            }
        }
    }
}
