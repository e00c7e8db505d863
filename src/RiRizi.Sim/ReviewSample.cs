namespace RiRiziTycoon.Sim;

/// <summary>
/// One reviewed video of a simulated life, read a week after it was posted: the review's score, the first week's views
/// and the channel's average first week before it, and the figures the video was posted with.
/// </summary>
public sealed record ReviewSample(
    int Video,
    double Score,
    long WeekViews,
    double WeekAverage,
    double Production,
    double Content,
    double Duration,
    double PostProduction,
    double Skill,
    double Clickability,
    bool Good,
    double Virality,
    bool ViralAtPost,
    long SubscribersAtPost,
    bool HeadStart,
    double SubscribersBefore);
