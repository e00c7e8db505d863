/*
 * Checks the weekly updates of happiness, willpower and work experience against sums worked out by
 * hand. The happiness tests share a prepared week whose terms are fixed, then vary the boosts, the
 * partner or the starting value. Happiness feeds willpower through bands, and both are held
 * between zero and a cap that depends on the attributes. Fields are set after construction,
 * because the constructor derives them from the attributes and would overwrite nothing later.
 */
using RiRiziTycoon.Core;
using RiRiziTycoon.Life;
using RiRiziTycoon.Tests.Life;
using RiRiziTycoon.Tests.Support;

namespace RiRiziTycoon.Tests.Core;

/// <summary>The Friday updates: happiness, willpower and work experience.</summary>
public sealed class PlayerWeekTests
{
    private readonly ScriptedRandom random = LifeFixture.Reset();

    private Player NewPlayer()
    {
        random.QueueI(LifeFixture.BirthdayDraw);
        return new Player(true, 1, 1, 1, 1, 1, 1);
    }

    /// <summary>A week whose four terms are easy to follow: job −4, lifestyle +6, no partner −0.5, home +3.</summary>
    private Player PlainWeek(float boost, float gratitude)
    {
        var player = NewPlayer();
        // These three replace what the constructor derived from the attributes, so the sums depend
        // on the test's figures alone.
        player.happinessBoost = boost;
        player.gratitudePercentageModifier = gratitude;
        player.gratitudeModifier = -2;
        player.currentJob = new Job("Tester", 0, 0, -4, 0, 0);
        player.currentHouse = new Housing("Flat", 0, 3, 0, 0);
        player.weekdayLeisure = 1;
        player.weekendLeisure = 0;
        player.weeklyLeisureRequirement = 0;
        player.weekdayExercise = 0;
        player.weekendExercise = 0;
        player.weeklyExerciseRequirement = 1;
        // Weekday sleep exactly at its requirement adds nothing; the weekend's 2 hours all count.
        player.weekdaySleepTime = 8;
        player.weekdaySleepRequirement = 8;
        player.weekendSleepTime = 2;
        player.happiness = 300;
        return player;
    }

    /// <summary>
    /// With both factors at 1 the terms simply add up: −0.2 + 3 − 0.5 − 4 + 6 = 4.3. A boost of 0.5
    /// doubles the gains and halves the losses: −0.2 + 6 − 0.25 − 2 + 12 = 15.55. The flat −0.2
    /// passes through neither factor.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 4.3f)]
    // Gains are divided by the boost and multiplied by gratitude, losses the other way round:
    // −0.2 + 3/2×1.5 + (−0.5×2/1.5) + (−4×2/1.5) + 6/2×1.5 = 0.55.
    [InlineData(2, 1.5f, 0.55f)]
    [InlineData(0.5f, 1, 15.55f)]
    public void EachTermPassesThroughTheBoostThenGratitude(float boost, float gratitude, float change)
    {
        var player = PlainWeek(boost, gratitude);

        player.UpdateHappiness();

        Assert.Equal(300 + change, player.happiness, 4);
        Assert.Equal([player.happiness, 1f], player.lifetimeHappiness);
    }

    [Fact]
    public void APartnerReplacesTheSinglesPenaltyWithTheRelationshipTerm()
    {
        var player = PlainWeek(1, 1);
        // The relationship and its flag are both set, as the player keeps them in separate fields.
        // Without the −0.5 for singles, the plain week's 4.3 becomes 4.8 before the partner's term
        // is added.
        player.myRelationship = RelationshipFixture.WithoutDraws(strength: 666);
        player.inRelationship = true;

        player.UpdateHappiness();

        // Threshold 333 − 1 (gratitude) − 5 (neediness) + 0 (compatibility) = 327.
        Assert.Equal(300 + 4.8f + 666f / 327, player.happiness, 4);
    }

