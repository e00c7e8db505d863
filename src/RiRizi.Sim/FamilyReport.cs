using System.Globalization;
using System.Text;
using Spectre.Console;

namespace RiRiziTycoon.Sim;

/// <summary>
/// A run of several lives a seed, read life by life down the seeds: how many were played as heirs, what each
/// generation ended with, how its first year went, and how soon its channel out-earned the day job. Told as a table and
/// written as one CSV row a life.
/// </summary>
public static class FamilyReport
{
    public const string CsvHeader = "seed,life,generation,heir,children,eldest_age,start_age,start_money,start_subscribers,"
        + "year1_money,year1_subscribers,days_to_money,days_to_subscribers,days_to_channel_pay,end_age,money,subscribers,credits";

    /// <summary>The table, one row for each life of a seed, or null when each seed played one.</summary>
    public static Table? Build(IReadOnlyList<BatchLife> lives)
    {
        var steps = FamilyStep.Of(lives);
        if (steps.Count < 2)
        {
            return null;
        }
        var table = new Table().Title("Life by life (median / 90th percentile)").AddColumn("Life");
        foreach (var heading in new[] { "Lives", "Heirs", "Grown child at the end", "Credits", "Money", "Subscribers",
            "Money, year 1", "Subscribers, year 1", "Days until the channel out-earns the job", "Out-earns it in year 1" })
        {
            table.AddColumn(new TableColumn(heading).RightAligned());
        }
        foreach (var step in steps)
        {
            var of = step.Lives;
            table.AddRow(
                Count(step.Life), Count(of.Count), Count(step.Heirs), Count(step.WithGrownChild),
                Pair(of.Select(l => (double)l.CreditsEarned)), Pair(of.Select(l => l.Last.Money)), Pair(of.Select(l => (double)l.Last.Subscribers)),
                Pair(step.AfterAYear.Select(r => r.Money)), Pair(step.AfterAYear.Select(r => (double)r.Subscribers)),
                Days(of.Select(l => l.Marks.DaysToChannelPay)), Count(step.TrivialFirstYears));
        }
        return table;
    }

    /// <summary>Writes <c>POLICY-family.csv</c> into <paramref name="folder"/>; returns its path.</summary>
    public static string Write(string folder, string policy, IReadOnlyList<BatchLife> lives)
    {
        var csv = new StringBuilder(CsvHeader).Append('\n');
        foreach (var (seed, life) in lives)
        {
            var start = life.Years[0];
            var year = life.Years.Count > 1 ? life.Years[1] : null;
            csv.AppendJoin(',',
                N(seed), N(life.Life), N(life.Family.Generation), life.Family.Heir ? "1" : "0", N(life.Family.Children),
                Maybe(life.Family.EldestAgeOn(life.Last.Date)), N(start.Age), R(start.Money), N(start.Subscribers),
                year is null ? "" : R(year.Money), year is null ? "" : N(year.Subscribers),
                Maybe(life.Marks.DaysToMoney), Maybe(life.Marks.DaysToSubscribers), Maybe(life.Marks.DaysToChannelPay),
                N(life.Last.Age), R(life.Last.Money), N(life.Last.Subscribers), N(life.CreditsEarned)).Append('\n');
        }
        var path = Path.Combine(folder, $"{policy}-family.csv");
        File.WriteAllText(path, csv.ToString());
        return path;
    }

    /// <summary>The median and 90th percentile, "263 M / 346 M"; a dash with no values.</summary>
    private static string Pair(IEnumerable<double> values)
    {
        var list = values.ToList();
        if (list.Count == 0)
        {
            return "–";
        }
        var p = Percentiles.Of(list);
        return $"{Short(p.Median)} / {Short(p.P90)}";
    }

    /// <summary>The median days of the lives that passed a mark, with how many never did: "3,412 (12 never)".</summary>
    private static string Days(IEnumerable<int?> days)
    {
        var list = days.ToList();
        var passed = list.Where(d => d is not null).Select(d => (double)d!.Value).ToList();
        var never = list.Count - passed.Count;
        var median = passed.Count == 0 ? "–" : Count((long)Percentiles.Of(passed).Median);
        return never == 0 ? median : $"{median} ({Count(never)} never)";
    }

    /// <summary>A figure in three digits or so: 8,193, 147 k, 2.3 M, 1.72 B.</summary>
    public static string Short(double x)
    {
        var size = Math.Abs(x);
        return size < 10_000 ? x.ToString("N0", CultureInfo.InvariantCulture)
            : size < 1e6 ? (x / 1e3).ToString("0", CultureInfo.InvariantCulture) + " k"
            : size < 1e9 ? (x / 1e6).ToString(size < 1e7 ? "0.0" : "0", CultureInfo.InvariantCulture) + " M"
            : (x / 1e9).ToString("0.00", CultureInfo.InvariantCulture) + " B";
    }

    private static string Count(long n) => n.ToString("N0", CultureInfo.InvariantCulture);

    private static string N(long n) => n.ToString(CultureInfo.InvariantCulture);

    private static string Maybe(int? n) => n is { } v ? v.ToString(CultureInfo.InvariantCulture) : "";

    private static string R(double x) => x.ToString("R", CultureInfo.InvariantCulture);
}
