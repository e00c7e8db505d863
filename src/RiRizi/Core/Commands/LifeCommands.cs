using RiRiziTycoon.Life;

namespace RiRiziTycoon.Core.Commands;

/// <summary>The player's acts on their own life: the day job, the home and how the day's hours are spent.</summary>
public static class LifeCommands
{
    /// <summary>
    /// The job itself becomes the player's and the weekday is planned around it; a job needs its work experience. The
    /// first job of the catalogue, which pays nothing, is quitting.
    /// </summary>
    public static ActResult TakeJob(Game life, Job job)
    {
        var act = job.GetSalary() == 0 ? Act.QuitJob : Act.TakeJob;
        if (life.user.WorkExperience < job.GetExperienceRequired())
        {
            return Acts.Told(ActResult.Refused(act, Refusal.Locked, job.GetJobName(), job.GetWeeklyPay()));
        }
        life.user.UpdateLifestyle(job);
        return Acts.Told(new ActResult(act, Refusal.None, job.GetJobName(), job.GetWeeklyPay()));
    }

    /// <summary>The move is free and at once; the rent follows at the start of next month.</summary>
    public static ActResult MoveHome(Game life, Housing home)
    {
        life.user.MoveResidence(home);
        return Acts.Told(new ActResult(Act.MoveHome, Refusal.None, home.GetName(), home.GetCost()));
    }

    /// <summary>
    /// Gives an activity of the weekday or of the weekend day its hours; the day's free hours follow. The screen's
    /// sliders keep within the free hours, so only a number no slider can give is refused.
    /// </summary>
    public static ActResult SetHours(Game life, bool weekend, DayPart part, float hours)
    {
        var subject = (weekend ? "weekend " : "weekday ") + part;
        if (!float.IsFinite(hours) || hours < 0 || hours > 24)
        {
            return Acts.Told(ActResult.Refused(Act.SetHours, Refusal.OutOfRange, subject, hours));
        }
        var user = life.user;
        if (weekend)
        {
            _ = part switch
            {
                DayPart.Sleep => user.weekendSleepTime = hours,
                DayPart.Leisure => user.weekendLeisure = hours,
                DayPart.Relationship => user.weekendRelationship = hours,
                _ => user.weekendExercise = hours,
            };
            user.UpdateWeekendAvailableTime();
        }
        else
        {
            _ = part switch
            {
                DayPart.Sleep => user.weekdaySleepTime = hours,
                DayPart.Leisure => user.weekdayLeisure = hours,
                DayPart.Relationship => user.weekdayRelationship = hours,
                _ => user.weekdayExercise = hours,
            };
            user.UpdateWeekdayAvailableTime();
        }
        return Acts.Told(new ActResult(Act.SetHours, Refusal.None, subject, hours));
    }
}
