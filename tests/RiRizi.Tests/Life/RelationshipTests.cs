/*
 * Checks how a relationship is drawn, how dates, vacations and days move its strength, and how
 * that strength becomes happiness. A scripted random source hands out queued values and records
 * the draws, so tests fix the outcome and can check the order of the calls. Tests of the
 * constructor queue its draws first, while tests of NewDay and Happiness mostly take a
 * RelationshipFixture object, which skips them. Expected values are written as sums of their parts
 * where that shows the rule. The life, its date and the housing screen's instance are shared
 * state, set before the call under test.
 */
using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Life;
using RiRiziTycoon.Tests.Core;
using RiRiziTycoon.Tests.Support;
using RiRiziTycoon.Ui;

namespace RiRiziTycoon.Tests.Life;

public sealed class RelationshipTests
{
    /// <summary>
    /// A new relationship counts the days since each kind of date from here, so setting the game's
    /// date to FirstMark plus n days makes the gap n.
    /// </summary>
    private static readonly DateTime FirstMark = new(2020, 1, 1);

    /// <summary>
    /// Field initialisers run before the constructor's body, so the reset is done and the random
    /// source exists by the time NewLife draws from it.
    /// </summary>
    private readonly ScriptedRandom random = LifeFixture.Reset();
    private readonly Game game;

    public RelationshipTests() => game = LifeFixture.NewLife(random);

    /// <summary>The housing screen's catalogue as it is once the screen is set up, or none before; returns the homes.</summary>
    private static List<Housing>? SetCatalogue(bool exists)
    {
        // The instance is static and may be left over from an earlier test, so it is cleared even
        // when a new one is about to be made. Without a screen the method returns null.
        LivingHandler.Instance = null;
        if (exists)
        {
            new Node("LivingWindow").AddBehaviour(new LivingHandler());
        }
        return LivingHandler.Instance?.houses;
    }

    /// <summary>A candidate of compatibility 0.7 with "Jenna", a woman, for the male player.</summary>
    private Relationship NewRelationship()
    {
        // Values must be queued in the order the constructor takes them. Here 0.5 and 0.9 choose
        // the top band, 0.7 is the compatibility drawn from it, and 0 makes the partner a woman.
        // Of the three whole numbers, the second picks the name.
        random.QueueR(0.5f, 0.9f, 0f).QueueU(0.7f).QueueI(0, 0, LifeFixture.BirthdayDraw);
        return new Relationship();
    }

    /// <summary>
    /// A first draw below 0.33 gives the low band at once. Otherwise a second draw splits the rest
    /// in half at 0.5, so the cases sit on either side of both limits.
    /// </summary>
    [Theory]
    [InlineData(0.32f, 0f, "U(0.1, 0.75)")]
    [InlineData(0.33f, 0.49f, "U(0.4, 0.85)")]
    [InlineData(0.33f, 0.5f, "U(0.6, 1)")]
    public void CompatibilityIsDrawnFromOneOfThreeBandsBeforeThePartner(float first, float second, string band)
    {
        // Only draws that will be taken may be queued. A spare one in the low case would be used
        // up as the partner's sex, and the values behind it would all shift by one.
        if (first >= 0.33f)
        {
            random.QueueR(first, second);
        }
        else
        {
            random.QueueR(first);
        }
        random.QueueR(0f).QueueU(0.6f).QueueI(3, 0, 10);
        var before = random.Draws.Count;

        var relationship = new Relationship();

        // Creating the life has drawn already, so only the entries after the earlier count belong
        // to the constructor.
        var bandDraws = first >= 0.33f ? new[] { "R()", "R()", band } : ["R()", band];
        Assert.Equal([.. bandDraws, "R()", "I(0, 9)", "I(0, 59)", "I(1, 365)"], random.Draws.Skip(before));
        Assert.Equal(0.6f, relationship.Compatability);
    }

    /// <summary>
    /// For a male player a draw of 0.85 already gives a man, and for a female player 0.14 still
    /// gives a woman while 0.15 gives a man. In the fourth row both changes apply and cancel out:
    /// 1.0 + 0.1 - 0.1 = 1.0.
    /// </summary>
    [Theory]
    // player male, the sex draw, the name drawn, and the compatibility drawn 1.0 ends as
    [InlineData(true, 0f, 0, "Jenna", 1.0f)]
    [InlineData(true, 0f, 1, "Maggie", 1.1f)]
    [InlineData(true, 0.85f, 0, "Nikita", 0.9f)]
    [InlineData(false, 0.14f, 1, "Maggie", 1.0f)]
    [InlineData(false, 0.15f, 69, "Brendan", 1.0f)]
    public void MaggieAddsATenthAndTheSameSexTakesOneAway(bool playerMale, float sex, int name, string partner, float compatability)
    {
        game.user.Male = playerMale;
        random.QueueR(0.5f, 0.5f, sex).QueueU(1f).QueueI(0, name, LifeFixture.BirthdayDraw);

        var relationship = new Relationship();

        Assert.Equal(partner, relationship.significantOther.name);
        Assert.Equal(compatability, relationship.Compatability, 6);
    }

