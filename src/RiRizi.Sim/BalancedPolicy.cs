using RiRiziTycoon.Life;
using RiRiziTycoon.Channel;
using RiRiziTycoon.Core;
using RiRiziTycoon.Core.Commands;
using RiRiziTycoon.Life.Events;
using RiRiziTycoon.Life.Family;

namespace RiRiziTycoon.Sim;

/// <summary>
/// A sensible player: the best job that leaves four free hours a weekday, videos made one after another, a better home
/// once its rent is a small part of the income, dates that keep the relationship strong, staff and gear bought with
/// money to spare, a child when married with two years of the children's costs in hand, and retirement once the
/// credits it would bring stop growing.
/// </summary>
public sealed class BalancedPolicy : ISimPolicy
{
    private const float LeastFreeWeekdayHours = 4;
    private const double MoneyPerPrice = 3;
    private const double RentShareOfIncome = 0.1;

    // Editors work twelve hours each weekday; a year of those hours is what hiring one commits the player to.
    private const double StaffHoursPerYear = 12 * 5 * 52;

    // The mean payout per thousand new views of the month, between the ordinary and the lucky rates.
    private const double RevenuePerThousandViews = 3.5;

    // Credits that have not grown for five years are taken as having stopped.
    private const int DaysWithoutGrowth = 5 * 365;
    private const int DaysBeforeRetirement = 730;

    // Strength this far above the threshold is kept as a margin before the next date.
    private const float StrengthMargin = 50;
    private const double ChocolateMoney = 1000;

    // The dearer dates, taken daily while aiming for a yes, cost up to $320 a day: a hundred days of them in hand.
    private const double DatesMoney = 32_000;
    private const float LeastCompatibility = 0.5f;

    // A child is tried for when the money holds this many months of what the children at home would cost with one more.
    private const int ChildMonthsInHand = 24;

    private static readonly (PlanSetting Setting, float Value)[] VideoSettings =
    [
        (PlanSetting.ProductionQuality, 50), (PlanSetting.ContentQuality, 50), (PlanSetting.Duration, 120),
        (PlanSetting.PostProductionQuality, 50),
    ];

    private readonly List<Job> jobs = JobCatalogue.Create();

    private double bestCredits;
    private DateTime lastGrowth;

    public void LifeStarted(ScreenHands hands)
    {
        bestCredits = 0;
        lastGrowth = ScreenHands.Life.date;
        hands.FastForward(true);
        SetPlan();
        ChannelCommands.SetAutoCreate(true);
        ChannelCommands.MakeVideo(ScreenHands.Life);
    }

    /// <summary>
    /// The player's settings for every video. Set by command, they are not kept in the profile as the channel screen
    /// keeps a plan when it is left, so a player who takes a resumed life over sets them again.
    /// </summary>
    public static void SetPlan()
    {
        foreach (var (setting, value) in VideoSettings)
        {
            ChannelCommands.SetPlan(setting, value);
        }
    }

    public bool Day(ScreenHands hands)
    {
        var life = ScreenHands.Life;
        if (life.RiRizi.NewVideo is null)
        {
            ChannelCommands.MakeVideo(life);
        }
        KeepRelationship(life);
        Propose(life);
        if (life.date.DayOfWeek != DayOfWeek.Monday)
        {
            return false;
        }
        TakeBestJob(life);
        if (life.user.money < 0)
        {
            CutCosts(life);
        }
        else
        {
            MoveHome(life);
            HireAndBuy(life);
        }
        FindPartner(life);
        return CreditsStopped(life);
    }

    /// <summary>The best-paid job unlocked, among those that leave enough free hours a weekday.</summary>
    private void TakeBestJob(Game life)
    {
        var user = life.user;
        var planned = user.weekdaySleepTime + user.weekdayLeisure + user.weekdayRelationship + user.weekdayExercise;
        var best = -1;
        for (var i = 0; i < jobs.Count; i++)
        {
            var job = jobs[i];
            var free = 24 - planned - (job.GetHoursPerWeek() / 5);
            if (user.WorkExperience >= job.GetExperienceRequired() && free >= LeastFreeWeekdayHours
                && job.GetSalary() > user.currentJob.GetSalary() && (best < 0 || job.GetSalary() > jobs[best].GetSalary()))
            {
                best = i;
            }
        }
        if (best < 0)
        {
            return;
        }
        LifeCommands.TakeJob(life, jobs[best]);
    }

