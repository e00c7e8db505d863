using System.Globalization;
using System.Text.Json.Serialization;
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Channel;

/// <summary>
/// The review of one posted video. Its score out of 10 is its outlook: the first week's views it can expect against
/// those the channel's last ten videos could, from what drives views (the channel's size, a good video, a day's head
/// start, how far its views carry, going viral). Beside it, the setting that held the video back and what to change
/// first, and how it stands against the channel's best and recent reviews; a week on, its real views against the
/// channel's recent average. Nothing is drawn: the same video on the same channel always gets the same review.
/// </summary>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
public sealed class VideoReview
{
    /// <summary>How many points of score a doubling of the expected views is worth.</summary>
    public const double PointsPerDoubling = 2;

    // The lengths from which a video keeps more of the subscribers its views bring, and the share each keeps.
    private static readonly double[] LengthBands = [120, 180, 300, 450, 600, 900];
    private static readonly string[] LengthShares = ["a sixth", "a quarter", "a third", "two fifths", "half", "two thirds", "all"];

    public int Number { get; set; }
    public DateTime Posted { get; set; }
    public double Score { get; set; }

    /// <summary>The setting that served the video best, and the one that held it back most.</summary>
    public string Strongest { get; set; } = "";
    public string Weakest { get; set; } = "";

    /// <summary>The four settings it was made with: production quality (without the camera's share), content, length, editing.</summary>
    public double Production { get; set; }
    public double Content { get; set; }
    public double Length { get; set; }
    public double Editing { get; set; }

    /// <summary>The views its first week could expect when it was posted.</summary>
    public double Expected { get; set; }

    /// <summary>Its expected first week over those of the channel's last ten videos; 1 with none before it.</summary>
    public double Outlook { get; set; } = 1;

    /// <summary>What held the score back and what to change first, in a sentence.</summary>
    public string Advice { get; set; } = "";

    /// <summary>Why the weakest setting matters, in a sentence; empty when every setting is at its best.</summary>
    public string Lesson { get; set; } = "";

    /// <summary>How it stands against the channel's best and recent reviews, in a sentence.</summary>
    public string Against { get; set; } = "";

    /// <summary>Why its outlook is what it is: a good video, a head start, going viral.</summary>
    public string Why { get; set; } = "";

    /// <summary>Its views a week after posting, or −1 until then.</summary>
    public long WeekViews { get; set; } = -1;

    /// <summary>The mean first-week views of the videos reviewed before it, or 0 when there were none.</summary>
    public double WeekAverage { get; set; }

    /// <summary>Whether its going viral has been told.</summary>
    public bool ViralTold { get; set; }

    /// <summary>The video itself while the life runs; found again by its number after a resume.</summary>
    [JsonIgnore]
    public RiRiziVideos? Video { get; set; }

    /// <summary>
    /// The review of <paramref name="video"/>, posted on a channel of <paramref name="subscribers"/>, after the
    /// reviews in <paramref name="earlier"/> (oldest first); <paramref name="headStart"/> when it is out before the
    /// day's views.
    /// </summary>
    public static VideoReview Of(RiRiziVideos video, IReadOnlyList<VideoReview> earlier, long subscribers, bool headStart)
    {
        var viral = video.IsViral();
        var expected = FirstWeekOutlook.Views(subscribers, video.IsGoodVideo(), headStart, video.GetClickability(), viral);
        var recent = RecentExpected(earlier);
        var outlook = recent > 0 ? Math.Max(expected, 1) / recent : 1;
        var score = Math.Clamp(5 + (PointsPerDoubling * Math.Log2(outlook)), 0, 10);
        var review = new VideoReview
        {
            Number = video.GetNumber(),
            Posted = video.GetPostDate(),
            Score = Math.Round(score, 1, MidpointRounding.AwayFromZero),
            Video = video,
            Production = Math.Round(video.GetProductionSetting(), 2),
            Content = video.GetContentQuality(),
            Length = video.GetDuration(),
            Editing = video.GetPostProductionQuality(),
            Expected = expected,
            Outlook = outlook,
            Why = Reasons(viral, video.IsGoodVideo(), headStart),
        };
        var marks = review.Marks();
        var order = Enumerable.Range(0, marks.Length).OrderBy(i => marks[i].Mark).ToArray();
        review.Weakest = marks[order[0]].Side;
        review.Strongest = marks[order[^1]].Side;
        review.Advice = marks[order[0]].Mark >= 1
            ? "Every setting is at its best: a bigger channel and good videos lift it from here."
            : marks[order[1]].Mark >= 1
                ? $"{review.Told(marks[order[0]].Side)}: {review.Change(marks[order[0]].Side)}; every other setting is at its best."
                : $"{review.Told(marks[order[0]].Side)}: {review.Change(marks[order[0]].Side)} before {Named(marks[order[1]].Side)}.";
        review.Lesson = marks[order[0]].Mark >= 1 ? "" : review.WhyItMatters(marks[order[0]].Side);
        review.Against = Standing(review.Score, earlier);
        return review;
    }