    [Fact]
    public void ALowDrawForTheSameSexCanEndAtZero()
    {
        // 0 picks the low band, whose least value is 0.1, and 0.9 gives the male player a man,
        // which takes that tenth away. The comparison is rounded because float subtraction need
        // not give exactly 0.
        random.QueueR(0f, 0.9f).QueueU(0.1f).QueueI(10, 0, LifeFixture.BirthdayDraw);

        Assert.Equal(0, new Relationship().Compatability, 6);
    }

    [Fact]
    public void ANewRelationshipStartsAt400WithAllMarksOnNewYearsDay2020()
    {
        var relationship = NewRelationship();
        // With the date on the mark itself the gap is zero days and the chocolate gains just 1,
        // hence the 400 + 1 below.
        game.date = FirstMark;

        relationship.GiveChocolate();

        Assert.Equal(
            (400f + 1, 1000f, 0.5f, 0f, 0f, 333f),
            (relationship.Strength, relationship.StrengthCap, relationship.Neediness, relationship.HappinessMod, relationship.RelationshipAge, relationship.happinessThreshold));
        Assert.Equal("Jenna", relationship.significantOther.name);
    }

    /// <summary>
    /// The StreamAndChill numbers fit 10^(days / 7) below a week and a full 10 from there on. At 10
    /// days the first go gains 10 and leaves a quarter of the gap, rounded down to 2 days, so the
    /// second gains 10^(2/7) = 1.9307. GiveChocolate at 29 days, one short of its full gain, pays
    /// the same twice, so its mark has not moved. RomanticDinner gains more at 44 days than at 45.
    /// </summary>
    [Theory]
    // date, days since its mark, the price of two in a row, the gain of the first and of the second
    [InlineData("GiveChocolate", 366, 20, 20, 20)]
    [InlineData("GiveChocolate", 40, 20, 20, 2.7144176)]
    [InlineData("GiveChocolate", 29, 20, 18.0993, 18.0993)]
    [InlineData("StreamAndChill", 10, 0, 10, 1.9306977)]
    [InlineData("StreamAndChill", 0, 0, 1, 1)]
    [InlineData("RomanticDinner", 45, 240, 50, 0.2554365)]
    [InlineData("RomanticDinner", 44, 240, 54.7819, 54.7819)]
    [InlineData("BuyFancyGift", 7, 160, 25, 1.9306977)]
    [InlineData("Massage", 7, 240, 15, 1.3894955)]
    [InlineData("Massage", 6, 240, 2.6826958, 1.1787686)]
    public void EachDateGainsByTheDaysSinceItsMarkAndMovesTheMark(string date, int days, double price, float first, float second)
    {
        var relationship = NewRelationship();
        game.date = FirstMark.AddDays(days);
        var money = game.user.money;
        // The last arm takes any name not listed, so a misspelt date in the table would run
        // Massage.
        Action go = date switch
        {
            "GiveChocolate" => relationship.GiveChocolate,
            "StreamAndChill" => relationship.StreamAndChill,
            "RomanticDinner" => relationship.RomanticDinner,
            "BuyFancyGift" => relationship.BuyFancyGift,
            _ => relationship.Massage,
        };

        // Both goes fall on the same game day, so any difference between their gains comes from
        // the moved mark alone.
        go();
        var afterFirst = relationship.Strength;
        go();

        Assert.Equal(400 + first, afterFirst, 3);
        Assert.Equal(second, relationship.Strength - afterFirst, 3);
        Assert.Equal(money - price, game.user.money);
    }

    [Fact]
    public void StreamAndChillRepeatedOnOneDayFallsFromTenToOne()
    {
        // Seven days are still enough for the full 10, one day gains 10^(1/7) = 1.3895, and none
        // gains 10^0 = 1, which is where the gains settle.
        var relationship = NewRelationship();
        game.date = FirstMark.AddDays(30);
        var gains = new List<float>();

        for (var i = 0; i < 6; i++)
        {
            var before = relationship.Strength;
            relationship.StreamAndChill();
            gains.Add(relationship.Strength - before);
        }

        // Days left after each: 30 → 7 → 1 → 0.
        Assert.Equal([10, 10, 1.3895f, 1, 1, 1], gains.Select(g => MathF.Round(g, 4)));
    }

