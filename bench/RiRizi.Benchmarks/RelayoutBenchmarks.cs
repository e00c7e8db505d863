using BenchmarkDotNet.Attributes;

namespace RiRiziTycoon.Benchmarks;

/// <summary>
/// Laying the whole main scene out again for a window that changed size: the scene built on a scratch world and
/// every live node moved to its twin's place. A drag of the window's edge pays it at each step of the page.
/// </summary>
[MemoryDiagnoser]
public class RelayoutBenchmarks : FrameBenchmarks
{
    private bool small;

    protected override void Open(HeadlessHost host)
    {
        if (host.IsShown("HintCardClose"))
        {
            host.Click("HintCardClose");
        }
        HoldDayOverVideos();
        Host = host;
    }

    private HeadlessHost Host { get; set; } = null!;

    /// <summary>One step of the page: the smallest window, then the design's, in turn.</summary>
    [Benchmark]
    public bool Relayout()
    {
        small = !small;
        Host.ResizeWindow(small ? 640 : 1280, small ? 360 : 720);
        return small;
    }
}
