/*
 * Checks how a random partner is drawn and how a player takes, refuses and leaves one. A scripted
 * random feeds queued values to the code and records the draws asked for, so the tests can check
 * both the outcome and the order: sex, picture, name, birthday. Values must be queued in that
 * order before the partner is built. The birth year depends on the current game's date and its
 * player's age, so a life is started first.
 */
using RiRiziTycoon.Core;
using RiRiziTycoon.Life;
using RiRiziTycoon.Tests.Support;

namespace RiRiziTycoon.Tests.Core;

/// <summary>The parameterless constructor: a partner drawn at random for the current life's player.</summary>
public sealed class PartnerTests
{
    private readonly ScriptedRandom random = LifeFixture.Reset();
    private readonly Game game;

    /// <summary>
    /// Field initialisers run before this body, so the reset random exists when the new life is
    /// built with it.
    /// </summary>
    public PartnerTests() => game = LifeFixture.NewLife(random);

    /// <summary>
    /// The partner is male from 0.85 up for a male player and from 0.15 up for a female one. Both
    /// edge values fall on the male side, and about 85% of draws give the other sex either way.
    /// </summary>
    [Theory]
    // the player's sex, the sex draw, and the partner's sex, picture range and name list length
    [InlineData(true, 0.84f, false, "I(0, 9)", "I(0, 59)")]
    [InlineData(true, 0.85f, true, "I(10, 19)", "I(0, 70)")]
    [InlineData(false, 0.14f, false, "I(0, 9)", "I(0, 59)")]
    [InlineData(false, 0.15f, true, "I(10, 19)", "I(0, 70)")]
    public void MostPartnersAreOfTheOtherSex(bool playerMale, float draw, bool partnerMale, string picture, string name)
    {
        game.user.Male = playerMale;
        random.QueueR(draw).QueueI(partnerMale ? 12 : 3, 0, LifeFixture.BirthdayDraw);
        // Starting the life may already have recorded draws; this count lets the check skip them.
        var before = random.Draws.Count;

        var partner = new Player();

        Assert.Equal(partnerMale, partner.Male);
        Assert.Equal(partnerMale ? 12 : 3, partner.AvatarIndex);
        Assert.Equal(["R()", picture, name, "I(1, 365)"], random.Draws.Skip(before));
    }

    [Theory]
    [InlineData(false, 0, "Jenna")]
    [InlineData(false, 8, "Jessica")]
    [InlineData(false, 54, "Jessica")]
    [InlineData(false, 58, "Emelia")]
    [InlineData(true, 2, "Ri Zhou")]
    [InlineData(true, 20, "Charles")]
    [InlineData(true, 69, "Brendan")]
    public void NamesComeFromTheListsInTheirOrderDuplicatesIncluded(bool male, int index, string name)
    {
        // A draw of 0 lies below both sex thresholds and 1 lies above both, so the player's own
        // sex cannot change which list is used.
        random.QueueR(male ? 1f : 0f).QueueI(male ? 10 : 0, index, LifeFixture.BirthdayDraw);

        Assert.Equal(name, new Player().name);
    }

    [Fact]
    public void APartnerIsAnAverageAdultWithAThousandAndNoItems()
    {
        // The year 2025 less the age of 30 gives 1995, and 364 days after 1 January is 31
        // December.
        game.date = new DateTime(2025, 6, 1);
        game.user.age = 30;
        random.QueueR(0f).QueueI(3, 0, 364);

        var partner = new Player();

        Assert.Equal(
            [1, 1, 1, 1, 1, 1],
            new[] { partner.Intelligence, partner.NaturalGifts, partner.InnateMotivation, partner.Charisma, partner.Gratitude, partner.Lucky });
        Assert.Equal(18, partner.StartingAge);
        Assert.Equal(new DateTime(1995, 12, 31), partner.birthday);
        Assert.Equal(1000, partner.money);
        Assert.Null(partner.items);
        Assert.Equal([0f, 0f, 0f], new[] { partner.subBoost, partner.revenueBoost, partner.happinessBoost });
        Assert.Equal(25.714f, partner.weeklyLeisureRequirement, 3);
        Assert.Equal(2, partner.RiRiziSkillLevel);
    }

    [Fact]
    public void APlayerAcceptsOrDeclinesACandidateAndLeavingGivesTheHoursBack()
    {
        var user = game.user;
        // The queues hold the same set of draws twice, one for each search below.
        random.QueueR(0.5f, 0.5f, 0f, 0.5f, 0.5f, 0f).QueueU(0.7f, 0.7f).QueueI(0, 0, 1, 0, 0, 1);
        user.FindRelationship();
        var first = user.potentialRelationship;
        user.ChooseRelationship(true);
        user.FindRelationship();
        user.ChooseRelationship(false);
        // Taken before leaving, which clears both the relationship and its flag.
        var kept = (user.myRelationship, user.inRelationship, user.potentialRelationship);
        user.weekdayRelationship = 2;
        user.weekendRelationship = 3;
        user.weekdayAvailableTime = 10;
        user.weekendAvailableTime = 6;

        user.LeaveRelationship();

        // Without this check a search that found nobody could still match the expected tuple,
        // since null equals null.
        Assert.NotNull(first);
        Assert.Equal((first, true, (Relationship?)null), kept);
        Assert.Equal((false, (Relationship?)null), (user.inRelationship, user.myRelationship));
        Assert.Equal([12f, 9f, 0f, 0f],
            new[] { user.weekdayAvailableTime, user.weekendAvailableTime, user.weekdayRelationship, user.weekendRelationship });
    }
}
