using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Life.Events;

namespace RiRiziTycoon.Channel;

/// <summary>
/// Reviews every posted video, looks again a week on, and calls the headlines: a video going viral, a first million
/// views, each tenfold of subscribers. It only reads the channel and draws nothing, so it changes no figure of the
/// game; it works while life events are on.
/// </summary>
public static class ReviewDesk
{
    public const long FirstSubscriberMark = 100;
    public const long Million = 1_000_000;

    /// <summary>Days after posting when the first week's views are read.</summary>
    public const int WeekDays = 7;

    /// <summary>How many earlier first weeks make the channel's recent average.</summary>
    public const int AverageOf = 10;

    // A video can only go viral in its first two weeks.
    private const int ViralWatchDays = 16;

    /// <summary>A video was just posted: its review.</summary>
    public static void Posted(Game life, RiRiziVideos video)
    {
        if (!LifeEvents.On)
        {
            return;
        }
        var reviews = LifeExtras.For(life).Reviews;
        // Out before the day's views (an editor's morning work), it counts the posting day among its week's.
        var review = VideoReview.Of(video, reviews, life.RiRizi.Subscribers, headStart: !life.RiRizi.GrewOn(life.date));
        reviews.Add(review);
        if (reviews.Count > LifeExtras.KeptReviews)
        {
            reviews.RemoveAt(0);
        }
        GameEvents.RaiseReviewed(review);
    }

    /// <summary>After a day's steps: the week-on looks and the headlines.</summary>
    public static void Day(Game life)
    {
        if (!LifeEvents.On)
        {
            return;
        }
        var extras = LifeExtras.For(life);
        var reviews = extras.Reviews;
        // Newest last: only the last few weeks' videos need a look.
        for (var i = reviews.Count - 1; i >= 0; i--)
        {
            var review = reviews[i];
            var age = Calendar.DaysBetween(review.Posted, life.date);
            if (age > ViralWatchDays + WeekDays)
            {
                break;
            }
            if (review.Video is not { } video)
            {
                continue;
            }
            if (review.WeekViews < 0 && age >= WeekDays)
            {
                review.WeekViews = video.GetViews();
                review.WeekAverage = AverageBefore(reviews, i);
                GameEvents.RaiseReviewed(review);
            }
            if (!review.ViralTold && video.EverViral())
            {
                review.ViralTold = true;
                GameEvents.RaiseHeadline($"{review.Name} is going viral!", "The views are pouring in faster than you can refresh. Strike while it is hot.");
            }
        }
        if (!extras.MillionTold && Story.LifeStory.Recorder.BestViews >= Million)
        {
            extras.MillionTold = true;
            GameEvents.RaiseHeadline("A million views!", "One of your videos has passed a million views. Somewhere, a million people know your face.");
        }
        var subscribers = life.RiRizi.Subscribers;
        while (extras.SubscriberMark > 0 && subscribers >= extras.SubscriberMark)
        {
            var mark = extras.SubscriberMark;
            extras.SubscriberMark = mark > long.MaxValue / 10 ? 0 : mark * 10;
            GameEvents.RaiseHeadline($"{FixedPatternText.Grouped(mark)} subscribers!", SubscriberLine(mark));
        }
    }

    /// <summary>The mean first-week views of up to ten videos reviewed before place <paramref name="at"/>; 0 with none.</summary>
    private static double AverageBefore(List<VideoReview> reviews, int at)
    {
        double sum = 0;
        var count = 0;
        for (var i = at - 1; i >= 0 && count < AverageOf; i--)
        {
            if (reviews[i].WeekViews >= 0)
            {
                sum += reviews[i].WeekViews;
                count++;
            }
        }
        return count == 0 ? 0 : sum / count;
    }

    private static string SubscriberLine(long mark) => mark switch
    {
        < 1_000 => "A classroom's worth of people chose to hear more from you.",
        < 10_000 => "A small town now waits for your next upload.",
        < 100_000 => "A stadium full of people. The platform has started to notice.",
        < 1_000_000 => "A city of subscribers. Brands know your name now.",
        _ => "More followers than some countries have people. You are a household name.",
    };
}