    /// <summary>Each setting's place between its worst and its best, 0 to 1, in the order ties are broken: content first.</summary>
    private (string Side, double Mark)[] Marks() =>
    [
        ("content", Content / VideoPlan.HighestQuality),
        ("editing", Editing / VideoPlan.HighestQuality),
        ("production", Production / VideoPlan.HighestQuality),
        ("length", LengthBand(Length) / (double)LengthBands.Length),
    ];

    private static int LengthBand(double length) => LengthBands.Count(b => length >= b);

    private static string Named(string side) => side switch
    {
        "content" => "content quality",
        "editing" => "editing quality",
        "production" => "production quality",
        _ => "length",
    };

    /// <summary>"Content quality is 1 of 100": the setting as it was.</summary>
    private string Told(string side) => side switch
    {
        "length" => $"Length is {FixedPatternText.Grouped(Math.Round(Length))} min",
        _ => $"{char.ToUpperInvariant(Named(side)[0])}{Named(side)[1..]} is {FixedPatternText.Grouped(Math.Round(Side(side)))} of {FixedPatternText.Grouped(VideoPlan.HighestQuality)}",
    };

    private double Side(string side) => side switch
    {
        "content" => Content,
        "editing" => Editing,
        _ => Production,
    };

    /// <summary>The change that helps most, in words: "raise it", or the length from which a video keeps more subscribers.</summary>
    private string Change(string side) => side == "length"
        ? $"make it {FixedPatternText.Grouped(LengthBands[LengthBand(Length)])} min or more"
        : "raise it";

    /// <summary>What a setting does for a video, as the views and subscribers grow.</summary>
    private string WhyItMatters(string side) => side switch
    {
        "length" => $"At {FixedPatternText.Grouped(Math.Round(Length))} min a video keeps {LengthShares[LengthBand(Length)]} of the subscribers its views bring.",
        "editing" => "Editing quality sets how far a video's views carry, and its chance to go viral.",
        "content" => "Content quality keeps viewers after the first weeks, and lifts the chance to go viral.",
        _ => "Production quality keeps viewers after the first weeks, and lifts the chance to go viral.",
    };

    private static string Reasons(bool viral, bool good, bool headStart)
    {
        var reasons = new List<string>(3);
        if (viral)
        {
            reasons.Add("viral from the start");
        }
        if (good)
        {
            reasons.Add("a good video");
        }
        reasons.Add(headStart ? "out before the day's views" : "out after the day's views");
        return string.Join(", ", reasons);
    }

    /// <summary>The mean expected first week of the last ten reviews that have one; 0 with none.</summary>
    private static double RecentExpected(IReadOnlyList<VideoReview> earlier)
    {
        double sum = 0;
        var count = 0;
        for (var i = earlier.Count - 1; i >= 0 && count < ReviewDesk.AverageOf; i--)
        {
            if (earlier[i].Expected > 0)
            {
                sum += earlier[i].Expected;
                count++;
            }
        }
        return count == 0 ? 0 : sum / count;
    }

