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

    [Theory]
    [InlineData(7.25, "7.3")]
    [InlineData(8, "8")]
    [InlineData(0.04, "0")]
    public void Hours_have_at_most_one_decimal(double value, string expected) =>
        Assert.Equal(expected, NumberStyle.Hours(value));

    [Fact]
    public void Counts_have_groups() => Assert.Equal("1,234,567", NumberStyle.Count(1234567));
}
