using RiRiziTycoon.Core;
using RiRiziTycoon.Life.Events;

namespace RiRiziTycoon.Sim;

/// <summary>
/// What an answer of a life event is worth to the life as it stands, in four figures: money (ten points a week of
/// what the life earns), happiness (what the meter really gains, and the partner's strength at a fifth), willpower
/// (what the meter really gains) and the channel (subscribers at five points a hundredth of the channel, experience at
/// a fifth, hours that go into a video at two, a viral video at forty, a camera at thirty). An answer left to chance
/// counts at its odds.
/// </summary>
public readonly record struct ChoiceFigures(double Money, double Happiness, double Willpower, double Channel)
{
    /// <summary>
    /// The ways of weighing the four figures: each one first (a tie on it goes to the answer worth most with all four
    /// alike), and all four alike.
    /// </summary>
    public static readonly (string Name, double Money, double Happiness, double Willpower, double Channel)[] Weightings =
    [
        ("money first", 1, 0, 0, 0),
        ("happiness first", 0, 1, 0, 0),
        ("willpower first", 0, 0, 1, 0),
        ("channel first", 0, 0, 0, 1),
        ("all alike", 1, 1, 1, 1),
    ];

    public static ChoiceFigures Of(Game life, LifeEventChoice choice)
    {
        var sure = Of(life, choice.Effect(life));
        return choice.Chancy ? (sure * choice.Odds) + (Of(life, choice.Otherwise!(life)) * (1 - choice.Odds)) : sure;
    }

    public static ChoiceFigures Of(Game life, LifeEffect effect)
    {
        var user = life.user;
        var week = Math.Max(100, user.currentJob.GetWeeklyPay() + ((MonthLedger.LastMonthRevenue ?? 0) / 4));
        var subs = Math.Max(100, life.RiRizi.Subscribers);
        var useful = LifeEffect.HoursUseful(life);
        // A weekday off rests the meters a point each and gives up the day's hours on the videos.
        var weekdaysOff = user.currentJob.GetWeeklyPay() > 0 ? effect.LostPay(life) / (0.2 * user.currentJob.GetWeeklyPay()) : effect.DaysOff * 5 / 7.0;
        var channel = (effect.Subscribers / (subs * 0.01) * 5)
            + (effect.Experience * 0.2)
            + (useful ? effect.Hours * 2 : 0)
            - (useful ? effect.DaysOff * user.weekdayAvailableTime * 2 : 0)
            + (effect.ViralNextVideo ? 40 : 0)
            + (effect.FreeCamera && LifeEffect.CheapestCamera(life) is not null ? 30 : 0)
            - (effect.EditorAwayDays > 0 && life.RiRizi.GetEquipment().Editor1 is not null ? effect.EditorAwayDays * 3 : 0);
        return new(
            effect.MoneyInAll(life) / week * 10,
            effect.HappinessGain(life) + (user.myRelationship is null ? 0 : effect.Strength * 0.2) + weekdaysOff,
            effect.WillpowerGain(life) + weekdaysOff,
            channel);
    }

    /// <summary>
    /// The answer of <paramref name="e"/> that is the best one under every weighting, or −1 when each weighting's
    /// best is not the same answer (or a weighting has no single best).
    /// </summary>
    public static int Dominant(Game life, LifeEvent e)
    {
        var figures = e.Choices.Select(c => Of(life, c)).ToList();
        var dominant = -1;
        foreach (var w in Weightings)
        {
            var best = Best(figures, f => (f.Money * w.Money) + (f.Happiness * w.Happiness) + (f.Willpower * w.Willpower) + (f.Channel * w.Channel));
            if (best < 0 || (dominant >= 0 && best != dominant))
            {
                return -1;
            }
            dominant = best;
        }
        return dominant;
    }

    /// <summary>The one answer that scores most, ties going to the most with all four alike; −1 when a tie stays.</summary>
    private static int Best(List<ChoiceFigures> figures, Func<ChoiceFigures, double> score)
    {
        static double Alike(ChoiceFigures f) => f.Money + f.Happiness + f.Willpower + f.Channel;
        var order = figures.Select((f, i) => (Score: score(f), Alike: Alike(f), Index: i))
            .OrderByDescending(x => x.Score).ThenByDescending(x => x.Alike).ToList();
        var (top, next) = (order[0], order[1]);
        return Math.Abs(top.Score - next.Score) > 1e-9 || Math.Abs(top.Alike - next.Alike) > 1e-9 ? top.Index : -1;
    }

    public static ChoiceFigures operator *(ChoiceFigures f, double k) => new(f.Money * k, f.Happiness * k, f.Willpower * k, f.Channel * k);

    public static ChoiceFigures operator +(ChoiceFigures a, ChoiceFigures b) =>
        new(a.Money + b.Money, a.Happiness + b.Happiness, a.Willpower + b.Willpower, a.Channel + b.Channel);
}
