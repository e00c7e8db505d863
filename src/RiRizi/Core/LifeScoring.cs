namespace RiRiziTycoon.Core;

/// <summary>
/// How the end of a life scores it: the credits of its money and subscribers and the multipliers for happiness, the
/// length of the life and how it ended; and what retiring now or later would earn, worked out without ending anything.
/// </summary>
public static class LifeScoring
{
    /// <summary>What retiring alive multiplies a life's credits by.</summary>
    internal const double RetiringAliveMultiplier = 1.2;

    /// <summary>Mean weekly happiness limits above 500, each worth another ×1.25.</summary>
    private static readonly float[] HappinessSteps = [600, 800, 1000, 1200, 1500, 1750, 2000];

    /// <summary>The credits <see cref="EndOfLife.Retire"/> would give the current living player today.</summary>
    public static double CreditsToday()
    {
        var score = ScoreToday();
        return score.Dead ? Math.Floor(score.BaseCredits * score.HappinessMultiplier * score.AgeMultiplier * RetiringAliveMultiplier) : score.Credits;
    }

    /// <summary>The current life scored part by part as <see cref="EndOfLife.Retire"/> would score it today, dead or alive.</summary>
    public static LifeScore ScoreToday()
    {
        var game = GameHandler.current ?? throw new InvalidOperationException("No life is current to retire from.");
        var user = game.user;
        var money = MoneyCredits(user.money);
        var subscribers = SubscriberCredits(game.RiRizi.Subscribers);
        var baseCredits = money + subscribers;
        var days = Engine.Calendar.DaysBetween(Game.FirstDay, game.date);
        var happiness = HappinessMultiplier(user.lifetimeHappiness);
        var age = AgeMultiplier(baseCredits, days, user);
        var end = user.dead ? 0.5 : RetiringAliveMultiplier;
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

    /// <summary>
    /// The credits a living retirement would give <paramref name="years"/> from today with the money and subscribers
    /// multiplied by the factors given and the happiness as it is; nothing of the life changes.
    /// </summary>
    public static double CreditsLater(double moneyFactor, double subscriberFactor, int years)
    {
        var game = GameHandler.current ?? throw new InvalidOperationException("No life is current to retire from.");
        var user = game.user;
        var money = user.money > 0 ? user.money * moneyFactor : user.money;
        var subscribers = (long)Math.Min(game.RiRizi.Subscribers * subscriberFactor, long.MaxValue / 2);
        var baseCredits = MoneyCredits(money) + SubscriberCredits(subscribers);
        var days = Engine.Calendar.DaysBetween(Game.FirstDay, game.date) + (years * 365);
        var yearsPlayed = (float)(days / 365);
        var yearsTo30 = (float)(30 - user.StartingAge);
        var age = yearsPlayed > yearsTo30
            ? (baseCredits == 0 ? 1 : Math.Pow(baseCredits, yearsTo30 / yearsPlayed) / baseCredits)
            : 30 / Math.Max(1, user.age + years);
        return Math.Floor(baseCredits * HappinessMultiplier(user.lifetimeHappiness) * age * RetiringAliveMultiplier);
    }

    internal static double MoneyCredits(double money)
    {
        if (money > 1_000_000)
        {
            return Math.Pow(money / 1_000_000, 0.25);
        }
        return money > 250_000 ? 1 : 0;
    }

    /// <summary>Only whole millions of subscribers count above a million.</summary>
    internal static double SubscriberCredits(long subscribers)
    {
        if (subscribers > 1_000_000)
        {
            return Math.Pow(subscribers / 1_000_000, 0.45);
        }
        return subscribers > 100_000 ? 1 : 0;
    }

    internal static double HappinessMultiplier(float[] lifetimeHappiness)
    {
        // A life without a weekly update has no mean happiness to judge.
        if (lifetimeHappiness[1] == 0)
        {
            return 1;
        }
        var mean = lifetimeHappiness[0] / lifetimeHappiness[1];
        double multiplier;
        if (mean > 500)
        {
            multiplier = 1.5;
            foreach (var step in HappinessSteps)
            {
                if (mean > step)
                {
                    multiplier *= 1.25;
                }
            }
            return multiplier;
        }
        multiplier = 1;
        if (mean < 175)
        {
            multiplier *= Math.Max(mean, 99f) / 175.0;
        }
        if (mean < 99)
        {
            multiplier *= 0.5;
        }
        if (mean < 50)
        {
            multiplier *= 0.5;
        }
        if (mean < 25)
        {
            multiplier *= 0.25;
        }
        if (mean < 10)
        {
            multiplier *= 0.125;
        }
        return multiplier;
    }

    /// <summary>
    /// A life longer than the years up to 30 keeps only a root of its base credits. With no base credits that root is
    /// 0 ÷ 0; such a life earns nothing either way, so it shows the neutral 1.
    /// </summary>
    internal static double AgeMultiplier(double baseCredits, int days, Player user)
    {
        var years = (float)(days / 365);
        var yearsTo30 = (float)(30 - user.StartingAge);
        if (years > yearsTo30)
        {
            return baseCredits == 0 ? 1 : Math.Pow(baseCredits, yearsTo30 / years) / baseCredits;
        }
        // Enough starting-age upgrades make a character retire at age 0 or below; 30 ÷ 0 would leave the life unended.
        return 30 / Math.Max(1, user.age);
    }
}
