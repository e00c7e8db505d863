/*
 * Checks the number texts of StringFormater against fixed tables of a value and the text expected
 * for it. The tables fall into three groups: magnitude routines that shorten to a band such as K
 * or MIL, fixed-pattern routines that group and round or cut, and DefaultText, which writes 15
 * significant digits for a double and 7 for a float. Further tests cover non-finite values, the
 * largest doubles and a foreign regional format. The fixed-pattern table names its routine as
 * text, and Call turns that name into the actual call.
 */
using System.Globalization;
using RiRiziTycoon.Ui;

namespace RiRiziTycoon.Tests.Ui;

public class StringFormaterTests
{
    /// <summary>
    /// Columns after the value are the results of CalcWithDecimal, CalcNoDecimal, CalcPrice and
    /// CalcPriceTwo, in that order. They are all strings, so swapped columns still compile and show
    /// up only as failing rows. Take 12345: the K band leaves two digits before the point, so the
    /// four routines give 12.34 K, 12 K, $12 K and $12345.
    /// </summary>
    public static TheoryData<double, string, string, string, string> MagnitudeExamples => new()
    {
        { 0, "0", "0", "$0", "$0" },
        { 999.99, "999", "999", "$999", "$999" },
        { 1000, "1.000 K", "1 K", "$1 K", "$1000" },
        { 12345, "12.34 K", "12 K", "$12 K", "$12345" },
        { 999999.5, "999.9 K", "999 K", "$999 K", "$999999" },
        { 1234567, "1.234 M", "1 MIL", "$1 MIL", "$1 MIL" },
        { 123456789012, "123.4 B", "123 BIL", "$123 BIL", "$123 BIL" },
        { 1234567890123, "1.234 T", "1 TRIL", "$1 TRIL", "$1 TRIL" },
        { 1.23456789012346e15, "1.234 QUAD", "1 QUAD", "$1 QUAD", "$1 QUAD" },
        { 1.23456789012346e17, "123.4 QUAD", "123 QUAD", "$123 QUAD", "$123 QUAD" },
        { 4.5678901234567e20, "456.7 QUINT", "456 QUINT", "$456 QUINT", "$456 QUINT" },
        { 1.23456789012346e32, "123.4 NON", "123 NON", "$123 NON", "$123 NON" },
        { 1.23456789012346e33, "123456789012346E+33", "123456789012346E+33", "$123456789012346E+33", "$123456789012346E+33" },
        { -1234.5, "-1.234 K", "-1 K", "$-1 K", "$-1234" },
        // The band is judged on the 15-digit text, which has already rounded up to 1000000.
        { 999999.9999999999, "1.000 M", "1 MIL", "$1 MIL", "$1 MIL" },
        // Digits are cut, never rounded.
        { 1239999, "1.239 M", "1 MIL", "$1 MIL", "$1 MIL" },
        { 1999, "1.999 K", "1 K", "$1 K", "$1999" },
        { 999999, "999.9 K", "999 K", "$999 K", "$999999" },
        { 1000000, "1.000 M", "1 MIL", "$1 MIL", "$1 MIL" },
        { -0.5, "-0", "-0", "$-0", "$-0" },
        { -0.0, "0", "0", "$0", "$0" },
        // Every band edge in the fixed range: the first value of each band shows its leading digit.
        { 1e9, "1.000 B", "1 BIL", "$1 BIL", "$1 BIL" },
        { 999999999999999, "999.9 T", "999 TRIL", "$999 TRIL", "$999 TRIL" },
        { -98765432, "-98.76 M", "-98 MIL", "$-98 MIL", "$-98 MIL" },
        { 1.23456789012346e24, "1.234 SEPT", "1 SEPT", "$1 SEPT", "$1 SEPT" },
        { 1.23456789012346e22, "12.34 SEXT", "12 SEXT", "$12 SEXT", "$12 SEXT" },
        { 1.23456789012346e29, "123.4 OCT", "123 OCT", "$123 OCT", "$123 OCT" },
    };

