using RiRiziTycoon.Channel;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Persistence;

namespace RiRiziTycoon.Core.Commands;

/// <summary>The player's acts on the channel: the next video's plan, the auto-create switch and making a video.</summary>
public static class ChannelCommands
{
    // A simulated player asks for a video every day it has none in the making: the two answers carry nothing else, so
    // each is made once.
    private static readonly ActResult Made = new(Act.MakeVideo, Refusal.None);
    private static readonly ActResult Busy = ActResult.Refused(Act.MakeVideo, Refusal.Busy);

    /// <summary>Starts a video with the plan; one video is filmed at a time.</summary>
    public static ActResult MakeVideo(Game life)
    {
        if (life.RiRizi.NewVideo is not null)
        {
            return Acts.Told(Busy);
        }
        life.RiRizi.MakeVideo();
        return Acts.Told(Made);
    }

    /// <summary>
    /// Sets one of the plan's settings, up to the most its slider offers. A setting of zero is taken as the rules take
    /// it (a quality of 0 still works as 1), so only a number past the slider's top, below zero or not a number is refused.
    /// </summary>
    public static ActResult SetPlan(PlanSetting setting, float value)
    {
        var highest = setting == PlanSetting.Duration ? VideoPlan.LongestDuration : VideoPlan.HighestQuality;
        if (!(value >= 0 && value <= highest))
        {
            return Acts.Told(ActResult.Refused(Act.SetPlan, Refusal.OutOfRange, setting.ToString(), value));
        }
        var plan = VideoPlan.Current;
        _ = setting switch
        {
            PlanSetting.ProductionQuality => plan.ProductionQuality = value,
            PlanSetting.Duration => plan.Duration = value,
            PlanSetting.ContentQuality => plan.ContentQuality = value,
            _ => plan.PostProductionQuality = value,
        };
        return Acts.Told(new ActResult(Act.SetPlan, Refusal.None, setting.ToString(), value));
    }

    /// <summary>The switch is the profile's as well as the plan's, so the next life starts with it.</summary>
    public static ActResult SetAutoCreate(bool on)
    {
        ProfileWrite.Run(() => EncryptPrefs.SaveBool(ProfileKeys.RiRiziAutoCreate, on));
        VideoPlan.Current.AutoCreate = on;
        return Acts.Told(new ActResult(Act.SetAutoCreate, Refusal.None, on ? "on" : "off"));
    }
}
