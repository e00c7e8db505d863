using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Life.Events;

/// <summary>
/// What a choice of a life event does, in plain figures: money, happiness, willpower, subscribers, channel
/// experience, hours given to the videos, days off, a camera, the partner's strength, a sponsor's push.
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

    /// <summary>Days off, spent as a vacation's days are.</summary>
    public int DaysOff { get; init; }

    /// <summary>The cheapest camera not yet owned, for nothing.</summary>
    public bool FreeCamera { get; init; }

    /// <summary>The relationship's strength; nothing without a partner.</summary>
    public float Strength { get; init; }

    /// <summary>The next video posted goes viral, as a sponsor's push makes it.</summary>
    public bool ViralNextVideo { get; init; }

    /// <summary>The money comes from a sponsor: it is told so.</summary>
    public bool Sponsor { get; init; }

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
        if (Hours > 0)
        {
            var left = channel.NewVideo is not null ? channel.WorkOnNewVideo(Hours) : Hours;
            if (left > 0.01)
            {
                channel.EditVideos(left);
            }
        }
    }

    /// <summary>The effect in a line: "-$300, happiness +20".</summary>
    public string Describe(Game life)
    {
        var parts = new List<string>();
        if (Money != 0)
        {
            var amount = (Money < 0 ? "-$" : "+$") + FixedPatternText.Grouped(Math.Abs(Math.Round(Money)));
            parts.Add(Sponsor ? $"a sponsor pays {amount[1..]}" : amount);
        }
        Signed(parts, "happiness", Happiness);
        Signed(parts, "willpower", Willpower);
        if (Subscribers != 0)
        {
            parts.Add($"{(Subscribers < 0 ? "-" : "+")}{FixedPatternText.Grouped(Math.Abs(Subscribers))} subscribers");
        }
        Signed(parts, "channel experience", (float)Experience);
        if (Hours > 0)
        {
            parts.Add($"+{FixedPatternText.Grouped(Math.Round(Hours))} hours on your videos");
        }
        if (DaysOff > 0)
        {
            parts.Add(DaysOff == 1 ? "a day off" : $"{DaysOff} days off");
        }
        if (FreeCamera)
        {
            parts.Add(CheapestCamera(life) is { } camera ? $"a free {life.RiRizi.GetEquipment().Cams[camera].GetName()}" : "a camera you already own");
        }
        if (Strength != 0)
        {
            parts.Add($"relationship {(Strength < 0 ? "-" : "+")}{FixedPatternText.Grouped(Math.Abs(Strength))}");
        }
        if (ViralNextVideo)
        {
            parts.Add("your next video goes viral");
        }
        return parts.Count == 0 ? "nothing changes" : string.Join(", ", parts);
    }

    private static void Signed(List<string> parts, string what, float value)
    {
        if (value != 0)
        {
            parts.Add($"{what} {(value < 0 ? "-" : "+")}{FixedPatternText.Grouped(Math.Abs(Math.Round(value)))}");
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
