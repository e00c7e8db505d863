using System.Globalization;
using RiRiziTycoon.Core;
using RiRiziTycoon.Life;

namespace RiRiziTycoon.Ui;

/// <summary>
/// Compares one life with how it stood when last looked at and tells, in a line each, what has just happened: a video
/// posted, a job within reach, what the month brought, a new year, being put out of the parents' home, a partner
/// found. It only reads the life.
/// </summary>
public sealed class LifeWatch
{
    /// <summary>Keys of routine news, which replaces its own older line instead of piling up.</summary>
    public const string VideoKey = "video";
    public const string MonthKey = "month";
    public const string YearKey = "year";

    /// <summary>A partner found, told both by the answer to the candidate and by the watch: one line of the two.</summary>
    public const string PartnerKey = "partner";

    private static readonly List<Job> Jobs = JobCatalogue.Create();
    private static readonly string BridgeName = HousingCatalogue.UnderABridge().GetName();

    // Filled anew by each look: the feed looks every frame, and a quiet frame must not allocate.
    private readonly List<FeedNews> news = [];

    private Game? game;
    private int videos;
    private int jobsOpen;
    private DateTime date;
    private string home = "";
    private bool partner;
    private double earnedAtMonthStart;
    private bool inDebt;
    private bool warnedOut;

    /// <summary>The numbers of the videos waiting in post-production of the life looked at.</summary>
    public VideoNumbers Videos { get; } = new();

    /// <summary>
    /// The news since the last look, oldest first. A life seen for the first time (a new one, or one loaded) is only
    /// taken in: what it already holds is not news. The list is reused by the next look.
    /// </summary>
    public IReadOnlyList<FeedNews> Look(Game life)
    {
        news.Clear();
        if (!ReferenceEquals(life, game))
        {
            game = life;
            Remember(life);
            Videos.Begin(life);
            earnedAtMonthStart = life.user.lifetimeEarnings;
            warnedOut = false;
            return news;
        }
        var user = life.user;
        var posted = Videos.Look(life);
        if (life.RiRizi.VideoCount > videos)
        {
            news.Add(new FeedNews(Posted(posted, videos + 1, life.RiRizi.VideoCount, Videos.LowestWaiting()), VideoKey));
        }
        var open = JobsOpen(user.WorkExperience);
        if (open > jobsOpen)
        {
            news.Add(new FeedNews($"New job open: {Jobs[open - 1].GetJobName()}."));
        }
        if (life.date.Year != date.Year || life.date.Month != date.Month)
        {
            news.Add(new FeedNews(MonthLine(life, user), MonthKey));
            earnedAtMonthStart = user.lifetimeEarnings;
        }
        if (user.money < 0 && !inDebt)
        {
            news.Add(new FeedNews($"Your money is below zero, {NumberStyle.Money(user.money)}: rent and your team's pay still come out of it."));
        }
        else if (user.money < 0 && (life.date.Year != date.Year || life.date.Month != date.Month))
        {
            news.Add(new FeedNews(DebtLine(life, user)));
        }
        if (life.date.Year != date.Year)
        {
            news.Add(new FeedNews($"Happy new year! Welcome to {life.date.Year}.", YearKey));
        }
        if (user.currentHouse.GetName() != home && user.currentHouse.GetName() == BridgeName)
        {
            news.Add(new FeedNews("You were put out of your parents' home and live under a bridge."));
        }
        // A month ahead, as the timer reaches its last month.
        if (!warnedOut && user.housingTimer == -1 && ParentsHome.PutOutOn(life) is { } outOn)
        {
            news.Add(new FeedNews($"Your parents want their basement back: on {ParentsHome.Day(outOn)} you must leave. Move to a home of your own before then, or you will live under a bridge."));
            warnedOut = true;
        }
        if (user.inRelationship && !partner)
        {
            news.Add(new FeedNews($"You found a partner: {user.myRelationship?.significantOther.name}.", PartnerKey));
        }
        Remember(life);
        return news;
    }

    /// <summary>
    /// "Video #12 posted", a run or a list when several went up at once, numbered by the count when none was seen
    /// waiting; a video edited before an older one says so, as the count posted is then behind its number.
    /// </summary>
    private static string Posted(IReadOnlyList<int> numbers, int firstByCount, int lastByCount, int? lowestWaiting)
    {
        var (first, last) = numbers.Count > 0 ? (numbers[0], numbers[^1]) : (firstByCount, lastByCount);
        var line = first == last ? $"Video #{NumberStyle.Count(first)} posted"
            : numbers.Count == 0 || last - first + 1 == numbers.Count ? $"Videos #{NumberStyle.Count(first)} to #{NumberStyle.Count(last)} posted"
            : $"Videos {string.Join(", ", numbers.Take(numbers.Count - 1).Select(n => "#" + NumberStyle.Count(n)))} and #{NumberStyle.Count(last)} posted";
        return lowestWaiting is { } older && older < last ? $"{line}, ahead of #{NumberStyle.Count(older)}, still in editing" : line;
    }

    /// <summary>What the month that just ended brought: pay, channel revenue, the editors' wages and the rent.</summary>
    private string MonthLine(Game life, Player user)
    {
        var name = date.ToString("MMMM", CultureInfo.InvariantCulture);
        if (life.LastMonth is not { } month || month.Month.Year != date.Year || month.Month.Month != date.Month)
        {
            return $"{name} is over: you earned {NumberStyle.Money(user.lifetimeEarnings - earnedAtMonthStart)} this month.";
        }
        var line = $"{name}{(month.Whole ? "" : " (since you resumed)")}: pay {NumberStyle.Money(month.Pay)}, channel {NumberStyle.Money(month.Revenue)}";
        if (month.Staff > 0)
        {
            line += $", editors {NumberStyle.Money(-month.Staff)}";
        }
        return line + $", rent {NumberStyle.Money(-month.Rent)}.";
    }

    /// <summary>A month begun in debt names what costs the most, so the player knows what to cut.</summary>
    private static string DebtLine(Game life, Player user)
    {
        var month = life.LastMonth;
        var costs = new List<(string What, double Amount)>
        {
            ("rent", month?.Rent ?? user.mostExpensiveHouseThisMonth),
            ("your editors", month?.Staff ?? 0),
        };
        if (life.RiRizi.GetEquipment().CameraMan is { } operatorHired)
        {
            costs.Add(("your camera operator (at most)", StaffCost.Monthly(operatorHired, false, user)));
        }
        var most = costs.MaxBy(c => c.Amount);
        return most.Amount > 0
            ? $"You are in debt, {NumberStyle.Money(user.money)}: {most.What} cost most, {NumberStyle.Money(most.Amount)} a month."
            : $"You are in debt, {NumberStyle.Money(user.money)}: nothing costs you a month, so your pay and revenue bring it back.";
    }

    private void Remember(Game life)
    {
        inDebt = life.user.money < 0;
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
