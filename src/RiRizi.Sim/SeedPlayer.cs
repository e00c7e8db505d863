namespace RiRiziTycoon.Sim;

/// <summary>Plays a range of seeds one after another in this process, each on a fresh headless host and data folder.</summary>
public static class SeedPlayer
{
    /// <summary>
    /// Plays seeds <see cref="SimOptions.Seed"/> to <see cref="SimOptions.Seed"/> + <see cref="SimOptions.Seeds"/> − 1;
    /// <paramref name="lived"/> gets each life as it ends, <paramref name="progress"/> the lives done so far, parts included.
    /// </summary>
    public static void Play(SimOptions options, Action<BatchLife> lived, IProgress<double>? progress = null)
    {
        for (var i = 0; i < options.Seeds; i++)
        {
            var seed = options.Seed + i;
            var done = i * options.Lives;
            var one = options with { Seed = seed, Seeds = 1, DataDir = SeedFolder(options, seed) };
            var share = progress is null ? null : new CallbackProgress(value => progress.Report(done + (value * options.Lives)));
            foreach (var life in SimRun.Play(one, progress: share))
            {
                lived(new BatchLife(seed, life));
            }
        }
    }

    /// <summary>A single seed plays in the data folder asked for; several seeds each in a folder of their own inside it.</summary>
    private static string? SeedFolder(SimOptions options, int seed)
    {
        if (options.DataDir is null || (options.Seeds == 1 && !options.Worker))
        {
            return options.DataDir;
        }
        return Path.Combine(options.DataDir, FormattableString.Invariant($"seed-{seed}"));
    }

}
