/*
 * Tests the household rules directly on a life with no screens. Each test gets its own life from
 * the constructor, adds children through Kid or lets Household.Welcome or the birth card create
 * them, moves life.date to the day that matters, and then calls Household.Day or reads the
 * household's figures. The date has to be set before children are added, because Kid counts a
 * birth back from it.
 */
using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Life;
using RiRiziTycoon.Life.Events;
using RiRiziTycoon.Life.Family;
using RiRiziTycoon.Story;
using RiRiziTycoon.Tests.Events;

namespace RiRiziTycoon.Tests.Family;

/// <summary>
/// A life's children: the cards that bring them, what they cost and give day by day, the day each leaves home, and the
/// family's own dice, which leave every draw of the game where it was.
/// </summary>
public sealed class HouseholdTests : IDisposable
{
    private readonly Game life;

    /// <summary>
    /// Runs before each test, as xUnit builds a new instance for every case. Events must be on for
    /// children to cost or give anything, and the partner is needed because a birth records the
    /// partner's picture.
    /// </summary>
    public HouseholdTests()
    {
        life = DeckLife.Start();
        LifeEvents.On = true;
        life.user.myRelationship = new Relationship();
        life.user.inRelationship = true;
    }

    /// <summary>
    /// The switch is not part of the life, so it is turned off again here for whatever runs next.
    /// </summary>
    public void Dispose() => LifeEvents.On = false;

    /// <summary>
    /// Puts a child straight into the life's extras, past the birth card and its draws, so traits
    /// and leaving age are fixed. The name takes the count before the child is added: Kid0, then
    /// Kid1.
    /// </summary>
    private Child Kid(int ageInDays, int leavesAt = 22)
    {
        var child = new Child { Name = "Kid" + LifeExtras.For(life).Children.Count, Born = life.date.AddDays(-ageInDays), LeavesAt = leavesAt, Traits = ["money", "words"] };
        LifeExtras.For(life).Children.Add(child);
        return child;
    }

    // The day, the children's ages in days (one of 30 years has left home), events on, and the money and happiness it moves.
    [Theory]
    [InlineData("2024-06-01", new[] { 100, 2000 }, true, -600, 0)]
    [InlineData("2024-06-03", new[] { 100, 2000 }, true, 0, 6)]
    [InlineData("2024-07-01", new[] { 100, 30 * 366 }, true, -300, 3)]
    [InlineData("2024-07-01", new[] { 100, 2000 }, false, 0, 0)]
    [InlineData("2024-06-04", new[] { 100 }, true, 0, 0)]
    public void Children_at_home_cost_money_on_the_first_and_give_happiness_on_mondays_and_nothing_with_events_off(
        string day, int[] ages, bool on, double money, float happiness)
    {
        life.date = DateTime.Parse(day, System.Globalization.CultureInfo.InvariantCulture);
        // Two children at home cost 2 × 300 on Saturday 1 June and give 2 × 3 happiness on Monday
        // 3 June. 1 July is both a first and a Monday, but the child of 30 is past the leaving age
        // of 22, so only one counts: -300 and 3.
        foreach (var age in ages)
        {
            Kid(age);
        }
        LifeEvents.On = on;
        var before = (life.user.money, life.user.happiness);
        Household.Day(life);
        Assert.Equal(before.money + money, life.user.money, 6);
        Assert.Equal(before.happiness + happiness, life.user.happiness, 3);
    }

    [Fact]
    public void Children_take_hours_from_the_channel_the_youngest_most_and_never_below_none()
    {
        Assert.Equal(5f, Household.LeftForChannel(life, 5f));
        Kid(100);
        Kid(8 * 366);
        // The weekly hours are spread over seven days: 16 / 7 is about 2.29, so 5 hours a day
        // leave about 2.71, while 1 hour would go negative and stops at 0.
        Assert.Equal(16f, Household.HoursAWeek(life));
        Assert.Equal(5f - (16f / 7), Household.LeftForChannel(life, 5f), 4);
        Assert.Equal(0f, Household.LeftForChannel(life, 1f));
        Assert.Equal("2 children at home: 16 hrs a week, $600 a month", Household.Line(life));
        // The children stay in the life's extras; only their hours and cost drop to zero.
        LifeEvents.On = false;
        Assert.Equal((5f, 0f, 0.0), (Household.LeftForChannel(life, 5f), Household.HoursAWeek(life), Household.CostAMonth(life)));
    }

