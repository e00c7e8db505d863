using RiRiziTycoon.Channel;
using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui;

/// <summary>
/// The channel's news on screen: a review card for each video posted and a week on, and a headline card, with its
/// sound, for a video going viral, a first million views and each tenfold of subscribers. Neither card holds the
/// days nor stands in a click's way; each stays a few real seconds or until closed, headlines waiting their turn.
/// </summary>
public sealed class ChannelNewsHandler : Behaviour
{
    public const double ReviewSeconds = 8;
    public const double HeadlineSeconds = 9;

    public Node ReviewCard = null!;
    public Text ReviewTitle = null!;
    public Text ReviewVerdict = null!;
    public Text ReviewLine = null!;
    public Node HeadlineCard = null!;
    public Text HeadlineTitle = null!;
    public Text HeadlineLine = null!;

    private readonly Queue<(string Title, string Line)> headlines = new();
    private double reviewShown;
    private double headlineShown;
    private double lastFrame;
    private bool reviewUp;
    private bool headlineUp;

    protected override void Awake()
    {
        GameEvents.Reviewed += ShowReview;
        GameEvents.Headline += (title, line) => headlines.Enqueue((title, line));
    }

    protected override void Update()
    {
        var now = RealTime.Seconds;
        if (!GameHandler.start)
        {
            headlines.Clear();
            reviewUp = headlineUp = false;
            Show(ReviewCard, false);
            Show(HeadlineCard, false);
            return;
        }
        // A question on screen comes first: the news steps aside and its time waits.
        var held = GameTime.Held;
        if (held)
        {
            reviewShown += now - lastFrame;
            headlineShown += now - lastFrame;
        }
        lastFrame = now;
        if (reviewUp && now - reviewShown >= ReviewSeconds)
        {
            reviewUp = false;
        }
        if (headlineUp && now - headlineShown >= HeadlineSeconds)
        {
            headlineUp = false;
        }
        if (!headlineUp && !held && headlines.TryDequeue(out var next))
        {
            HeadlineTitle.Content = next.Title;
            HeadlineLine.Content = next.Line;
            headlineUp = true;
            headlineShown = now;
            Sounds.Play(SoundCue.Headline);
        }
        Show(ReviewCard, reviewUp && !held);
        Show(HeadlineCard, headlineUp && !held);
    }

    private static void Show(Node card, bool shown)
    {
        if (card.ActiveSelf != shown)
        {
            card.SetActive(shown);
        }
    }

    public void CloseReview()
    {
        reviewUp = false;
        Show(ReviewCard, false);
    }

    public void CloseHeadline()
    {
        headlineUp = false;
        Show(HeadlineCard, false);
    }

    private void ShowReview(VideoReview review)
    {
        if (review.WeekLine() is { } week)
        {
            ReviewTitle.Content = $"{review.Name}, a week on";
            ReviewVerdict.Content = week;
            ReviewLine.Content = $"Reviewed {review.ScoreText} when posted.";
        }
        else
        {
            ReviewTitle.Content = $"{review.Name}: {review.ScoreText}";
            ReviewVerdict.Content = review.Verdict + ".";
            ReviewLine.Content = $"Strongest: {review.Strongest}. Weakest: {review.Weakest}.";
        }
        reviewUp = true;
        reviewShown = RealTime.Seconds;
    }
}
