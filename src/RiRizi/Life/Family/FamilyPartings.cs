using RiRiziTycoon.Core;
using RiRiziTycoon.Life.Events;
using Deck = RiRiziTycoon.Life.Events.LifeEventDeck;

namespace RiRiziTycoon.Life.Family;

/// <summary>
/// The household's partings that ask for a choice: a grandparent or a parent of the character dies (the funeral, the
/// flowers, an estate that may leave something), and a marriage in trouble (counselling, a friendly separation, or a
/// fight through lawyers). The break-up button and its costs stay as they are; these come by the deck's own rules.
/// </summary>
public static class FamilyPartings
{
    public const string GrandparentDies = "grandparent_dies";
    public const string ParentDies = "parent_dies";
    public const string MarriageTrouble = "marriage_trouble";

    /// <summary>The chance an estate leaves the character something.</summary>
    public const double InheritanceOdds = 0.35;

    /// <summary>The chance counselling mends a marriage.</summary>
    public const double CounsellingOdds = 0.6;

    /// <summary>The chance a divorce fought through lawyers leaves the money where it was.</summary>
    public const double LawyersOdds = 0.5;

    /// <summary>The strength, in happiness thresholds, below which a marriage is in trouble.</summary>
    public const float TroubleBelow = 1;

    public static IReadOnlyList<LifeEvent> All { get; } =
    [
        new(GrandparentDies, "A death in the family",
            [g => $"Your grandmother has died, at ninety-one, in her sleep. The funeral is in her village, a day's travel away. {Grandchildren(g)}"],
            g => HasChildren(g) && g.user.age is >= 18 and <= 50,
            Mourning("grandmother's")),
        new(ParentDies, "A death in the family",
            [
                g => $"Your mother has died after a short illness. The funeral is on Thursday, back in the town you grew up in. {Grandchildren(g)}",
                g => $"Your father has died, quietly, in his garden chair. The funeral is next week, and someone has to sort the house. {Grandchildren(g)}",
            ],
            g => HasChildren(g) && g.user.age >= 45,
            Mourning("parent's"))
        {
            Gap = 3 * 365,
        },
        new(MarriageTrouble, "A marriage in trouble",
            [
                g => $"{Deck.Partner(g)} says you have not really talked in months, and asks whether this marriage is still a marriage.",
                g => $"{Deck.Partner(g)} has been sleeping on the sofa and has looked up a lawyer's number. It is on the fridge.",
                g => $"{Deck.Partner(g)} says, very calmly, that something has to change, or they are leaving.",
            ],
            InTrouble,
            [
                Deck.Odds("See a counsellor together", CounsellingOdds,
                    g => new() { Money = -Counselling(g), DaysOff = 1, Strength = 150, Willpower = -10 }, "saw a counsellor and found each other again",
                    g => new() { Money = -Counselling(g), DaysOff = 1, Strength = -30, Willpower = -10 }, "saw a counsellor and it did not help"),
                Deck.C("Separate amicably", g => new() { Money = -Marriage.DivorceCost(g), Happiness = -40, Willpower = 20, Separation = true }, "separated amicably"),
                Deck.Odds("Fight it out", LawyersOdds,
                    g => new() { Money = -Lawyers(g), Happiness = -100, Willpower = -20, Separation = true }, "fought the divorce and kept your money",
                    g => new() { Money = -(Marriage.DivorceCost(g) + Lawyers(g)), Happiness = -120, Willpower = -20, Separation = true }, "fought the divorce and lost"),
            ])
        {
            Gap = 365,
        },
    ];

    /// <summary>A married life whose relationship has fallen below its happiness threshold.</summary>
    public static bool InTrouble(Game g) =>
        Marriage.Spouse(g) is { } spouse && spouse.Strength < spouse.happinessThreshold * TroubleBelow;

    /// <summary>What an estate may leave: three weeks of what the life earns, never under $1,000.</summary>
    public static double Inheritance(Game g) => Deck.Scaled(g, 3, 1_000);

    /// <summary>A course of counselling: half a week of what the life earns, never under $200.</summary>
    public static double Counselling(Game g) => Deck.Scaled(g, 0.5, 200);

    /// <summary>Lawyers cost three tenths of what a divorce would.</summary>
    public static double Lawyers(Game g) => Deck.Tidy(Marriage.DivorceCost(g) * 0.3);

    private static bool HasChildren(Game g) => Household.Children(g).Count > 0;

    private static string Grandchildren(Game g) => Household.Children(g).Count == 1
        ? $"{Household.Children(g)[0].Name} asks what a funeral is."
        : "The children ask what a funeral is.";

    private static LifeEventChoice[] Mourning(string whose) =>
    [
        Deck.C("Travel to the funeral", g => new() { Money = -Deck.Scaled(g, 0.4, 150), DaysOff = 2, Happiness = 10, Willpower = -10 }, $"travelled to a {whose} funeral"),
        Deck.C("Send flowers and a letter", g => new() { Money = -Deck.Scaled(g, 0.05, 30), Happiness = -25, Willpower = 5 }, $"sent flowers to a {whose} funeral"),
        Deck.Odds("Help settle the estate", InheritanceOdds,
            g => new() { Money = Inheritance(g), DaysOff = 1, Willpower = -25 }, $"settled a {whose} estate and were left something",
            _ => new() { DaysOff = 1, Willpower = -25, Happiness = -10 }, $"settled a {whose} estate and were left a clock"),
    ];
}
