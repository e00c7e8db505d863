/*
 * Checks a player's money, rent, home charisma, average happiness and channel skill. The tests set
 * fields on a fresh player directly, call one method or a short series, and read the fields again.
 * Several of these methods change state as well as return a value, so the order and number of
 * calls matter. A new player starts with 500 in money and boosts of 1.
 */
using RiRiziTycoon.Core;
using RiRiziTycoon.Life;
using RiRiziTycoon.Tests.Support;

namespace RiRiziTycoon.Tests.Core;

public sealed class PlayerMoneyAndHomeTests
{
    private readonly ScriptedRandom random = LifeFixture.Reset();

    private Player NewPlayer()
    {
        random.QueueI(LifeFixture.BirthdayDraw);
        return new Player(true, 1, 1, 1, 1, 1, 1);
    }

    [Fact]
    public void BoostedMoneyIsAddedButTheLifetimeEarningsCountTheUnboostedSum()
    {
        var player = NewPlayer();
        player.revenueBoost = 1.2f;

        player.AddMoney(1_000);

        Assert.Equal(500 + 1_200, player.money, 3);
        Assert.Equal(1_000, player.lifetimeEarnings);
    }

    /// <summary>
    /// The balance runs 500, 100, −1,200, −100. Passing through the 1,300 home makes that month
    /// cost 1,300 although the player is back in the studio by its end; the next month costs the
    /// studio's 400 again. Money may go below zero.
    /// </summary>
    [Fact]
    public void TheMonthChargesTheDearestHomeLivedInThenPaysTheBoostedRevenue()
    {
        var player = NewPlayer();
        var homes = HousingCatalogue.Create();
        var studio = homes[1];
        player.MoveResidence(studio);
        player.NewMonth(0);
        var afterFirstMonth = player.money;

        player.MoveResidence(homes[3]);
        player.MoveResidence(studio);
        player.NewMonth(0);
        var afterSecondMonth = player.money;
        player.revenueBoost = 1.5f;
        player.NewMonth(1_000);

        Assert.Equal(500 - 400, afterFirstMonth);
        Assert.Equal(afterFirstMonth - 1_300, afterSecondMonth);
        Assert.Equal(afterSecondMonth - 400 + 1_500, player.money);
        Assert.Equal(1_000, player.lifetimeEarnings);
        Assert.Same(studio, player.currentHouse);
    }

    [Fact]
    public void APlayerWhoNeverMovesPaysNoRentInTheParentsBasement()
    {
        var player = NewPlayer();

        player.NewMonth(0);
        player.NewMonth(0);

        Assert.Equal(500, player.money);
        Assert.Equal("Parents Basement", player.currentHouse.GetName());
    }

    /// <summary>
    /// The last row shows that the result is not held at zero: in home 0, charisma 1 comes out as
    /// −1.
    /// </summary>
    [Theory]
    [InlineData(6, 10, 16)]
    [InlineData(0, 10, 8)]
    [InlineData(10, 3, 28)]
    [InlineData(0, 1, -1)]
    public void CurrentCharismaIsTheHomesMultiplierOnCharismaPlusItsBonusRoundedDown(int home, int charisma, int expected)
    {
        var player = NewPlayer();
        player.Charisma = charisma;
        player.MoveResidence(HousingCatalogue.Create()[home]);

        Assert.Equal(expected, player.GetCurrentCharisma());
    }

    [Fact]
    public void AverageHappinessIsZeroBeforeTheFirstWeekAndThenTheMeanOverTheCap()
    {
        var player = NewPlayer();
        var before = player.AverageLifetimeHappiness();
        // The first element is the sum of weekly happiness and the second the number of weeks. 975
        // / 3 = 325, half of the cap of 650 that gratitude 1 gives.
        player.lifetimeHappiness = [975, 3];

        Assert.Equal(0, before);
        Assert.Equal(0.5f, player.AverageLifetimeHappiness());
    }

    [Fact]
    public void SkillLevelsUpAtMostOncePerCallAndKeepsTheSurplus()
    {
        var player = NewPlayer();
        player.RiRiziSkillLevel = 0;
        player.RiRiziExperience = 1_200;

        // Each call may change the level and spend experience, so the three run in sequence. The
        // two levels cost 1,010 together, which leaves 190, too little for a third.
        var levels = new[] { player.GetRiRiziSkillLevel(), player.GetRiRiziSkillLevel(), player.GetRiRiziSkillLevel() };

        Assert.Equal([1.0, 2.0, 2.0], levels);
        Assert.Equal(190, player.RiRiziExperience);
    }

    /// <summary>
    /// The comparison is strict: level 3 needs more than 530 to reach 4, and a failed attempt
    /// spends nothing.
    /// </summary>
    [Fact]
    public void ExperienceExactlyAtTheNextLevelsNeedIsNotEnough()
    {
        var player = NewPlayer();
        player.RiRiziSkillLevel = 3;
        player.RiRiziExperience = 530;

        Assert.Equal(3, player.GetRiRiziSkillLevel());
        Assert.Equal(530, player.RiRiziExperience);
    }

    [Fact]
    public void ChannelExperienceIsScaledByIntelligence()
    {
        var player = NewPlayer();

        player.AwardRiRiziExp(100);

        Assert.Equal(104, player.RiRiziExperience, 4);
    }
}
