using RiRiziTycoon.Channel;
using RiRiziTycoon.Core;
using RiRiziTycoon.Life;
using RiRiziTycoon.Ui;

namespace RiRiziTycoon.Advice;

/// <summary>
/// Turns the lab's table into one piece of advice for the life in play. It only reads: the player decides, and no
/// figure of the game changes by it.
/// </summary>
public static class Advisor
{
    // A partner's bond this close above the line where it starts to cost happiness is worth a date.
    private const float DateMargin = 50;

    private const long TakeOffSubscribers = 100_000;

    // The lab's players took the best-paid job open to them that left this many free hours a weekday for the channel.
    private const float LeastFreeWeekdayHours = 4;

    // Most lives at a stage having a partner makes finding one the advice.
    private const double PartneredShare = 0.5;

    // A hire commits the player to a year of weekdays at twelve hours.
    private const double StaffHoursPerYear = 12 * 5 * 52;

    /// <summary>The advice for <paramref name="life"/> from <paramref name="table"/>; null without a table.</summary>
    public static LabAdvice? For(Game life, AdviceTable? table)
    {
        if (table is null)
        {
            return null;
        }
        var user = life.user;
        if (user.money < 0 && HasStaff(life))
        {
            return new LabAdvice(AdviceStep.CutCosts, 0,
                "In debt: lives that recovered let their staff go until the money was back above zero.",
                "Your videos take longer without staff.");
        }
        if (!VideoPlan.Current.AutoCreate)
        {
            return new LabAdvice(AdviceStep.MakeVideos, 0,
                $"The lab's lives made one video after another: auto-create on, {NumberStyle.Count(table.Duration)}-minute videos at quality {NumberStyle.Count(table.ProductionQuality)}.",
                "Your free hours go to the channel.");
        }
        if (user.inRelationship && user.myRelationship is { } partner && partner.Strength < partner.happinessThreshold + DateMargin)
        {
            return new LabAdvice(AdviceStep.Date, 0,
                "A date now keeps your relationship strong: an unhappy life earns fewer credits.",
                "A date costs a little money.");
        }
        if (BetterJob(user) is { } job)
        {
            var jobs = JobCatalogue.Create();
            return new LabAdvice(AdviceStep.TakeJob, job,
                $"The lab's lives took the best-paid job open to them that left {NumberStyle.Count(LeastFreeWeekdayHours)} free hours a weekday: {jobs[job].GetJobName()}.",
                $"Takes {NumberStyle.Hours(jobs[job].GetHoursPerWeek())} hours a week; pays {NumberStyle.Money(jobs[job].GetSalary())} a year.");
        }
        var stage = Nearest(table, StageKey.Of(life));
        if (!user.inRelationship && stage.Partnered >= PartneredShare)
        {
            return new LabAdvice(AdviceStep.FindPartner, 0,
                $"{Share(stage.Partnered)} of the lives at your stage had a partner: a partner keeps a life happy, and happiness raises its credits.",
                "Dates cost money and hours.");
        }
        foreach (var step in stage.Steps)
        {
            if (Step(life, stage, step) is { } advice)
            {
                return advice;
            }
        }
        return KeepGoing(life, stage);
    }

    /// <summary>The stage of the table nearest to <paramref name="key"/>: the same one when the lab has it.</summary>
    public static AdviceStage Nearest(AdviceTable table, StageKey key)
    {
        var best = table.Stages[0];
        var bestDistance = int.MaxValue;
        foreach (var stage in table.Stages)
        {
            var distance = stage.Key.Distance(key);
            if (distance < bestDistance || (distance == bestDistance && stage.Lives > best.Lives))
            {
                (best, bestDistance) = (stage, distance);
            }
        }
        return best;
    }

    /// <summary>The best-paid job the experience opens that leaves the free hours, when it pays more than this one.</summary>
    private static int? BetterJob(Player user)
    {
        var jobs = JobCatalogue.Create();
        var planned = user.weekdaySleepTime + user.weekdayLeisure + user.weekdayRelationship + user.weekdayExercise;
        int? best = null;
        for (var i = 0; i < jobs.Count; i++)
        {
            var job = jobs[i];
            if (user.WorkExperience >= job.GetExperienceRequired() && 24 - planned - (job.GetHoursPerWeek() / 5) >= LeastFreeWeekdayHours
                && job.GetSalary() > user.currentJob.GetSalary() && (best is not { } b || job.GetSalary() > jobs[b].GetSalary()))
            {
                best = i;
            }
        }
        return best;
    }

