using RiRiziTycoon.Engine;
using RiRiziTycoon.Persistence;
using RiRiziTycoon.Story;

namespace RiRiziTycoon.Core;

/// <summary>
/// The end of a life, for a dead player as for a living one: its score in credits, the lifetime statistics, and the
/// blank save that replaces it. The screens hear of it through <see cref="GameEvents.LifeEnded"/>.
/// </summary>
public static class EndOfLife
{
    /// <summary>Ends the current life, scores it into <see cref="LifeResults"/> and tells the screens.</summary>
    public static void Retire()
    {
        DayClock.Cancel();
        Log.Info("retiring");
        var results = new LifeResults { credits = 1 };
        World.Current.Put(results);

        var game = GameHandler.current!;
        var user = game.user;
        var days = Calendar.DaysBetween(Game.FirstDay, game.date);
        results.financialCredits = LifeScoring.MoneyCredits(user.money);
        results.subCredits = LifeScoring.SubscriberCredits(game.RiRizi.Subscribers);
        var baseCredits = results.financialCredits + results.subCredits;
        results.credits = baseCredits;
        results.happinessMulitplier = LifeScoring.HappinessMultiplier(user.lifetimeHappiness);
        results.ageMulitplier = LifeScoring.AgeMultiplier(baseCredits, days, user);
        if (user.dead)
        {
            results.deathMulitplier = 0.5;
        }
        else
        {
            results.retirementMulitplier = LifeScoring.RetiringAliveMultiplier;
        }
        results.credits = Math.Floor((results.financialCredits + results.subCredits) * results.happinessMulitplier * results.ageMulitplier
            * results.deathMulitplier * results.retirementMulitplier);
        var credits = results.credits;
        // Summed wide and held at the largest whole number: a sum that wrapped round would read as no credits at all.
        var held = (int)Math.Min((long)EncryptPrefs.GetInt(ProfileKeys.Credits) + (long)credits, int.MaxValue);
        // A disk that refuses the profile is told and the life still ends: what it earned stays in the profile in memory.
        ProfileWrite.Run(() => EncryptPrefs.SaveInt(ProfileKeys.Credits, held));

        // Reads the ended game, so it runs before the game is let go.
        UpdateStats();
        LifeEnding.Record(game, credits);
        RiRiziTycoon.Life.Family.HeirOffers.AtLifeEnd(game, LifeEnding.Last!.Id);
        SavedGames.SaveBlank();

        DayClock.Cancel();
        GameHandler.current = null;
        GameHandler.start = false;
        GameEvents.RaiseLifeEnded();
        Log.Info("ended game");
    }

    /// <summary>Adds the ended life to the lifetime statistics in the profile.</summary>
    public static void UpdateStats()
    {
        var game = GameHandler.current!;
        var user = game.user;
        var years = Calendar.DaysBetween(Game.FirstDay, game.date) / 365;

        ProfileWrite.Run(() => EncryptPrefs.IncrementInt(ProfileKeys.GamesPlayed));

        var totalMoney = EncryptPrefs.GetDouble(ProfileKeys.TotalMoneyEarned);
        var mostMoney = EncryptPrefs.GetDouble(ProfileKeys.MostMoneyEarned);
        SaveStatistic(ProfileKeys.TotalMoneyEarned, totalMoney + user.lifetimeEarnings);
        if (user.lifetimeEarnings > mostMoney)
        {
            SaveStatistic(ProfileKeys.MostMoneyEarned, user.lifetimeEarnings);
        }

        var subscribers = game.RiRizi.Subscribers;
        var totalSubscribers = EncryptPrefs.GetDouble(ProfileKeys.TotalSubscribers);
        var mostSubscribers = EncryptPrefs.GetDouble(ProfileKeys.MostSubscribers);
        SaveStatistic(ProfileKeys.TotalSubscribers, totalSubscribers + subscribers);
        if (mostSubscribers < subscribers)
        {
            SaveStatistic(ProfileKeys.MostSubscribers, subscribers);
        }

        var mostViewed = EncryptPrefs.GetDouble(ProfileKeys.MostViewedVideo);
        var totalVideos = EncryptPrefs.GetDouble(ProfileKeys.TotalVideosMade);
        SaveStatistic(ProfileKeys.TotalVideosMade, totalVideos + game.RiRizi.VideoCount);
        var top = game.RiRizi.TopFourVideos();
        if (top.Count > 0 && mostViewed < top[0].GetViews())
        {
            SaveStatistic(ProfileKeys.MostViewedVideo, top[0].GetViews());
        }

        var happinessTotal = EncryptPrefs.GetDouble(ProfileKeys.AverageHappinessPercentageTotal);
        var happinessYears = EncryptPrefs.GetDouble(ProfileKeys.AverageHappinessYears);
        SaveStatistic(ProfileKeys.AverageHappinessPercentageTotal, happinessTotal + (user.AverageLifetimeHappiness() * years));
        SaveStatistic(ProfileKeys.AverageHappinessYears, happinessYears + years);

        SaveStatistic(ProfileKeys.NetWorthTotal, EncryptPrefs.GetDouble(ProfileKeys.NetWorthTotal) + user.money);
    }

    /// <summary>One statistic, written on its own so that one the disk refuses leaves the others written.</summary>
    private static void SaveStatistic(string key, double value) => ProfileWrite.Run(() => EncryptPrefs.SaveDouble(key, value));
}
