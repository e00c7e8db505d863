using RiRiziTycoon.Core;

namespace RiRiziTycoon.Sim;

/// <summary>What the current life shows on one day: the figures of a weekly row and of the summary.</summary>
public sealed record LifeReading(
    DateTime Date, int Age, double Money, float Happiness, float Willpower, long Subscribers, long TotalViews, int Videos)
{
    public static LifeReading Take(Game life)
    {
        long views = 0;
        foreach (var video in life.RiRizi.GetVideos())
        {
            views += video.GetViews();
        }
        var user = life.user;
        return new LifeReading(
            life.date, user.age, user.money, user.happiness, user.perseverance, life.RiRizi.Subscribers, views, life.RiRizi.VideoCount);
    }
}