    /// <summary>
    /// One row drives all four routines with the same value, so a change to where a band begins has
    /// to hold for them together. The first assertion that fails hides the ones after it.
    /// </summary>
    [Theory]
    [MemberData(nameof(MagnitudeExamples))]
    public void MagnitudeRoutinesShortenTheDigitsOfTheDefaultText(
        double x, string withDecimal, string noDecimal, string price, string priceTwo)
    {
        // Keeps four digits in a band and cuts the rest: 1239999 gives 1.239 M, not 1.240 M. Below
        // a thousand there is no band and the fraction goes too, so 999.99 gives 999.
        Assert.Equal(withDecimal, StringFormater.CalcWithDecimal(x));
        // Keeps just the digits before the point of the band. The sign survives even when no digit
        // but zero is left, so -0.5 gives -0, while negative zero itself gives 0.
        Assert.Equal(noDecimal, StringFormater.CalcNoDecimal(x));
        // The dollar sign goes in front of the finished text, so a minus follows it: -1234.5 gives
        // $-1 K. NumberStyle.Money has the opposite order.
        Assert.Equal(price, StringFormater.CalcPrice(x));
        // Differs from CalcPrice between a thousand and a million, where the digits are written
        // out without commas: 999999 gives $999999, and 1000000 gives $1 MIL.
        Assert.Equal(priceTwo, StringFormater.CalcPriceTwo(x));
    }

    // Exponent texts too short for the length rule: the exponent still names the band, and the
    // mantissa is padded so four digits show; tiny values show no integer digits.
    public static TheoryData<double, string, string, string> ShortExponentTexts => new()
    {
        { 1e15, "1.000 QUAD", "1 QUAD", "$1 QUAD" },
        { 2.5e15, "2.500 QUAD", "2 QUAD", "$2 QUAD" },
        { 1e16, "10.00 QUAD", "10 QUAD", "$10 QUAD" },
        { 1e18, "1.000 QUINT", "1 QUINT", "$1 QUINT" },
        { -4.5e20, "-450.0 QUINT", "-450 QUINT", "$-450 QUINT" },
        { 1.2345678901e20, "123.4 QUINT", "123 QUINT", "$123 QUINT" },
        { 1e33, "1E+33", "1E+33", "$1E+33" },
        // The marker is matched as text, so a three-digit exponent goes by its first two digits.
        { 1.23456789012346e150, "1.234 QUAD", "1 QUAD", "$1 QUAD" },
        { 1e100, "1E+100", "1E+100", "$1E+100" },
        { 2.5e-5, "0", "0", "$0" },
        { 1.23456789012346e-5, "0", "0", "$0" },
        { -2.5e-5, "-0", "-0", "$-0" },
    };

    /// <summary>
    /// Trace of 1e16: its default text is 1E+16, the QUAD band begins at exponent 15, so two digits
    /// stand before the point, and the single digit 1 is padded with zeros to 10.00 QUAD. At 1e33
    /// the bands have ended and the default text is returned unchanged.
    /// </summary>
    [Theory]
    [MemberData(nameof(ShortExponentTexts))]
    public void ShortExponentTextsKeepTheirBand(double x, string withDecimal, string noDecimal, string priceTwo)
    {
        // The padding matters here: 2.5e15 has just two digits in its text, yet four must show, as
        // 2.500 QUAD.
        Assert.Equal(withDecimal, StringFormater.CalcWithDecimal(x));
        Assert.Equal(noDecimal, StringFormater.CalcNoDecimal(x));
        Assert.Equal(priceTwo, StringFormater.CalcPriceTwo(x));
    }