    [Theory]
    // With gratitude 1 the cap is 650.
    [InlineData(640, 20, 650)]
    [InlineData(5, -20, 0)]
    public void AWeekEndsWithinZeroAndTheCapAndTheLimitedValueIsRecorded(float start, float weekdayLeisure, float end)
    {
        var player = PlainWeek(1, 1);
        player.happiness = start;
        // Replaces the plain week's single hour. A leisure of −20 is no real day, just a way to
        // push the total far below zero.
        player.weekdayLeisure = weekdayLeisure;

        player.UpdateHappiness();

        Assert.Equal(end, player.happiness);
        Assert.Equal(end, player.lifetimeHappiness[0]);
    }

    /// <summary>
    /// Gains are multiplied by M and losses divided by it, so motivation helps both ways. The close
    /// pairs fix the edges: 2000 earns four steps where 2000.5 earns five, 300 earns none, and 150
    /// does not yet lose one. Happiness 24 costs five: 50 + 0.05 − 4.76 = 45.29.
    /// </summary>
    [Theory]
    // Willpower first gains M − 1 (M = 1.05 with motivation 1), then the happiness bands.
    [InlineData(2000.5f, 0.05f + 5 * 1.05f)]
    [InlineData(2000, 0.05f + 4 * 1.05f)]
    [InlineData(1200, 0.05f + 3 * 1.05f)]
    [InlineData(800, 0.05f + 2 * 1.05f)]
    [InlineData(500, 0.05f + 1.05f)]
    [InlineData(300.1f, 0.05f + 1.05f)]
    [InlineData(300, 0.05f)]
    [InlineData(150, 0.05f)]
    [InlineData(149.9f, 0.05f - 1 / 1.05f)]
    [InlineData(99, 0.05f - 2 / 1.05f)]
    [InlineData(74, 0.05f - 3 / 1.05f)]
    [InlineData(49, 0.05f - 4 / 1.05f)]
    [InlineData(24, 0.05f - 5 / 1.05f)]
    public void HappinessBandsMoveWillpower(float happiness, float change)
    {
        var player = NewPlayer();
        player.perseverance = 50;
        // Set directly, so a row may go past the cap of 650 that would hold after a happiness
        // update.
        player.happiness = happiness;

        player.UpdatePerseverance();

        Assert.Equal(50 + change, player.perseverance, 4);
    }

    /// <summary>
    /// The first row starts at the cap for motivation 1, which is 100 + 10, so a gain must leave it
    /// unchanged.
    /// </summary>
    [Theory]
    [InlineData(110, 600, 110)]
    [InlineData(1, 10, 0)]
    public void WillpowerEndsTheWeekWithinZeroAndItsCap(float start, float happiness, float end)
    {
        var player = NewPlayer();
        player.perseverance = start;
        player.happiness = happiness;

        player.UpdatePerseverance();

        Assert.Equal(end, player.perseverance);
    }

    [Theory]
    // Janitor experience 1 × (1.04 + 1) × 0.5 with intelligence 1, scaled by the share of the week worked.
    [InlineData(1.0, 1.02)]
    [InlineData(0.6, 0.612)]
    [InlineData(0.0, 0)]
    public void WorkExperienceIsScaledByTheDaysWorked(double missedDaysMod, double gained)
    {
        var player = NewPlayer();
        player.currentJob = JobCatalogue.Create()[1];
        // Starting from 10 shows that the gain is added to the experience and does not replace it.
        player.WorkExperience = 10;

        player.GainWorkExperience(missedDaysMod);

        Assert.Equal(10 + gained, player.WorkExperience, 5);
    }

    /// <summary>
    /// Leaving the argument out must equal 1.0, a week without missed days: a job worth 30 gives 30
    /// × 1.02 = 30.6.
    /// </summary>
    [Fact]
    public void AFullWeekOfExperienceNeedsNoArgument()
    {
        var player = NewPlayer();
        player.currentJob = JobCatalogue.Create()[16];

        player.GainWorkExperience();

        Assert.Equal(30 * 1.02, player.WorkExperience, 4);
    }
}
