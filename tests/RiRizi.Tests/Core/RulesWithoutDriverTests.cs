using RiRiziTycoon.Core;
using RiRiziTycoon.Core.Commands;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Persistence;

namespace RiRiziTycoon.Tests.Core;

/// <summary>
/// The rules play a life with no scene and no driver: its start, its days and its end are the rule classes' own, and
/// their state is the world's, which the driver's fields only show.
/// </summary>
public sealed class RulesWithoutDriverTests
{
    public RulesWithoutDriverTests()
    {
        LifeFixture.Reset();
        GameRandom.Source = new SeededRandom(11);
    }

    [Fact]
    public void A_life_starts_passes_its_days_and_ends_by_the_rules_alone()
    {
        var days = 0;
        var ended = 0;
        GameEvents.DayPassed += () => days++;
        GameEvents.LifeEnded += () => ended++;

        Assert.True(PlayCommands.StartLife(new CharacterChoices("Ada", false, 0, 0, 0, 0, 0, 0, 0)).Done);
        var life = GameHandler.current!;
        for (var i = 0; i < 40; i++)
        {
            Assert.True(DayClock.PassDay());
        }

        Assert.Equal(40, days);
        Assert.Equal(Game.FirstDay.AddDays(40), life.date);
        // With no driver the clock's ticks are its own, and they run as the game's time passes.
        GameLoop.RunFrame(life.invokeTime);
        Assert.Equal(Game.FirstDay.AddDays(41), life.date);

        life.user.money = 2_000_000;
        life.date = Game.FirstDay.AddDays(GameHandler.DaysBeforeRetirement);
        Assert.True(PlayCommands.Retire().Done);

        Assert.Equal(1, ended);
        Assert.Null(GameHandler.current);
        Assert.False(GameHandler.start);
        Assert.Equal(Math.Pow(2, 0.25), LifeResults.Current.financialCredits, 12);
        Assert.Equal(1.2, LifeResults.Current.retirementMulitplier);
        Assert.Equal(1, EncryptPrefs.GetInt(ProfileKeys.GamesPlayed));
        Assert.False(DayClock.PassDay());
        GameLoop.RunFrame(10);
        Assert.Equal(41, days);
    }

    [Fact]
    public void The_driver_s_fields_read_and_write_the_rules_state_and_a_new_driver_starts_it_afresh()
    {
        var driver = new GameHandler { LastAd = 7, moneyReward = true, rewardValue = 12, credits = 5, Male = false, LuckyPrestige = 3 };

        Assert.Equal((7, true, 12f), (AdOffers.LastAd, AdOffers.MoneyReward, AdOffers.RewardValue));
        Assert.Equal(5, LifeResults.Current.credits);
        Assert.Equal((false, 3), (CreationChoices.Current.Male, CreationChoices.Current.LuckyPrestige));
        AdOffers.Reward(false);
        Assert.Equal((0, false), (driver.LastAd, driver.moneyReward));

        var next = new GameHandler();

        Assert.Equal((30, false, 0f), (next.LastAd, next.moneyReward, next.rewardValue));
        Assert.Equal((0.0, 1.0), (next.credits, next.deathMulitplier));
        Assert.Equal((true, 0), (next.Male, next.LuckyPrestige));
    }
}
