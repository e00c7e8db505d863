using RiRiziTycoon.Core;
using RiRiziTycoon.Core.Commands;
using RiRiziTycoon.Life.Family;

namespace RiRiziTycoon.Tests.Family;

/// <summary>What an heir gets: the estate split between the children, taxed by bands, nothing from a debt; and the traits' and channel's small starts.</summary>
public sealed class InheritanceTests
{
    // Estate, children sharing it, what one heir inherits.
    [Theory]
    [InlineData(-50_000, 1, 0)]
    [InlineData(0, 2, 0)]
    [InlineData(4_321.75, 1, 4_321)]
    [InlineData(10_000, 1, 10_000)]
    [InlineData(50_000, 1, 20_000)]
    [InlineData(150_000, 2, 26_250)]
    [InlineData(100_000, 4, 13_750)]
    [InlineData(1_000_000, 1, 30_000)]
    [InlineData(40_000_000, 3, 30_000)]
    [InlineData(1e15, 1, 30_000)]
    public void An_estate_passes_taxed_by_bands_split_between_the_children_and_a_debt_passes_nothing(double estate, int children, double inherits)
    {
        Assert.Equal(inherits, Inheritance.Of(estate, children));
    }

    [Fact]
    public void No_inheritance_however_large_the_estate_scores_credits_on_its_own()
    {
        Assert.Equal(30_000, Inheritance.Most);
        Assert.Equal(0, LifeScoring.MoneyCredits(Inheritance.Most));
        // The bands climb: each later rate is higher, so a larger share never keeps a larger part of itself.
        var rates = Inheritance.Bands.Select(b => b.Rate).Append(Inheritance.TopRate).ToList();
        Assert.Equal(rates.Order(), rates);
    }

    [Theory]
    [InlineData(-4_000, 1, "Mia inherits nothing: the estate is $4,000 in debt, which is not passed on.")]
    [InlineData(150_000, 2, "Mia inherits $26,250: a half of the $150,000 estate, less $48,750 estate tax.")]
    [InlineData(1_000_000, 1, "Mia inherits $30,000: all of the $1,000,000 estate, less $970,000 estate tax.")]
    public void The_screen_states_what_this_heir_gets_and_why(double estate, int children, string told)
    {
        Assert.Equal(told, Inheritance.Told("Mia", estate, children));
        Assert.Equal("The estate is split evenly between the children; debts are not passed on. Estate tax on each share: "
            + "none on the first $10,000, 75 % from $10,000 to $90,000, all above $90,000.", Inheritance.Rule);
    }

    // Traits, and what they add: talent, intelligence, charisma, motivation, channel skill levels.
    [Theory]
    [InlineData(new[] { "creative", "money" }, 1, 1, 0, 0, 0)]
    [InlineData(new[] { "cameras", "words", "energy" }, 0, 0, 1, 1, 1)]
    [InlineData(new string[0], 0, 0, 0, 0, 0)]
    public void Each_trait_adds_one_point_to_its_attribute_or_a_level_of_channel_skill(string[] traits, int talent, int intelligence, int charisma, int motivation, int skill)
    {
        var chosen = new CharacterChoices("Mia", false, 1, 2, 1, 3, 1, 4, 1);

        var boosted = HeirBoosts.Apply(chosen, traits);

        Assert.Equal(chosen with
        {
            NaturalGifts = 1 + talent,
            Intelligence = 2 + intelligence,
            Charisma = 1 + charisma,
            InnateMotivation = 3 + motivation,
        }, boosted);
        Assert.Equal(skill, HeirBoosts.SkillLevels(traits));
        Assert.All(traits, t => Assert.StartsWith("+1 ", HeirBoosts.Of(t)));
    }

    // The parent's subscribers and how many follow the heir: a quarter, at most a small channel's following.
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1_003, 250)]
    [InlineData(400_000, 500)]
    [InlineData(long.MaxValue, 500)]
    public void A_quarter_of_the_channel_follows_the_heir_who_takes_it_over_up_to_a_limit(long parent, long following)
    {
        Assert.Equal(following, FamilyChannel.Following(parent));
        Assert.Equal(0, LifeScoring.SubscriberCredits(FamilyChannel.Following(parent)));
    }

    // The child's sex, its parents' pictures, whose hair it has, and the heir's picture.
    [Theory]
    [InlineData(true, 2, 7, false, 2)]
    [InlineData(true, 1, 3, true, 3)]
    [InlineData(true, 8, 3, false, 3)]
    [InlineData(false, 2, 7, false, 7)]
    [InlineData(false, 6, 9, true, 9)]
    [InlineData(false, 1, 4, false, 5)]
    [InlineData(true, 6, 99, true, 0)]
    public void The_heir_wears_the_picture_of_the_parent_of_their_sex_whose_hair_they_have(bool female, int parent, int partner, bool partnersHair, int avatar)
    {
        Assert.Equal(avatar, HeirLook.Avatar(new Child { Female = female, ParentPicture = parent, PartnerPicture = partner, HairFromPartner = partnersHair }));
    }
}