    /// <summary>
    /// The dearest home whose rent is under a tenth of the month's income, when it is dearer than this one; the money
    /// must cover three months of it too, as one lucky month of views is no income to count on.
    /// </summary>
    private static void MoveHome(Game life)
    {
        var channel = life.RiRizi;
        var income = (life.user.currentJob.GetSalary() / 12)
            + ((channel.TotalViews - channel.LastMonthTotalViews) / 1000.0 * RevenuePerThousandViews);
        var best = DearestHome(income * RentShareOfIncome, life.user.money);
        if (best >= 0 && HousingCatalogue.Offered[best].GetCost() > life.user.currentHouse.GetCost())
        {
            LifeCommands.MoveHome(life, HousingCatalogue.Offered[best]);
        }
    }

    /// <summary>In debt: the staff go, and the home becomes one the salary alone pays for.</summary>
    private static void CutCosts(Game life)
    {
        TeamCommands.FireCameraMan(life);
        TeamCommands.FireEditor2(life);
        TeamCommands.FireEditor1(life);
        var salary = life.user.currentJob.GetSalary() / 12;
        var best = DearestHome(salary * RentShareOfIncome, double.PositiveInfinity);
        if (best >= 0 && HousingCatalogue.Offered[best].GetCost() < life.user.currentHouse.GetCost())
        {
            LifeCommands.MoveHome(life, HousingCatalogue.Offered[best]);
        }
    }

    /// <summary>The dearest home whose rent is under <paramref name="rentBelow"/> and a third of <paramref name="money"/> at most.</summary>
    private static int DearestHome(double rentBelow, double money)
    {
        var houses = HousingCatalogue.Offered;
        var best = -1;
        for (var i = 0; i < houses.Count; i++)
        {
            var rent = houses[i].GetCost();
            if (rent < rentBelow && money >= MoneyPerPrice * rent && (best < 0 || rent > houses[best].GetCost()))
            {
                best = i;
            }
        }
        return best;
    }

    private static void HireAndBuy(Game life)
    {
        var team = life.RiRizi.GetEquipment();
        var money = life.user.money;
        var cameraMan = BestAffordableStaff(team.CameraMen, money);
        if (cameraMan >= 0 && (team.CameraMan is null || team.CameraMan.GetSkill() < team.CameraMen[cameraMan].GetSkill()))
        {
            // A hire dearer than a month's income asks first on the screen; this player has the money in hand.
            TeamCommands.HireCameraMan(life, cameraMan);
        }
        var editor = BestAffordableStaff(team.Editors, money);
        if (editor >= 0 && IsBetterEditor(team, team.Editors[editor]))
        {
            TeamCommands.HireEditor(life, editor);
        }
        Buy(life, TeamCommands.BuyCamera, team.Cams, static c => c.IsBought(), static c => c.GetCost());
        Buy(life, TeamCommands.BuyComputer, team.Computers, static c => c.IsBought(), static c => c.GetCost());
        Buy(life, TeamCommands.BuyGimbal, team.Gimbals, static g => g.IsBought(), static g => g.GetCost());
    }

    private static int BestAffordableStaff(List<Staff> staff, double money)
    {
        var best = -1;
        for (var i = 0; i < staff.Count; i++)
        {
            if (money >= MoneyPerPrice * staff[i].GetCost() * StaffHoursPerYear && (best < 0 || staff[i].GetSkill() > staff[best].GetSkill()))
            {
                best = i;
            }
        }
        return best;
    }

