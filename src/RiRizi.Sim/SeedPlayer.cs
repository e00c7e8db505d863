using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Sim;

/// <summary>Plays seeds, each in a game (a world) of its own on a fresh headless host and data folder.</summary>
public static class SeedPlayer
{
    /// <summary>
    /// Plays seeds <see cref="SimOptions.Seed"/> to <see cref="SimOptions.Seed"/> + <see cref="SimOptions.Seeds"/> − 1
    /// one after another; <paramref name="lived"/> gets each life as it ends, <paramref name="progress"/> the lives done
    /// so far, parts included.
    /// </summary>
    public static void Play(SimOptions options, Action<BatchLife> lived, IProgress<double>? progress = null)
    {
        for (var i = 0; i < options.Seeds; i++)
        {
            var done = i * options.Lives;
            var share = progress is null ? null : new CallbackProgress(value => progress.Report(done + (value * options.Lives)));
            PlaySeed(options, options.Seed + i, lived, share);
        }
    }

    /// <summary>
    /// Plays the lives of one <paramref name="seed"/> of <paramref name="batch"/> in a new world, on this thread; the
    /// calling flow's own world is back when it returns.
    /// </summary>
    public static void PlaySeed(SimOptions batch, int seed, Action<BatchLife> lived, IProgress<double>? progress = null)
    {
        // The host makes the seed's world and this flow enters it; the caller's, if it had one, is entered again after.
        var caller = World.Entered;
        try
        {
            var one = batch with { Seed = seed, Seeds = 1, DataDir = SeedFolder(batch, seed) };
            foreach (var life in SimRun.Play(one, progress: progress))
            {
                lived(new BatchLife(seed, life));
            }
        }
        finally
        {
            if (caller is null)
            {
                World.Leave();
            }
            else
            {
                caller.Enter();
            }
        }
    }

    /// <summary>A single seed plays in the data folder asked for; several seeds each in a folder of their own inside it.</summary>
    private static string? SeedFolder(SimOptions batch, int seed) =>
        batch.DataDir is null || batch.Seeds == 1
            ? batch.DataDir
            : Path.Combine(batch.DataDir, FormattableString.Invariant($"seed-{seed}"));
}
