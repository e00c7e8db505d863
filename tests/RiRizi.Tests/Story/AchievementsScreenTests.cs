using RiRiziTycoon.Engine;
using RiRiziTycoon.Progression;
using RiRiziTycoon.Tests.Flow;

namespace RiRiziTycoon.Tests.Story;

/// <summary>The achievements screen from the main menu: every medal, earned ones in colour, progress toward the rest.</summary>
public sealed class AchievementsScreenTests : FlowFolder
{
    [Fact]
    public void The_menu_opens_every_achievement_with_its_medal_and_how_far_toward_it()
    {
        Trophies.Forget();
        var host = Boot();
        Trophies.Check(new LifeFacts { Videos = 31, Subscribers = 500 });
        host.Click("AchievementsButton");

        Assert.Equal($"1 of {AchievementCatalogue.All.Count} earned", host.Find<Text>("AchievementsSummary").Content);
        Assert.Equal("achievement/first-video", host.Find<Image>("Achievement-first-video-Medal").Sprite?.Id);
        Assert.Equal("Earned", host.Find<Text>("Achievement-first-video-Progress").Content);
        Assert.Equal("achievement/hundred-videos/locked", host.Find<Image>("Achievement-hundred-videos-Medal").Sprite?.Id);
        Assert.Equal("31 of 100", host.Find<Text>("Achievement-hundred-videos-Progress").Content);
        Assert.Equal("50% of the way", host.Find<Text>("Achievement-subs-1k-Progress").Content);
        host.Click("AchievementsBack");
        Assert.True(host.IsShown("MainMenu"));
    }
}
