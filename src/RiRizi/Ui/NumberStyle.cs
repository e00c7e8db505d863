using System.Globalization;
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui;

/// <summary>
/// The one number style of every text the game adds beside its fixed screens (toasts, tooltips, the home view,
/// charts, banners, hints): money with "$" and groups, counts with groups, hours with at most one decimal, and
/// amounts (boosts, gains) that keep their fractions while small and read as words when large.
/// </summary>
public static class NumberStyle
{
    // The game's short word for each factor of a thousand from a million up; past the last one its magnitude text takes over.
    private static readonly string[] Words = ["M", "B", "T", "QUAD", "QUINT", "SEXT", "SEPT", "OCT", "NON"];

    /// <summary>Whole dollars with groups, the sign before the "$": -1234.5 gives -$1,235.</summary>
    public static string Money(double x) => FixedPatternText.Money(x);

    /// <summary>A price: whole dollars with groups, shortened from a million up: $25,000, $150 M, $2.5 B.</summary>
    public static string Price(double x) =>
        Math.Abs(x) < 1_000_000 ? Money(x) : (x < 0 ? "-$" : "$") + Amount(Math.Abs(x));

    /// <summary>A count with groups: 12345 gives 12,345.</summary>
    public static string Count(double x) => StringFormater.AddCommas(x);

    /// <summary>Hours with at most one decimal: 7.25 gives 7.3, 8 gives 8.</summary>
    public static string Hours(double x) => StringFormater.OneDecimal(x);

    /// <summary>
    /// An amount such as a boost or a gain: two significant digits below one (0.75, 0.04), three below a thousand (9.25, 37.5, 525), whole
    /// with groups below a million (2,240), then rounded to a short word, not cut (1 M, 2.5 B, 1 QUAD).
    /// </summary>
    public static string Amount(double x)
    {
        if (!double.IsFinite(x))
        {
            return StringFormater.DefaultText(x);
        }
        var size = Math.Abs(x);
        var sign = x < 0 ? "-" : "";
        var small = Significant(size);
        if (small < 1000)
        {
            return small == 0 ? "0" : sign + small.ToString("0.###############", CultureInfo.InvariantCulture);
        }
        if (Math.Round(size, MidpointRounding.AwayFromZero) < 1_000_000)
        {
            return sign + StringFormater.AddCommas(size);
        }
        var scale = 1_000_000.0;
        for (var i = 0; i < Words.Length; i++, scale *= 1000)
        {
            var scaled = Significant(size / scale);
            if (scaled < 1000 || i == Words.Length - 1 && scaled < 1e6)
            {
                return sign + scaled.ToString("0.##", CultureInfo.InvariantCulture) + " " + Words[i];
            }
        }
        return StringFormater.CalcWithDecimal(x);
    }

    /// <summary>A signed amount for a change: +0.4, -12, +1 M; nothing changed reads +0.</summary>
    public static string Change(double x) => (x < 0 && Amount(x) != "0" ? "" : "+") + Amount(x);

    /// <summary><paramref name="x"/> (not negative) rounded to two significant digits below one and three above, halves away from zero.</summary>
    private static double Significant(double x)
    {
        if (x == 0)
        {
            return 0;
        }
        var magnitude = (int)Math.Floor(Math.Log10(x));
        var decimals = Math.Clamp((magnitude < 0 ? 1 : 2) - magnitude, 0, 15);
        return Math.Round(x, decimals, MidpointRounding.AwayFromZero);
    }
}
