using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui;

/// <summary>
/// Every number the player sees. Texts use "." for the point and "," for groups whatever the
/// device's region, so a figure reads the same on every phone. Screens call these every frame:
/// each builds its text in stack buffers and allocates only the result.
/// </summary>
public class StringFormater
{
    private const int BandedFromThousands = 4;

    /// <summary>The plain text of a double: 15 significant digits, exponent form from 1E+15 and below 0.0001.</summary>
    public static string DefaultText(double x)
    {
        Span<char> text = stackalloc char[DefaultNumberText.MaxLength];
        return new string(text[..DefaultNumberText.Write(text, x)]);
    }

    /// <summary>The plain text of a single: 7 significant digits, exponent form from 1E+07 and below 0.0001.</summary>
    public static string DefaultText(float x)
    {
        Span<char> text = stackalloc char[DefaultNumberText.MaxLength];
        return new string(text[..DefaultNumberText.Write(text, x)]);
    }

    /// <summary>Four significant digits and a short suffix: 1.234 K, 12.34 M, 123.4 QUAD.</summary>
    public static string CalcWithDecimal(double x) => MagnitudeText.Write(x, "", true, BandedFromThousands);

    /// <summary>The leading digits and a word suffix: 1 K, 12 MIL, 123 QUAD.</summary>
    public static string CalcNoDecimal(double x) => MagnitudeText.Write(x, "", false, BandedFromThousands);

    /// <summary>A price shortened from a thousand up: $1 K, $-12 MIL.</summary>
    public static string CalcPrice(double x) => MagnitudeText.Write(x, "$", false, BandedFromThousands);

    /// <summary>A price shown whole below a million, shortened from there: $999999, $1 MIL.</summary>
    public static string CalcPriceTwo(double x) => MagnitudeText.WholeBelowAMillion(x);

    /// <summary>A price cut (not rounded) to whole cents, with groups: $1,234.56.</summary>
    public static string CalcPricePrecise(double x) => Fixed("$", CutTo(x, 100), 2, true, true, "");

    /// <summary>A fraction as a percentage to a tenth of a percent, halves to even: 0.1235 gives 12.4%.</summary>
    public static string CalcPercentage(double x)
    {
        double v = Math.Round(x * 1000, MidpointRounding.ToEven) / 1000 * 100;
        Span<char> text = stackalloc char[DefaultNumberText.MaxLength + 1];
        int length = DefaultNumberText.Write(text, v);
        text[length++] = '%';
        return new string(text[..length]);
    }

    /// <summary>A whole number with groups, halves away from zero: 1234.5 gives 1,235.</summary>
    public static string AddCommas(double x) => FixedPatternText.Grouped(x);

    /// <summary>Cut to tenths, shown with two decimals: 12.37 gives 12.30%.</summary>
    public static string OneDecimalNoRounding(double x) => Fixed("", CutTo(x, 10), 2, true, true, "%");

    /// <summary>Cut to hundredths, shown with two decimals: 12.378 gives 12.37%.</summary>
    public static string TwoDecimalsNoRounding(double x) => Fixed("", CutTo(x, 100), 2, true, true, "%");

    /// <summary>At most one decimal, trailing zeros dropped, no groups: 2.25 gives 2.3.</summary>
    public static string OneDecimal(double x) => Fixed("", x, 1, false, false, "");

    /// <summary>At most two decimals, trailing zeros dropped, no groups.</summary>
    public static string TwoDecimals(double x) => Fixed("", x, 2, false, false, "");

    /// <summary>At most three decimals, trailing zeros dropped, no groups.</summary>
    public static string ThreeDecimals(double x) => Fixed("", x, 3, false, false, "");

    /// <summary>At most four decimals, trailing zeros dropped, no groups.</summary>
    public static string FourDecimals(double x) => Fixed("", x, 4, false, false, "");

    /// <summary>
    /// Truncates toward zero at 1/<paramref name="scale"/>, on the double itself, so 0.29 cuts to 0.28
    /// (0.29 × 100 is just below 29). Past the range where the product overflows every double is a
    /// whole number already and stays as it is.
    /// </summary>
    private static double CutTo(double x, double scale)
    {
        double scaled = x * scale;
        return double.IsFinite(scaled) ? Math.Truncate(scaled) / scale : x;
    }

    private static string Fixed(string prefix, double x, int decimals, bool groups, bool keepZeros, string suffix)
    {
        Span<char> text = stackalloc char[FixedPatternText.MaxLength];
        prefix.CopyTo(text);
        int length = prefix.Length;
        length += FixedPatternText.Write(text[length..], x, decimals, groups, keepZeros);
        suffix.CopyTo(text[length..]);
        return new string(text[..(length + suffix.Length)]);
    }
}
