using System.Globalization;
using System.Text;

namespace RiRiziTycoon.Sim;

/// <summary>
/// How well the reviews of a batch's lives foretold their videos' first weeks: the rank correlation of a review's
/// score with the first week's views over the channel's average first week, and how often two reviews in a row read
/// the same; with the sample behind it as CSV.
/// </summary>
public static class ReviewFigures
{
    public const string Header = "seed,life,video,score,week_views,week_average,production,content,duration,post_production,skill,clickability,good,virality,viral_at_post,subscribers_at_post,head_start,subscribers_before";

    /// <summary>The line the report prints, or null when no life had reviews.</summary>
    public static string? Line(IReadOnlyList<BatchLife> lives)
    {
        var samples = lives.SelectMany(l => l.Summary.Reviews.Samples).ToList();
        if (samples.Count == 0)
        {
            return null;
        }
        var rho = Spearman(samples.Select(s => s.Score).ToList(), samples.Select(s => s.WeekViews / s.WeekAverage).ToList());
        var pairs = lives.Sum(l => (long)l.Summary.Reviews.Pairs);
        var same = lives.Sum(l => (long)l.Summary.Reviews.SameReading);
        var otherwise = lives.Sum(l => (long)l.Summary.Reviews.SameReadingMadeOtherwise);
        return string.Create(CultureInfo.InvariantCulture,
            $"Reviews: score against the first week over the channel's average, rank correlation {rho:0.000} over {samples.Count:N0} reviews; of {pairs:N0} reviews in a row {same:N0} read as the one before, {otherwise:N0} of them for a video made otherwise");
    }

    public static string Csv(IReadOnlyList<BatchLife> lives)
    {
        var csv = new StringBuilder(Header).Append('\n');
        foreach (var (seed, life) in lives)
        {
            foreach (var s in life.Reviews.Samples)
            {
                csv.AppendJoin(',', Text(seed), Text(life.Life), Text(s.Video), Number(s.Score), Text(s.WeekViews), Number(s.WeekAverage),
                    Number(s.Production), Number(s.Content), Number(s.Duration), Number(s.PostProduction), Number(s.Skill),
                    Number(s.Clickability), s.Good ? "1" : "0", Number(s.Virality), s.ViralAtPost ? "1" : "0", Text(s.SubscribersAtPost),
                    s.HeadStart ? "1" : "0", Number(s.SubscribersBefore)).Append('\n');
            }
        }
        return csv.ToString();
    }

    /// <summary>Spearman's rank correlation: Pearson's over the ranks, ties sharing their mean rank.</summary>
    public static double Spearman(IReadOnlyList<double> x, IReadOnlyList<double> y)
    {
        var rx = Ranks(x);
        var ry = Ranks(y);
        var mx = rx.Average();
        var my = ry.Average();
        double sxy = 0, sxx = 0, syy = 0;
        for (var i = 0; i < rx.Length; i++)
        {
            sxy += (rx[i] - mx) * (ry[i] - my);
            sxx += (rx[i] - mx) * (rx[i] - mx);
            syy += (ry[i] - my) * (ry[i] - my);
        }
        return sxx == 0 || syy == 0 ? 0 : sxy / Math.Sqrt(sxx * syy);
    }

    private static double[] Ranks(IReadOnlyList<double> values)
    {
        var order = Enumerable.Range(0, values.Count).OrderBy(i => values[i]).ToArray();
        var ranks = new double[values.Count];
        for (var start = 0; start < order.Length;)
        {
            var end = start;
            while (end + 1 < order.Length && values[order[end + 1]] == values[order[start]])
            {
                end++;
            }
            for (var k = start; k <= end; k++)
            {
                ranks[order[k]] = (start + end) / 2.0;
            }
            start = end + 1;
        }
        return ranks;
    }

    private static string Text(long n) => n.ToString(CultureInfo.InvariantCulture);

    private static string Number(double x) => x.ToString("R", CultureInfo.InvariantCulture);
}
