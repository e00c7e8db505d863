using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Sim;

/// <summary>
/// Plays a batch's seeds side by side on threads of this process, each seed in a game (a world) of its own, so a
/// seed's lives end exactly as they do when the seeds are played one after another.
/// </summary>
public static class WorkerPool
{
    /// <summary>
    /// Plays every seed of <paramref name="options"/>, <see cref="SimOptions.Parallel"/> at once; <paramref name="lived"/>
    /// is called for each life as it ends, one call at a time.
    /// </summary>
    /// <exception cref="InvalidOperationException">A seed failed: no new seed is started, and the message names the seed and its error.</exception>
    public static void Play(SimOptions options, Action<BatchLife> lived)
    {
        var gate = new Lock();
        var failures = new ConcurrentQueue<(int Seed, Exception Error)>();
        // Seeds are handed out one at a time as threads come free: a range cut into chunks ahead would leave one thread
        // playing the last few lives of its chunk alone while the others wait.
        Parallel.ForEach(
            Partitioner.Create(Enumerable.Range(0, options.Seeds), EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = options.Parallel },
            (i, loop) =>
            {
                var seed = options.Seed + i;
                try
                {
                    SeedPlayer.PlaySeed(options, seed, life =>
                    {
                        lock (gate)
                        {
                            lived(life);
                        }
                    });
                }
                catch (Exception e)
                {
                    failures.Enqueue((seed, e));
                    loop.Stop();
                }
            });
        if (failures.TryDequeue(out var failure))
        {
            // A seed's folder another game holds is a refusal of the run, told as the program tells it.
            if (failure.Error is DataFolderInUseException)
            {
                ExceptionDispatchInfo.Throw(failure.Error);
            }
            throw new InvalidOperationException($"Seed {failure.Seed} failed: {failure.Error.Message}", failure.Error);
        }
    }
}
