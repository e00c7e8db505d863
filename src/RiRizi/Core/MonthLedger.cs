using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Core;

/// <summary>
/// The running month's cash in, and the channel revenue of the month before, for the screens to show. It is kept
/// beside the life, not in its save (whose format stays as it is): a visit to the menu keeps it, while a life loaded
/// mid-month after a restart counts from that day.
/// </summary>
public static class MonthLedger
{
    private sealed class State
    {
        public Game? Owner;
        public double Income;
        public double? LastMonthRevenue;
        public bool FromMonthStart;
    }

    private static State S => World.Current.Get<State>();

    /// <summary>Pay and channel revenue that reached the cash since the month began (or since the life was resumed).</summary>
    public static double Income => S.Income;

    /// <summary>The channel's revenue for last month as worked out on the first, or null until a first has passed.</summary>
    public static double? LastMonthRevenue => S.LastMonthRevenue;

    /// <summary>False while the month's figures start from a resume rather than from the first of the month.</summary>
    public static bool FromMonthStart => S.FromMonthStart;

    /// <summary>Puts the ledger to <paramref name="game"/>; another game than the last starts it afresh.</summary>
    public static void Follow(Game game)
    {
        var s = S;
        if (ReferenceEquals(s.Owner, game))
        {
            return;
        }
        s.Owner = game;
        s.Income = 0;
        s.LastMonthRevenue = null;
        s.FromMonthStart = game.date.Day == 1;
    }

    /// <summary>
    /// A life read back from its save on resuming: when it is the life that was left for the menu, as it stood then,
    /// it keeps the month's figures so far, its own and the ledger's, instead of starting them over.
    /// </summary>
    public static void Resumed(Game? left, Game loaded)
    {
        if (left is null || !SameMoment(left, loaded))
        {
            return;
        }
        loaded.TakeMonthFrom(left);
        var s = S;
        if (ReferenceEquals(s.Owner, left))
        {
            s.Owner = loaded;
        }
    }

    // A save that failed to be written leaves an older one, which is another moment of the life.
    private static bool SameMoment(Game a, Game b) =>
        a.date == b.date && a.user.name == b.user.name && a.user.birthday == b.user.birthday && a.user.money.Equals(b.user.money)
        && a.user.lifetimeEarnings.Equals(b.user.lifetimeEarnings) && a.RiRizi.VideoCount == b.RiRizi.VideoCount
        && a.RiRizi.Subscribers == b.RiRizi.Subscribers;

    /// <summary>A Friday's pay, as it reached the cash.</summary>
    public static void Paid(Game game, double cash)
    {
        Follow(game);
        S.Income += cash;
    }

    /// <summary>The first of a month: <paramref name="revenue"/> is the channel's figure, <paramref name="cash"/> what the cash got of it.</summary>
    public static void MonthBegan(Game game, double revenue, double cash)
    {
        Follow(game);
        var s = S;
        s.LastMonthRevenue = revenue;
        s.Income = cash;
        s.FromMonthStart = true;
    }
}
