using RiRiziTycoon.Core;

namespace RiRiziTycoon.Advice;

/// <summary>
/// A stage of a life as the lab sorts lives: the year of play, the subscribers and the money, each in a band, and how
/// many staff are hired and pieces of gear bought.
/// </summary>
public readonly record struct StageKey(int Years, int Subscribers, int Money, int Staff, int Gear)
{
    /// <summary>The first year of play of each band.</summary>
    public static readonly int[] YearBands = [0, 1, 2, 3, 5, 8, 12, 18];

    /// <summary>The least subscriber count of each band.</summary>
    public static readonly long[] SubscriberBands = [0, 10, 100, 1_000, 10_000, 100_000, 1_000_000, 10_000_000];

    /// <summary>The least money of each band above the first, which holds debt.</summary>
    public static readonly double[] MoneyBands = [0, 10_000, 100_000, 1_000_000, 10_000_000];

    /// <summary>The least gear count of each band.</summary>
    public static readonly int[] GearBands = [0, 4, 10, 20, 30];

    public const int MostStaff = 3;

    public static StageKey Of(Game life)
    {
        var team = life.RiRizi.GetEquipment();
        var staff = (team.CameraMan is null ? 0 : 1) + (team.Editor1 is null ? 0 : 1) + (team.Editor2 is null ? 0 : 1);
        var gear = team.Cams.Count(c => c.IsBought()) + team.Computers.Count(c => c.IsBought()) + team.Gimbals.Count(g => g.IsBought());
        return Of(Engine.Calendar.DaysBetween(Game.FirstDay, life.date), life.RiRizi.Subscribers, life.user.money, staff, gear);
    }

    public static StageKey Of(int daysPlayed, long subscribers, double money, int staff, int gear) => new(
        Band(YearBands, daysPlayed / 365),
        Band(SubscriberBands, subscribers),
        money < 0 ? 0 : 1 + Band(MoneyBands, money),
        Math.Clamp(staff, 0, MostStaff),
        Band(GearBands, gear));

    /// <summary>How far two stages are apart: the years and the channel weigh most, as they decide what comes next.</summary>
    public int Distance(StageKey other) =>
        (3 * Math.Abs(Years - other.Years)) + (3 * Math.Abs(Subscribers - other.Subscribers)) + (2 * Math.Abs(Money - other.Money))
        + Math.Abs(Staff - other.Staff) + Math.Abs(Gear - other.Gear);

    public bool IsWithinBands() =>
        Years >= 0 && Years < YearBands.Length && Subscribers >= 0 && Subscribers < SubscriberBands.Length
        && Money >= 0 && Money <= MoneyBands.Length && Staff >= 0 && Staff <= MostStaff && Gear >= 0 && Gear < GearBands.Length;

    private static int Band<T>(T[] starts, T value) where T : IComparable<T>
    {
        var band = 0;
        while (band + 1 < starts.Length && value.CompareTo(starts[band + 1]) >= 0)
        {
            band++;
        }
        return band;
    }
}
