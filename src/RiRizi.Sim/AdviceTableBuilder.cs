using RiRiziTycoon.Advice;

namespace RiRiziTycoon.Sim;

/// <summary>Sums the lab's lives up stage by stage: each life counts once in each stage, from the Monday it first came to it.</summary>
internal static class AdviceTableBuilder
{
    private const int WeeksPerYear = 52;
    private const int DaysPerYear = 365;
    private const long TakeOffSubscribers = 100_000;

    // Money this small makes a factor of growth meaningless: a salary added to nothing.
    private const double LeastMoneyForFactor = 1_000;

    private sealed record Visit(LabLife Life, int Monday);

    public static AdviceTable Build(SimOptions options, IReadOnlyList<LabLife> lives)
    {
        var stages = new SortedDictionary<StageKey, List<Visit>>(Comparer<StageKey>.Create(Compare));
        foreach (var life in lives)
        {
            var seen = new HashSet<StageKey>();
            for (var m = 0; m < life.Mondays.Count; m++)
            {
                var key = life.Mondays[m].Key;
                if (seen.Add(key))
                {
                    if (!stages.TryGetValue(key, out var visits))
                    {
                        stages[key] = visits = [];
                    }
                    visits.Add(new Visit(life, m));
                }
            }
        }
        return new AdviceTable
        {
            Policy = options.Policy,
            FirstSeed = options.Seed,
            Seeds = options.Seeds,
            // The plan the best-ending life kept to its end.
            ProductionQuality = Best(lives).Plan.ProductionQuality,
            ContentQuality = Best(lives).Plan.ContentQuality,
            Duration = Best(lives).Plan.Duration,
            PostProductionQuality = Best(lives).Plan.PostProductionQuality,
            Stages = [.. stages.Select(s => Stage(s.Key, s.Value))],
        };
    }

    private static LabLife Best(IReadOnlyList<LabLife> lives) => lives.OrderByDescending(l => l.Credits).ThenBy(l => l.Seed).First();

    private static int Compare(StageKey a, StageKey b) =>
        (a.Years, a.Subscribers, a.Money, a.Staff, a.Gear).CompareTo((b.Years, b.Subscribers, b.Money, b.Staff, b.Gear));

    private static AdviceStage Stage(StageKey key, List<Visit> visits)
    {
        // The best-ending half, the earlier seed first among equals so the table never depends on the order of play.
        var best = visits.OrderByDescending(v => v.Life.Credits).ThenBy(v => v.Life.Seed).Take((visits.Count + 1) / 2).ToList();
        var steps = best.SelectMany(v => StepsAt(v, key).Select(t => (v, t.Step, t.Index, t.Money)))
            .GroupBy(t => (t.Step, t.Index))
            .Select(g => new AdviceStageStep(g.Key.Step, g.Key.Index, Math.Round(g.Count() / (double)best.Count, 2), Math.Round(Median(g.Select(t => t.Money)))))
            .OrderByDescending(t => t.Share).ThenBy(t => t.Step).ThenBy(t => t.Index)
            .Take(AdviceStage.MostSteps)
            .ToList();
        var takeOffs = visits.Select(TakeOffYear).Where(y => y > 0).ToList();
        return new AdviceStage
        {
            Years = key.Years,
            Subscribers = key.Subscribers,
            Money = key.Money,
            Staff = key.Staff,
            Gear = key.Gear,
            Lives = visits.Count,
            Steps = steps,
            Partnered = Math.Round(visits.Count(v => At(v).Partnered) / (double)visits.Count, 2),
            EndSubscribers = (long)Median(best.Select(v => (double)v.Life.EndSubscribers)),
            TakeOffYear = takeOffs.Count * 2 >= visits.Count ? (int)Median(takeOffs.Select(y => (double)y)) : -1,
            MoneyIn1 = Growth(visits, 1, s => s.Money, LeastMoneyForFactor),
            SubscribersIn1 = Growth(visits, 1, s => s.Subscribers, 1),
            MoneyIn5 = Growth(visits, 5, s => s.Money, LeastMoneyForFactor),
            SubscribersIn5 = Growth(visits, 5, s => s.Subscribers, 1),
            Credits = (int)Median(visits.Select(v => (double)v.Life.Credits)),
        };
    }

    private static StageSample At(Visit v) => v.Life.Mondays[v.Monday];

    /// <summary>
    /// The steps the life took while at the stage, each once, with the money in hand the Monday before. Jobs and partners
    /// are left out: the advisor has rules of its own for them.
    /// </summary>
    private static IEnumerable<(AdviceStep Step, int Index, double Money)> StepsAt(Visit v, StageKey key)
    {
        var mondays = v.Life.Mondays;
        var taken = new HashSet<(AdviceStep, int)>();
        for (var m = v.Monday + 1; m < mondays.Count; m++)
        {
            if (mondays[m - 1].Key != key)
            {
                continue;
            }
            foreach (var step in mondays[m].StepsSince(mondays[m - 1]))
            {
                if (step.Step is not (AdviceStep.TakeJob or AdviceStep.FindPartner) && taken.Add(step))
                {
                    yield return (step.Step, step.Index, mondays[m - 1].Money);
                }
            }
        }
    }

    /// <summary>The year of play in which the channel passed the take-off mark; 0 when it never did.</summary>
    private static int TakeOffYear(Visit v) =>
        v.Life.Mondays.FirstOrDefault(s => s.Subscribers >= TakeOffSubscribers) is { } s ? (s.Days / DaysPerYear) + 1 : 0;

    /// <summary>
    /// The median factor by which a figure grew over the years given, among the lives still played then whose figure
    /// was at least <paramref name="least"/>; 1 when none were.
    /// </summary>
    private static double Growth(List<Visit> visits, int years, Func<StageSample, double> figure, double least)
    {
        var factors = new List<double>();
        foreach (var v in visits)
        {
            var later = v.Monday + (years * WeeksPerYear);
            var now = figure(At(v));
            if (later < v.Life.Mondays.Count && now >= least)
            {
                factors.Add(Math.Max(0, figure(v.Life.Mondays[later])) / now);
            }
        }
        return factors.Count == 0 ? 1 : Rounded(Median(factors));
    }

    /// <summary>The lower median, so the table holds a value one of the lives had.</summary>
    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted.Count == 0 ? 0 : sorted[(sorted.Count - 1) / 2];
    }

    /// <summary>Three figures are all the advice says, and all the table keeps.</summary>
    private static double Rounded(double value) => value < 100 ? Math.Round(value, 2) : Math.Round(value);
}
