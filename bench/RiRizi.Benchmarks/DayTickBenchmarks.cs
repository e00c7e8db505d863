using BenchmarkDotNet.Attributes;
using RiRiziTycoon.Channel;
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Benchmarks;

/// <summary>
/// The channel's weekday update, which visits every posted video every day, against a loop that makes only the same
/// random draws. Both run on the game's seeded generator.
/// </summary>
[MemoryDiagnoser]
public class DayTickBenchmarks
{
    private RiRizi channel = null!;
    private char[] draws = [];

    [Params(100, 1_000, 10_000)]
    public int Videos { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        channel = BenchLife.WithVideos(Videos).RiRizi;
        var recorder = new RecordingRandom(new SeededRandom(BenchLife.Seed));
        GameRandom.Source = recorder;
        channel.WeekdayUpdate();
        draws = [.. recorder.Kinds];
        GameRandom.Seed(BenchLife.Seed);
    }

    [Benchmark(Baseline = true)]
    public float DrawsAlone()
    {
        float sum = 0;
        foreach (var kind in draws)
        {
            sum += kind switch
            {
                'R' => GameRandom.R(),
                'U' => GameRandom.U(0.25f, 0.75f),
                _ => GameRandom.I(0, 10),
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
