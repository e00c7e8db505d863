using RiRiziTycoon.Channel;
using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui;

/// <summary>
/// The channel's news on screen: each video's review, as posted and a week on, as a toast in the foot lane, where it
/// covers no control (the Manage page lists them all); and a headline card, with its sound, for a video going viral,
/// a first million views and each tenfold of subscribers, which holds no day, stays a few real seconds or until
/// closed, and waits its turn.
/// </summary>
public sealed class ChannelNewsHandler : Behaviour
{
    public const double HeadlineSeconds = 9;

    /// <summary>The feed's keys of a review's two toasts: each newer one takes the place of the last.</summary>
    public const string PostedKey = "review";
    public const string AdviceKey = "review-advice";
    public const string WeekKey = "review-week";

    public Node HeadlineCard = null!;
    public Text HeadlineTitle = null!;
    public Text HeadlineLine = null!;

    private readonly Queue<(string Title, string Line)> headlines = new();

    // Reviews wait for the frame after the day that made them, so they come after that day's other news.
    private readonly List<(VideoReview Review, long Frame)> reviews = [];
    private double headlineShown;
    private double lastFrame;
    private bool headlineUp;

    protected override void Awake()
    {
        GameEvents.Reviewed += ShowReview;
        GameEvents.Headline += (title, line) => headlines.Enqueue((title, line));
    }

    protected override void Update()
    {
        var now = RealTime.Seconds;
        TellReviews();
        if (!GameHandler.start)
        {
            headlines.Clear();
            headlineUp = false;
            Show(HeadlineCard, false);
            return;
        }
        // A question on screen comes first: the news steps aside and its time waits.
        var held = GameTime.Held;
        if (held)
        {
            headlineShown += now - lastFrame;
        }
        lastFrame = now;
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
        Show(HeadlineCard, headlineUp && !held);
    }

    private static void Show(Node card, bool shown)
    {
        if (card.ActiveSelf != shown)
        {
            card.SetActive(shown);
        }
    }

    public void CloseHeadline()
    {
        headlineUp = false;
        Show(HeadlineCard, false);
    }

    private void ShowReview(VideoReview review) => reviews.Add((review, Frame.Count));

    private void TellReviews()
    {
        var told = 0;
        while (told < reviews.Count && reviews[told].Frame < Frame.Count)
        {
            Tell(reviews[told].Review);
            told++;
        }
        reviews.RemoveRange(0, told);
    }

    private static void Tell(VideoReview review)
    {
        if (review.WeekLine() is { } week)
        {
            EventFeed.Say($"{review.Name}, a week on: {week}", WeekKey);
        }
        else
        {
            // The advice above, the score lowest where the eye finds the newest.
            if (review.Advice.Length > 0)
            {
                EventFeed.Say(review.Advice, AdviceKey);
            }
            EventFeed.Say(review.Describe(), PostedKey);
        }
    }
}