    /// <summary>
    /// Up to ten days each day is worth 12, so 10 days gain 120. From 11 days on the gain is 150
    /// plus 4 a day: 150 + 44 = 194 and 150 + 120 = 270.
    /// </summary>
    [Theory]
    [InlineData(3, 36)]
    [InlineData(10, 120)]
    [InlineData(11, 194)]
    [InlineData(30, 270)]
    public void AVacationGainsByItsLengthAndBooksTheDays(int days, float gain)
    {
        var relationship = NewRelationship();
        game.date = FirstMark.AddDays(5);

        relationship.VacationGetaway(days);

        Assert.Equal(400 + gain, relationship.Strength);
        Assert.Equal(days, game.user.vacationDays);
        // The money is still what the life started with: VacationGetaway charges nothing itself.
        Assert.Equal(500, game.user.money);
    }

    [Fact]
    public void DatesIgnoreTheCeilingAndMayDriveMoneyBelowZero()
    {
        var relationship = NewRelationship();
        relationship.Strength = 995;
        game.user.money = 5;

        relationship.GiveChocolate();

        // 995 + 20 passes the ceiling of 1000, which a date does not apply; NewDay does. The price
        // of 10 likewise takes 5 down to -5.
        Assert.Equal(1015, relationship.Strength);
        Assert.Equal(-5, game.user.money);
    }

    [Fact]
    public void ProposingChangesNothing()
    {
        var relationship = NewRelationship();

        relationship.Propose();

        Assert.Equal((400f, 500.0), (relationship.Strength, game.user.money));
    }

    /// <summary>
    /// The day adds (500 - strength) / 180, which is 0 at 500 and 1 at 320, then takes a point for
    /// the home. The hours add (hours - age - 20) / 25, where the age is already the new 0.0011:
    /// with no hours that is -20.0011 / 25 = -0.800044.
    /// </summary>
    [Theory]
    // start strength, weekday and weekend hours together, whether the homes' catalogue exists, and the strength at the end of the day
    [InlineData(500, 0, false, 500 - 1 - 0.800044f)]
    [InlineData(500, 0, true, 500 - 1 - 0.800044f)]
    [InlineData(500, 8, false, 500 - 1 + (8 - 0.0011f - 20) / 25)]
    [InlineData(500, 8, true, 500 - 1 + (8 - 0.0011f - 20) / 25)]
    [InlineData(320, 0, false, 320 + 1 - 1 - 0.800044f)]
    public void TheDayDriftsTowardFiveHundredAndAHomeWithoutAPlaceInTheCatalogueCostsAPoint(float strength, float hours, bool catalogue, float end)
    {
        SetCatalogue(catalogue);
        var relationship = RelationshipFixture.WithoutDraws(strength);
        game.user.weekdayRelationship = hours / 2;
        game.user.weekendRelationship = hours / 2;
        // Only the weak relationship of the last row takes this draw, and 1 is too high to move
        // its neediness. At 500 it stays in the queue.
        random.QueueR(1f);

        relationship.NewDay(game.user);

        Assert.Equal(end, relationship.Strength, 4);
        Assert.Equal(0.0011f, relationship.RelationshipAge);
    }

    /// <summary>
    /// Places 0 and 1 cost a point, 2 to 4 count nothing, and from 5 on the term is (place - 4) /
    /// 2, so place 10 adds 3.
    /// </summary>
    [Theory]
    // the home's place in the catalogue, and what it adds to the day
    [InlineData(0, -1)]
    [InlineData(1, -1)]
    [InlineData(2, 0)]
    [InlineData(4, 0)]
    [InlineData(5, 0.5f)]
    [InlineData(6, 1)]
    [InlineData(9, 2.5f)]
    [InlineData(10, 3)]
    public void AHomeFromTheCatalogueCountsByItsPlace(int home, float term)
    {
        // The home must be the very object in the screen's list, as one from another Create call
        // would not be found there.
        game.user.currentHouse = SetCatalogue(true)![home];
        var relationship = RelationshipFixture.WithoutDraws(500);

        relationship.NewDay(game.user);

        Assert.Equal(500 + term - 0.800044f, relationship.Strength, 4);
    }

