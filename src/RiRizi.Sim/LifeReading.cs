using RiRiziTycoon.Core;

namespace RiRiziTycoon.Sim;

/// <summary>What the current life shows on one day: the figures of a weekly row and of the summary.</summary>
public sealed record LifeReading(
    DateTime Date, int Age, double Money, float Happiness, float Willpower, long Subscribers, long TotalViews, int Videos)
{
    public static LifeReading Take(Game life)
    {
        long views = 0;
        var videos = life.RiRizi.GetVideos();
        for (var i = 0; i < videos.Count; i++)
        {
            views += videos[i].GetViews();
        }
        var user = life.user;
        return new LifeReading(
            life.date, user.age, user.money, user.happiness, user.perseverance, life.RiRizi.Subscribers, views, life.RiRizi.VideoCount);
    }
}
