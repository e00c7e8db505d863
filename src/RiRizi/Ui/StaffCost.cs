using RiRiziTycoon.Channel;
using RiRiziTycoon.Core;

namespace RiRiziTycoon.Ui;

/// <summary>
/// What a hire costs a month at the hours it works: an editor twelve hours each weekday, a camera operator each hour
/// the player films, which is at most the free hours of the week. Estimates for the player, read from the life.
/// </summary>
public static class StaffCost
{
    /// <summary>Weekdays in a year, over twelve months.</summary>
    private const double WeekdaysPerMonth = 261.0 / 12;

    private const double WeeksPerMonth = 52.0 / 12;

    private const float EditorHours = 12;

    /// <summary>The hours a month <paramref name="editor"/> or a camera operator is paid for; a day with no free hours adds none.</summary>
    public static double HoursPerMonth(bool editor, Player user) =>
        editor ? EditorHours * WeekdaysPerMonth : FreeHoursAWeek(user) * WeeksPerMonth;

    public static double Monthly(Staff person, bool editor, Player user) => person.GetCost() * HoursPerMonth(editor, user);

    /// <summary>The line under a hire's name: its monthly cost and the hours behind it.</summary>
    public static string Line(Staff person, bool editor, Player user) =>
        editor ? Short(person, editor, user) + ": 12 hours each weekday"
        : Idle(person, user) ? $"{Hourly(person)} for each hour you film, and you have no free hours to film now"
        : Short(person, editor, user) + ": your " + NumberStyle.Hours(FreeHoursAWeek(user)) + " free hours a week";

    /// <summary>
    /// The short form for a catalogue row: "About $783 a month", or what an hour costs where no free hour is left to
    /// film, so an operator never reads as free.
    /// </summary>
    public static string Short(Staff person, bool editor, Player user) =>
        !editor && Idle(person, user) ? Hourly(person) + " an hour you film" : "About " + NumberStyle.Money(Monthly(person, editor, user)) + " a month";

    private static string Hourly(Staff person) => StringFormater.CalcPricePrecise(person.GetCost());

    /// <summary>A camera operator whose month at the free hours comes to less than a dollar.</summary>
    private static bool Idle(Staff person, Player user) => Monthly(person, false, user) < 0.5;

    private static double FreeHoursAWeek(Player user) =>
        (5 * Math.Max(0, user.weekdayAvailableTime)) + (2 * Math.Max(0, user.weekendAvailableTime));

    /// <summary>A month's income as things stand: the job's wage and last month's channel revenue.</summary>
    public static double MonthlyIncome(Player user) => (user.currentJob.GetSalary() / 12) + (MonthLedger.LastMonthRevenue ?? 0);
}