    /// <summary>
    /// The place is found by reference, not by value. Matched by its values this home would add 3,
    /// but as a separate object it costs the point of a home that is not listed.
    /// </summary>
    [Fact]
    public void AnEqualCopyOfACatalogueHomeHasNoPlaceInIt()
    {
        SetCatalogue(true);
        game.user.currentHouse = HousingCatalogue.Create()[10];
        var relationship = RelationshipFixture.WithoutDraws(500);

        relationship.NewDay(game.user);

        Assert.Equal(500 - 1 - 0.800044f, relationship.Strength, 4);
    }

    /// <summary>
    /// At strength 800 a draw below 0.05 lowers neediness by 0.001, and at 320 a draw below 0.06
    /// raises it by as much. The limits themselves change nothing.
    /// </summary>
    [Theory]
    // start strength, the draw, and neediness after the day
    [InlineData(800, 0.049f, 0.499f)]
    [InlineData(800, 0.05f, 0.5f)]
    [InlineData(320, 0.059f, 0.501f)]
    [InlineData(320, 0.06f, 0.5f)]
    public void NeedinessDriftsOnlyForVeryStrongOrWeakRelationships(float strength, float draw, float neediness)
    {
        var relationship = RelationshipFixture.WithoutDraws(strength);
        random.QueueR(draw);

        relationship.NewDay(game.user);

        Assert.Equal(neediness, relationship.Neediness, 6);
        // The draw is used up even when neediness stays at 0.5, so a change that skips it would
        // shift later random results.
        Assert.True(random.Exhausted);
    }

    [Fact]
    public void AMiddlingRelationshipMakesNoDraw()
    {
        var relationship = RelationshipFixture.WithoutDraws(500);
        var before = random.Draws.Count;

        relationship.NewDay(game.user);

        Assert.Equal(before, random.Draws.Count);
    }

    /// <summary>
    /// The day ends at 700 - 200/180 - 1 - 0.800044 = 697.0889, and that result is what the ceiling
    /// is held against. Under 600 it is cut to 600 and the ceiling rises by 1. Under 697.5 nothing
    /// happens, although the day began above it.
    /// </summary>
    [Theory]
    // the ceiling, then strength and ceiling after a day that ends near 697.09
    [InlineData(600, 600, 601)]
    [InlineData(697.5f, 697.0889f, 697.5f)]
    public void StrengthAboveTheCeilingStopsThereAndRaisesIt(float cap, float strength, float capAfter)
    {
        var relationship = RelationshipFixture.WithoutDraws(700);
        relationship.StrengthCap = cap;

        relationship.NewDay(game.user);

        Assert.Equal(strength, relationship.Strength, 3);
        Assert.Equal(capAfter, relationship.StrengthCap);
    }

    /// <summary>
    /// A strength equal to the threshold counts as reaching it, so 333 / 333 gives 1. A tenth less
    /// turns the sign and gives about -0.9997, so the term jumps by nearly 2 there instead of
    /// passing through 0.
    /// </summary>
    [Theory]
    // gratitude, neediness, compatibility, strength, the threshold and the happiness term
    [InlineData(1, 0.5f, 0, 400, 327, 400f / 327)]
    [InlineData(3, 0.5f, 0.7f, 300, 332, -300f / 332)]
    [InlineData(0, 0, 0, 333, 333, 1)]
    [InlineData(0, 0, 0, 332.9f, 333, -332.9f / 333)]
    public void TheHappinessTermIsTheStrengthOverAThresholdNegativeBelowIt(
        int gratitude, float neediness, float compatability, float strength, float threshold, float term)
    {
        var relationship = RelationshipFixture.WithoutDraws(strength, compatability);
        relationship.Neediness = neediness;
        game.user.Gratitude = gratitude;

        var result = relationship.Happiness(game.user);

        // Happiness works the threshold out anew and stores it along with the term, replacing the
        // 333 that the fixture set.
        Assert.Equal(threshold, relationship.happinessThreshold, 4);
        Assert.Equal(term, result, 5);
        Assert.Equal(term, relationship.HappinessMod, 5);
    }

    [Fact]
    public void TheStoredThresholdServesTheWeeklyDisplay()
    {
        var relationship = RelationshipFixture.WithoutDraws(400);
        // 300 differs from the fixture's 333, so a result of 400 / 300 shows that GetHappinessMod
        // divides by the stored threshold and does not work it out again. It also writes the
        // result to HappinessMod.
        relationship.happinessThreshold = 300;

        Assert.Equal(400f / 300, relationship.GetHappinessMod());
        Assert.Equal(400f / 300, relationship.HappinessMod);
    }
}
