/*
 * Pins how NumberStyle writes money, hours, prices and counts: each theory row goes through one
 * formatter and the text is compared exactly.
 */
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
    [InlineData(1_000_000, "$1 MIL")]
    [InlineData(150_000_000, "$150 MIL")]
    public void Prices_have_groups_below_a_million_and_a_word_from_it(double value, string expected) =>
        Assert.Equal(expected, NumberStyle.Price(value));

    [Fact]
    public void Counts_have_groups() => Assert.Equal("1,234,567", NumberStyle.Count(1234567));
}
