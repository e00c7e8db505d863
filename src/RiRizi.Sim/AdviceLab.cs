using RiRiziTycoon.Advice;
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Sim;

/// <summary>
/// Plays lives to learn from them and writes the advice table the game ships: for each stage of a life, what the
/// lives that ended best did next and how their channels grew from there. The same seeds give the same table.
/// </summary>
public static class AdviceLab
{
    /// <summary>The seeds the shipped table is drawn from; its test plays them again.</summary>
    public const int ShippedSeeds = 24;

    /// <summary>Plays the run's seeds (first lives, with the run's policy) and builds the table from them.</summary>
    public static AdviceTable Build(SimOptions options)
    {
        var lives = new LabLife[options.Seeds];
        Parallel.For(0, options.Seeds, new ParallelOptions { MaxDegreeOfParallelism = options.Parallel }, i =>
        {
            lives[i] = PlaySeed(options, options.Seed + i);
        });
        return AdviceTableBuilder.Build(options, lives);
    }

    public static void Write(SimOptions options, string path)
    {
        var table = Build(options);
        // Written beside and renamed over, so a table half written never replaces a whole one.
        var temporary = path + "." + Environment.ProcessId + ".tmp";
        File.WriteAllText(temporary, AdviceTableFile.ToJson(table));
        File.Move(temporary, path, overwrite: true);
    }

    private static LabLife PlaySeed(SimOptions options, int seed)
    {
        // The host makes the seed's world and this flow enters it; the caller's, if it had one, is entered again after.
        var caller = World.Entered;
        try
        {
            var mondays = new List<StageSample>();
            var plan = new Channel.VideoPlan();
            var lived = SimRun.Play(options with { Seed = seed, Seeds = 1, Lives = 1, DataDir = null, ReportDir = null, CsvPath = null }, everyDay: life =>
            {
                if (life.date.DayOfWeek == DayOfWeek.Monday)
                {
                    mondays.Add(StageSample.Take(life));
                    var now = Channel.VideoPlan.Current;
                    (plan.ProductionQuality, plan.ContentQuality, plan.Duration, plan.PostProductionQuality) =
                        (now.ProductionQuality, now.ContentQuality, now.Duration, now.PostProductionQuality);
                }
            });
            var end = lived[0];
            return new LabLife(seed, mondays, end.Last.Subscribers, end.CreditsEarned, plan);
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
}
