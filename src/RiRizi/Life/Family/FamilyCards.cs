using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Life.Events;

namespace RiRiziTycoon.Life.Family;

/// <summary>
/// The deck's cards of a family: with a partner, now and then, whether to try for a child; nine months after a try
/// the odds favoured, the birth, and which of two names the baby gets.
/// </summary>
public static class FamilyCards
{
    public const string ChildTalk = "child_talk";
    public const string Birth = "baby_born";

    /// <summary>The chance a try for a baby brings one.</summary>
    public const double BabyOdds = 0.4;

    /// <summary>Days from the try to the birth.</summary>
    public const int Pregnancy = 270;

    /// <summary>The fewest days between two talks of a child.</summary>
    public const int TalkGap = 300;

    private const int YoungestParent = 20;
    private const int OldestParent = 45;

    // One for each child a life may have, so no birth reads as another did; set before the cards, which read it.
    private static readonly string[] Ordinals = ["first", "second", "third", "fourth"];

    public static IReadOnlyList<LifeEvent> All { get; } =
    [
        new(ChildTalk, "A child?",
            [
                g => $"{Partner(g)} asks, over breakfast, whether it is time for a child. {Costs}",
                g => $"{Partner(g)} has been looking at tiny shoes online. {Costs}",
                g => $"A friend's baby made {Partner(g)} go quiet all evening. Another child? {Costs}",
                g => $"{Partner(g)} says the house feels too quiet at night. {Costs}",
                g => $"{Partner(g)} wonders aloud what one more at the table would be like. {Costs}",
            ],
            g => Partnered(g) && g.user.age is >= YoungestParent and <= OldestParent
                && Household.Children(g).Count < Household.MostChildren && !Expecting(g),
            [
                new("Try for a baby", _ => new() { Happiness = 20, Strength = 30 }, "tried for a baby, and one is on the way")
                {
                    Odds = BabyOdds,
                    Otherwise = _ => new() { Happiness = -10, Strength = 10 },
                    OtherwiseOutcome = "tried for a baby, not this time",
                },
                // The time a baby would take goes to the channel instead.
                new("Not now", _ => new() { Willpower = 10, Experience = 20, Strength = -20 }, "put off having a child"),
            ])
        {
            Gap = TalkGap,
        },
        new(Birth, "A baby is born",
            [.. Ordinals.Select(nth => (Func<Game, string>)(g =>
                $"Your {nth} baby, a {Kind(g)}, is here, healthy and loud. {Partner(g)} likes the name {Household.Names(g).First}; you like {Household.Names(g).Second}."))],
            g => Expecting(g) && LifeMemory.Chose(g, ChildTalk, 0, Pregnancy, unlucky: false),
            [
                new("Take your partner's pick", g => new() { Happiness = 60, Strength = 10, Baby = Household.Names(g).First }, "welcomed a baby"),
                // The name you chose is the one you film the announcement with.
                new("Take your own pick", g => new() { Happiness = 60, Strength = -10, Experience = 15, Baby = Household.Names(g).Second },
                    "welcomed a baby, named it yourself and filmed the announcement"),
            ])
        {
            Gap = 1,
            Draw = LifeEventDraw.FollowUp,
            Follows = ChildTalk,
        },
    ];

    private static string Costs => $"A child at home costs ${FixedPatternText.Grouped(Household.MonthlyCost)} a month and up to "
        + $"{FixedPatternText.Grouped(Household.WeeklyHours(0))} hours a week, and brings happiness every week.";

    private static bool Partnered(Game g) => g.user.inRelationship && g.user.myRelationship is not null;

    private static string Partner(Game g) => g.user.myRelationship?.significantOther.name ?? "Your partner";

    private static string Kind(Game g) => Household.Names(g).Female ? "girl" : "boy";

    /// <summary>A try the odds favoured that no birth has followed yet.</summary>
    public static bool Expecting(Game g) =>
        LifeMemory.Last(g, ChildTalk) is { Choice: 0, Unlucky: false } talk && !Household.Children(g).Any(c => c.Born >= talk.Date);
}
