/*
 * Checks what the Player constructor makes of its attribute arguments and the saved profile. The
 * profile is written through EncryptPrefs and read back during construction, so a test must save
 * its levels and items before it builds the player. Profile levels are added to the arguments,
 * item boosts then multiply the result, and the requirements, caps and modifiers follow from the
 * final attributes. The fixture is reset before each test case, and a birthday must be queued for
 * every player built.
 */
using RiRiziTycoon.Core;
using RiRiziTycoon.Persistence;
using RiRiziTycoon.Tests.Support;

namespace RiRiziTycoon.Tests.Core;

public sealed class PlayerCreationTests
{
    private readonly ScriptedRandom random = LifeFixture.Reset();

    /// <summary>
    /// The defaults give a character with each attribute at 1, so a test names just the value it
    /// studies. The queued birthday is the constructor's one draw here.
    /// </summary>
    private Player NewPlayer(int intellegence = 1, int lucky = 1, int birthdayDraw = LifeFixture.BirthdayDraw)
    {
        random.QueueI(birthdayDraw);
        return new Player(false, intellegence, 1, 1, 1, 1, lucky);
    }

    [Fact]
    public void AFreshProfileWithNoPointsSpentGivesTheBaseCharacter()
    {
        EncryptPrefs.SaveString(ProfileKeys.PlayerName, "Quelmo");

        var player = NewPlayer();

        Assert.Equal("Quelmo", player.name);
        Assert.False(player.Male);
        Assert.Equal(
            [1, 1, 1, 1, 1, 1],
            new[] { player.Intelligence, player.NaturalGifts, player.InnateMotivation, player.Charisma, player.Gratitude, player.Lucky });
        Assert.Equal(500, player.money);
        Assert.Equal(18, player.age);
        Assert.Equal(18, player.StartingAge);
        Assert.Equal(["I(1, 365)"], random.Draws);
        // The draw counts days after 1 January, and the year 2003 goes with a starting age of 18.
        Assert.Equal(new DateTime(2003, 1, 1).AddDays(LifeFixture.BirthdayDraw), player.birthday);
        Assert.Equal([1f, 1f, 1f], new[] { player.subBoost, player.revenueBoost, player.happinessBoost });
    }

    /// <summary>
    /// The level is added to the argument and does not replace it: 3 passed in with level 2 gives
    /// 5, and level 0 changes nothing.
    /// </summary>
    [Theory]
    [InlineData(ProfileKeys.IntelligencePrestige, 2, 3, 5)]
    [InlineData(ProfileKeys.IntelligencePrestige, 0, 4, 4)]
    [InlineData(ProfileKeys.LuckyPrestige, 0, 1, 1)]
    public void EachProfileLevelCountsOnceMoreOnTopOfTheCreationValue(string key, int level, int passed, int expected)
    {
        EncryptPrefs.SaveInt(key, level);

        var player = NewPlayer(intellegence: passed);

        Assert.Equal(expected, player.Intelligence);
    }

    /// <summary>
    /// Level 3 takes three years off 18, leaving 15, and moves the birth year from 2003 to 2006 so
    /// that age and date still agree. Day 364 is the last day of that year and must not slip into
    /// the next.
    /// </summary>
    [Fact]
    public void TheStartingAgeLevelMakesTheCharacterYoungerAndMovesTheBirthYear()
    {
        EncryptPrefs.SaveInt(ProfileKeys.StartingAgePrestige, 3);

        var player = NewPlayer(birthdayDraw: 364);

        Assert.Equal(15, player.StartingAge);
        Assert.Equal(new DateTime(2006, 12, 31), player.birthday);
    }

    /// <summary>
    /// Level −1 gives the same 500 as level 0, so a level below the ladder is accepted. The ring
    /// adds 8% to the step reached: 2,500 × 1.08 = 2,700 needs no rounding.
    /// </summary>
    [Theory]
    [InlineData(-1, false, 500)]
    [InlineData(0, false, 500)]
    [InlineData(1, false, 1_000)]
    [InlineData(2, false, 2_500)]
    [InlineData(3, false, 5_000)]
    [InlineData(4, false, 7_500)]
    [InlineData(5, false, 10_000)]
    [InlineData(6, false, 25_000)]
    [InlineData(7, false, 50_000)]
    [InlineData(8, false, 75_000)]
    [InlineData(12, false, 750_000)]
    [InlineData(2, true, 2_700)]
    // 7,500 × 1.08 lies just above 8,100 in double precision and is rounded up.
    [InlineData(4, true, 8_101)]
    public void InheritanceClimbsTheLadderAndTheRingBoostRoundsUp(int level, bool ring, double money)
    {
        EncryptPrefs.SaveInt(ProfileKeys.StartingMoneyPrestige, level);
        EncryptPrefs.SaveBool(ProfileKeys.DiamondBayzoesRing, ring);

        Assert.Equal(money, NewPlayer().money);
    }

