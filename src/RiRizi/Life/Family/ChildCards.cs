/*
 * Builds a fixed set of life events for every child slot a household can have, and supplies the
 * words that fit them to a child. All is filled once, when the type is initialised, by calling Of
 * for each slot. The events hold only the slot's index; their conditions, texts and effects look
 * at the Game handed to them, so one deck serves whichever life is played. Conditions go through
 * Kid, mostly by way of Home, and fail for an empty slot. School luck comes from a seeded roll
 * rather than stored state, so it must be derived from the same inputs each time.
 */
using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Life.Events;
using Deck = RiRiziTycoon.Life.Events.LifeEventDeck;

namespace RiRiziTycoon.Life.Family;

/// <summary>
/// The cards of a child growing up: the first steps, the first day of school, a prize or some trouble there, a
/// teenager who wants to be on the channel, a trait that shows, and the day the child leaves home. Each child has
/// cards of its own, so one child's first steps never stand for another's; a childless life meets none of them.
/// </summary>
public static class ChildCards
{
    /// <summary>The ages a teenager asks to be on the channel.</summary>
    public const int TeenFrom = 13;
    /// <summary>
    /// Inclusive, so a child still asks on any day at 17. The three trait cards also end at this
    /// age, starting from 8, so changing it moves their windows as well as the teenager's.
    /// </summary>
    public const int TeenTo = 17;

    /// <summary>How long before and after the birthday of leaving the card about it may come.</summary>
    public const int LeavingAhead = 60;
    /// <summary>
    /// Both ends of the window count: DaysToLeaving may run from 60 down to -30. For a leaving
    /// birthday on 1 June, the card can come from 2 April to 1 July.
    /// </summary>
    public const int LeavingAfter = 30;

    /// <summary>
    /// These kinds are the stems of event ids, to which Id adds the child's place. LifeExtras
    /// writes the ids of open and past events to its file, and LifeMemory matches them exactly, so
    /// renaming a kind cuts a running life off from what it already remembers under the old id.
    /// </summary>
    public const string FirstSteps = "first_steps";
    /// <summary>
    /// Comes only in August or September, while the child is 5 or 6.
    /// </summary>
    public const string SchoolDay = "school_day";
    /// <summary>
    /// Comes from 7 to 12, to a child for whom PrizeChild rolls below 0.5. The roll takes the
    /// life's seed, the day of birth and 40 plus the index, so the second child draws with 41 and
    /// siblings born on one day still have draws of their own.
    /// </summary>
    public const string SchoolPrize = "school_prize";
    /// <summary>
    /// Shares the ages of the prize but asks for the opposite roll, so a given child can meet one
    /// of the two kinds and not the other.
    /// </summary>
    public const string SchoolTrouble = "school_trouble";
    /// <summary>
    /// Needs at least one video besides the child's age, since the card speaks of a channel to
    /// appear on.
    /// </summary>
    public const string TeenChannel = "teen_channel";
    /// <summary>
    /// The one kind whose window is counted in days around a birthday instead of by age.
    /// </summary>
    public const string Leaving = "leaving";

    // The family dice's purpose that settles, on a child's birthday, whether school brings it a prize or trouble.
    private const int SchoolDraw = 40;

    /// <summary>
    /// The list runs slot by slot, with nine events for each child in the order Of gives them. It
    /// covers slots that are still empty, so the ids exist whether or not the children do, and a
    /// change to Household.MostChildren changes how many there are.
    /// </summary>
    public static IReadOnlyList<LifeEvent> All { get; } = [.. Enumerable.Range(0, Household.MostChildren).SelectMany(Of)];

    /// <summary>The id of a kind for the child at <paramref name="index"/> (oldest first): "first_steps_1" for the first child.</summary>
    public static string Id(string kind, int index) => $"{kind}_{index + 1}";

    /// <summary>The child at <paramref name="index"/>, oldest first, or null when the life has fewer.</summary>
    public static Child? Kid(Game g, int index) => Household.Children(g) is var all && all.Count > index ? all[index] : null;

