using System.Globalization;
using System.Text.Json.Serialization;
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Channel;

/// <summary>
/// The review of one posted video: a score out of 10 made from its own figures (production, content, length,
/// editing, the skill it was made with), its strongest and weakest side, and a week on, its views against the
/// channel's recent average. Nothing is drawn: the same video always gets the same review.
/// </summary>
public sealed class VideoReview
{
    // Each side's 0-to-10 mark and its weight in the score; the content carries a video, the length least.
    private static readonly (string Side, double Weight)[] Sides =
        [("production", 0.25), ("content", 0.30), ("length", 0.10), ("editing", 0.20), ("skill", 0.15)];

    public int Number { get; set; }
    public DateTime Posted { get; set; }
    public double Score { get; set; }
    public string Strongest { get; set; } = "";
    public string Weakest { get; set; } = "";

    /// <summary>The four settings it was posted with: production quality (the camera's share in), content, length, editing.</summary>
    public double Production { get; set; }
    public double Content { get; set; }
    public double Length { get; set; }
    public double Editing { get; set; }

    /// <summary>Its views a week after posting, or −1 until then.</summary>
    public long WeekViews { get; set; } = -1;

    /// <summary>The mean first-week views of the videos reviewed before it, or 0 when there were none.</summary>
    public double WeekAverage { get; set; }

    /// <summary>Whether its going viral has been told.</summary>
    public bool ViralTold { get; set; }

    /// <summary>The video itself while the life runs; found again by its number after a resume.</summary>
    [JsonIgnore]
    public RiRiziVideos? Video { get; set; }

    /// <summary>The review of <paramref name="video"/>, as it stands once posted.</summary>
    public static VideoReview Of(RiRiziVideos video)
    {
        double[] marks =
        [
            Mark(video.GetProductionQuality(), 60),
            Mark(video.GetContentQuality(), 45),
            10 * Math.Log(1 + Math.Max(0, video.GetDuration())) / Math.Log(1 + VideoPlan.LongestDuration),
            Mark(video.GetPostProductionQuality(), 45),
            Mark(video.GetSkill(), 40),
        ];
        var score = 0.0;
        int best = 0, worst = 0;
        for (var i = 0; i < marks.Length; i++)
        {
            marks[i] = Math.Clamp(marks[i], 0, 10);
            score += marks[i] * Sides[i].Weight;
            best = marks[i] > marks[best] ? i : best;
            worst = marks[i] < marks[worst] ? i : worst;
        }
        return new VideoReview
        {
            Number = video.GetNumber(),
            Posted = video.GetPostDate(),
            Score = Math.Round(score, 1, MidpointRounding.AwayFromZero),
            Strongest = Sides[best].Side,
            Weakest = Sides[worst].Side,
            Video = video,
            Production = video.GetProductionQuality(),
            Content = video.GetContentQuality(),
            Length = video.GetDuration(),
            Editing = video.GetPostProductionQuality(),
        };
    }

    /// <summary>"7.4/10": the score as the card shows it.</summary>
    [JsonIgnore]
    public string ScoreText => Score.ToString("0.0", CultureInfo.InvariantCulture) + "/10";

    /// <summary>The verdict in a word or two, by the score.</summary>
    [JsonIgnore]
    public string Verdict => Score switch
    {
        >= 8.5 => "A masterpiece",
        >= 7 => "Great",
        >= 5.5 => "Solid",
        >= 4 => "Rough around the edges",
        _ => "A learning experience",
    };

    /// <summary>What the card says of the video as posted.</summary>
    public string Reading() => Describe();

    /// <summary>Whether <paramref name="other"/> was posted with the same four settings.</summary>
    public bool MadeAs(VideoReview other) =>
        (Production, Content, Length, Editing) == (other.Production, other.Content, other.Length, other.Editing);

    /// <summary>"Video #12: 7.4/10, best at content, weakest at length".</summary>
    public string Describe() => $"{Name}: {ScoreText}, best at {Strongest}, weakest at {Weakest}";

    /// <summary>"#12 · 7.4/10 · best content, worst length · 3×": a line of the Manage page's list.</summary>
    public string Short()
    {
        var line = $"#{FixedPatternText.Grouped(Number)} · {ScoreText} · best {Strongest}, worst {Weakest}";
        return WeekViews < 0 || WeekAverage <= 0 ? line : line + $" · {Times(WeekViews / WeekAverage)} avg";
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

    // Rises quickly at first and levels off toward 10: the first gains in a quality show the most.
    private static double Mark(double value, double scale) => 10 * (1 - Math.Exp(-Math.Max(0, value) / scale));
}