    /// <summary>
    /// Rounding up hides the luck penalty at small values: 1 × 0.94 = 0.94 goes back to 1 and 10 ×
    /// 0.94 = 9.4 to 10, while 100 drops to 94. Intelligence 5 gives 5.7, which becomes 6.
    /// </summary>
    [Theory]
    // The vest multiplies intelligence by 1.14 and luck by 0.94; every product is rounded up.
    [InlineData(5, 1, 6, 1)]
    [InlineData(7, 10, 8, 10)]
    // 1 + 0.14 is stored just above 1.14, so 50 × 1.14 lands just above 57 and rounds up to 58.
    [InlineData(50, 100, 58, 94)]
    public void ItemBoostsMultiplyTheAttributesAndRoundUp(int intellegence, int lucky, int intelligence, int luck)
    {
        EncryptPrefs.SaveBool(ProfileKeys.VestOfAndersGommay, true);

        var player = NewPlayer(intellegence, lucky);

        Assert.Equal(intelligence, player.Intelligence);
        Assert.Equal(luck, player.Lucky);
    }

    [Fact]
    public void TheLastThreeItemBoostsAreCopiedToThePlayer()
    {
        EncryptPrefs.SaveBool(ProfileKeys.BuffetBlade, true);
        EncryptPrefs.SaveBool(ProfileKeys.StylishBootsOfBarryV, true);

        var player = NewPlayer();

        Assert.Equal(1.2f, player.revenueBoost);
        Assert.Equal(1.04f, player.subBoost);
        Assert.Equal(1.1f, player.happinessBoost);
        Assert.True(player.items!.OwnsBuffetBlade);
    }

    /// <summary>
    /// The leisure figure is 27 / 1.05 and the exercise figure 7 / 1.02, so the modifiers checked
    /// further down explain both. A higher modifier lowers the hours a player needs.
    /// </summary>
    [Fact]
    public void AllAttributesOneGiveTheDocumentedRequirements()
    {
        var player = NewPlayer();

        Assert.Equal(25.714f, player.weeklyLeisureRequirement, 3);
        Assert.Equal(6.863f, player.weeklyExerciseRequirement, 3);
        Assert.Equal(8.4507f, player.weekdaySleepRequirement, 4);
        Assert.Equal(1.05f, player.motivationLifestyleModifier);
        Assert.Equal(1.02f, player.exerciseNaturalGiftModifier);
        Assert.Equal(1.04f, player.experienceModifier);
        Assert.Equal(1.03f, player.gratitudePercentageModifier);
        Assert.Equal(0, player.weekendSleepRequirement);
    }

    /// <summary>
    /// Each point of motivation adds 5 to willpower and 10 to its cap, and divides the 27 hours of
    /// leisure by 1.05 once more: two points give 27 / 1.1025 = 24.490. Each point of gratitude
    /// adds 25 to happiness and 50 to its cap, so four give 400 and 800.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 100, 100, 300, 600, 27)]
    [InlineData(10, 0, 150, 200, 300, 600, 16.576)]
    [InlineData(2, 4, 110, 120, 400, 800, 24.490)]
    public void MotivationAndGratitudeRaiseWillpowerHappinessAndTheirCaps(
        int motivation, int gratitude, float perseverance, float perseveranceCap, float happiness, float happinessCap, float leisure)
    {
        random.QueueI(LifeFixture.BirthdayDraw);
        var player = new Player(true, 0, 0, motivation, 0, gratitude, 0);

        Assert.Equal(perseverance, player.perseverance);
        Assert.Equal(perseveranceCap, player.perseveranceCap);
        Assert.Equal(happiness, player.happiness);
        Assert.Equal(happinessCap, player.happinessCap);
        Assert.Equal(leisure, player.weeklyLeisureRequirement, 3);
    }

    /// <summary>
    /// The term is −2 plus the whole part of half the gratitude: 3 gives −2 + 1 = −1, the same as
    /// 2.
    /// </summary>
    [Theory]
    [InlineData(0, -2)]
    [InlineData(1, -2)]
    [InlineData(2, -1)]
    [InlineData(3, -1)]
    [InlineData(4, 0)]
    public void HalfTheGratitudeRoundedTowardZeroRaisesTheFlatHappinessTerm(int gratitude, float modifier)
    {
        random.QueueI(LifeFixture.BirthdayDraw);

        var player = new Player(true, 0, 0, 0, 0, gratitude, 0);

        Assert.Equal(modifier, player.gratitudeModifier);
    }

    /// <summary>
    /// Three points of natural gifts give skill level 6, twice their number. The composite then
    /// comes to 6 + 18 + 5 = 29.
    /// </summary>
    [Fact]
    public void TalentCharismaAndLuckMakeTheSkillAndVideoComposite()
    {
        random.QueueI(LifeFixture.BirthdayDraw);

        var player = new Player(true, 0, 3, 0, 2, 0, 5);

        Assert.Equal(6, player.RiRiziSkillLevel);
        Assert.Equal(3 * 2 + 6 * 3 + 5, player.goodVideoComposite);
    }
}
