using BenchmarkDotNet.Attributes;
using RiRiziTycoon.Sim;

namespace RiRiziTycoon.Benchmarks;

/// <summary>
/// A year of a balanced life as the simulator plays it, after <see cref="YearsBefore"/> years of it (seed 1: some 1,400
/// posted videos after ten, some 4,800 after twenty): each day the player's turn by commands, then the day passed by the
/// rules with no frame. The bytes of a day are the year's over 365, the new year's save among them.
/// </summary>
[MemoryDiagnoser]
public class SimulatedYearBenchmarks
{
    private const int Seed = 1;
    private const int DaysAYear = 365;

    private string folder = "";
    private HeadlessHost host = null!;
    private ScreenHands hands = null!;
    private ISimPolicy policy = null!;

    [Params(10, 20)]
    public int YearsBefore { get; set; }

    // Each year needs a life that many years on, so every iteration plays its own from the start, which the timing leaves out.
    [IterationSetup]
    public void StartLife()
    {
        folder = Directory.CreateTempSubdirectory("ririzi-year-bench-").FullName;
        host = HeadlessHost.Start(folder, Seed);
        hands = new ScreenHands(host);
        policy = Policies.Create("balanced", Seed);
        hands.StartNewLife();
        policy.LifeStarted(hands);
        PlayDays(YearsBefore * DaysAYear);
    }

    [IterationCleanup]
    public void EndLife()
    {
        host.Shutdown();
        Directory.Delete(folder, recursive: true);
    }

    [Benchmark]
    public DateTime Year()
    {
        PlayDays(DaysAYear);
        return ScreenHands.Life.date;
    }

    /// <summary>The simulator's day: the day passes, then the player closes what a player would and takes its turn.</summary>
    private void PlayDays(int days)
    {
        for (var day = 0; day < days; day++)
        {
            hands.NextDay();
            hands.TryClick("KickedOutClose");
            hands.AnswerLifeEvent();
            policy.Day(hands);
        }
    }
}