    /// <summary>"The best yet", or the best so far and the recent mean, for the card.</summary>
    private static string Standing(double score, IReadOnlyList<VideoReview> earlier)
    {
        if (earlier.Count == 0)
        {
            return "The channel's first review.";
        }
        var best = earlier[0];
        double sum = 0;
        var count = 0;
        for (var i = 0; i < earlier.Count; i++)
        {
            best = earlier[i].Score > best.Score ? earlier[i] : best;
            if (i >= earlier.Count - ReviewDesk.AverageOf)
            {
                sum += earlier[i].Score;
                count++;
            }
        }
        var recent = Points(Math.Round(sum / count, 1, MidpointRounding.AwayFromZero));
        return score > best.Score
            ? $"Your best review yet; the last {FixedPatternText.Grouped(count)} averaged {recent}."
            : $"Your best is {Points(best.Score)} ({best.Name}); the last {FixedPatternText.Grouped(count)} averaged {recent}.";
    }

    private static string Points(double score) => score.ToString("0.0", CultureInfo.InvariantCulture);

    /// <summary>"7.4/10": the score as the card shows it.</summary>
    [JsonIgnore]
    public string ScoreText => Score.ToString("0.0", CultureInfo.InvariantCulture) + "/10";

    /// <summary>The verdict in a word or two, by the score.</summary>
    [JsonIgnore]
    public string Verdict => Score switch
    {
        >= 8.5 => "A hit in the making",
        >= 6.5 => "Strong",
        >= 5.5 => "Better than usual",
        > 4.5 => "Steady",
        >= 3 => "Below your usual",
        _ => "A quiet one",
    };

    /// <summary>"about 1.9× your usual first week": the outlook in words.</summary>
    [JsonIgnore]
    public string Expect => Outlook is >= 1.15 or <= 0.87 ? $"about {Times(Outlook)} your usual first week" : "about your usual first week";

    /// <summary>"Strong: expect about 1.9× your usual first week (a good video, out before the day's views)."</summary>
    [JsonIgnore]
    public string Forecast => Why.Length == 0 ? $"{Verdict}: expect {Expect}." : $"{Verdict}: expect {Expect} ({Why}).";

    /// <summary>What the review says of the video as posted, whole.</summary>
    public string Reading() => $"{Name}: {ScoreText}. {Forecast} {Advice} {Lesson} {Against}";

    /// <summary>Whether <paramref name="other"/> was made with the same four settings.</summary>
    public bool MadeAs(VideoReview other) =>
        (Production, Content, Length, Editing) == (other.Production, other.Content, other.Length, other.Editing);

    /// <summary>"Video #12 posted: 6.4/10, about 1.4× your usual first week.": the toast of the score.</summary>
    public string Describe() => $"{Name} posted: {ScoreText}, {Expect}.";

    /// <summary>"#12 · 6.4/10 · 1.4× week ahead · weakest: length", and a week on "week 3× avg": a line of the Manage page's list.</summary>
    public string Short()
    {
        var week = WeekViews >= 0 && WeekAverage > 0 ? $"week {Times(WeekViews / WeekAverage)} avg"
            : Outlook is >= 1.15 or <= 0.87 ? $"{Times(Outlook)} week ahead"
            : "usual week ahead";
        return $"#{FixedPatternText.Grouped(Number)} · {ScoreText} · {week} · weakest: {Weakest}";
    }

    /// <summary>The first week's views against the channel's average, or null before the week is over.</summary>
    public string? WeekLine()
    {
        if (WeekViews < 0)
        {
            return null;
        }
        var views = FixedPatternText.Grouped(WeekViews) + (WeekViews == 1 ? " view" : " views");
        if (WeekAverage <= 0)
        {
            return $"{views} in its first week.";
        }
        var ratio = WeekViews / WeekAverage;
        var against = ratio switch
        {
            >= 1.5 => $"{Times(ratio)} your average",
            > 0.75 => "about your average",
            _ => $"{Times(ratio)} your average",
        };
        return $"{views} in its first week: {against}.";
    }

    [JsonIgnore]
    public string Name => Number > 0 ? $"Video #{FixedPatternText.Grouped(Number)}" : "Your video";

    private static string Times(double ratio) =>
        (ratio >= 10 ? Math.Round(ratio) : Math.Round(ratio, 1, MidpointRounding.AwayFromZero)).ToString("#,0.#", CultureInfo.InvariantCulture) + "×";
}
