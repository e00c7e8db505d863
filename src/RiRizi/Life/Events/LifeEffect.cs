using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Life.Family;
using RiRiziTycoon.Story;

namespace RiRiziTycoon.Life.Events;

/// <summary>
/// What a choice of a life event does, in plain figures: money, happiness, willpower, subscribers, channel
/// experience, hours given to the videos, days off, a camera, the partner's strength, a sponsor's push, days the
/// editors are away.
/// </summary>
public sealed record LifeEffect
{
    public double Money { get; init; }
    public float Happiness { get; init; }
    public float Willpower { get; init; }
    public long Subscribers { get; init; }
    public double Experience { get; init; }

    /// <summary>Extra hours worked on the video in production, then on editing, today.</summary>
    public double Hours { get; init; }

    /// <summary>Days off, spent as a vacation's days are: a weekday off costs a fifth of the week's pay.</summary>
    public int DaysOff { get; init; }

    /// <summary>The cheapest camera not yet owned, for nothing but what <see cref="Money"/> asks.</summary>
    public bool FreeCamera { get; init; }

    /// <summary>The relationship's strength; nothing without a partner.</summary>
    public float Strength { get; init; }

    /// <summary>The next video posted goes viral, as a sponsor's push makes it.</summary>
    public bool ViralNextVideo { get; init; }

    /// <summary>The money comes from a sponsor: it is told so.</summary>
    public bool Sponsor { get; init; }

    /// <summary>Days the hired editors do no editing, and are not paid for it.</summary>
    public int EditorAwayDays { get; init; }

    /// <summary>A baby born with this name, or null.</summary>
    public string? Baby { get; init; }

    /// <summary>The relationship ends as a divorce: its hours go back to the free time, the story tells it.</summary>
    public bool Separation { get; init; }

    public static LifeEffect None { get; } = new();

    /// <summary>Applies the effect to <paramref name="life"/>. Caps are left to the weekly updates, as a vacation's are.</summary>
    public void Apply(Game life)
    {
        var user = life.user;
        var channel = life.RiRizi;
        user.money += Money;
        if (Money > 0)
        {
            user.lifetimeEarnings += Money;
        }
        user.happiness += Happiness;
        user.perseverance += Willpower;
        // A channel never has fewer than no subscribers.
        channel.AddSubscribers(Math.Max(Subscribers, -channel.Subscribers));
        user.RiRiziExperience += Experience;
        user.vacationDays += DaysOff;
        if (Strength != 0 && user.myRelationship is { } partner)
        {
            partner.Strength += Strength;
        }
        if (ViralNextVideo)
        {
            channel.ViralNextVideo = true;
        }
        if (FreeCamera && CheapestCamera(life) is { } camera)
        {
            channel.GetEquipment().BuyCamera(camera);
        }
        if (EditorAwayDays > 0 && channel.GetEquipment().Editor1 is not null)
        {
            var extras = LifeExtras.For(life);
            var until = life.date.AddDays(EditorAwayDays);
            extras.EditorsAwayUntil = until > extras.EditorsAwayUntil ? until : extras.EditorsAwayUntil;
        }
        if (Baby is not null)
        {
            Household.Welcome(life, Baby);
        }
        if (Separation && user.myRelationship is { } ended)
        {
            LifeExtras.For(life).Spouse = null;
            user.LeaveRelationship();
            LifeStory.Note(life, MilestoneKind.Divorced, ended.significantOther.name);
        }
        if (Hours > 0)
        {
            var left = channel.NewVideo is not null ? channel.WorkOnNewVideo(Hours) : Hours;
            if (left > 0.01)
            {
                channel.EditVideos(left);
            }
        }
    }

    /// <summary>The effect in a line, every cost it brings named: "-$300, happiness +20, 2 days off (-$96 pay)".</summary>
    public string Describe(Game life)
    {
        var parts = new List<string>();
        if (Money != 0)
        {
            var amount = Dollars(Money, signed: true);
            parts.Add(Sponsor ? $"a sponsor pays {amount[1..]}" : amount);
        }
        Capped(parts, "happiness", Happiness, life.user.happiness, life.user.happinessCap);
        Capped(parts, "willpower", Willpower, life.user.perseverance, life.user.perseveranceCap);
        if (Subscribers != 0)
        {
            parts.Add($"{(Subscribers < 0 ? "-" : "+")}{FixedPatternText.Grouped(Math.Abs(Subscribers))} subscribers");
        }
        Signed(parts, "channel experience", (float)Experience);
        if (Hours > 0)
        {
            var hours = FixedPatternText.WholeOrFirstDigit(Hours);
            var operatorCost = OperatorCost(life);
            parts.Add(!HoursUseful(life) ? $"{hours} hours with nothing to film or edit"
                : operatorCost > 0 ? $"+{hours} hours on your videos (camera operator {Dollars(-operatorCost, signed: true)})"
                : $"+{hours} hours on your videos");
        }
        if (DaysOff > 0)
        {
            var pay = LostPay(life);
            var days = DaysOff == 1 ? "a day off" : $"{DaysOff} days off";
            parts.Add(pay > 0 ? $"{days} ({Dollars(-pay, signed: true)} pay)" : days);
        }
        if (FreeCamera)
        {
            parts.Add(CheapestCamera(life) is { } camera
                ? $"a {life.RiRizi.GetEquipment().Cams[camera].GetName()} (worth {Dollars(life.RiRizi.GetEquipment().Cams[camera].GetCost(), signed: false)})"
                : "a camera you already own");
        }
        if (Strength != 0)
        {
            parts.Add(life.user.myRelationship is null ? "no partner to feel it"
                : $"relationship {(Strength < 0 ? "-" : "+")}{FixedPatternText.WholeOrFirstDigit(Math.Abs(Strength))}");
        }
        if (ViralNextVideo)
        {
            parts.Add("your next video goes viral");
        }
        if (Baby is not null)
        {
            parts.Add($"a baby named {Baby}");
        }
        if (Separation)
        {
            parts.Add(life.user.myRelationship is { } partner ? $"you and {partner.significantOther.name} part" : "no partner to part from");
        }
        if (EditorAwayDays > 0)
        {
            parts.Add($"no editing by your editors for {EditorAwayDays} days");
        }
        return parts.Count == 0 ? "nothing changes" : string.Join(", ", parts);
    }

