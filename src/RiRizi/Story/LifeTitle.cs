using System.Globalization;
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Story;

/// <summary>
/// The title a life ends with, a ribbon from what it did. A rare deed names the life first (three weddings, a billion
/// subscribers, a death before thirty); failing one, the habit the life took furthest past its mark (the collaborations,
/// the moves, the years under a bridge, the cat it kept); failing that, how far the channel got.
/// </summary>
public static class LifeTitle
{
    private static readonly string[] Counted = ["", "Once", "Twice", "Three Times", "Four Times", "Five Times", "Six Times", "Seven Times", "Eight Times", "Nine Times"];

    private static readonly (string Title, Func<TitleFacts, bool> Earned)[] Deeds =
    [
        ("Married {0}", f => f.Count(MilestoneKind.Married) >= 3),
        ("A Household Name", f => f.Subscribers >= 1_000_000_000),
        ("The Billionaire", f => f.Money >= 1_000_000_000),
        ("Overnight Sensation", f => f.DaysToFirstViral <= 60),
        ("Gone Too Soon", f => f.Died && f.Age < 30),
        ("The Centenarian", f => f.Age >= 100),
        ("The Persistent Romantic", f => f.MostProposals >= 5 && f.Count(MilestoneKind.Married) > 0),
        ("The Hopeless Romantic", f => f.MostProposals >= 5),
        ("Married Twice", f => f.Count(MilestoneKind.Married) == 2),
        ("The Megastar", f => f.Subscribers >= 100_000_000),
    ];

    // How far past its mark each habit went: 1 is the mark; the furthest names the life.
    private static readonly (string Title, Func<TitleFacts, double> Reach)[] Habits =
    [
        ("The Collaborator", f => f.Chose("collab", 0) / 4.0),
        ("Brand Ambassador", f => f.Chose("brand_deal", 0) / 4.0),
        ("The Lone Wolf", f => f.Chose("collab", 1) / 4.0),
        ("Jack of All Trades", f => f.Count(MilestoneKind.Job) / 8.0),
        ("The Wanderer", f => f.Count(MilestoneKind.Move) / 10.0),
        ("The Globetrotter", f => f.Count(MilestoneKind.Vacation) / 25.0),
        ("From Under a Bridge", f => f.Money >= 1_000_000 ? f.DaysUnderABridge / (5 * 365.0) : 0),
        // Kept the stray, or lived with what the cat did next.
        ("The Cat Person", f => f.Events.Any(e => (e.Id == "stray_cat" && e.Choice == 0) || e.Id.StartsWith("cat_", StringComparison.Ordinal)) ? 1.5 : 0),
        ("Divorced and Undaunted", f => f.Count(MilestoneKind.Divorced) > 0 ? 1.2 : 0),
        ("Happily Married", f => f.Count(MilestoneKind.Married) == 1 ? 1.1 : 0),
    ];

    private static readonly (string Title, Func<TitleFacts, bool> Earned)[] Plain =
    [
        ("The Quiet Life", f => f.Videos == 0),
        ("Deep in the Red", f => f.Money < 0),
        ("Creator of Millions", f => f.Subscribers >= 1_000_000),
        ("The Relentless Creator", f => f.Videos >= 1_000),
        ("A Rising Voice", f => f.Subscribers >= 10_000),
        ("Humble Beginnings", _ => true),
    ];

    /// <summary>Every title a life can end with, as shown (three weddings for the counted one).</summary>
    public static IEnumerable<string> All =>
        Deeds.Select(t => t.Title).Concat(Habits.Select(t => t.Title)).Concat(Plain.Select(t => t.Title))
            .Select(t => string.Format(CultureInfo.InvariantCulture, t, Counted[3]));

    /// <summary>The life's title.</summary>
    public static string Of(TitleFacts facts)
    {
        foreach (var (title, earned) in Deeds)
        {
            if (earned(facts))
            {
                var weddings = facts.Count(MilestoneKind.Married);
                return string.Format(CultureInfo.InvariantCulture, title,
                    weddings < Counted.Length ? Counted[weddings] : FixedPatternText.Grouped(weddings) + " Times");
            }
        }
        var (habit, furthest) = ("", 1.0);
        foreach (var (title, reach) in Habits)
        {
            var how = reach(facts);
            if (how >= furthest && (habit.Length == 0 || how > furthest))
            {
                (habit, furthest) = (title, how);
            }
        }
        return habit.Length > 0 ? habit : Plain.First(t => t.Earned(facts)).Title;
    }
}
