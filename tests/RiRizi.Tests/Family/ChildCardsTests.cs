using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Life;
using RiRiziTycoon.Life.Events;
using RiRiziTycoon.Life.Family;
using RiRiziTycoon.Story;
using RiRiziTycoon.Tests.Events;

namespace RiRiziTycoon.Tests.Family;

/// <summary>
/// The household's cards over whole lives: each child's own cards at its ages and never another's, the leaving told
/// once, a marriage ended by its card as a divorce, and every draw from dice of their own, the game's left untouched.
/// </summary>
public sealed class ChildCardsTests : IDisposable
{
    private readonly Game life;
    private readonly List<string> told = [];

    public ChildCardsTests()
    {
        life = DeckLife.Start();
        LifeEvents.On = true;
        GameEvents.News += told.Add;
    }

    public void Dispose()
    {
        GameEvents.News -= told.Add;
        LifeEvents.On = false;
    }

    private static bool IsHousehold(LifeEvent e) => ChildCards.All.Contains(e) || FamilyPartings.All.Contains(e);

    private Child Kid(string name, int ageInDays, params string[] traits)
    {
        var child = new Child { Name = name, Born = life.date.AddDays(-ageInDays), LeavesAt = 21, Traits = [.. traits], Female = true };
        LifeExtras.For(life).Children.Add(child);
        return child;
    }

    /// <summary>
    /// Days of the life by the deck's rules alone, answering each card with its first choice but a child's talk, which
    /// is put off so the household stays as made; the cards met.
    /// </summary>
    private List<(DateTime Date, string Id)> Live(int days, Action? everyDay = null)
    {
        var cards = new List<(DateTime, string)>();
        for (var d = 0; d < days; d++)
        {
            life.date = life.date.AddDays(1);
            life.user.age = 20 + (Calendar.DaysBetween(Game.FirstDay, life.date) / 365);
            everyDay?.Invoke();
            Household.Day(life);
            if (LifeEvents.Day(life) is { } e)
            {
                cards.Add((life.date, e.Id));
                LifeEvents.Choose(life, e.Id == FamilyCards.ChildTalk ? 1 : 0);
            }
        }
        return cards;
    }

    [Fact]
    public void A_childless_unmarried_life_never_meets_a_household_card_so_the_deck_deals_what_it_did_before_them()
    {
        var fitted = new List<string>();
        var cards = Live(30 * 365, () => fitted.AddRange(LifeEvents.Fitting(life).Where(IsHousehold).Select(e => e.Id)));

        Assert.Empty(fitted);
        Assert.DoesNotContain(cards, c => IsHousehold(LifeEventDeck.Find(c.Id)!));
        Assert.InRange(cards.Count, 5 * 30, 9 * 30);
    }