    [Fact]
    public void A_child_leaves_home_on_its_birthday_and_the_story_tells_it()
    {
        var child = Kid(0, leavesAt: 21);
        // The day before the birthday still counts as at home, which pins the change to the
        // birthday itself.
        life.date = child.Born.AddYears(21).AddDays(-1);
        Assert.Single(Household.AtHome(life));
        life.date = child.Born.AddYears(21);
        Household.Day(life);
        Assert.Empty(Household.AtHome(life));
        Assert.Contains(LifeStory.Milestones, m => m.Name.Contains($"{child.Name} left home at 21", StringComparison.Ordinal));
    }

    [Fact]
    public void A_lucky_try_brings_the_birth_card_nine_months_on_and_its_answer_a_named_child()
    {
        var birth = LifeEventDeck.Find(FamilyCards.Birth)!;
        var talk = LifeEventDeck.Find(FamilyCards.ChildTalk)!;
        var extras = LifeExtras.For(life);
        life.date = Game.FirstDay.AddDays(400);
        life.user.age = 30;
        // Writing the try into the past, dated exactly one pregnancy ago, makes the birth due
        // today without a draw. Choice 0 with Unlucky left unset counts as a lucky try.
        extras.Past.Add(new PastLifeEvent(FamilyCards.ChildTalk, life.date.AddDays(-FamilyCards.Pregnancy), 0));
        Assert.True(birth.When(life));
        // While a baby is on the way, no other try is asked about.
        Assert.False(talk.When(life));

        var (female, first, second) = Household.Names(life);
        Assert.NotEqual(first, second);
        // A sibling's name is never offered again.
        var sibling = Kid(3000);
        sibling.Name = first;
        Assert.DoesNotContain(first, new[] { Household.Names(life).First, Household.Names(life).Second });
        LifeExtras.For(life).Children.Remove(sibling);
        // With the sibling gone the same names come back, so asking again does not reroll them.
        // The card's text, its choice and the child it creates can therefore agree on one name.
        Assert.Equal((female, first, second), Household.Names(life));
        Assert.Contains(first, birth.Text(life));
        Assert.Contains($"a baby named {first}", birth.Choices[0].Describe(life));
        // Choose answers the card that is open, so the birth card is opened first; choice 0 takes
        // the first name.
        extras.Open = birth;
        LifeEvents.Choose(life, 0);

        var child = Assert.Single(Household.Children(life));
        Assert.Equal((first, life.date), (child.Name, child.Born));
        Assert.InRange(child.Traits.Count, 2, 3);
        Assert.Equal(child.Traits.Count, child.Traits.Distinct().Count());
        Assert.All(child.Traits, t => Assert.True(ChildTraits.Known(t)));
        Assert.InRange(child.LeavesAt, 20, 25);
        Assert.Equal(life.user.myRelationship!.significantOther.AvatarIndex, child.PartnerPicture);
        // The birth uses up the try: the card is no longer due and another try may be asked about.
        Assert.False(birth.When(life));
        Assert.True(talk.When(life));
    }

    [Theory]
    [InlineData(false, "tried for a baby, and one is on the way", true)]
    [InlineData(true, "tried for a baby, not this time", false)]
    public void The_card_gives_the_odds_of_a_baby_and_only_a_lucky_try_is_expected(bool unlucky, string outcome, bool expecting)
    {
        var talk = LifeEventDeck.Find(FamilyCards.ChildTalk)!;
        Assert.StartsWith("40% chance:", talk.Choices[0].Describe(life));
        // Both cases record the same choice on the same day, so the Unlucky flag alone decides the
        // outcome told and whether a baby is expected.
        LifeExtras.For(life).Past.Add(new PastLifeEvent(FamilyCards.ChildTalk, life.date, 0, Unlucky: unlucky));
        Assert.Equal(expecting, FamilyCards.Expecting(life));
        Assert.Equal(outcome, LifeEvents.OutcomeOf(LifeMemory.Last(life, FamilyCards.ChildTalk)!));
    }

    [Fact]
    public void A_birth_draws_nothing_from_the_games_dice_and_the_same_day_brings_the_same_child()
    {
        GameRandom.Source = new SeededRandom(9);
        // A second source with the same seed stands untouched beside the game's. Had Welcome drawn
        // even once from the game's dice, the next two numbers would differ.
        var expected = new SeededRandom(9);
        var first = Household.Welcome(life, "Ava");
        Assert.Equal(expected.R(), GameRandom.R());

        // Building the class again runs its constructor and gives a second life; the date is
        // copied over so that day and name match.
        var again = new HouseholdTests();
        again.life.date = life.date;
        var twin = Household.Welcome(again.life, "Ava");
        Assert.Equal(first.Traits, twin.Traits);
        Assert.Equal((first.LeavesAt, first.Female, first.SkinFromPartner), (twin.LeavesAt, twin.Female, twin.SkinFromPartner));
    }
}
