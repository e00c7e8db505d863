using BenchmarkDotNet.Attributes;

namespace RiRiziTycoon.Benchmarks;

/// <summary>One frame of the busiest screen: the channel screen's editing page with every editing bar full.</summary>
[MemoryDiagnoser]
public class ChannelFrameBenchmarks : FrameBenchmarks
{
    protected override void Open(HeadlessHost host)
    {
        var editing = HoldDayOverVideos().RiRizi.Editing;
        for (var i = 0; i < editing.Length; i++)
        {
            editing[i] = BenchLife.Filmed(0.5);
        }
        host.Click("ChannelTab");
        host.RunFrames(1);
        host.Click("ChannelEditTab");
    }
}
