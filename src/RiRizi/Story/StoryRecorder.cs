using RiRiziTycoon.Channel;
using RiRiziTycoon.Core;
using RiRiziTycoon.Life;

namespace RiRiziTycoon.Story;

/// <summary>
/// Compares a life with how it stood at the last look and writes down the milestones reached since, dated with the
/// life's date. It only reads the life, and a look that finds nothing new allocates nothing: the day tick runs it.
/// </summary>
public sealed class StoryRecorder
{
    /// <summary>Subscriber marks begin at 100 and money marks at $10,000; each next one is ten times the last.</summary>
    public const long FirstSubscriberMark = 100;
    public const double FirstMoneyMark = 10_000;

    private static readonly string BridgeName = HousingCatalogue.UnderABridge().GetName();

    private int videos;
    private int everViral;
    private long subscriberMark;
    private double moneyMark;
    private Job? job;
    private Housing? home;
    private Relationship? partner;
    private int vacationDays;
    private int skillLevel;
    private bool hired;
    private bool geared;

    /// <summary>The videos of the life that have ever been viral, as of the last look.</summary>
    public int EverViral => everViral;

    /// <summary>The most views any video of the life had at the last look.</summary>
    public long BestViews { get; private set; }

    /// <summary>Takes in a life as it stands, without telling any of it: a new life, or one just loaded.</summary>
    public void TakeIn(Game life)
    {
        var user = life.user;
        var channel = life.RiRizi;
        videos = channel.VideoCount;
        CountVideos(channel);
        subscriberMark = FirstSubscriberMark;
        while (subscriberMark > 0 && subscriberMark <= channel.Subscribers)
        {
            subscriberMark = NextMark(subscriberMark);
        }
        moneyMark = FirstMoneyMark;
        while (moneyMark > 0 && moneyMark <= user.money)
        {
            moneyMark = NextMark(moneyMark);
        }
        job = user.currentJob;
        home = user.currentHouse;
        partner = user.myRelationship;
        vacationDays = user.vacationDays;
        skillLevel = user.RiRiziSkillLevel;
        var team = channel.GetEquipment();
        hired = team.CameraMan is not null || team.Editor1 is not null || team.Editor2 is not null;
        geared = HasGear(team);
    }

    /// <summary>Adds to <paramref name="story"/> what has happened in <paramref name="life"/> since the last look.</summary>
    public void Look(Game life, List<Milestone> story)
    {
        var user = life.user;
        var channel = life.RiRizi;
        var today = life.date;
        if (videos == 0 && channel.VideoCount > 0)
        {
            story.Add(new Milestone(today, MilestoneKind.FirstVideo, 1, ""));
        }
        videos = channel.VideoCount;
        var viralBefore = everViral;
        CountVideos(channel);
        if (viralBefore == 0 && everViral > 0)
        {
            story.Add(new Milestone(today, MilestoneKind.FirstViral, 1, ""));
        }
        while (subscriberMark > 0 && channel.Subscribers >= subscriberMark)
        {
            story.Add(new Milestone(today, MilestoneKind.Subscribers, subscriberMark, ""));
            subscriberMark = NextMark(subscriberMark);
        }
        while (moneyMark > 0 && user.money >= moneyMark)
        {
            story.Add(new Milestone(today, MilestoneKind.Money, moneyMark, ""));
            moneyMark = NextMark(moneyMark);
        }
        LookAtLife(user, today, story);
        LookAtTeam(channel.GetEquipment(), today, story);
    }

    /// <summary>Ten times the mark, or 0 (no further mark) where ten times would not fit.</summary>
    private static long NextMark(long mark) => mark > long.MaxValue / 10 ? 0 : mark * 10;

    private static double NextMark(double mark) => double.IsInfinity(mark * 10) ? 0 : mark * 10;

    private void LookAtLife(Player user, DateTime today, List<Milestone> story)
    {
        if (!ReferenceEquals(user.currentJob, job))
        {
            job = user.currentJob;
            story.Add(new Milestone(today, MilestoneKind.Job, 0, job.GetJobName()));
        }
        if (!ReferenceEquals(user.currentHouse, home))
        {
            home = user.currentHouse;
            var name = home.GetName();
            story.Add(name == BridgeName
                ? new Milestone(today, MilestoneKind.UnderABridge, 0, name)
                : new Milestone(today, MilestoneKind.Move, 0, name));
        }
        if (!ReferenceEquals(user.myRelationship, partner))
        {
            partner = user.myRelationship;
            if (partner is not null)
            {
                story.Add(new Milestone(today, MilestoneKind.Partner, 0, partner.significantOther.name));
            }
        }
        // Vacation days only grow when one is booked; the day tick spends them one by one.
        if (user.vacationDays > vacationDays)
        {
            story.Add(new Milestone(today, MilestoneKind.Vacation, user.vacationDays - vacationDays, ""));
        }
        vacationDays = user.vacationDays;
        while (user.RiRiziSkillLevel > skillLevel)
        {
            skillLevel++;
            story.Add(new Milestone(today, MilestoneKind.SkillLevel, skillLevel, ""));
        }
        skillLevel = user.RiRiziSkillLevel;
    }

    private void LookAtTeam(RiRiziTeamAndEquipment team, DateTime today, List<Milestone> story)
    {
        if (!hired && (team.CameraMan ?? team.Editor1 ?? team.Editor2) is { } first)
        {
            hired = true;
            story.Add(new Milestone(today, MilestoneKind.FirstHire, 0, first.GetName()));
        }
        if (!geared && FirstGearName(team) is { } gear)
        {
            geared = true;
            story.Add(new Milestone(today, MilestoneKind.FirstGear, 0, gear));
        }
    }

    private void CountVideos(RiRizi channel)
    {
        var posted = channel.GetVideos();
        var viral = 0;
        long best = 0;
        for (var i = 0; i < posted.Count; i++)
        {
            var video = posted[i];
            if (video.EverViral())
            {
                viral++;
            }
            best = Math.Max(best, video.GetViews());
        }
        everViral = viral;
        BestViews = best;
    }

    // A bought piece may add nothing (the old phone camera), so the catalogues tell, not the team's sums.
    private static bool HasGear(RiRiziTeamAndEquipment team) => FirstGearName(team) is not null;

    /// <summary>The first bought piece of gear, cameras before computers before gimbals, or null when none is.</summary>
    private static string? FirstGearName(RiRiziTeamAndEquipment team)
    {
        for (var i = 0; i < team.Cams.Count; i++)
        {
            if (team.Cams[i].IsBought())
            {
                return team.Cams[i].GetName();
            }
        }
        for (var i = 0; i < team.Computers.Count; i++)
        {
            if (team.Computers[i].IsBought())
            {
                return team.Computers[i].GetName();
            }
        }
        for (var i = 0; i < team.Gimbals.Count; i++)
        {
            if (team.Gimbals[i].IsBought())
            {
                return team.Gimbals[i].GetName();
            }
        }
        return null;
    }
}
