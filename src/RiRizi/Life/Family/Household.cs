using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Life.Events;
using RiRiziTycoon.Story;

namespace RiRiziTycoon.Life.Family;

/// <summary>
/// The children of a life and what they ask of it: money every month, hours every week, and the happiness they give,
/// until each leaves home in its twenties. Only with life events on; off, no child is born and none costs anything.
/// </summary>
public static class Household
{
    /// <summary>The most children a life has: a card asks no more after the last.</summary>
    public const int MostChildren = 4;

    /// <summary>What a child at home costs on the first of every month.</summary>
    public const double MonthlyCost = 300;

    /// <summary>The happiness a child at home gives every Monday.</summary>
    public const float WeeklyHappiness = 3;

    private const int EarliestLeaving = 20;
    private const int LatestLeaving = 25;

    private const int SexDraw = 0;
    private const int FirstNameDraw = 1;
    private const int SecondNameDraw = 2;
    private const int TraitCountDraw = 3;
    private const int TraitDraw = 4;
    private const int LeavingDraw = 10;
    private const int SkinDraw = 11;
    private const int HairDraw = 12;

    private static readonly string[] Girls = ["Mia", "Ava", "Lena", "Nora", "Ivy", "Zoe", "Ruby", "Elsa", "Luna", "Maya", "Iris", "Cleo"];
    private static readonly string[] Boys = ["Leo", "Max", "Finn", "Noah", "Theo", "Eli", "Otto", "Jude", "Kai", "Milo", "Hugo", "Arlo"];

    public static IReadOnlyList<Child> Children(Game life) => LifeExtras.For(life).Children;

    public static List<Child> AtHome(Game life) => LifeExtras.For(life).Children.FindAll(c => c.AtHomeOn(life.date));

    /// <summary>The hours a child at home takes every week: a baby most, a teenager least.</summary>
    public static float WeeklyHours(int age) => age < 5 ? 10 : age < 13 ? 6 : 3;

    /// <summary>The hours the children at home take every week; none with events off.</summary>
    public static float HoursAWeek(Game life)
    {
        if (!LifeEvents.On)
        {
            return 0;
        }
        // A loop, not a query over AtHome: every day asks, and a day allocates nothing. Summed in double and rounded
        // once, as a query's sum of singles is.
        double hours = 0;
        foreach (var child in LifeExtras.For(life).Children)
        {
            if (child.AtHomeOn(life.date))
            {
                hours += WeeklyHours(child.AgeOn(life.date));
            }
        }
        return (float)hours;
    }

    /// <summary>What the children at home cost a month; nothing with events off.</summary>
    public static double CostAMonth(Game life) => !LifeEvents.On ? 0 : AtHome(life).Count * MonthlyCost;

    /// <summary>The free hours left for the channel today once the children had theirs: all of them with none at home.</summary>
    public static float LeftForChannel(Game life, float available)
    {
        var hours = HoursAWeek(life);
        return hours <= 0 ? available : MathF.Max(0, available - (hours / 7));
    }

    /// <summary>After a day's steps: the month's cost on its first, the week's happiness on Mondays, a child leaving on its birthday.</summary>
    public static void Day(Game life)
    {
        if (!LifeEvents.On || life.user.dead)
        {
            return;
        }
        var home = AtHome(life);
        if (life.date.Day == 1 && home.Count > 0)
        {
            life.user.money -= home.Count * MonthlyCost;
        }
        if (life.date.DayOfWeek == DayOfWeek.Monday)
        {
            life.user.happiness += home.Count * WeeklyHappiness;
        }
        var children = LifeExtras.For(life).Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.Born.AddYears(child.LeavesAt) == life.date)
            {
                LifeStory.Note(life, MilestoneKind.LifeEvent, $"{child.Name} left home at {child.LeavesAt}");
                // A card about the leaving has told it already; without one, the day does.
                if (LifeMemory.Times(life, ChildCards.Id(ChildCards.Leaving, i)) == 0)
                {
                    GameEvents.Tell($"{child.Name} has left home, at {child.LeavesAt}.");
                }
            }
        }
    }

    /// <summary>The two names offered for a baby born today: a girl's or a boy's no sibling has, as the family dice make it.</summary>
    public static (bool Female, string First, string Second) Names(Game life)
    {
        var seed = LifeExtras.For(life).Seed;
        var day = LifeEvents.DayOf(life.date);
        var female = FamilyDice.Roll(seed, day, SexDraw) < 0.5;
        // No two siblings share a name, so no child's card reads as another's.
        var children = Children(life);
        var names = Array.FindAll(female ? Girls : Boys, n => !children.Any(c => c.Name == n));
        var first = FamilyDice.Pick(seed, day, FirstNameDraw, names.Length);
        // The second is any other name of the list.
        var second = (first + 1 + FamilyDice.Pick(seed, day, SecondNameDraw, names.Length - 1)) % names.Length;
        return (female, names[first], names[second]);
    }

    /// <summary>A baby named <paramref name="name"/> is born today, with the traits and look the family dice give it.</summary>
    public static Child Welcome(Game life, string name)
    {
        var extras = LifeExtras.For(life);
        var seed = extras.Seed;
        var day = LifeEvents.DayOf(life.date);
        var traits = ChildTraits.All.Select(t => t.Key).ToList();
        var count = FamilyDice.Roll(seed, day, TraitCountDraw) < 0.5 ? 2 : 3;
        var chosen = new List<string>();
        for (var i = 0; i < count; i++)
        {
            var at = FamilyDice.Pick(seed, day, TraitDraw + i, traits.Count);
            chosen.Add(traits[at]);
            traits.RemoveAt(at);
        }
        var child = new Child
        {
            Name = name,
            Born = life.date,
            Female = Names(life).Female,
            Traits = chosen,
            LeavesAt = EarliestLeaving + FamilyDice.Pick(seed, day, LeavingDraw, LatestLeaving - EarliestLeaving + 1),
            ParentPicture = life.user.AvatarIndex,
            PartnerPicture = life.user.myRelationship?.significantOther.AvatarIndex ?? life.user.AvatarIndex,
            SkinFromPartner = FamilyDice.Roll(seed, day, SkinDraw) < 0.5,
            HairFromPartner = FamilyDice.Roll(seed, day, HairDraw) < 0.5,
        };
        extras.Children.Add(child);
        LifeStory.Note(life, MilestoneKind.LifeEvent, $"{name} was born");
        return child;
    }

    /// <summary>The children at home with their ages, "Mia 3, Leo 1", or null with none or events off.</summary>
    public static string? Ages(Game life)
    {
        var home = AtHome(life);
        return !LifeEvents.On || home.Count == 0 ? null : string.Join(", ", home.Select(c => $"{c.Name} {c.AgeOn(life.date)}"));
    }

    /// <summary>How many children are at home, "1 child" or "3 children", or null with none or events off.</summary>
    public static string? Count(Game life)
    {
        var n = LifeEvents.On ? AtHome(life).Count : 0;
        return n == 0 ? null : n == 1 ? "1 child" : $"{n} children";
    }

    /// <summary>The household in a line: "2 children at home: 16 hrs a week, $600 a month", or null with none.</summary>
    public static string? Line(Game life)
    {
        var home = AtHome(life);
        if (!LifeEvents.On || home.Count == 0)
        {
            return null;
        }
        var who = home.Count == 1 ? $"{home[0].Name} at home" : $"{home.Count} children at home";
        return $"{who}: {FixedPatternText.Grouped(HoursAWeek(life))} hrs a week, ${FixedPatternText.Grouped(CostAMonth(life))} a month";
    }
}
