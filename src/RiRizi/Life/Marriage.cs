using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Life.Events;
using RiRiziTycoon.Story;

namespace RiRiziTycoon.Life;

/// <summary>
/// A proposal that gets an answer, the wedding and the divorce. The partner says yes when the relationship's
/// strength is at least <see cref="YesAt"/> times its happiness threshold (the strength where the weekly happiness
/// term turns from a loss into a gain), so a partner who is merely content says "not yet". A yes is the wedding at
/// once: it costs <see cref="WeddingCost"/> and brings happiness; ending a marriage is a divorce, which costs more.
/// </summary>
public static class Marriage
{
    /// <summary>The strength, in happiness thresholds, at which a proposal is accepted.</summary>
    public const float YesAt = 2;

    public const float WeddingHappiness = 150;
    public const float WeddingStrength = 100;
    public const float DivorceHappiness = -120;

    /// <summary>The partner married to the player in <paramref name="life"/>, or null.</summary>
    public static Relationship? Spouse(Game life)
    {
        var extras = LifeExtras.For(life);
        // A marriage lasts only as long as the relationship does.
        if (extras.Spouse is not null && !ReferenceEquals(extras.Spouse, life.user.myRelationship))
        {
            extras.Spouse = null;
        }
        return extras.Spouse;
    }

    public static bool IsMarried(Game life) => Spouse(life) is not null;

    /// <summary>A wedding's price: $2,000, or a tenth of the money in hand when that is more.</summary>
    public static double WeddingCost(Game life) => Math.Round(Math.Max(2_000, life.user.money * 0.1));

    /// <summary>A divorce's price: $5,000, or a quarter of the money in hand when that is more.</summary>
    public static double DivorceCost(Game life) => Math.Round(Math.Max(5_000, life.user.money * 0.25));

    /// <summary>The strength at which the partner of <paramref name="relationship"/> says yes.</summary>
    public static float YesStrength(Relationship relationship) => YesAt * relationship.happinessThreshold;

    /// <summary>Whether the partner of <paramref name="relationship"/> would say yes today.</summary>
    public static bool WouldSayYes(Relationship relationship) => relationship.Strength >= YesStrength(relationship);

    // A forecast further off than this is no forecast a player can plan by.
    private const int LongestForecastDays = 5 * 365;

    /// <summary>
    /// About how many weeks the relationship's days alone take to reach a yes, with the hours together and the home as
    /// they are and no dates: 0 when it is there already, null when those days never get it there.
    /// </summary>
    public static int? WeeksToYes(Relationship relationship, Player me)
    {
        var goal = YesStrength(relationship);
        var strength = relationship.Strength;
        var age = relationship.RelationshipAge;
        var housing = Relationship.HousingTerm(me.currentHouse);
        var hours = me.weekdayRelationship + me.weekendRelationship;
        for (var day = 0; day <= LongestForecastDays; day++)
        {
            if (strength >= goal)
            {
                return (day + 6) / 7;
            }
            // The day's steps as the relationship takes them, without the ceiling, which lies above any goal it meets.
            age += 0.0011f;
            strength += (500 - strength) / 180;
            strength += housing;
            strength += (hours - age - 20) / 25;
        }
        return null;
    }

    /// <summary>Asks the partner; a yes is the wedding. The story tells either answer.</summary>
    /// <exception cref="InvalidOperationException">There is no partner to ask.</exception>
    public static ProposalAnswer Propose(Game life)
    {
        var relationship = life.user.myRelationship ?? throw new InvalidOperationException("There is nobody to propose to.");
        var name = relationship.significantOther.name;
        if (IsMarried(life))
        {
            return new ProposalAnswer(true, "Already married", $"{name} laughs. \"We're already married, you goof.\"");
        }
        LifeStory.Note(life, MilestoneKind.Proposal, name);
        if (!WouldSayYes(relationship))
        {
            LifeStory.Note(life, MilestoneKind.ProposalDeclined, name);
            var line = relationship.Strength >= relationship.happinessThreshold
                ? $"{name} smiles, but shakes their head. \"I love this, I do. I'm just not there yet. Ask me again when we're stronger.\""
                : $"{name} stares at the ring, then at you. \"We barely see each other. No. Not like this.\"";
            return new ProposalAnswer(false, "Not yet", line);
        }
        var cost = WeddingCost(life);
        life.user.money -= cost;
        life.user.happiness += WeddingHappiness;
        relationship.Strength += WeddingStrength;
        LifeExtras.For(life).Spouse = relationship;
        LifeStory.Note(life, MilestoneKind.Married, name);
        return new ProposalAnswer(true, $"{name} said yes!",
            $"\"Yes! A thousand times yes!\" {name} cries. The wedding is small, loud and perfect. It cost ${FixedPatternText.Grouped(cost)}, and you would pay it again.");
    }

    /// <summary>
    /// Ends a marriage as the relationship ends: the divorce's price and its sorrow. Returns the price, or null when
    /// the two were not married (a plain breakup costs nothing).
    /// </summary>
    public static double? Divorce(Game life)
    {
        if (Spouse(life) is not { } spouse)
        {
            return null;
        }
        var cost = DivorceCost(life);
        life.user.money -= cost;
        life.user.happiness += DivorceHappiness;
        LifeExtras.For(life).Spouse = null;
        LifeStory.Note(life, MilestoneKind.Divorced, spouse.significantOther.name);
        return cost;
    }
}
