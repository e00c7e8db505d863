namespace RiRiziTycoon.Ui;

/// <summary>
/// The one number style of every text the game adds beside its fixed screens (toasts, tooltips, the home view,
/// charts, banners, hints): money with "$" and groups, counts with groups, hours with at most one decimal.
/// </summary>
public static class NumberStyle
{
    /// <summary>Whole dollars with groups, the sign before the "$": -1234.5 gives -$1,235.</summary>
    public static string Money(double x) => x < 0 ? "-$" + StringFormater.AddCommas(-x) : "$" + StringFormater.AddCommas(x);

    /// <summary>A price: whole dollars with groups, shortened to a word from a million up: $25,000, $150 MIL.</summary>
    public static string Price(double x) => Math.Abs(x) < 1_000_000 ? Money(x) : StringFormater.CalcPriceTwo(x);

    /// <summary>A count with groups: 12345 gives 12,345.</summary>
    public static string Count(double x) => StringFormater.AddCommas(x);

    /// <summary>Hours with at most one decimal: 7.25 gives 7.3, 8 gives 8.</summary>
    public static string Hours(double x) => StringFormater.OneDecimal(x);
}
