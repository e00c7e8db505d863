/*
 * Checks the three bars of the health window, happiness, willpower and RiRizi skill, against
 * values written straight into the player. OpenHealth stops the day timer and sets those values
 * before the window's first showing, because that is when the bars take their caps. Bar reads a
 * slider's value and maximum together, and the captions are checked separately since they follow
 * the current caps.
 */
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Tests.LifeScreens;

public sealed class HealthWindowTests : LifeScreensFlow
{
    private HeadlessHost OpenHealth(float happiness, float happinessCap, float willpower, float willpowerCap, int skill)
    {
        var host = StartOnProfile();
        HoldTheDay();
        User.happiness = happiness;
        User.happinessCap = happinessCap;
        User.perseverance = willpower;
        User.perseveranceCap = willpowerCap;
        User.RiRiziSkillLevel = skill;
        host.Click("HealthButton");
        return host;
    }

    private static (float Value, float Max) Bar(HeadlessHost host, string name)
    {
        var bar = host.Find<Slider>(name);
        return (bar.Value, bar.Max);
    }

    [Fact]
    public void Opening_shows_each_bar_against_its_cap_with_a_caption()
    {
        var host = OpenHealth(300, 600, 55, 110, 7);

        Assert.Equal("Happiness - 50%", TextOf(host, "HealthHappinessLabel"));
        Assert.Equal("Willpower - 50%", TextOf(host, "HealthWillPowerLabel"));
        Assert.Equal("RiRizi Skill - 7", TextOf(host, "HealthRiRiziSkillLabel"));
        Assert.Equal((300f, 600f), Bar(host, "HealthHappiness"));
        Assert.Equal((55f, 110f), Bar(host, "HealthWillPower"));
        // The skill bar has no cap of its own; its maximum is the skill plus 50, here 7 + 50 = 57.
        Assert.Equal((7f, 57f), Bar(host, "HealthRiRiziSkill"));
        Assert.False(host.Find<Slider>("HealthHappiness").Interactable);
    }

    [Fact]
    public void A_skill_past_the_end_of_its_bar_catches_up_fifty_levels_a_refresh()
    {
        var host = OpenHealth(300, 600, 55, 110, 7);
        User.RiRiziSkillLevel = 120;
        var seen = new List<(float, float)>();

        for (var i = 0; i < 4; i++)
        {
            RunThroughRefresh(host, 60);
            seen.Add(Bar(host, "HealthRiRiziSkill"));
        }

        // Each value stops at the maximum left by the refresh before, and the maximum then becomes
        // that value plus 50: 57 gives 107, 107 gives 157, and 120 fits and gives 170. The fourth
        // pair shows that it settles.
        Assert.Equal([(57f, 107f), (107f, 157f), (120f, 170f), (120f, 170f)], seen);
        Assert.Equal("RiRizi Skill - 120", TextOf(host, "HealthRiRiziSkillLabel"));
    }

    [Fact]
    public void The_bars_take_their_caps_at_the_first_showing_only()
    {
        var host = OpenHealth(300, 600, 55, 110, 7);
        host.Click("HealthClose");
        User.happinessCap = 1000;
        User.perseveranceCap = 220;

        host.Click("HealthButton");

        // The bars keep the old maximums of 600 and 110, while the captions use the new caps: 300
        // / 1000 is 30% and 55 / 220 is 25%.
        Assert.Equal((300f, 600f), Bar(host, "HealthHappiness"));
        Assert.Equal((55f, 110f), Bar(host, "HealthWillPower"));
        Assert.Equal("Happiness - 30%", TextOf(host, "HealthHappinessLabel"));
        Assert.Equal("Willpower - 25%", TextOf(host, "HealthWillPowerLabel"));
    }
}
