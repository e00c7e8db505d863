namespace RiRiziTycoon.Sim;

/// <summary>
/// How soon a life passed the marks of a channel that has taken off: the first day its money reached
/// <see cref="Money"/>, its subscribers <see cref="Subscribers"/>, and its channel's revenue of a month the pay of
/// the month's day job, in days from its first day (null if it never did).
/// </summary>
public sealed record LifeMarks(int? DaysToMoney, int? DaysToSubscribers, int? DaysToChannelPay = null)
{
    /// <summary>Money a stranger's balanced life holds around its tenth year, when the channel starts to pay.</summary>
    public const double Money = 100_000;

    /// <summary>Subscribers a stranger's balanced life has around its eleventh year.</summary>
    public const long Subscribers = 100_000;

    public static readonly LifeMarks None = new(null, null);

    /// <summary>The marks with today's reading taken in, on day <paramref name="day"/> of the life.</summary>
    public LifeMarks With(int day, LifeReading reading) => With(day, reading.Money, reading.Subscribers);

    /// <summary>The marks with today's <paramref name="money"/> and <paramref name="subscribers"/> taken in, on day <paramref name="day"/>.</summary>
    public LifeMarks With(int day, double money, long subscribers) =>
        (DaysToMoney is null && money >= Money) || (DaysToSubscribers is null && subscribers >= Subscribers)
            ? this with
            {
                DaysToMoney = DaysToMoney ?? (money >= Money ? day : null),
                DaysToSubscribers = DaysToSubscribers ?? (subscribers >= Subscribers ? day : null),
            }
            : this;

    /// <summary>
    /// The marks with the month's figures of day <paramref name="day"/> taken in: the channel's revenue of the month
    /// before, if known, and a month of the job's pay, if the player has one.
    /// </summary>
    public LifeMarks WithMonth(int day, double? channelRevenue, double monthlyPay) =>
        DaysToChannelPay is null && monthlyPay > 0 && channelRevenue >= monthlyPay ? this with { DaysToChannelPay = day } : this;
}
