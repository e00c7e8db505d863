using RiRiziTycoon.Channel;
using RiRiziTycoon.Core;

namespace RiRiziTycoon.Sim;

/// <summary>
/// Reads the reviews of the life being played: a sample of them a week on, and each posted review against the one
/// before it, to count reviews that read the same for videos made differently.
/// </summary>
internal sealed class ReviewWatch
{
    /// <summary>Every review of a life's first videos is kept, then one in this many.</summary>
    public const int AllUpTo = 200;
    public const int OneIn = 10;

    private readonly Dictionary<int, (long Subscribers, bool HeadStart, double Before, bool Viral)> posted = [];
    private readonly List<ReviewSample> samples = [];
    private readonly List<long> recentSubscribers = [];
    private VideoReview? last;
    private int sameReading;
    private int sameReadingMadeOtherwise;
    private int pairs;

    public ReviewWatch() => GameEvents.Reviewed += Seen;

    public void Day(Game life)
    {
        var reviews = Life.Events.LifeExtras.For(life).Reviews;
        for (var i = reviews.Count - 1; i >= 0 && reviews[i].Posted == life.date; i--)
        {
            var review = reviews[i];
            if (review.Posted == life.date && review.Video is { } video && posted.TryGetValue(review.Number, out var at) && !at.HeadStart && video.GetViews() > 0)
            {
                posted[review.Number] = at with { HeadStart = true };
            }
        }
    }

    /// <summary>What the life's reviews came to; the watch starts afresh for the next life.</summary>
    public LifeReviews Take()
    {
        var taken = new LifeReviews([.. samples], pairs, sameReading, sameReadingMadeOtherwise);
        posted.Clear();
        samples.Clear();
        recentSubscribers.Clear();
        last = null;
        (pairs, sameReading, sameReadingMadeOtherwise) = (0, 0, 0);
        return taken;
    }

    private void Seen(VideoReview review)
    {
        if (GameHandler.current is not { } life || review.Video is not { } video)
        {
            return;
        }
        if (review.WeekViews < 0)
        {
            var before = recentSubscribers.Count == 0 ? 0 : recentSubscribers.Average();
            posted[review.Number] = (life.RiRizi.Subscribers, false, before, video.IsViral());
            recentSubscribers.Add(life.RiRizi.Subscribers);
            if (recentSubscribers.Count > ReviewDesk.AverageOf)
            {
                recentSubscribers.RemoveAt(0);
            }
            if (last is not null)
            {
                pairs++;
                if (last.Reading() == review.Reading())
                {
                    sameReading++;
                    if (!last.MadeAs(review))
                    {
                        sameReadingMadeOtherwise++;
                    }
                }
            }
            last = review;
            return;
        }
        if (review.WeekAverage <= 0 || (review.Number > AllUpTo && review.Number % OneIn != 0) || !posted.Remove(review.Number, out var at))
        {
            return;
        }
        samples.Add(new ReviewSample(
            review.Number, review.Score, review.WeekViews, review.WeekAverage,
            video.GetProductionQuality(), video.GetContentQuality(), video.GetDuration(), video.GetPostProductionQuality(), video.GetSkill(),
            video.GetClickability(), video.IsGoodVideo(), video.GetVirality(), at.Viral, at.Subscribers, at.HeadStart, at.Before));
    }
}