    /// <summary>
    /// Rows name a routine, a value and its text. CalcPricePrecise and the NoRounding routines cut
    /// toward zero, and the cut sees the binary value: 0.29 times 100 is just under 29 as a double,
    /// hence 0.28. CalcPercentage multiplies by 100 first and its halves go to the even digit, 0.05
    /// to 0 and 0.15 to 0.2. AddCommas and the Decimal routines send halves away from zero, 2.5 to
    /// 3 and 2.25 to 2.3, judging them at 15 digits, so 2.675 counts as a half and gives 2.68.
    /// </summary>
    public static TheoryData<string, double, string> FixedPatternExamples => new()
    {
        { nameof(StringFormater.CalcPricePrecise), 1234.567, "$1,234.56" },
        { nameof(StringFormater.CalcPricePrecise), -1.239, "$-1.23" },
        { nameof(StringFormater.CalcPricePrecise), 0.29, "$0.28" },
        { nameof(StringFormater.CalcPricePrecise), 1234567.5, "$1,234,567.50" },
        { nameof(StringFormater.CalcPricePrecise), 0, "$0.00" },
        { nameof(StringFormater.CalcPricePrecise), -0.001, "$0.00" },
        { nameof(StringFormater.CalcPercentage), 0.12345, "12.3%" },
        { nameof(StringFormater.CalcPercentage), 0.1235, "12.4%" },
        { nameof(StringFormater.CalcPercentage), 0.0005, "0%" },
        { nameof(StringFormater.CalcPercentage), 0.0015, "0.2%" },
        { nameof(StringFormater.CalcPercentage), 1, "100%" },
        { nameof(StringFormater.CalcPercentage), 0.29, "29%" },
        { nameof(StringFormater.CalcPercentage), -0.25, "-25%" },
        { nameof(StringFormater.AddCommas), 15080, "15,080" },
        { nameof(StringFormater.AddCommas), 1234.5, "1,235" },
        { nameof(StringFormater.AddCommas), -2.5, "-3" },
        { nameof(StringFormater.AddCommas), 2.5, "3" },
        { nameof(StringFormater.AddCommas), 1e20, "100,000,000,000,000,000,000" },
        { nameof(StringFormater.AddCommas), 999.5, "1,000" },
        { nameof(StringFormater.AddCommas), -1234567.4, "-1,234,567" },
        { nameof(StringFormater.AddCommas), 0.4, "0" },
        { nameof(StringFormater.AddCommas), -0.4, "0" },
        // Just below a half as a double, a half at 15 digits.
        { nameof(StringFormater.AddCommas), 1.4999999999999999, "2" },
        { nameof(StringFormater.OneDecimalNoRounding), 12.37, "12.30%" },
        { nameof(StringFormater.OneDecimalNoRounding), -12.37, "-12.30%" },
        { nameof(StringFormater.OneDecimalNoRounding), 1234.56, "1,234.50%" },
        { nameof(StringFormater.TwoDecimalsNoRounding), 12.378, "12.37%" },
        { nameof(StringFormater.TwoDecimalsNoRounding), 0.29, "0.28%" },
        { nameof(StringFormater.OneDecimal), 2.25, "2.3" },
        { nameof(StringFormater.OneDecimal), 2.0, "2" },
        { nameof(StringFormater.OneDecimal), 1234.56, "1234.6" },
        { nameof(StringFormater.OneDecimal), 9.96, "10" },
        { nameof(StringFormater.OneDecimal), 0.06, "0.1" },
        { nameof(StringFormater.OneDecimal), 0.04, "0" },
        { nameof(StringFormater.OneDecimal), -2.25, "-2.3" },
        { nameof(StringFormater.TwoDecimals), 2.0, "2" },
        { nameof(StringFormater.TwoDecimals), 2.675, "2.68" },
        { nameof(StringFormater.TwoDecimals), 0.1 + 0.2, "0.3" },
        { nameof(StringFormater.TwoDecimals), 1.005, "1.01" },
        { nameof(StringFormater.ThreeDecimals), 2.0, "2" },
        { nameof(StringFormater.ThreeDecimals), 1.23456, "1.235" },
        { nameof(StringFormater.ThreeDecimals), 0.0004, "0" },
        { nameof(StringFormater.FourDecimals), 2.0, "2" },
        { nameof(StringFormater.FourDecimals), 0.00015, "0.0002" },
        { nameof(StringFormater.FourDecimals), 1234567.123456, "1234567.1235" },
        { nameof(StringFormater.FourDecimals), 1e20, "100000000000000000000" },
    };

