/*
 * Checks the achievements screen and the popup that announces a newly earned achievement, both
 * through the main menu of a booted game. Earned achievements are shared state, so each test calls
 * Trophies.Forget before booting, then feeds in facts or saved profile values and reads the result
 * from the named controls.
 */
using RiRiziTycoon.Engine;
using RiRiziTycoon.Persistence;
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
        // These facts earn one achievement and leave two part way: 31 videos pass the first-video
        // mark and show as 31 of 100, while 500 subscribers are 50% of the 1,000 needed.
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

    [Fact]
    public void Buying_the_last_upgrade_never_bought_earns_its_achievement_told_once_in_the_popup_between_lives()
    {
        Trophies.Forget();
        var host = Boot();
        // Marks seven upgrades as bought once, straight in the saved profile, which leaves Luck as
        // the only one missing; buying it in the menu then completes the set.
        foreach (var key in new[]
        {
            ProfileKeys.IntelligencePrestige, ProfileKeys.CharismaPrestige, ProfileKeys.GratitudePrestige, ProfileKeys.InnateMotivationPrestige,
            ProfileKeys.NaturalGiftsPrestige, ProfileKeys.StartingMoneyPrestige, ProfileKeys.StartingAgePrestige,
        })
        {
            EncryptPrefs.SaveInt(key, 1);
        }
        EncryptPrefs.SaveInt(ProfileKeys.Credits, 10);
        host.Click("UpgradesButton");
        host.RunFrames(1);
        host.Click("LuckStandard");
        host.Click("BuyUpgrade");

        Assert.True(host.IsShown("MessagePopup"));
        Assert.Equal("Well Rounded: Buy every upgrade at least once.", host.Find<Text>("MessagePopupBody").Content);
        Assert.True(Trophies.IsEarned("well-rounded"));
        host.Click("MessagePopupClose");
        // The same upgrade is chosen again with the achievement already earned, so no popup may
        // appear this time.
        host.Click("LuckStandard");
        host.Click("BuyUpgrade");
        Assert.False(host.IsShown("MessagePopup"));
    }
}
