using RiRiziTycoon.Engine;
using RiRiziTycoon.Progression;
using RiRiziTycoon.Story;
using RiRiziTycoon.Tests.Flow;

namespace RiRiziTycoon.Tests.Story;

/// <summary>A life on the real game, told: the story while it runs, the timeline when it ends, the past lives after.</summary>
public sealed class LifeStoryFlowTests : FlowFolder
{
    [Fact]
    public void A_retired_life_ends_on_its_timeline_tells_each_achievement_once_and_joins_the_past_lives()
    {
        var host = Boot();
        var log = new MemoryLogSink();
        Log.AddSink(log);
        host.Click("NewLife");
        host.Type("CharacterName", "Ada");
        host.Click("StartLife");
        host.RunFrames(1);
        host.Click("HintCardClose");
        // Taken before the first day ticks, and still part of the story.
        host.Click("ProfileTab");
        host.Click("DayJobButton");
        host.Click("Job1");
        host.Click("DayJobYes");
        host.Click("ChannelTab");
        host.Click("MakeVideo");
        host.Click("autoCreate");
        host.Click("FastForward");
        host.LiveDays(730);
        host.Click("ProfileTab");
        host.RunFrames(1);

        Assert.Single(log.Lines, l => l.Message == "Achievement earned: First Upload");
        var storySoFar = Enumerable.Range(0, 12).Select(i => UiActions.FindActive("ProfileStory" + i)).OfType<Text>().Select(t => t.Content).ToList();
        Assert.Contains(storySoFar, line => line.EndsWith("Took a job: Janitor", StringComparison.Ordinal));
        host.Click("RetireTab");
        host.Click("RetireButton");
        host.Click("RetireYes");
        host.RunFrames(1);

        Assert.Equal("The story of Ada", host.Find<Text>("EndStoryHeading").Content);
        // The life's title on its ribbon, the same in the past lives.
        var title = host.Find<Text>("EndLifeTitle").Content;
        Assert.True(host.IsShown("EndLifeTitle") && title.Length > 0);
        Assert.StartsWith("2021–2023 · Retired at ", host.Find<Text>("EndStoryLine").Content, StringComparison.Ordinal);
        var timeline = Enumerable.Range(0, 12).Select(i => UiActions.FindActive($"EndTimelineRow{i}")).OfType<Text>().Select(t => t.Content).ToList();
        Assert.Equal(Calendar.ShortDate(new DateTime(2021, 1, 1)) + "   Took a job: Janitor", timeline[0]);
        Assert.Contains(timeline, line => line.EndsWith("Posted the first video", StringComparison.Ordinal));
        Assert.StartsWith("Retired at ", timeline[^1].Split("   ")[1], StringComparison.Ordinal);
        Assert.True(host.Find<LineChart>("EndSubscriberChart").Points.Count > 700);
        Assert.Contains("Well Earned Rest", host.Find<Text>("EndAchievements").Content, StringComparison.Ordinal);
        // Earned on the way as well as at the end: the whole life's are listed.
        Assert.Contains("First Upload", host.Find<Text>("EndAchievements").Content, StringComparison.Ordinal);
        Assert.DoesNotContain("Full-Time Creator", host.Find<Text>("EndAchievements").Content, StringComparison.Ordinal);
        host.Click("EndSavePicture");
        Assert.Equal("Pictures can only be made while the game runs in its window.", host.Find<Text>("EndPictureStatus").Content);

        host.Click("EndContinue");
        host.Click("StatisticsButton");
        Assert.Equal(title, Assert.Single(PastLives.Lives).Title);
        Assert.Equal(["2 years", "Retired"], Enumerable.Range(1, 2).Select(i => host.Find<Text>($"PastLife0Cell{i}").Content));
        // The title has a line of its own under the life's figures, so it reads whole beside a name of any length.
        Assert.Equal("Ada", host.Find<Text>("PastLife0Cell0").Content);
        Assert.Equal(title, host.Find<Text>("PastLife0Title").Content);
        Assert.False(host.IsShown("PastLife1"));
        Assert.Equal("One life so far.", host.Find<Text>("PastLivesSummary").Content);
        Assert.True(Trophies.IsEarned("retired") && Trophies.IsEarned("first-video"));
        Assert.Single(PastLives.Lives);
        Log.RemoveSink(log);
    }
}
