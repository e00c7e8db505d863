namespace RiRiziTycoon.Sim;

/// <summary>A run's seeds: one after another, or side by side on threads, each in a game of its own.</summary>
public static class Batch
{
    /// <summary>Every life of the run in the order of its seed and its number; <paramref name="progress"/> gets the lives done.</summary>
    public static IReadOnlyList<BatchLife> Play(SimOptions options, IProgress<double>? progress = null)
    {
        var lives = new List<BatchLife>();
        if (options.Parallel == 1 || options.Seeds == 1)
        {
            SeedPlayer.Play(options, lives.Add, progress);
        }
        else
        {
            WorkerPool.Play(options, life =>
            {
                lives.Add(life);
                progress?.Report(lives.Count);
            });
        }
        return [.. lives.OrderBy(l => l.Seed).ThenBy(l => l.Summary.Life)];
    }
}
