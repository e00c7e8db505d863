using BenchmarkDotNet.Attributes;
using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Benchmarks;

/// <summary>
/// One frame of the home view on the headless host, over a channel of 10,000 posted videos, the day held so nothing
/// changes between frames: the view checks every frame, so a quiet one should cost little and allocate nothing.
/// </summary>
[MemoryDiagnoser]
public class HomeFrameBenchmarks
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
        if (host.IsShown("HintCardClose"))
        {
            host.Click("HintCardClose");
        }
        Scheduler.CancelInvoke(GameHandler.Instance!);
        BenchLife.Post(GameHandler.current!, Videos);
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
