using RiRiziTycoon.Core;
using RiRiziTycoon.Life.Events;

namespace RiRiziTycoon.Sim;

/// <summary>
/// How the simulated player answers a life event: the choice worth most by a plain rule. Money counts in weeks of the
/// life's pay (so $100 matters more to a janitor than to a star), subscribers in hundredths of the channel, and
/// happiness, willpower, experience, hours and days off at fixed rates; a choice that would push the money below zero
/// is taken only when every choice would.
/// </summary>
public static class LifeEventChoices
{
    public static int Best(Game life, LifeEvent e)
    {
        var best = 0;
        var bestValue = double.NegativeInfinity;
        for (var i = 0; i < e.Choices.Count; i++)
        {
            var value = Value(life, e.Choices[i].Effect(life));
            if (value > bestValue)
            {
                best = i;
                bestValue = value;
            }
        }
        return best;
    }

    /// <summary>What a choice is worth to the life as it stands.</summary>
    public static double Value(Game life, LifeEffect effect)
    {
        var user = life.user;
        var week = Math.Max(100, user.currentJob.GetWeeklyPay());
        var subs = Math.Max(100, life.RiRizi.Subscribers);
        var value = (effect.Money / week * 20)
            + (effect.Subscribers / (subs * 0.01) * 5)
            + (effect.Happiness * 0.5)
            + effect.Willpower
            + (effect.Experience * 0.2)
            + (effect.Hours * 2)
            + (effect.DaysOff * 4)
            + (user.inRelationship ? effect.Strength * 0.2 : 0)
            + (effect.FreeCamera ? 30 : 0)
            + (effect.ViralNextVideo ? 40 : 0);
        // Debt costs rent and staff their margin, so a choice into the red is the last resort.
        return effect.Money < 0 && user.money + effect.Money < 0 ? value - 10_000 : value;
    }
}
