using BenchmarkDotNet.Attributes;
using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Progression;
using RiRiziTycoon.Story;

namespace RiRiziTycoon.Benchmarks;

/// <summary>
/// What the day tick adds for the life's story and the achievements: the story's look at the life, which visits every
/// posted video, and the day's achievement check, on a life where nothing new happens.
/// </summary>
[MemoryDiagnoser]
public class StoryBenchmarks
{
    private Game life = null!;

    [Params(100, 1_000, 10_000)]
    public int Videos { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        new World().Enter();
        GameHandler.path = Path.Combine(Path.GetTempPath(), "ririzi-story-bench");
        Directory.CreateDirectory(GameHandler.path);
        life = BenchLife.WithVideos(Videos);
        LifeStory.Record(life);
        AchievementWatch.Day(life);
    }

    [Benchmark]
    public int StoryLook()
    {
        LifeStory.Record(life);
        return LifeStory.Milestones.Count;
    }

    [Benchmark]
    public int AchievementCheck()
    {
        AchievementWatch.Day(life);
        return LifeStory.Milestones.Count;
    }
}
