using RiRiziTycoon.Channel;
using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Life;

namespace RiRiziTycoon.Ui;

/// <summary>What the player can aim for next, read from the game's own catalogues and rules; it changes nothing.</summary>
public static class NextGoals
{
    /// <summary>
    /// The next job to unlock and the work experience still missing for it, or null once every job is open. Jobs open
    /// in catalogue order as the experience reaches each one's requirement.
    /// </summary>
    public static (Job Job, double Missing)? NextJob(IReadOnlyList<Job> jobs, double workExperience)
    {
        foreach (var job in jobs)
        {
            if (workExperience < job.GetExperienceRequired())
            {
                return (job, job.GetExperienceRequired() - workExperience);
            }
        }
        return null;
    }

    /// <summary>
    /// The cheapest camera, computer or gimbal not bought yet, with its kind (<see cref="GearKind"/>), or null when
    /// all are bought; between equal prices the earlier kind and entry wins.
    /// </summary>
    public static (string Name, double Cost, GearKind Kind)? CheapestGear(RiRiziTeamAndEquipment gear)
    {
        (string Name, double Cost, GearKind Kind)? best = null;
        void Consider(bool bought, string name, double cost, GearKind kind)
        {
            if (!bought && (best is null || cost < best.Value.Cost))
            {
                best = (name, cost, kind);
            }
        }
        foreach (var camera in gear.Cams)
        {
            Consider(camera.IsBought(), camera.GetName(), camera.GetCost(), GearKind.Camera);
        }
        foreach (var computer in gear.Computers)
        {
            Consider(computer.IsBought(), computer.GetName(), computer.GetCost(), GearKind.Computer);
        }
        foreach (var gimbal in gear.Gimbals)
        {
            Consider(gimbal.IsBought(), gimbal.GetName(), gimbal.GetCost(), GearKind.Gimbal);
        }
        return best;
    }

    /// <summary>
    /// The cheapest hire that adds to the team, by cost per hour: anyone while a place is free, else only someone more
    /// skilled than the one they would replace (the one camera operator, or the second editor). Null when none would.
    /// </summary>
    public static (Staff Person, bool Editor)? CheapestHire(RiRiziTeamAndEquipment gear)
    {
        (Staff Person, bool Editor)? best = null;
        void Consider(List<Staff> catalogue, Staff? replaced, bool editor, params Staff?[] hired)
        {
            foreach (var person in catalogue)
            {
                if (Array.IndexOf(hired, person) >= 0 || (replaced is not null && person.GetSkill() <= replaced.GetSkill()))
                {
                    continue;
                }
                if (best is null || person.GetCost() < best.Value.Person.GetCost())
                {
                    best = (person, editor);
                }
            }
        }
        Consider(gear.CameraMen, gear.CameraMan, false, gear.CameraMan);
        // With both editors hired a new one replaces the second (the less skilled one).
        Consider(gear.Editors, gear.Editor2 is null ? null : gear.Editor2, true, gear.Editor1, gear.Editor2);
        return best;
    }

    /// <summary>The cheapest home in <paramref name="homes"/> dearer than the one lived in, or null from the dearest.</summary>
    public static Housing? NextHome(IReadOnlyList<Housing> homes, Housing current)
    {
        Housing? best = null;
        foreach (var home in homes)
        {
            if (home.GetCost() > current.GetCost() && (best is null || home.GetCost() < best.GetCost()))
            {
                best = home;
            }
        }
        return best;
    }

    /// <summary>The credits retiring today would earn in the current life, or null before retiring opens.</summary>
    public static double? RetirementCredits() =>
        GameHandler.current is { } life && Calendar.DaysBetween(Game.FirstDay, life.date) >= GameHandler.DaysBeforeRetirement
            ? GameHandler.RetirementCreditsToday()
            : null;

    /// <summary>
    /// The nearest step up of the score's base, money or subscribers, whichever is nearer in proportion to where it
    /// lies: "$249,500 to your first credit from money". Above a million each step is the next whole credit of that part.
    /// </summary>
    public static string NextCredit(double money, long subscribers)
    {
        var (moneyTarget, moneyCredits) = NextMoneyStep(money);
        var (subscriberTarget, subscriberCredits) = NextSubscriberStep(subscribers);
        var moneyShare = (moneyTarget - money) / moneyTarget;
        var subscriberShare = (double)(subscriberTarget - subscribers) / subscriberTarget;
        return moneyShare <= subscriberShare
            ? NumberStyle.Money(Math.Ceiling(moneyTarget - money)) + " to " + CreditsFrom(moneyCredits) + " from money"
            : NumberStyle.Count(subscriberTarget - subscribers) + (subscriberTarget - subscribers == 1 ? " subscriber" : " subscribers")
                + " to " + CreditsFrom(subscriberCredits) + " from subscribers";
    }

    private static string CreditsFrom(int credits) => credits == 1 ? "your first credit" : NumberStyle.Count(credits) + " credits";

    /// <summary>The money a part of <c>n</c> whole credits needs (it counts from just above the figure) and that n.</summary>
    private static (double Target, int Credits) NextMoneyStep(double money)
    {
        if (money <= LifeScore.FirstMoneyCredit)
        {
            return (LifeScore.FirstMoneyCredit, 1);
        }
        // From a million up the part is the fourth root of the millions: n credits at n⁴ millions.
        var credits = money <= LifeScore.MoneyGrowsFrom ? 2 : (int)Math.Floor(Math.Pow(money / LifeScore.MoneyGrowsFrom, 0.25)) + 1;
        return (Math.Pow(credits, 4) * LifeScore.MoneyGrowsFrom, credits);
    }

    /// <summary>The subscribers a part of n whole credits needs, in whole millions above a million, and that n.</summary>
    private static (long Target, int Credits) NextSubscriberStep(long subscribers)
    {
        if (subscribers <= LifeScore.FirstSubscriberCredit)
        {
            return (LifeScore.FirstSubscriberCredit, 1);
        }
        var millions = subscribers / LifeScore.SubscribersGrowFrom;
        var credits = subscribers <= LifeScore.SubscribersGrowFrom ? 2 : (int)Math.Floor(Math.Pow(millions, 0.45)) + 1;
        // The fewest whole millions whose 0.45th power reaches the credits.
        var needed = (long)Math.Ceiling(Math.Pow(credits, 1 / 0.45));
        while (Math.Pow(needed - 1, 0.45) >= credits)
        {
            needed--;
        }
        while (Math.Pow(needed, 0.45) < credits)
        {
            needed++;
        }
        return (needed * LifeScore.SubscribersGrowFrom, credits);
    }
}
