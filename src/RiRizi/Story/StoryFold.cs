using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Story;

/// <summary>
/// Tells a life's milestones as lines, with what was done again and again folded into one: the proposals into the
/// wedding they led to ("Married John on the 9th proposal"), the same event, job or home into one line with its count,
/// the vacations into their sum and the skill levels into the highest. A folded line is dated with its last act.
/// </summary>
public static class StoryFold
{
    // Each further line of a kind says less: the third subscriber mark matters less than the first event.
    private const int EachFurther = 15;

    /// <summary>The story's lines in the order they happened.</summary>
    public static List<StoryLine> Lines(IReadOnlyList<Milestone> story)
    {
        var lines = new List<(StoryLine Line, string Name, int Times)>();
        var proposals = new Dictionary<string, (int Asked, int Declined, DateTime Last, int Weight)>(StringComparer.Ordinal);
        // Where each folded act's line is, so a long story folds in one pass.
        var folded = new Dictionary<(MilestoneKind, string), int>();
        var vacations = -1;
        var days = 0.0;
        var skill = -1;
        foreach (var m in story)
        {
            switch (m.Kind)
            {
                case MilestoneKind.Proposal:
                    proposals[m.Name] = (Asked(m.Name) + 1, Declines(m.Name), m.Date, m.Weight);
                    break;
                case MilestoneKind.ProposalDeclined:
                    proposals[m.Name] = (Asked(m.Name), Declines(m.Name) + 1, m.Date, proposals.TryGetValue(m.Name, out var p) ? p.Weight : m.Weight);
                    break;
                case MilestoneKind.Married:
                    var asked = Asked(m.Name);
                    proposals.Remove(m.Name);
                    lines.Add((new StoryLine(m.Date, asked > 1 ? $"Married {m.Name} on the {Ordinal(asked)} proposal" : m.Describe(), m.Weight, m.Kind), m.Name, 1));
                    break;
                case MilestoneKind.Vacation:
                    days += m.Value;
                    if (vacations >= 0)
                    {
                        var count = lines[vacations].Times + 1;
                        lines[vacations] = (new StoryLine(m.Date, $"Went on {FixedPatternText.Grouped(count)} vacations, {FixedPatternText.Grouped(days)} days in all", m.Weight, m.Kind), "", count);
                        break;
                    }
                    vacations = lines.Count;
                    lines.Add((new StoryLine(m.Date, m.Describe(), m.Weight, m.Kind), "", 1));
                    break;
                case MilestoneKind.SkillLevel:
                    if (skill >= 0)
                    {
                        lines[skill] = (new StoryLine(m.Date, m.Describe(), m.Weight, m.Kind), "", 1);
                        break;
                    }
                    skill = lines.Count;
                    lines.Add((new StoryLine(m.Date, m.Describe(), m.Weight, m.Kind), "", 1));
                    break;
                default:
                    if (Folds(m.Kind) && folded.TryGetValue((m.Kind, m.Name), out var again))
                    {
                        var times = lines[again].Times + 1;
                        lines[again] = (new StoryLine(m.Date, $"{m.Describe()} ({FixedPatternText.Grouped(times)} times)", m.Weight, m.Kind), m.Name, times);
                        break;
                    }
                    if (Folds(m.Kind))
                    {
                        folded[(m.Kind, m.Name)] = lines.Count;
                    }
                    lines.Add((new StoryLine(m.Date, m.Describe(), m.Weight, m.Kind), m.Name, 1));
                    break;
            }
        }
        // Proposals that led to no wedding, each partner's in one line on the day of the last.
        foreach (var (name, (asked, declined, date, weight)) in proposals)
        {
            var text = asked > 1 ? $"Proposed to {name} {FixedPatternText.Grouped(asked)} times" : $"Proposed to {name}";
            text += declined == 0 ? "" : declined == 1 && asked == 1 ? ", who said not yet" : ", who always said not yet";
            lines.Add((new StoryLine(date, text, weight, MilestoneKind.Proposal), name, asked));
        }
        var told = lines.Select(l => l.Line).ToList();
        // Stable: folded proposals were added last, so their own day puts them back among the rest.
        return [.. told.Select((l, i) => (l, i)).OrderBy(p => p.l.Date).ThenBy(p => p.i).Select(p => p.l)];

        int Asked(string name) => proposals.TryGetValue(name, out var p) ? p.Asked : 0;
        int Declines(string name) => proposals.TryGetValue(name, out var p) ? p.Declined : 0;
    }

    /// <summary>The <paramref name="count"/> lines that say the most, in the order they happened.</summary>
    public static List<StoryLine> Best(IReadOnlyList<Milestone> story, int count)
    {
        var lines = Lines(story);
        // Within a kind of weight, the heaviest line keeps its weight and each next one says a little less.
        var weighed = lines.Select((l, i) => (Line: l, At: i)).GroupBy(p => p.Line.Kind)
            .SelectMany(g => g.OrderByDescending(p => p.Line.Weight).ThenBy(p => p.At).Select((p, k) => (p.Line, p.At, Weight: p.Line.Weight - (k * EachFurther))));
        return [.. weighed.OrderByDescending(p => p.Weight).ThenBy(p => p.At).Take(count).OrderBy(p => p.At).Select(p => p.Line)];
    }

    private static bool Folds(MilestoneKind kind) => kind is MilestoneKind.LifeEvent or MilestoneKind.Job or MilestoneKind.Move
        or MilestoneKind.UnderABridge or MilestoneKind.Partner or MilestoneKind.Divorced or MilestoneKind.FirstGear;

    private static string Ordinal(int n) => FixedPatternText.Grouped(n) + ((n % 100) is 11 or 12 or 13 ? "th" : (n % 10) switch
    {
        1 => "st",
        2 => "nd",
        3 => "rd",
        _ => "th",
    });
}
