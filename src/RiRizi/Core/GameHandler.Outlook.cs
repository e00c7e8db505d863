namespace RiRiziTycoon.Core;

/// <summary>What retiring now would earn, worked out as the end of a life scores it, without ending anything.</summary>
public sealed partial class GameHandler
{
    /// <summary>The credits <see cref="Retire"/> would give the current living player today.</summary>
    public static double RetirementCreditsToday()
    {
        var game = current ?? throw new InvalidOperationException("No life is current to retire from.");
        var user = game.user;
        var baseCredits = MoneyCredits(user.money) + SubscriberCredits(game.RiRizi.Subscribers);
        var days = Engine.Calendar.DaysBetween(Game.FirstDay, game.date);
        return Math.Floor(baseCredits * HappinessMultiplier(user.lifetimeHappiness) * AgeMultiplier(baseCredits, days, user) * RetiringAliveMultiplier);
    }
}
