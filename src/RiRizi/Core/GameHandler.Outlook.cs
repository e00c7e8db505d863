namespace RiRiziTycoon.Core;

/// <summary>What retiring now would earn, worked out as the end of a life scores it, without ending anything.</summary>
public sealed partial class GameHandler
{
    /// <summary>The credits <see cref="Retire"/> would give the current living player today.</summary>
    public static double RetirementCreditsToday()
    {
        var score = ScoreToday();
        return score.Dead ? Math.Floor(score.BaseCredits * score.HappinessMultiplier * score.AgeMultiplier * EndOfLife.RetiringAliveMultiplier) : score.Credits;
    }

    /// <summary>The current life scored part by part as <see cref="Retire"/> would score it today, dead or alive.</summary>
    public static LifeScore ScoreToday()
    {
        var game = current ?? throw new InvalidOperationException("No life is current to retire from.");
        var user = game.user;
        var money = EndOfLife.MoneyCredits(user.money);
        var subscribers = EndOfLife.SubscriberCredits(game.RiRizi.Subscribers);
        var baseCredits = money + subscribers;
        var days = Engine.Calendar.DaysBetween(Game.FirstDay, game.date);
        var happiness = EndOfLife.HappinessMultiplier(user.lifetimeHappiness);
        var age = EndOfLife.AgeMultiplier(baseCredits, days, user);
        var end = user.dead ? 0.5 : EndOfLife.RetiringAliveMultiplier;
        float? mean = user.lifetimeHappiness[1] == 0 ? null : user.lifetimeHappiness[0] / user.lifetimeHappiness[1];
        return new LifeScore(
            user.money,
            game.RiRizi.Subscribers,
            money,
            subscribers,
            mean,
            happiness,
            days / 365,
            30 - user.StartingAge,
            age,
            user.dead,
            end,
            Math.Floor(baseCredits * happiness * age * end));
    }
}