    /// <summary>
    /// A routine added to the table also needs an arm in Call, or its rows end in an
    /// ArgumentException instead of a comparison.
    /// </summary>
    [Theory]
    [MemberData(nameof(FixedPatternExamples))]
    public void FixedPatternRoutinesRoundAndGroupAsShown(string routine, double x, string expected)
    {
        Assert.Equal(expected, Call(routine, x));
    }

    /// <summary>
    /// The fixed range reaches from 0.0001 up to 15 integer digits; outside it the text has an
    /// exponent of at least two digits. Rounding to 15 digits comes before that choice, and it also
    /// hides binary noise: 0.1 + 0.2 reads as 0.3.
    /// </summary>
    public static TheoryData<double, string> DoubleDefaultTexts => new()
    {
        { 1234.5, "1234.5" },
        { 100, "100" },
        { 0.25, "0.25" },
        { 0, "0" },
        { -0.0, "0" },
        { -1234.5, "-1234.5" },
        { 1.23456789012346e17, "1.23456789012346E+17" },
        { 1e15, "1E+15" },
        { 2.5e-5, "2.5E-05" },
        { -2.5e-5, "-2.5E-05" },
        { 1e100, "1E+100" },
        { 0.0001, "0.0001" },
        { 999999999999999, "999999999999999" },
        // Rounds to 1E+15 at 15 digits, so it leaves the fixed range.
        { 999999999999999.9, "1E+15" },
        { 0.1 + 0.2, "0.3" },
        { 1.0 / 3, "0.333333333333333" },
    };

    [Theory]
    [MemberData(nameof(DoubleDefaultTexts))]
    public void DoubleDefaultTextHasFifteenSignificantDigits(double x, string expected)
    {
        // The magnitude routines work from this kind of text, so a change to it moves their bands
        // and digits as well.
        Assert.Equal(expected, StringFormater.DefaultText(x));
    }

    /// <summary>
    /// The same rules as for a double, with 7 digits in place of 15: 9999999 is still written out,
    /// and 1e7 becomes 1E+07. The f suffix matters, since it is what selects the float overload.
    /// </summary>
    public static TheoryData<float, string> SingleDefaultTexts => new()
    {
        { 400f / 333f * 7, "8.408408" },
        { 0.1f, "0.1" },
        { 1e7f, "1E+07" },
        { 9999999f, "9999999" },
        { 0.0001f, "0.0001" },
        { 2.5e-5f, "2.5E-05" },
        { -1.5f, "-1.5" },
        { -0f, "0" },
    };

    [Theory]
    [MemberData(nameof(SingleDefaultTexts))]
    public void SingleDefaultTextHasSevenSignificantDigits(float x, string expected)
    {
        Assert.Equal(expected, StringFormater.DefaultText(x));
    }

    /// <summary>
    /// NaN and both infinities count as zero, and the sign of negative infinity is lost. Each
    /// routine then dresses that zero in its own pattern.
    /// </summary>
    [Theory]
    [InlineData(double.NaN)]
    [InlineData(double.PositiveInfinity)]
    [InlineData(double.NegativeInfinity)]
    public void NonFiniteValuesReadAsZero(double x)
    {
        Assert.Equal("0", StringFormater.DefaultText(x));
        // The cast keeps NaN and the infinities as they are, so the float overload meets the same
        // three cases.
        Assert.Equal("0", StringFormater.DefaultText((float)x));
        Assert.Equal("0", StringFormater.CalcWithDecimal(x));
        Assert.Equal("$0", StringFormater.CalcPriceTwo(x));
        // The two fixed decimals stay, unlike in CalcPriceTwo, which shows a bare $0.
        Assert.Equal("$0.00", StringFormater.CalcPricePrecise(x));
        Assert.Equal("0%", StringFormater.CalcPercentage(x));
        Assert.Equal("0", StringFormater.AddCommas(x));
        Assert.Equal("0.00%", StringFormater.TwoDecimalsNoRounding(x));
        Assert.Equal("0", StringFormater.FourDecimals(x));
    }