    /// <summary>A candidate not yet hired who fills an empty desk or is more skilled than the second editor.</summary>
    private static bool IsBetterEditor(RiRiziTeamAndEquipment team, Staff candidate)
    {
        if (ReferenceEquals(team.Editor1, candidate) || ReferenceEquals(team.Editor2, candidate)
            || team.Editor1?.GetIndex() == candidate.GetIndex() || team.Editor2?.GetIndex() == candidate.GetIndex())
        {
            return false;
        }
        return team.Editor2 is not { } second || second.GetSkill() < candidate.GetSkill();
    }

    /// <summary>The first piece of the list not yet bought, when the money is three times its price.</summary>
    private static void Buy<T>(Game life, Func<Game, int, ActResult> buy, List<T> gear, Func<T, bool> bought, Func<T, double> cost)
    {
        for (var i = 0; i < gear.Count; i++)
        {
            if (!bought(gear[i]))
            {
                if (life.user.money >= MoneyPerPrice * cost(gear[i]))
                {
                    buy(life, i);
                }
                return;
            }
        }
    }

    /// <summary>
    /// A date whenever the strength comes near the threshold below which the partner makes the player unhappy; with
    /// life events on, an unmarried player aims for the mark a yes to a proposal needs, with the dearer dates too.
    /// </summary>
    private static void KeepRelationship(Game life)
    {
        var user = life.user;
        if (!user.inRelationship || user.myRelationship is not { } relationship)
        {
            return;
        }
        var aiming = RiRiziTycoon.Life.Events.LifeEvents.On && !Marriage.IsMarried(life);
        var goal = aiming ? Marriage.YesStrength(relationship) : relationship.happinessThreshold;
        if (relationship.Strength >= goal + StrengthMargin)
        {
            return;
        }
        RelationshipCommands.StreamAndChill(life);
        if (user.money > ChocolateMoney)
        {
            RelationshipCommands.GiveChocolate(life);
        }
        if (aiming && user.money > DatesMoney)
        {
            RelationshipCommands.BuyFancyGift(life);
            RelationshipCommands.Massage(life);
            RelationshipCommands.RomanticDinner(life);
        }
    }

    /// <summary>
    /// With life events on, the player proposes once the partner would say yes and the wedding leaves half the money
    /// in hand.
    /// </summary>
    private static void Propose(Game life)
    {
        if (!RiRiziTycoon.Life.Events.LifeEvents.On || life.user.myRelationship is not { } relationship || Marriage.IsMarried(life)
            || !Marriage.WouldSayYes(relationship) || life.user.money < 2 * Marriage.WeddingCost(life))
        {
            return;
        }
        // The screen asks first, saying what the wedding costs; this player has weighed it already.
        RelationshipCommands.Propose(life);
    }

    /// <summary>A single player looks for a partner each week and takes one who seems compatible enough.</summary>
    private static void FindPartner(Game life)
    {
        if (life.user.inRelationship)
        {
            return;
        }
        RelationshipCommands.LookForPartner(life);
        RelationshipCommands.AnswerCandidate(life, life.user.potentialRelationship!.Compatability >= LeastCompatibility);
    }

    /// <summary>The child card by its own rule; every other card by the plain rule of values.</summary>
    public int ChooseLifeEvent(Game life, LifeEvent e) =>
        e.Id == FamilyCards.ChildTalk ? (WantsChild(life) ? 0 : 1) : LifeEventChoices.Best(life, e);

    /// <summary>Yes to a child when married and two years of the children's costs, the new one's included, are in hand.</summary>
    public static bool WantsChild(Game life) =>
        Marriage.IsMarried(life) && life.user.money >= ChildMonthsInHand * Household.MonthlyCost * (Household.AtHome(life).Count + 1);

    private bool CreditsStopped(Game life)
    {
        var credits = GameHandler.RetirementCreditsToday();
        if (credits > bestCredits)
        {
            bestCredits = credits;
            lastGrowth = life.date;
            return false;
        }
        var played = Engine.Calendar.DaysBetween(Game.FirstDay, life.date);
        return bestCredits > 0 && played >= DaysBeforeRetirement && Engine.Calendar.DaysBetween(lastGrowth, life.date) >= DaysWithoutGrowth;
    }
}
