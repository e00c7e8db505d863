/*
 * Turns the event tallies of a batch's lives into CSV text and console lines. Write and Lines each
 * start from the same list and need no order between them: both take a life's figures from Measure
 * and a kind's from Kinds. Lives without a tally are left out throughout, and numbers are
 * formatted in the invariant culture so that output does not vary with the machine.
 */
using System.Globalization;
using System.Text;
using RiRiziTycoon.Life.Events;

namespace RiRiziTycoon.Sim;

/// <summary>
/// The life events of a run measured: how many cards a year, the shortest gap between two, once-a-life kinds met
/// twice, texts read twice, the share of the kinds a life's circumstances allowed that it saw, and how often a kind's
/// card had one answer best under every weighting. Written as three CSV files beside the report and told in lines.
/// </summary>
public static class EventsReport
{
    private const double DaysPerYear = 365.25;

    /// <summary>A kind's dominance is told once it has come this often, so one odd card does not decide it.</summary>
    private const int FewestToJudge = 20;

    public static IReadOnlyList<string> Write(string folder, string policy, IReadOnlyList<BatchLife> lives)
    {
        var cards = new StringBuilder("seed,life,date,age,kind,chosen,unlucky,dominant,text\n");
        var perLife = new StringBuilder("seed,life,years,cards,per_year,once_twice,texts_twice,shortest_gap,allowed,seen,seen_share\n");
        foreach (var (seed, life) in lives)
        {
            if (life.Events is not { } tally)
            {
                continue;
            }
            foreach (var c in tally.Cards)
            {
                // The text is the only column quoted, so an id must hold no comma, quote or line
                // break.
                cards.AppendJoin(',', N(seed), N(life.Life), c.Date.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture), N(c.Age), c.Id,
                    N(c.Chosen), c.Unlucky ? "1" : "0", N(c.Dominant), Quoted(c.Text)).Append('\n');
            }
            var l = Measure(life);
            // With fewer than two cards the shortest gap is written as int.MaxValue, 2147483647,
            // meaning no gap.
            perLife.AppendJoin(',', N(seed), N(life.Life), F(l.Years), N(tally.Cards.Count), F(l.PerYear), N(l.OnceTwice), N(l.TextsTwice),
                N(l.ShortestGap), N(tally.Allowed.Count), N(l.Seen), F(l.SeenShare)).Append('\n');
        }
        // The three chosen columns match the length of the array Kinds fills; change them
        // together.
        var kinds = new StringBuilder("kind,cards,lives,dominant_share,chosen_0,chosen_1,chosen_2\n");
        foreach (var k in Kinds(lives))
        {
            kinds.AppendJoin(',', k.Id, N(k.Cards), N(k.Lives), F(k.DominantShare), N(k.Chosen[0]), N(k.Chosen[1]), N(k.Chosen[2])).Append('\n');
        }
        var written = new List<string>();
        foreach (var (name, text) in new[] { ("events.csv", cards), ("events-lives.csv", perLife), ("events-kinds.csv", kinds) })
        {
            var path = Path.Combine(folder, $"{policy}-{name}");
            File.WriteAllText(path, text.ToString());
            written.Add(path);
        }
        return written;
    }

    /// <summary>The run's figures in lines, for the console.</summary>
    public static IEnumerable<string> Lines(IReadOnlyList<BatchLife> lives)
    {
        var measured = lives.Where(l => l.Summary.Events is not null).Select(l => Measure(l.Summary)).ToList();
        if (measured.Count == 0)
        {
            yield break;
        }
        var perYear = Percentiles.Of(measured.Select(m => m.PerYear));
        var share = Percentiles.Of(measured.Select(m => m.SeenShare));
        yield return Invariant($"Event cards a year (10th / median / 90th): {perYear.P10:0.0} / {perYear.Median:0.0} / {perYear.P90:0.0}");
        // Lives without a gap are filtered out first; if none has one, the line reads 0 days.
        yield return Invariant($"Shortest gap between two cards: {measured.Where(m => m.ShortestGap < int.MaxValue).Select(m => m.ShortestGap).DefaultIfEmpty(0).Min()} days");
        yield return Invariant($"Once-a-life kinds met twice: {measured.Sum(m => m.OnceTwice)}; texts read twice in a life: {measured.Sum(m => m.TextsTwice)}");
        yield return Invariant($"Share of the kinds allowed that a life saw (10th / median / 90th): {share.P10:P0} / {share.Median:P0} / {share.P90:P0}; lives under half: {measured.Count(m => m.SeenShare < 0.5)}");
        var judged = Kinds(lives).Where(k => k.Cards >= FewestToJudge).ToList();
        var worst = judged.OrderByDescending(k => k.DominantShare).Take(3).Select(k => Invariant($"{k.Id} {k.DominantShare:P0}"));
        // Exactly half does not count: 10 dominated cards of 20 give 0.5, which is not above it.
        yield return Invariant($"Kinds with one answer best under every weighting in more than half their cards: {judged.Count(k => k.DominantShare > 0.5)} of {judged.Count} (most: {string.Join(", ", worst)})");
    }

    private sealed record LifeMeasure(double Years, double PerYear, int OnceTwice, int TextsTwice, int ShortestGap, int Seen, double SeenShare);

    /// <summary>
    /// The caller must have checked that the life has a tally.
    /// </summary>
    private static LifeMeasure Measure(LifeSummary life)
    {
        var tally = life.Events!;
        var first = life.Years.Count > 0 ? life.Years[0].Date : life.Last.Date;
        // The floor of one day keeps the rate finite when first and last reading share a date: 2
        // cards then give 730.5 a year.
        var years = Math.Max(1 / DaysPerYear, (life.Last.Date - first).TotalDays / DaysPerYear);
        // Counts kinds, not repeats: a once-only kind met three times adds 1. An id the deck lacks
        // adds nothing.
        var onceTwice = tally.Cards.GroupBy(c => c.Id).Count(g => g.Count() > 1 && LifeEventDeck.Find(g.Key)?.Once == true);
        // Counts the surplus readings: texts A, A, A, B give 4 - 2 = 2.
        var textsTwice = tally.Cards.Count - tally.Cards.Select(c => c.Text).Distinct().Count();
        var gap = int.MaxValue;
        // Comparing neighbours is enough because the tally appends cards as they are answered.
        for (var i = 1; i < tally.Cards.Count; i++)
        {
            gap = Math.Min(gap, (tally.Cards[i].Date - tally.Cards[i - 1].Date).Days);
        }
        var seen = tally.Cards.Select(c => c.Id).Distinct().Count();
        // Allowed includes the id of each card shown, so the share stays at or below 1; with
        // nothing allowed it is 1.
        return new(years, tally.Cards.Count / years, onceTwice, textsTwice, gap, seen, tally.Allowed.Count == 0 ? 1 : seen / (double)tally.Allowed.Count);
    }

    private sealed record KindMeasure(string Id, int Cards, int Lives, double DominantShare, int[] Chosen);

    private static IEnumerable<KindMeasure> Kinds(IReadOnlyList<BatchLife> lives)
    {
        // Lives are keyed by seed and number together, since the number alone repeats from seed to
        // seed.
        var all = lives.Where(l => l.Summary.Events is not null)
            .SelectMany(l => l.Summary.Events!.Cards.Select(c => (Life: (l.Seed, l.Summary.Life), Card: c)))
            .ToList();
        // Walking the deck gives a kind that never came its own row of zeros.
        foreach (var e in LifeEventDeck.All)
        {
            var of = all.Where(x => x.Card.Id == e.Id).ToList();
            var chosen = new int[3];
            foreach (var x in of)
            {
                // Answers past the third are counted in the last column.
                chosen[Math.Clamp(x.Card.Chosen, 0, 2)]++;
            }
            // Dominant is an answer's index, so 0 counts as dominated and only -1 means none.
            yield return new(e.Id, of.Count, of.Select(x => x.Life).Distinct().Count(),
                of.Count == 0 ? 0 : of.Count(x => x.Card.Dominant >= 0) / (double)of.Count, chosen);
        }
    }

    private static string Quoted(string text) => "\"" + text.Replace("\"", "\"\"", StringComparison.Ordinal) + "\"";

    private static string N(long n) => n.ToString(CultureInfo.InvariantCulture);

    private static string F(double x) => x.ToString("0.###", CultureInfo.InvariantCulture);

    /// <summary>
    /// Taking a FormattableString defers formatting; a plain string parameter would arrive already
    /// formatted in the current culture.
    /// </summary>
    private static string Invariant(FormattableString s) => s.ToString(CultureInfo.InvariantCulture);
}
