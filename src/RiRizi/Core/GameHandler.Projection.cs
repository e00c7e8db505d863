namespace RiRiziTycoon.Core;

/// <summary>What retiring later would earn if the money and subscribers grew by given factors, scored by the same rule.</summary>
public sealed partial class GameHandler
{
    /// <summary>
    /// The credits a living retirement would give <paramref name="years"/> from today with the money and subscribers
    /// multiplied by the factors given and the happiness as it is; nothing of the life changes.
    /// </summary>
    public static double RetirementCreditsLater(double moneyFactor, double subscriberFactor, int years)
    {
        var game = current ?? throw new InvalidOperationException("No life is current to retire from.");
        var user = game.user;
        var money = user.money > 0 ? user.money * moneyFactor : user.money;
        var subscribers = (long)Math.Min(game.RiRizi.Subscribers * subscriberFactor, long.MaxValue / 2);
        var baseCredits = EndOfLife.MoneyCredits(money) + EndOfLife.SubscriberCredits(subscribers);
        var days = Engine.Calendar.DaysBetween(Game.FirstDay, game.date) + (years * 365);
        var yearsPlayed = (float)(days / 365);
        var yearsTo30 = (float)(30 - user.StartingAge);
        var age = yearsPlayed > yearsTo30
            ? (baseCredits == 0 ? 1 : Math.Pow(baseCredits, yearsTo30 / yearsPlayed) / baseCredits)
            : 30 / Math.Max(1, user.age + years);
        return Math.Floor(baseCredits * EndOfLife.HappinessMultiplier(user.lifetimeHappiness) * age * EndOfLife.RetiringAliveMultiplier);
    }
}
