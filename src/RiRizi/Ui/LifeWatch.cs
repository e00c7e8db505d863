using System.Globalization;
using RiRiziTycoon.Core;
using RiRiziTycoon.Life;

namespace RiRiziTycoon.Ui;

/// <summary>
/// Compares one life with how it stood when last looked at and tells, in a line each, what has just happened: a video
/// posted, a job within reach, a month's earnings, a new year, being put out of the parents' home, a partner found.
/// It only reads the life.
/// </summary>
public sealed class LifeWatch
{
    private static readonly List<Job> Jobs = JobCatalogue.Create();
    private static readonly string BridgeName = HousingCatalogue.UnderABridge().GetName();

    // Filled anew by each look: the feed looks every frame, and a quiet frame must not allocate.
    private readonly List<string> news = [];

    private Game? game;
    private int videos;
    private int jobsOpen;
    private DateTime date;
    private string home = "";
    private bool partner;
    private double earnedAtMonthStart;

    /// <summary>
    /// The news since the last look, oldest first. A life seen for the first time (a new one, or one loaded) is only
    /// taken in: what it already holds is not news. The list is reused by the next look.
    /// </summary>
    public IReadOnlyList<string> Look(Game life)
    {
        news.Clear();
        if (!ReferenceEquals(life, game))
        {
            game = life;
            Remember(life);
            earnedAtMonthStart = life.user.lifetimeEarnings;
            return news;
        }
        var user = life.user;
        if (life.RiRizi.VideoCount > videos)
        {
            news.Add(life.RiRizi.VideoCount == 1 ? "Your first video is posted!" : $"Video posted: {StringFormater.AddCommas(life.RiRizi.VideoCount)} on your channel.");
        }
        var open = JobsOpen(user.WorkExperience);
        if (open > jobsOpen)
        {
            news.Add($"New job open: {Jobs[open - 1].GetJobName()}.");
        }
        if (life.date.Year != date.Year || life.date.Month != date.Month)
        {
            var month = date.ToString("MMMM", CultureInfo.InvariantCulture);
            news.Add($"{month} is over: you earned ${StringFormater.AddCommas(user.lifetimeEarnings - earnedAtMonthStart)} this month.");
            earnedAtMonthStart = user.lifetimeEarnings;
        }
        if (life.date.Year != date.Year)
        {
            news.Add($"Happy new year! Welcome to {life.date.Year}.");
        }
        if (user.currentHouse.GetName() != home && user.currentHouse.GetName() == BridgeName)
        {
            news.Add("You were put out of your parents' home and live under a bridge.");
        }
        if (user.inRelationship && !partner)
        {
            news.Add($"You found a partner: {user.myRelationship?.significantOther.name}.");
        }
        Remember(life);
        return news;
    }

    private void Remember(Game life)
    {
        videos = life.RiRizi.VideoCount;
        jobsOpen = JobsOpen(life.user.WorkExperience);
        date = life.date;
        home = life.user.currentHouse.GetName();
        partner = life.user.inRelationship;
    }

    // The catalogue is sorted by the experience it asks for.
    private static int JobsOpen(double experience)
    {
        var open = 0;
        foreach (var job in Jobs)
        {
            if (experience >= job.GetExperienceRequired())
            {
                open++;
            }
        }
        return open;
    }
}
