using System.Runtime.Serialization;
using RiRiziTycoon.Channel;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Life;
using RiRiziTycoon.Life.Family;
using RiRiziTycoon.Persistence;

namespace RiRiziTycoon.Core;

/// <summary>The life in progress and its calendar; the root of the save file, so the field order is the stored format.</summary>
[Serializable]
public sealed class Game
{
    /// <summary>The day every life starts on; a saved game still dated so holds no life.</summary>
    public static readonly DateTime FirstDay = new(2021, 1, 1);

    /// <summary>Seconds per day tick at normal speed in a new life; every new year shortens it.</summary>
    public const float NormalInvokeTime = 1.2f;

    public DiraRadore? DiraRadore;
    public RiRizi RiRizi = null!;
    public Player user = null!;
    public DateTime date;
    public float invokeTime;
    public float normalInvokeTime;
    public float fastInvokeTime;

    // The news last told in this life, newest first, with the key of each routine line; saves of 1.0.0 lack them.
    [OptionalField(VersionAdded = 2)]
    private string[]? recentNews;
    [OptionalField(VersionAdded = 2)]
    private string?[]? recentNewsKeys;

    // Not saved: the month's figures are told when it ends. A life loaded mid-month has not seen its earlier days.
    [NonSerialized]
    private double payThisMonth;
    [NonSerialized]
    private double staffThisMonth;
    [NonSerialized]
    private bool wholeMonthSeen;

    /// <summary>What the last month that ended brought, or null before the first month's end since the life was loaded.</summary>
    [field: NonSerialized]
    public MonthStatement? LastMonth { get; private set; }

    /// <summary>A new life on 1 January 2021, built from the character-creation choices.</summary>
    public Game()
    {
        invokeTime = NormalInvokeTime;
        normalInvokeTime = NormalInvokeTime;
        fastInvokeTime = 0.4f;
        // Before any choice is made (no scene yet) the choices are the first ones: male, no points.
        var choices = CreationChoices.Current;
        user = new Player(
            choices.Male,
            choices.IntelligencePrestige,
            choices.NaturalGiftsPrestige,
            choices.InnateMotivationPrestige,
            choices.CharismaPrestige,
            choices.GratitudePrestige,
            choices.LuckyPrestige);
        date = FirstDay;
        RiRizi = new RiRizi();
        wholeMonthSeen = true;
    }

    /// <summary>One day tick: birthday, the date, the new year and month, the day's work, then the partner's day.</summary>
    public void newDay()
    {
        CheckForBirthday();
        date = date.AddDays(1);
        if (date.DayOfYear == 1)
        {
            newYear();
        }
        if (date.Day == 1)
        {
            NewMonth();
        }
        if (date.DayOfWeek is DayOfWeek.Saturday or DayOfWeek.Sunday)
        {
            Weekend();
        }
        else
        {
            Weekday();
        }
        user.myRelationship?.NewDay(user);
    }

    public DateTime GetDate() => date;

    /// <summary>The news last told in this life, newest first, each with its key when it is routine; none in a save that kept none.</summary>
    public IEnumerable<(string Text, string? Key)> RecentNews()
    {
        var texts = recentNews ?? [];
        for (var i = 0; i < texts.Length; i++)
        {
            yield return (texts[i], recentNewsKeys?[i]);
        }
    }

    /// <summary>Keeps the news just told, newest first, so a resumed life shows it again.</summary>
    public void KeepNews(IReadOnlyList<(string Text, string? Key)> news)
    {
        recentNews = new string[news.Count];
        recentNewsKeys = new string?[news.Count];
        for (var i = 0; i < news.Count; i++)
        {
            (recentNews[i], recentNewsKeys[i]) = news[i];
        }
    }

    /// <summary>Whether the kept news is whole: a text for every key and no more lines than <paramref name="most"/>.</summary>
    internal bool NewsIsWhole(int most) =>
        (recentNews is null && recentNewsKeys is null)
        || (recentNews is { } texts && recentNewsKeys is { } keys && texts.Length == keys.Length && texts.Length <= most && Array.IndexOf(texts, null) < 0);

    /// <summary>
    /// Takes over the running month's figures, which the save does not hold, from <paramref name="earlier"/>: this
    /// same life as it stood when it was saved for the menu and read back on resuming.
    /// </summary>
    internal void TakeMonthFrom(Game earlier)
    {
        payThisMonth = earlier.payThisMonth;
        staffThisMonth = earlier.staffThisMonth;
        wholeMonthSeen = earlier.wholeMonthSeen;
        LastMonth = earlier.LastMonth;
    }

    /// <summary>Chooses the interval of the ticks still to be scheduled; the pending tick keeps its time.</summary>
    public void FastForwardToggle(bool start) => invokeTime = start ? fastInvokeTime : normalInvokeTime;