    /// <summary>The happiness the life really gains or loses: a gain stops at the cap, a loss at nothing.</summary>
    public float HappinessGain(Game life) => Room(Happiness, life.user.happiness, life.user.happinessCap);

    /// <summary>The willpower the life really gains or loses.</summary>
    public float WillpowerGain(Game life) => Room(Willpower, life.user.perseverance, life.user.perseveranceCap);

    /// <summary>All the money the choice moves: its own sum, the pay lost to days off, the camera operator's hours.</summary>
    public double MoneyInAll(Game life) => Money - LostPay(life) - (HoursUseful(life) ? OperatorCost(life) : 0);

    /// <summary>A fifth of the week's pay for each weekday among the days off, as the Friday pay takes it.</summary>
    public double LostPay(Game life)
    {
        var job = life.user.currentJob;
        var week = job.GetHourlyPay() * job.GetHoursPerWeek();
        var weekdays = 0;
        for (var d = 1; d <= DaysOff; d++)
        {
            weekdays += life.date.AddDays(life.user.vacationDays + d).DayOfWeek is DayOfWeek.Saturday or DayOfWeek.Sunday ? 0 : 1;
        }
        return 0.2 * week * weekdays;
    }

    /// <summary>What the camera operator is paid for the extra hours spent filming.</summary>
    public double OperatorCost(Game life)
    {
        var channel = life.RiRizi;
        if (Hours <= 0 || channel.NewVideo is not { } video || channel.GetEquipment().CameraMan is not { } operatorHired)
        {
            return 0;
        }
        return Math.Min(Hours, video.ProductionTimeRemaining()) * operatorHired.GetCost();
    }

    /// <summary>Whether extra hours have anything to go to: a video being filmed or one waiting in the editing queue.</summary>
    public static bool HoursUseful(Game life)
    {
        var channel = life.RiRizi;
        if (channel.NewVideo is not null)
        {
            return true;
        }
        foreach (var v in channel.Editing)
        {
            if (v is not null)
            {
                return true;
            }
        }
        return false;
    }

    private static float Room(float change, float value, float cap) =>
        change > 0 ? Math.Max(0, Math.Min(change, cap - value)) : Math.Max(change, -Math.Max(0, value));

    // A sum that is not nothing never reads $0: under half a dollar it keeps its cents.
    private static string Dollars(double x, bool signed) =>
        (x < 0 ? "-$" : signed ? "+$" : "$") + FixedPatternText.WholeOrFirstDigit(Math.Abs(x));

    // A gain is told as what fits under the cap: a meter too full for half a point of it gains nothing, and the card says so.
    private static void Capped(List<string> parts, string what, float value, float now, float cap)
    {
        if (value == 0)
        {
            return;
        }
        var real = Room(value, now, cap);
        if (value > 0 && real < Math.Min(0.5f, value))
        {
            parts.Add($"{what} already full");
        }
        else
        {
            Signed(parts, what, real);
        }
    }

    // A change too small to round to a whole one still shows, with the digit that makes it one.
    private static void Signed(List<string> parts, string what, float value)
    {
        if (value != 0)
        {
            parts.Add($"{what} {(value < 0 ? "-" : "+")}{FixedPatternText.WholeOrFirstDigit(Math.Abs(value))}");
        }
    }

    /// <summary>The catalogue place of the cheapest camera not yet owned, or null when every one is.</summary>
    public static int? CheapestCamera(Game life)
    {
        var cams = life.RiRizi.GetEquipment().Cams;
        int? best = null;
        for (var i = 0; i < cams.Count; i++)
        {
            if (!cams[i].IsBought() && (best is null || cams[i].GetCost() < cams[best.Value].GetCost()))
            {
                best = i;
            }
        }
        return best;
    }
}
