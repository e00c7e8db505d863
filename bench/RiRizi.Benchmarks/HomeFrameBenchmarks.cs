using BenchmarkDotNet.Attributes;

namespace RiRiziTycoon.Benchmarks;

/// <summary>
/// One frame of the home view: the view checks the life every frame, so a quiet one should cost little and allocate
/// nothing.
/// </summary>
[MemoryDiagnoser]
public class HomeFrameBenchmarks : FrameBenchmarks
{
    protected override void Open(HeadlessHost host)
    {
        if (host.IsShown("HintCardClose"))
        {
            host.Click("HintCardClose");
        }
        HoldDayOverVideos();
    }
}
