using BenchmarkDotNet.Attributes;
using RiRiziTycoon.Channel;
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Benchmarks;

/// <summary>
/// The channel's weekday update, which visits every posted video every day, against a bare loop that makes only the
/// same random draws on a generator of its own, with no world to look up: what the update costs beyond its draws.
/// </summary>
[MemoryDiagnoser]
public class DayTickBenchmarks
{
    private RiRizi channel = null!;
    private char[] draws = [];
    private SeededRandom bare = null!;

    [Params(100, 1_000, 10_000, 100_000)]
    public int Videos { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        new World().Enter();
        channel = BenchLife.WithVideos(Videos).RiRizi;
        var recorder = new RecordingRandom(new SeededRandom(BenchLife.Seed));
        GameRandom.Source = recorder;
        channel.WeekdayUpdate();
        draws = [.. recorder.Kinds];
        GameRandom.Seed(BenchLife.Seed);
        bare = new SeededRandom(BenchLife.Seed);
    }

    [Benchmark(Baseline = true)]
    public float DrawsAlone()
    {
        var random = bare;
        float sum = 0;
        foreach (var kind in draws)
        {
            sum += kind switch
            {
                'R' => random.R(),
                'U' => random.U(0.25f, 0.75f),
                _ => random.I(0, 10),
            };
        }
        return sum;
    }

    [Benchmark]
    public long WeekdayUpdate()
    {
        channel.WeekdayUpdate();
        return channel.Subscribers;
    }
}
