using System.Globalization;

namespace RiRiziTycoon.Engine;

/// <summary>
/// Fixed-point texts ("N0", "N2", "0.##" and the like) rounded the way players expect: the value is
/// first cut to the 15 significant digits its default text shows, then rounded half away from zero.
/// The runtime's own patterns round the exact binary value with halves to even, so 1234.5 would
/// read 1,234 and 2.675 would read 2.67.
/// </summary>
internal static class FixedPatternText
{
    /// <summary>Room for the 309 integer digits of the largest double, its groups, sign and decimals.</summary>
    internal const int MaxLength = 448;

    private const int Precision = 15;

    /// <summary>A whole number with groups, halves away from zero: 1234.5 gives 1,235.</summary>
    internal static string Grouped(double x)
    {
        Span<char> text = stackalloc char[MaxLength];
        return new string(text[..Write(text, x, 0, true, true)]);
    }

    /// <summary>Whole dollars with groups, the sign before the "$": -400 gives -$400, as every text of the game writes money.</summary>
    internal static string Money(double x) => (x < 0 ? "-$" : "$") + Grouped(Math.Abs(x));

    /// <summary>
    /// A figure rounded to a whole number with groups, except one that would read 0 without being 0: it keeps its first
    /// digit that is not zero, so 0.4 gives 0.4 and -0.03 gives -0.03, while 2.4 gives 2.
    /// </summary>
    internal static string WholeOrFirstDigit(double x)
    {
        if (x == 0 || !double.IsFinite(x) || Math.Abs(x) >= 0.5)
        {
            return Grouped(x);
        }
        Span<char> text = stackalloc char[MaxLength];
        var decimals = -(int)Math.Floor(Math.Log10(Math.Abs(x)));
        return new string(text[..Write(text, x, decimals, true, false)]);
    }

    /// <summary>
    /// Writes <paramref name="x"/> with at most <paramref name="decimals"/> decimals; with
    /// <paramref name="keepZeros"/> exactly that many, otherwise trailing zeros and a bare point dropped.
    /// </summary>
    internal static int Write(Span<char> dest, double x, int decimals, bool groups, bool keepZeros)
    {
        Span<char> digits = stackalloc char[Precision];
        int count = Digits(x, decimals, digits, out int exponent, out bool negative);
        ReadOnlySpan<char> kept = digits[..count];

        int at = 0;
        if (negative && count > 0)
            dest[at++] = '-';

        // Integer places run from the leading digit's place down to 0; a value below 1 shows one 0.
        if (exponent < 0 || count == 0)
            dest[at++] = '0';
        else
            for (int place = exponent; place >= 0; place--)
            {
                dest[at++] = DigitAt(kept, exponent - place);
                if (groups && place > 0 && place % 3 == 0)
                    dest[at++] = ',';
            }

        int shown = keepZeros ? decimals : count == 0 ? 0 : Math.Max(0, count - 1 - exponent);
        if (shown > 0)
        {
            dest[at++] = '.';
            for (int place = -1; place >= -shown; place--)
                dest[at++] = DigitAt(kept, exponent - place);
        }
        return at;
    }

    private static char DigitAt(ReadOnlySpan<char> kept, int index) =>
        index >= 0 && index < kept.Length ? kept[index] : '0';

    /// <summary>
    /// The significant digits of <paramref name="x"/> rounded to <paramref name="decimals"/> decimals,
    /// trailing zeros removed; returns their count (0 for zero). The exponent is the place of the first digit.
    /// </summary>
    private static int Digits(double x, int decimals, Span<char> digits, out int exponent, out bool negative)
    {
        exponent = 0;
        negative = false;
        if (x == 0 || !double.IsFinite(x))
            return 0;

        // "E14" gives exactly 15 significant digits: d.ddddddddddddddE+ddd.
        Span<char> text = stackalloc char[DefaultNumberText.MaxLength];
        x.TryFormat(text, out int written, "E14", CultureInfo.InvariantCulture);
        text = text[..written];
        negative = text[0] == '-';
        int lead = negative ? 1 : 0;
        digits[0] = text[lead];
        text.Slice(lead + 2, Precision - 1).CopyTo(digits[1..]);
        int marker = lead + Precision + 1;
        exponent = int.Parse(text[(marker + 1)..], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);

        // The digits that reach the last wanted decimal; the one after them decides the rounding.
        int count = exponent + 1 + decimals;
        if (count < 0)
            return 0;
        if (count < Precision)
        {
            bool roundUp = digits[count] >= '5';
            if (roundUp && CarriesOut(digits[..count]))
            {
                // 9.96 to one decimal: every kept digit became 0 and a 1 leads one place higher.
                digits[0] = '1';
                count = 1;
                exponent++;
            }
        }
        else
            count = Precision;

        while (count > 0 && digits[count - 1] == '0')
            count--;
        return count;
    }

    /// <summary>Adds one to the last kept digit; true when the carry runs out past the first.</summary>
    private static bool CarriesOut(Span<char> kept)
    {
        for (int i = kept.Length - 1; i >= 0; i--)
        {
            if (kept[i] != '9')
            {
                kept[i]++;
                return false;
            }
            kept[i] = '0';
        }
        return true;
    }
}