    [Fact]
    public void TheLargestDoublesAreWrittenInFull()
    {
        // At 15 digits the largest double is 1.79769313486232E+308, so zeros follow those digits
        // instead of the exact binary expansion.
        string commas = StringFormater.AddCommas(double.MaxValue);
        Assert.StartsWith("179,769,313,486,232,000,", commas);
        // The number has 309 digits, which make 103 groups of three with 102 commas between them.
        Assert.Equal(309 + 102, commas.Length);
        // Multiplying this value by 100 would overflow to infinity, and infinity reads as zero;
        // the full text must come out all the same.
        Assert.Equal("$" + commas + ".00", StringFormater.CalcPricePrecise(double.MaxValue));
        // The negative end, through a routine that cuts: the sign stays in front, and the pattern
        // adds two decimals and the percent sign.
        Assert.Equal("-" + commas + ".00%", StringFormater.OneDecimalNoRounding(-double.MaxValue));
    }

    /// <summary>
    /// German format swaps the two marks, a comma for decimals and a point for groups, so a routine
    /// that used the current culture would turn 1234.5 into 1234,5 and fail here.
    /// </summary>
    [Fact]
    public void TextsIgnoreTheDevicesRegionalFormat()
    {
        // The current culture outlives the test method unless it is put back, and a later test on
        // the same thread could then see German format; hence the finally block, which also runs
        // when an assertion throws.
        CultureInfo saved = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
            Assert.Equal("1234.5", StringFormater.DefaultText(1234.5));
            Assert.Equal("8.408408", StringFormater.DefaultText(400f / 333f * 7));
            // The exponent form is covered too, because its mantissa has a decimal mark of its
            // own.
            Assert.Equal("2.5E-05", StringFormater.DefaultText(2.5e-5));
            Assert.Equal("12.34 K", StringFormater.CalcWithDecimal(12345.6));
            Assert.Equal("123.4 QUAD", StringFormater.CalcWithDecimal(1.23456789012346e17));
            Assert.Equal("$1,234.56", StringFormater.CalcPricePrecise(1234.567));
            Assert.Equal("12.4%", StringFormater.CalcPercentage(0.1235));
            Assert.Equal("1,234,567", StringFormater.AddCommas(1234567));
            Assert.Equal("1,234.50%", StringFormater.OneDecimalNoRounding(1234.56));
            Assert.Equal("1234.6", StringFormater.OneDecimal(1234.56));
        }
        finally
        {
            CultureInfo.CurrentCulture = saved;
        }
    }

    /// <summary>
    /// Maps the routine name of a table row to the method. The names come from nameof on both
    /// sides, so a rename keeps them in step, and an unknown name throws instead of passing
    /// unnoticed.
    /// </summary>
    private static string Call(string routine, double x) => routine switch
    {
        nameof(StringFormater.CalcPricePrecise) => StringFormater.CalcPricePrecise(x),
        nameof(StringFormater.CalcPercentage) => StringFormater.CalcPercentage(x),
        nameof(StringFormater.AddCommas) => StringFormater.AddCommas(x),
        nameof(StringFormater.OneDecimalNoRounding) => StringFormater.OneDecimalNoRounding(x),
        nameof(StringFormater.TwoDecimalsNoRounding) => StringFormater.TwoDecimalsNoRounding(x),
        nameof(StringFormater.OneDecimal) => StringFormater.OneDecimal(x),
        nameof(StringFormater.TwoDecimals) => StringFormater.TwoDecimals(x),
        nameof(StringFormater.ThreeDecimals) => StringFormater.ThreeDecimals(x),
        nameof(StringFormater.FourDecimals) => StringFormater.FourDecimals(x),
        _ => throw new ArgumentException("no routine " + routine, nameof(routine)),
    };
}