    /// <summary>Whether school brings the child a prize (else some trouble): the family dice's, settled when it was born.</summary>
    public static bool PrizeChild(Game g, Child c, int index) =>
        FamilyDice.Roll(LifeExtras.For(g).Seed, LifeEvents.DayOf(c.Born), SchoolDraw + index) < 0.5;

    /// <summary>Days from today to the child's birthday of leaving: negative once it is past.</summary>
    public static int DaysToLeaving(Game g, Child c) => Calendar.DaysBetween(g.date, c.Born.AddYears(c.LeavesAt));

    /// <summary>
    /// Makes the events of the slot at i, counted from zero. The lambdas capture i and never a
    /// Child, because the list outlives any one game; a child captured here would belong to the
    /// wrong life after another is loaded.
    /// </summary>
    private static IEnumerable<LifeEvent> Of(int i)
    {
        // The common gate: the slot has a child, the child has not reached LeavesAt, and the
        // card's own test passes. The age is worked out for the current day and handed to that
        // test, which runs last and so never sees a null child.
        bool Home(Game g, Func<Child, int, bool> also) => Kid(g, i) is { } c && c.AtHomeOn(g.date) && also(c, c.AgeOn(g.date));
        // A card shown without its child (as a screen's preview may) still reads whole.
        Child K(Game g) => Kid(g, i) ?? new Child { Name = "Your child", Born = g.date, LeavesAt = 20 };
        // For texts only. Conditions use Kid instead, so the child K makes up for an empty slot
        // cannot make a card eligible.
        string N(Game g) => K(g).Name;
        return
        [
            new(Id(FirstSteps, i), "First steps",
                [g => $"{N(g)} lets go of the sofa and takes three wobbly steps towards you, then sits down hard and laughs."],
                g => Home(g, (_, age) => age == 1),
                [
                    Deck.C("Film it for the channel", g => new() { Subscribers = Deck.ShareOfSubs(g, 0.01, 10), Experience = 10, Happiness = 10, Willpower = -5 },
                        "filmed a child's first steps"),
                    Deck.C("Put the phone down and watch", _ => new() { Happiness = 35 }, "watched a child's first steps"),
                ])
            {
                // The condition above holds for a whole year: a child born on 10 May 2030 meets it
                // from 10 May 2031 to 9 May 2032.
                Draw = LifeEventDraw.Milestone,
            },
            new(Id(SchoolDay, i), "The first day of school",
                [g => $"{N(g)} starts school tomorrow, with a new bag, new shoes and a lot of questions. The bell goes at nine, in the middle of your working morning."],
                g => Home(g, (_, age) => age is 5 or 6) && g.date.Month is 8 or 9,
                [
                    Deck.C("Take the morning off", _ => new() { DaysOff = 1, Happiness = 30 }, "walked a child to the first day of school"),
                    Deck.C("Wave them off at the door", g => Deck.Filming(g) ? new() { Hours = 2, Happiness = -10 } : new() { Experience = 15, Willpower = 5, Happiness = -10 },
                        "waved a child off to school"),
                ])
            {
                // Two ages and two months can give more than one season. A child born on 15
                // September 2030 qualifies in late September 2035, through August and September
                // 2036, and again until 14 September 2037.
                Draw = LifeEventDraw.Milestone,
            },
            new(Id(SchoolPrize, i), "A prize at school",
                [g => $"{N(g)} has won the school's {Prize(K(g))}. The ceremony is on a weekday afternoon, and {Pronoun(K(g))} has asked twice whether you are coming."],
                g => Home(g, (c, age) => age is >= 7 and <= 12 && PrizeChild(g, c, i)),
                [
                    Deck.C("Go to the ceremony", _ => new() { DaysOff = 1, Happiness = 30 }, "cheered at a child's prize-giving"),
                    Deck.C("Film a proud-parent video", g => new() { Subscribers = Deck.ShareOfSubs(g, 0.01, 10), Happiness = -10 }, "filmed a proud-parent video"),
                    Deck.C("Take them for a treat", g => new() { Money = -Deck.Scaled(g, 0.1, 30), Happiness = 20 }, "took a prize-winner for a treat"),
                ]),
            new(Id(SchoolTrouble, i), "Trouble at school",
                [g => $"{N(g)} has been in trouble at school: {Trouble(K(g))}. The head teacher would like a word."],
                g => Home(g, (c, age) => age is >= 7 and <= 12 && !PrizeChild(g, c, i)),
                [
                    Deck.C("See the head teacher", _ => new() { DaysOff = 1, Willpower = 10, Happiness = -5 }, "talked with a child's head teacher"),
                    Deck.C("Pay for a tutor", g => new() { Money = -Deck.Scaled(g, 0.5, 150), Willpower = 5, Happiness = 5 }, "found a child a tutor"),
                    Deck.Odds("Let it blow over", 0.5, _ => new() { Willpower = 5 }, "let a school trouble blow over",
                        _ => new() { Willpower = 5, Happiness = -30 }, "let a school trouble slide and it came back worse"),
                ]),
            new(Id(TeenChannel, i), "Can I be in your videos?",
                [g => $"{N(g)}, {K(g).AgeOn(g.date)} now, wants to be on the channel. Everyone at school is on camera, {Pronoun(K(g))} says, and nobody's parent has as many subscribers."],
                g => Home(g, (_, age) => age is >= TeenFrom and <= TeenTo) && Deck.Videos(g) >= 1,
                [
                    Deck.Odds("Let them appear", 0.6, g => new() { Subscribers = Deck.ShareOfSubs(g, 0.03, 30), Happiness = 15, Willpower = -10 }, "put a teenager on the channel and the viewers loved it",
                        g => new() { Subscribers = -Deck.ShareOfSubs(g, 0.01, 10), Happiness = -25, Willpower = -10 }, "put a teenager on the channel and the comments were cruel"),
                    Deck.C("Say no", _ => new() { Happiness = -20, Willpower = 10 }, "kept a teenager off the channel"),
                    Deck.C("Behind the camera only", g => Deck.Filming(g)
                        ? new() { Money = -Deck.Scaled(g, 0.1, 30), Hours = 3, Happiness = 5 }
                        : new() { Money = -Deck.Scaled(g, 0.1, 30), Experience = 20, Happiness = 5 }, "let a teenager help behind the camera"),
                ]),
            new(Id("trait_creative", i), "A thumbnail artist",
                [g => $"{N(g)} has been drawing thumbnails for your videos in the margins of {Possessive(K(g))} homework. One of them is better than yours."],
                g => Home(g, (c, age) => age is >= 8 and <= TeenTo && c.Traits.Contains("creative")),
                [
                    Deck.C("Use their thumbnails", g => new() { Subscribers = Deck.ShareOfSubs(g, 0.02, 10), Money = -Deck.Scaled(g, 0.05, 20), Happiness = 15 }, "used a child's thumbnails"),
                    Deck.C("Buy them art supplies", g => new() { Money = -Deck.Scaled(g, 0.3, 80), Happiness = 30 }, "bought a young artist proper paints"),
                    Deck.C("Keep your own style", _ => new() { Experience = 20, Willpower = 5, Happiness = -15 }, "kept your own thumbnails"),
                ]),
            new(Id("trait_money", i), "A head for money",
                [g => $"{N(g)} has a savings book and a plan, and asks whether you will match every dollar {Pronoun(K(g))} saves this year."],
                g => Home(g, (c, age) => age is >= 8 and <= TeenTo && c.Traits.Contains("money")),
                [
                    Deck.C("Match the savings", g => new() { Money = -Deck.Scaled(g, 0.5, 150), Happiness = 20, Willpower = 10 }, "matched a child's savings"),
                    Deck.Odds("Teach them to invest", 0.6, g => new() { Money = Deck.Scaled(g, 0.5, 150), Willpower = -15 }, "taught a child to invest and it paid",
                        g => new() { Money = -Deck.Scaled(g, 0.3, 100), Willpower = -15 }, "taught a child to invest and the shares fell"),
                    Deck.C("Pocket money is enough", _ => new() { Happiness = -15, Willpower = 5 }, "said pocket money was enough"),
                ]),
            new(Id("trait_cameras", i), "The borrowed camera",
                [g => $"{N(g)} borrowed your camera for a school project and brought it back with good footage and a scratch on the lens."],
                g => Home(g, (c, age) => age is >= 8 and <= TeenTo && c.Traits.Contains("cameras")) && Deck.Videos(g) >= 1,
                [
                    Deck.Odds("Lend them the gear", 0.6, _ => new() { Experience = 30, Happiness = 20, Willpower = -5 }, "lent a child the camera and it came back whole",
                        g => new() { Money = -Deck.Scaled(g, 0.3, 90), Experience = 30, Happiness = 10 }, "lent a child the camera and paid for a new lens"),
                    Deck.C("Buy them a camera of their own", g => new() { Money = -Deck.Scaled(g, 0.6, 150), Happiness = 35 }, "bought a child a camera"),
                    Deck.C("Lock the gear away", _ => new() { Willpower = 10, Happiness = -20 }, "locked the camera away"),
                ]),
            new(Id(Leaving, i), "Leaving home",
                [g => LeavingText(g, K(g))],
                g => Kid(g, i) is { } c && DaysToLeaving(g, c) is >= -LeavingAfter and <= LeavingAhead,
                [
                    Deck.C("Help with the deposit", g => new() { Money = -Deposit(g), Happiness = 15, Willpower = 15 }, "helped a child with a flat's deposit"),
                    Deck.C("Throw a farewell party", g => new() { Money = -Deck.Scaled(g, 0.3, 100), Happiness = 40, Willpower = -10 }, "threw a child a farewell party"),
                    Deck.C("Let them find their own way", _ => new() { Happiness = -20, Willpower = 5 }, "let a child find their own way"),
                ])
            {
                // The condition above asks Kid rather than Home, because Home turns false on the
                // leaving birthday itself and would cut off the 30 days that follow it.
                Draw = LifeEventDraw.Milestone,
            },
        ];
    }

