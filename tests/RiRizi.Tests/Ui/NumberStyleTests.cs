using RiRiziTycoon.Ui;
using Xunit;

namespace RiRiziTycoon.Tests.Ui;

public class NumberStyleTests
{
    [Theory]
    [InlineData(0, "$0")]
    [InlineData(1234.5, "$1,235")]
    [InlineData(-1234.5, "-$1,235")]
    [InlineData(1e9, "$1,000,000,000")]
    public void Money_has_the_sign_before_the_dollar_and_groups(double value, string expected) =>
        Assert.Equal(expected, NumberStyle.Money(value));

    /// <summary>
    /// A half rounds away from zero: 7.25 is exact as a double, and rounding halves to even would
    /// give 7.2 instead of 7.3. A decimal that rounds to zero is dropped, so 0.04 reads as 0.
    /// </summary>
    [Theory]
    [InlineData(7.25, "7.3")]
    [InlineData(8, "8")]
    [InlineData(0.04, "0")]
    public void Hours_have_at_most_one_decimal(double value, string expected) =>
        Assert.Equal(expected, NumberStyle.Hours(value));

    [Theory]
    [InlineData(999_999, "$999,999")]
    [InlineData(25_000, "$25,000")]
    [InlineData(1_000_000, "$1 M")]
    [InlineData(150_000_000, "$150 M")]
    // The digits a shortened price drops are not cut off: two and a half billion is not two.
    [InlineData(2_500_000_000, "$2.5 B")]
    public void Prices_have_groups_below_a_million_and_a_short_word_from_it(double value, string expected) =>
        Assert.Equal(expected, NumberStyle.Price(value));

    [Theory]
    // Small amounts keep what tells them apart, never a bare 0 for something that is not nothing.
    [InlineData(0, "0")]
    [InlineData(0.75, "0.75")]
    [InlineData(0.04, "0.04")]
    [InlineData(0.0000179, "0.000018")]
    [InlineData(9.25, "9.25")]
    [InlineData(37.5, "37.5")]
    [InlineData(93.4712, "93.5")]
    [InlineData(525, "525")]
    // Rounding up to a thousand moves on to the grouped form, not "1000".
    [InlineData(999.95, "1,000")]
    [InlineData(1000, "1,000")]
    [InlineData(2240, "2,240")]
    [InlineData(999_999.6, "1 M")]
    [InlineData(1_000_000, "1 M")]
    [InlineData(2_500_000_000, "2.5 B")]
    [InlineData(123_456_789, "123 M")]
    [InlineData(1e15, "1 QUAD")]
    [InlineData(-0.37, "-0.37")]
    [InlineData(-5400, "-5,400")]
    public void Amounts_keep_small_fractions_group_thousands_and_shorten_millions(double value, string expected) =>
        Assert.Equal(expected, NumberStyle.Amount(value));

    [Theory]
    [InlineData(20, "+20")]
    [InlineData(0.37f, "+0.37")]
    [InlineData(0, "+0")]
    [InlineData(-60, "-60")]
    [InlineData(1000, "+1,000")]
    public void A_change_carries_its_sign(double value, string expected) => Assert.Equal(expected, NumberStyle.Change(value));

    [Fact]
    public void Counts_have_groups() => Assert.Equal("1,234,567", NumberStyle.Count(1234567));
}
