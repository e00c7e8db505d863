using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Story;

/// <summary>
/// The title a life ends with, a ribbon from what it did: the first of a list that runs from the rarest deeds to the
/// plainest, so a life is named for what sets it apart.
/// </summary>
public static class LifeTitle
{
    private static readonly string[] Counted = ["", "Once", "Twice", "Three Times", "Four Times", "Five Times", "Six Times", "Seven Times", "Eight Times", "Nine Times"];

    private static readonly (string Title, Func<TitleFacts, bool> Earned)[] Titles =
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
        ("Jack of All Trades", f => f.Count(MilestoneKind.Job) >= 6),
        ("The Wanderer", f => f.Count(MilestoneKind.Move) >= 6),
        ("The Globetrotter", f => f.Count(MilestoneKind.Vacation) >= 10),
        // Kept the stray, or lived with what the cat did next.
        ("The Cat Person", f => f.Events.Any(e => (e.Id == "stray_cat" && e.Choice == 0) || e.Id.StartsWith("cat_", StringComparison.Ordinal))),
        ("Divorced and Undaunted", f => f.Count(MilestoneKind.Divorced) > 0),
        ("Happily Married", f => f.Count(MilestoneKind.Married) == 1),
        // A common start for a player who films before moving out, so it gives way to the rarer deeds above.
        ("From Under a Bridge", f => f.DaysUnderABridge >= 365 && f.Money >= 1_000_000),
        ("The Quiet Life", f => f.Videos == 0),
        ("Deep in the Red", f => f.Money < 0),
        ("Creator of Millions", f => f.Subscribers >= 1_000_000),
        ("The Relentless Creator", f => f.Videos >= 1_000),
        ("A Rising Voice", f => f.Subscribers >= 10_000),
        ("Humble Beginnings", _ => true),
    ];

    /// <summary>Every title a life can end with, as shown (three weddings for the counted one).</summary>
    public static IEnumerable<string> All => Titles.Select(t => string.Format(System.Globalization.CultureInfo.InvariantCulture, t.Title, Counted[3]));

    /// <summary>The life's title.</summary>
    public static string Of(TitleFacts facts)
    {
        foreach (var (title, earned) in Titles)
        {
            if (earned(facts))
            {
                var weddings = facts.Count(MilestoneKind.Married);
                return string.Format(System.Globalization.CultureInfo.InvariantCulture, title,
                    weddings < Counted.Length ? Counted[weddings] : FixedPatternText.Grouped(weddings) + " Times");
            }
        }
        return "";
    }
}
