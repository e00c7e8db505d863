using RiRiziTycoon.Core;
using RiRiziTycoon.Life.Events;

namespace RiRiziTycoon.Sim;

/// <summary>
/// How the simulated player answers a life event: the choice worth most by a plain rule. Money counts in weeks of the
/// life's pay, everything it costs included (pay lost to days off, the camera operator's hours), subscribers in
/// hundredths of the channel, happiness and willpower as far as their meters have room, experience, hours that have a
/// video to go to and days off at fixed rates, and an answer left to chance at its odds; a choice that would push the
/// money below zero is taken only when every choice would.
/// </summary>
public static class LifeEventChoices
{
    public static int Best(Game life, LifeEvent e)
    {
        var best = 0;
        var bestValue = double.NegativeInfinity;
        for (var i = 0; i < e.Choices.Count; i++)
        {
            var value = Value(life, e.Choices[i]);
            if (value > bestValue)
            {
                best = i;
                bestValue = value;
            }
        }
        return best;
    }

    /// <summary>What an answer is worth, its two turns weighed by their odds when it is left to chance.</summary>
    public static double Value(Game life, LifeEventChoice choice)
    {
        var sure = Value(life, choice.Effect(life));
        return choice.Chancy ? (sure * choice.Odds) + (Value(life, choice.Otherwise!(life)) * (1 - choice.Odds)) : sure;
    }

    /// <summary>What a choice is worth to the life as it stands.</summary>
    public static double Value(Game life, LifeEffect effect)
    {
        var user = life.user;
        var week = Math.Max(100, user.currentJob.GetWeeklyPay());
        var subs = Math.Max(100, life.RiRizi.Subscribers);
        var money = effect.MoneyInAll(life);
        var value = (money / week * 20)
            + (effect.Subscribers / (subs * 0.01) * 5)
            + (effect.HappinessGain(life) * 0.5)
            + effect.WillpowerGain(life)
            + (effect.Experience * 0.2)
            + (LifeEffect.HoursUseful(life) ? effect.Hours * 2 : 0)
            + (effect.DaysOff * 4)
            + (user.inRelationship ? effect.Strength * 0.2 : 0)
            + (effect.FreeCamera && LifeEffect.CheapestCamera(life) is not null ? 30 : 0)
            + (effect.ViralNextVideo ? 40 : 0)
            - (effect.EditorAwayDays > 0 && life.RiRizi.GetEquipment().Editor1 is not null ? effect.EditorAwayDays * 3 : 0);
        // Debt costs rent and staff their margin, so a choice into the red is the last resort.
        return money < 0 && user.money + money < 0 ? value - 10_000 : value;
    }
}