    [Fact]
    public void Children_growing_up_meet_their_own_cards_at_their_ages_three_weeks_apart_and_the_games_dice_are_never_rolled()
    {
        life.user.myRelationship = new Relationship();
        life.user.inRelationship = true;
        life.RiRizi.VideoCount = 10;
        var mia = Kid("Mia", 0, "creative", "money");
        var leo = Kid("Leo", 3 * 365, "cameras", "energy");
        GameRandom.Source = new SeededRandom(5);
        var expected = new SeededRandom(5);

        var cards = Live(25 * 365);

        // Nothing the household did drew from the game's dice.
        Assert.Equal(expected.R(), GameRandom.R());
        for (var i = 1; i < cards.Count; i++)
        {
            Assert.True(Calendar.DaysBetween(cards[i - 1].Date, cards[i].Date) >= LifeEvents.MinimumGap);
        }
        // Each card of a child's came while that child was of the age the card is for.
        void AtAge(Child c, int index, string kind, int from, int to)
        {
            var card = Assert.Single(cards, x => x.Id == ChildCards.Id(kind, index));
            Assert.InRange(c.AgeOn(card.Date), from, to);
        }
        AtAge(mia, 0, ChildCards.FirstSteps, 1, 1);
        AtAge(leo, 1, ChildCards.TeenChannel, ChildCards.TeenFrom, ChildCards.TeenTo);
        AtAge(mia, 0, "trait_creative", 8, ChildCards.TeenTo);
        AtAge(leo, 1, "trait_cameras", 8, ChildCards.TeenTo);
        Assert.DoesNotContain(cards, x => x.Id == ChildCards.Id("trait_cameras", 0) || x.Id == ChildCards.Id("trait_creative", 1));
        Assert.DoesNotContain(cards, x => x.Id.EndsWith("_3", StringComparison.Ordinal));
        // A child whose leaving came as a card is not told of again on the day.
        var left = cards.Where(x => x.Id.StartsWith(ChildCards.Leaving, StringComparison.Ordinal)).Select(x => x.Id).ToList();
        Assert.NotEmpty(left);
        Assert.All(new[] { mia, leo }, c => Assert.Equal(
            left.Contains(ChildCards.Id(ChildCards.Leaving, c == mia ? 0 : 1)) ? 0 : 1,
            told.Count(t => t.StartsWith($"{c.Name} has left home", StringComparison.Ordinal))));
        Assert.Contains(LifeStory.Milestones, m => m.Name == $"{leo.Name} left home at 21");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_divorce_card_ends_the_marriage_at_the_cost_it_names_and_the_story_tells_it(int choice)
    {
        var partner = new Relationship { Strength = 200, happinessThreshold = 333 };
        life.user.myRelationship = partner;
        life.user.inRelationship = true;
        life.user.weekdayRelationship = 2;
        life.user.money = 40_000;
        LifeExtras.For(life).Spouse = partner;
        var free = life.user.weekdayAvailableTime;
        var trouble = LifeEventDeck.Find(FamilyPartings.MarriageTrouble)!;
        Assert.True(trouble.When(life));
        var (divorce, lawyers) = (Marriage.DivorceCost(life), FamilyPartings.Lawyers(life));
        Assert.Contains($"you and {partner.significantOther.name} part", trouble.Choices[choice].Describe(life));
        LifeExtras.For(life).Open = trouble;

        LifeEvents.Choose(life, choice);

        // Amicably, the divorce's price; through lawyers, their fee, and the price as well when the odds go against you.
        var unlucky = LifeMemory.Last(life, FamilyPartings.MarriageTrouble)!.Unlucky;
        Assert.Equal(40_000 - (choice == 1 ? divorce : lawyers + (unlucky ? divorce : 0)), life.user.money, 6);
        Assert.False(life.user.inRelationship);
        Assert.Null(Marriage.Spouse(life));
        Assert.Equal(free + 2, life.user.weekdayAvailableTime);
        Assert.Contains(LifeStory.Milestones, m => m.Kind == MilestoneKind.Divorced && m.Name == partner.significantOther.name);
        Assert.False(trouble.When(life));
    }

    [Fact]
    public void A_death_in_the_family_states_the_inheritance_odds_and_pays_it_only_when_they_fall_well()
    {
        Kid("Mia", 400);
        life.user.age = 50;
        var parent = LifeEventDeck.Find(FamilyPartings.ParentDies)!;
        Assert.True(parent.When(life));
        Assert.Contains("Mia asks what a funeral is.", parent.Text(life));
        Assert.StartsWith($"35% chance: +${FixedPatternText.Grouped(FamilyPartings.Inheritance(life))}", parent.Choices[2].Describe(life));
        var money = life.user.money;
        LifeExtras.For(life).Open = parent;

        LifeEvents.Choose(life, 2);

        var past = LifeMemory.Last(life, FamilyPartings.ParentDies)!;
        Assert.Equal(money + (past.Unlucky ? 0 : FamilyPartings.Inheritance(life)), life.user.money, 6);
        // The second parent's card waits three years.
        life.date = life.date.AddDays((3 * 365) - 1);
        Assert.False(LifeEvents.MayCome(life, parent));
        life.date = life.date.AddDays(1);
        Assert.True(LifeEvents.MayCome(life, parent));
    }
}