    /// <summary>A flat's deposit: two months of a modest rent, or a fortnight of what the life earns when that is more.</summary>
    public static double Deposit(Game g) => Deck.Scaled(g, 2, 800);

    /// <summary>
    /// Tells the move as coming or as done, depending on which side of the birthday today falls.
    /// </summary>
    private static string LeavingText(Game g, Child c)
    {
        // For the child K makes up, born today and leaving at 20, this is about 7,305 days, so a
        // preview reads as a move still ahead.
        var days = DaysToLeaving(g, c);
        // Zero counts as moved out, which agrees with AtHomeOn: on the birthday the age equals
        // LeavesAt and the child is no longer at home. A value of 1 gives "in 1 day", 60 gives "in
        // 60 days".
        return days > 0
            ? $"{c.Name} turns {c.LeavesAt} in {days} {(days == 1 ? "day" : "days")} and has found a flat across town. The landlord wants a deposit, and {Pronoun(c)} is short."
            : $"{c.Name} has moved into a flat of {Possessive(c)} own, at {c.LeavesAt}. The landlord still wants a deposit, and {Pronoun(c)} is short.";
    }

    /// <summary>
    /// The subject form in lower case, so a text must place it inside a sentence and before its
    /// verb.
    /// </summary>
    private static string Pronoun(Child c) => c.Female ? "she" : "he";

    /// <summary>
    /// The form that stands before a noun or "own", as in "her homework" or "his own".
    /// </summary>
    private static string Possessive(Child c) => c.Female ? "her" : "his";

    /// <summary>
    /// The first matching trait wins, so a child with both "creative" and "words" gets the art
    /// prize. A child with none of the three tested gets the sports day cup, which keeps the
    /// sentence whole for any traits. The phrase follows "the school's" and needs no article.
    /// </summary>
    private static string Prize(Child c) => c.Traits.Contains("creative") ? "art prize" : c.Traits.Contains("words") ? "poetry prize" : c.Traits.Contains("money") ? "maths prize" : "sports day cup";

    /// <summary>
    /// Tested in order like Prize, but with "energy" ahead of "words": a child with both is found
    /// on the gym roof. The phrase follows a colon and the text adds the full stop, so it carries
    /// neither capital nor stop.
    /// </summary>
    private static string Trouble(Child c) => c.Traits.Contains("energy") ? "climbing onto the gym roof" : c.Traits.Contains("words") ? "answering back, at length" : "a scuffle in the playground";
}