    /// <summary>A step lives took at the stage, when this life can take it now.</summary>
    private static LabAdvice? Step(Game life, AdviceStage stage, AdviceStageStep step)
    {
        var user = life.user;
        var team = life.RiRizi.GetEquipment();
        var i = step.Index;
        LabAdvice Did(string what, string giveUp, double price) =>
            new(step.Step, i,
                $"The best lives at your stage {what} ({Share(step.Share)}) and ended with {NumberStyle.Amount(stage.EndSubscribers)} subscribers.",
                user.money >= Math.Max(price, step.Money) ? giveUp : $"{giveUp} They had ${NumberStyle.Amount(step.Money)}.",
                Math.Max(price, step.Money));
        switch (step.Step)
        {
            case AdviceStep.MoveHome:
                var homes = HousingCatalogue.Offered;
                return i < homes.Count && homes[i].GetName() != user.currentHouse.GetName()
                    ? Did($"moved to the {homes[i].GetName()}", $"Rent {NumberStyle.Money(homes[i].GetCost())} a month.", 0)
                    : null;
            case AdviceStep.HireCameraMan:
                return i < team.CameraMen.Count && team.CameraMan?.GetIndex() != i
                    ? Did($"hired {team.CameraMen[i].GetName()} to film", Wages(team.CameraMen[i]), 0)
                    : null;
            case AdviceStep.HireEditor:
                return i < team.Editors.Count && team.Editor1?.GetIndex() != i && team.Editor2?.GetIndex() != i
                    ? Did($"hired {team.Editors[i].GetName()} to edit", Wages(team.Editors[i]), 0)
                    : null;
            case AdviceStep.BuyCamera:
                return i < team.Cams.Count && !team.Cams[i].IsBought() ? Did($"bought the {team.Cams[i].GetName()}", $"Costs {NumberStyle.Money(team.Cams[i].GetCost())}.", team.Cams[i].GetCost()) : null;
            case AdviceStep.BuyComputer:
                return i < team.Computers.Count && !team.Computers[i].IsBought() ? Did($"bought the {team.Computers[i].GetName()}", $"Costs {NumberStyle.Money(team.Computers[i].GetCost())}.", team.Computers[i].GetCost()) : null;
            case AdviceStep.BuyGimbal:
                return i < team.Gimbals.Count && !team.Gimbals[i].IsBought() ? Did($"bought the {team.Gimbals[i].GetName()}", $"Costs {NumberStyle.Money(team.Gimbals[i].GetCost())}.", team.Gimbals[i].GetCost()) : null;
            default:
                // Jobs and partners have advice of their own above; the table's rows for them are its evidence.
                return null;
        }
    }

    private static string Wages(Staff staff) => $"Wages up to ${NumberStyle.Amount(staff.GetCost() * StaffHoursPerYear)} a year.";

    private static LabAdvice KeepGoing(Game life, AdviceStage stage)
    {
        var year = (Engine.Calendar.DaysBetween(Game.FirstDay, life.date) / 365) + 1;
        const string giveUp = "You give up retiring now.";
        if (stage.TakeOffYear >= year && life.RiRizi.Subscribers < TakeOffSubscribers)
        {
            return new LabAdvice(AdviceStep.KeepGoing, 0, $"Channels like yours take off around year {stage.TakeOffYear}: keep going.", giveUp);
        }
        if (stage.SubscribersIn5 >= 1.5)
        {
            return new LabAdvice(AdviceStep.KeepGoing, 0,
                $"Lives at your stage had {Factor(stage.SubscribersIn5)} the subscribers five years later: keep making videos.", giveUp);
        }
        return new LabAdvice(AdviceStep.KeepGoing, 0, "Lives at your stage grew little from here: the retirement screen compares going on.", giveUp);
    }

    private static bool HasStaff(Game life)
    {
        var team = life.RiRizi.GetEquipment();
        return team.CameraMan is not null || team.Editor1 is not null || team.Editor2 is not null;
    }

    private static string Share(double share) => $"{Math.Round(share * 100):0}%";

    /// <summary>A factor as "3×", one decimal below ten.</summary>
    private static string Factor(double factor) =>
        (factor < 10 ? Math.Round(factor, 1).ToString("0.#", System.Globalization.CultureInfo.InvariantCulture) : NumberStyle.Amount(Math.Round(factor))) + "×";
}
