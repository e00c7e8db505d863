using BenchmarkDotNet.Attributes;
using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Benchmarks;

/// <summary>
/// One frame of the busiest screen on the headless host: the channel screen's editing page over a channel of 10,000
/// posted videos with every editing bar full, the day held so nothing changes between frames.
/// </summary>
[MemoryDiagnoser]
public class ChannelFrameBenchmarks
{
    private const int Videos = 10_000;
    private string folder = "";

    [GlobalSetup]
    public void Setup()
    {
        folder = Directory.CreateTempSubdirectory("ririzi-bench-").FullName;
        var host = HeadlessHost.Start(folder, BenchLife.Seed);
        host.Click("NewLife");
        if (host.IsShown("StartLife"))
        {
            host.Click("StartLife");
        }
        host.RunFrames(1);
        Scheduler.CancelInvoke(GameHandler.Instance!);
        var game = GameHandler.current!;
        BenchLife.Post(game, Videos);
        var editing = game.RiRizi.Editing;
        for (var i = 0; i < editing.Length; i++)
        {
            editing[i] = BenchLife.Filmed(0.5);
        }
        host.Click("ChannelTab");
        host.RunFrames(1);
        host.Click("ChannelEditTab");
        // A full round of every screen refresh, so what is measured is the steady state.
        host.RunFrames(240);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        GameStartup.Shutdown();
        Directory.Delete(folder, recursive: true);
    }

    [Benchmark]
    public long Frame()
    {
        GameLoop.RunFrame(HeadlessHost.FrameSeconds);
        return Engine.Frame.Count;
    }
}