    /// <summary>Only the years count, so the age rises on the first tick of a new calendar year.</summary>
    private void CheckForBirthday() => user.age = date.Year - user.birthday.Year;

    private void Weekday()
    {
        if (user.CheckDeathChance())
        {
            GameEvents.RaiseDied();
        }
        // An event may keep the editors away for some days; with events off they never are.
        var wages = Life.Events.LifeEvents.EditorsAway(this) ? 0 : RiRizi.EditorEditVideos();
        user.money -= wages;
        staffThisMonth += wages;
        RiRizi.WeekdayUpdate();

        if (user.vacationDays > 0)
        {
            // Not limited to the caps here: the next weekly update does that.
            user.vacationDays -= 1;
            user.perseverance += 1;
            user.happiness += 1;
            user.missedWorkDays += 1;
        }
        else
        {
            WorkOnChannel(Household.LeftForChannel(this, user.weekdayAvailableTime));
        }

        if (date.DayOfWeek == DayOfWeek.Friday)
        {
            var payFactor = 1 - 0.2 * user.missedWorkDays;
            var job = user.currentJob;
            var before = user.money;
            user.AddMoney(payFactor * (job.GetHourlyPay() * job.GetHoursPerWeek()));
            MonthLedger.Paid(this, user.money - before);
            payThisMonth += user.money - before;
            user.GainWorkExperience(payFactor);
            UpdateStats();
            user.missedWorkDays = 0;
        }
    }

    private void Weekend()
    {
        RiRizi.WeekendUpdate();
        if (user.vacationDays > 0)
        {
            // A weekend vacation day earns nothing and misses no work.
            user.vacationDays -= 1;
            return;
        }
        WorkOnChannel(Household.LeftForChannel(this, user.weekendAvailableTime));
    }

    /// <summary>The player's free hours, cut by low willpower, go to production first and any rest to post-production.</summary>
    private void WorkOnChannel(float availableTime)
    {
        double hours = availableTime;
        if (user.perseverance < 10)
        {
            hours /= 3;
        }
        else if (user.perseverance < 25)
        {
            hours /= 1.5;
        }
        // Auto-create also picks up where nothing is being filmed: switched on while idle, a life resumed between
        // videos, or a backed-up post-production that has caught up.
        if (RiRizi.NewVideo is null && VideoPlan.Current.AutoCreate && !RiRizi.IsPostProductionBackedUp())
        {
            RiRizi.MakeVideo();
        }
        if (RiRizi.NewVideo is not null)
        {
            hours = RiRizi.WorkOnNewVideo(hours);
        }
        if (hours > 0.01)
        {
            RiRizi.EditVideos(hours);
        }
        else
        {
            RiRizi.KeepQueueMoving();
        }
    }

    private void UpdateStats()
    {
        user.UpdateHappiness();
        user.UpdatePerseverance();
    }

    private void NewMonth()
    {
        Sounds.Play(SoundCue.NewMonth);
        var revenue = RiRizi.MonthlyRevenue();
        // The cash moves by the revenue less the rent, so adding the rent back gives what the revenue brought.
        var rent = user.mostExpensiveHouseThisMonth;
        var before = user.money - rent;
        user.NewMonth(revenue);
        MonthLedger.MonthBegan(this, revenue, user.money - before);
        LastMonth = new MonthStatement(date.AddDays(-1), payThisMonth, user.money - before, staffThisMonth, rent, wholeMonthSeen);
        payThisMonth = 0;
        staffThisMonth = 0;
        wholeMonthSeen = true;
        if (user.housingTimer >= 0)
        {
            if (user.age >= 18)
            {
                user.housingTimer -= 1;
            }
        }
        else if (user.housingTimer == -1)
        {
            LeaveParentsHouse();
        }
    }

    /// <summary>Puts the player out, but only of the parents' home (the one home with cost 0 and happiness −2).</summary>
    private void LeaveParentsHouse()
    {
        var home = user.currentHouse;
        if (home.GetCost() != 0 || home.GetHappinessEffect() != -2)
        {
            return;
        }
        // Not a move: the month's highest rent stays as it was.
        user.currentHouse = HousingCatalogue.UnderABridge();
        GameEvents.RaiseKickedOut();
    }

    /// <summary>Speeds the game up and saves; a failed save is reported and the day goes on.</summary>
    private void newYear()
    {
        modInvokeTime();
        try
        {
            SaveLoad.SaveGame(this);
        }
        catch (GameDataException e)
        {
            DataErrorReport.Show(DataErrorReport.SaveFailedTitle, e);
        }
    }

    /// <summary>All three intervals shrink alike, so fast and normal speed stay 1 to 3.</summary>
    private void modInvokeTime()
    {
        invokeTime /= 1.02f;
        normalInvokeTime /= 1.02f;
        fastInvokeTime /= 1.02f;
    }
}
