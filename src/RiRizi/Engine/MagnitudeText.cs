namespace RiRiziTycoon.Engine;

/// <summary>
/// Shortened large numbers ("12.34 M", "123 QUAD"). Works on the digits of the default text, which
/// are cut, never rounded, so a figure never shows more than the player has.
/// </summary>
internal static class MagnitudeText
{
    /// <summary>Suffixes of the four-digit style, one per factor of 1000 from a thousand.</summary>
    private static readonly string[] ShortSuffixes =
        [" K", " M", " B", " T", " QUAD", " QUINT", " SEXT", " SEPT", " OCT", " NON"];

    /// <summary>Suffixes of the leading-digits style; millions to trillions are spelled longer.</summary>
    private static readonly string[] WordSuffixes =
        [" K", " MIL", " BIL", " TRIL", " QUAD", " QUINT", " SEXT", " SEPT", " OCT", " NON"];

    /// <summary>Digits a banded result takes: the leading ones plus the decimals after the point.</summary>
    private const int BandDigits = 4;

    /// <summary>The longest integer-digit text that is banded by its length.</summary>
    private const int LongestFixed = 15;

    /// <summary>The first and last exponent that have a band of their own.</summary>
    private const int FirstBandExponent = 15;
    private const int LastBandExponent = 32;

    private const int MaxLength = 48;

    /// <summary>A price shown whole below a million, shortened from there: $999999, $1 MIL.</summary>
    internal static string WholeBelowAMillion(double x) => Write(x, "$", false, 7);

    /// <summary>
    /// The shortened text of <paramref name="x"/> after <paramref name="prefix"/>; digit texts shorter
    /// than <paramref name="shortestBanded"/> characters are shown whole.
    /// </summary>
    internal static string Write(double x, string prefix, bool withDecimals, int shortestBanded)
    {
        // A value no game rule produces reads as 0, and keeps no sign.
        if (!double.IsFinite(x))
            x = 0;
        Span<char> text = stackalloc char[DefaultNumberText.MaxLength];
        ReadOnlySpan<char> t = text[..DefaultNumberText.Write(text, x)];
        bool negative = x < 0;
        if (negative)
            t = t[1..];

        Span<char> result = stackalloc char[MaxLength];
        prefix.CopyTo(result);
        int at = prefix.Length;
        if (negative)
            result[at++] = '-';

        Span<char> mantissa = stackalloc char[LongestFixed + BandDigits];
        int exponentAt = t.IndexOf('E');
        if (exponentAt >= 0)
        {
            // Exponent form: the mantissa's digits without the point, then the exponent text.
            ReadOnlySpan<char> exponentText = t[exponentAt..];
            int digitCount = MantissaDigits(t[..exponentAt], mantissa);
            if (exponentText[1] == '-')
                // Below 1e-4 nothing of the number reaches the integer digits.
                result[at++] = '0';
            else if (BandOfExponent(exponentText, out int band, out int leading))
            {
                // Short mantissas (1E+15) are padded so the band still shows its four digits.
                if (digitCount < BandDigits)
                    mantissa[digitCount..BandDigits].Fill('0');
                at += Banded(result[at..], mantissa, band, leading, withDecimals);
            }
            else
            {
                mantissa[..digitCount].CopyTo(result[at..]);
                at += digitCount;
                exponentText.CopyTo(result[at..]);
                at += exponentText.Length;
            }
        }
        else
        {
            int dot = t.IndexOf('.');
            ReadOnlySpan<char> integer = dot >= 0 ? t[..dot] : t;
            int n = integer.Length;
            if (n < shortestBanded || n < BandDigits)
            {
                integer.CopyTo(result[at..]);
                at += n;
            }
            else
                at += Banded(result[at..], integer, (n - BandDigits) / 3, (n - BandDigits) % 3 + 1, withDecimals);
        }
        return new string(result[..at]);
    }

    private static int MantissaDigits(ReadOnlySpan<char> mantissa, Span<char> digits)
    {
        int dot = mantissa.IndexOf('.');
        if (dot < 0)
        {
            mantissa.CopyTo(digits);
            return mantissa.Length;
        }
        digits[0] = mantissa[0];
        mantissa[(dot + 1)..].CopyTo(digits[1..]);
        return mantissa.Length - dot;
    }

    /// <summary>
    /// The band named by the exponent marker "E+15" to "E+32" found in the exponent text. The marker is
    /// matched as text, so a three-digit exponent is judged by its first two digits.
    /// </summary>
    private static bool BandOfExponent(ReadOnlySpan<char> exponentText, out int band, out int leading)
    {
        int exponent = (exponentText[2] - '0') * 10 + (exponentText[3] - '0');
        int step = exponent - FirstBandExponent;
        band = 4 + step / 3;
        leading = step % 3 + 1;
        return exponent >= FirstBandExponent && exponent <= LastBandExponent;
    }

    private static int Banded(Span<char> dest, ReadOnlySpan<char> digits, int band, int leading, bool withDecimals)
    {
        digits[..leading].CopyTo(dest);
        int at = leading;
        string suffix;
        if (withDecimals)
        {
            dest[at++] = '.';
            int decimals = BandDigits - leading;
            digits.Slice(leading, decimals).CopyTo(dest[at..]);
            at += decimals;
            suffix = ShortSuffixes[band];
        }
        else
            suffix = WordSuffixes[band];
        suffix.CopyTo(dest[at..]);
        return at + suffix.Length;
    }
}
