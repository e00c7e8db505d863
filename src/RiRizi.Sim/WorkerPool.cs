using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;

namespace RiRiziTycoon.Sim;

/// <summary>
/// Plays a batch's seeds in worker processes, a few at once. The engine keeps class-wide state (the current game, the
/// screens' instances, the scheduler), so lives played side by side each need a process of their own.
/// </summary>
public static class WorkerPool
{
    // Ranges small enough that the workers finish close together, large enough that starting one stays cheap.
    private const int RangesPerWorker = 4;

    /// <summary>Plays every seed of <paramref name="options"/>; <paramref name="lived"/> is called from the workers' readers, one at a time.</summary>
    /// <exception cref="InvalidOperationException">A worker failed; its error output is in the message.</exception>
    public static void Play(SimOptions options, Action<BatchLife> lived)
    {
        var gate = new Lock();
        var failures = new ConcurrentQueue<string>();
        System.Threading.Tasks.Parallel.ForEach(
            Ranges(options),
            new ParallelOptions { MaxDegreeOfParallelism = options.Parallel },
            range =>
            {
                if (failures.IsEmpty)
                {
                    RunWorker(range, life =>
                    {
                        lock (gate)
                        {
                            lived(life);
                        }
                    }, failures);
                }
            });
        if (failures.TryDequeue(out var failure))
        {
            throw new InvalidOperationException(failure);
        }
    }

    /// <summary>The batch cut into ranges of seeds, each the options of one worker.</summary>
    public static IReadOnlyList<SimOptions> Ranges(SimOptions options)
    {
        var size = Math.Max(1, (int)Math.Ceiling(options.Seeds / (double)(options.Parallel * RangesPerWorker)));
        var ranges = new List<SimOptions>();
        for (var first = 0; first < options.Seeds; first += size)
        {
            ranges.Add(options with { Seed = options.Seed + first, Seeds = Math.Min(size, options.Seeds - first), Worker = true });
        }
        return ranges;
    }

    private static void RunWorker(SimOptions range, Action<BatchLife> lived, ConcurrentQueue<string> failures)
    {
        var start = StartInfo();
        foreach (var arg in SimCommand.WorkerArguments(range))
        {
            start.ArgumentList.Add(arg);
        }
        using var worker = Process.Start(start) ?? throw new InvalidOperationException("A worker process could not be started.");
        var errors = worker.StandardError.ReadToEndAsync();
        while (worker.StandardOutput.ReadLine() is { } line)
        {
            lived(JsonSerializer.Deserialize(line, BatchJson.Default.BatchLife)
                ?? throw new InvalidOperationException($"A worker wrote a line that is not a life: {line}"));
        }
        worker.WaitForExit();
        if (worker.ExitCode != 0)
        {
            failures.Enqueue($"The worker for seeds {range.Seed} to {range.Seed + range.Seeds - 1} failed (exit code {worker.ExitCode}): {errors.Result}");
        }
    }

    /// <summary>This program again: its own executable when it has one, else the dotnet host with its assembly.</summary>
    private static ProcessStartInfo StartInfo()
    {
        var entry = typeof(WorkerPool).Assembly.Location;
        var process = Environment.ProcessPath;
        var start = process is not null && Path.GetFileNameWithoutExtension(process) == Path.GetFileNameWithoutExtension(entry)
            ? new ProcessStartInfo(process)
            : new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet") { ArgumentList = { entry } };
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        start.UseShellExecute = false;
        return start;
    }
}
