using RiRiziTycoon.Sim;

namespace RiRiziTycoon.Tests.Sim;

public sealed class SimOptionsTests
{
    [Fact]
    public void No_options_play_one_balanced_life_of_at_most_a_hundred_years_in_a_folder_of_its_own()
    {
        var options = SimOptions.Parse([]);

        Assert.Equal((1, 1, 100, "balanced", null, null), (options.Seed, options.Lives, options.Years, options.Policy, options.CsvPath, options.DataDir));
    }

    [Fact]
    public void Every_option_is_read_in_any_order()
    {
        var options = SimOptions.Parse(
            ["--policy", "random", "--csv", "weeks.csv", "--seed", "-42", "--years", "3", "--data-dir", "/tmp/x", "--lives", "5"]);

        Assert.Equal((-42, 5, 3, "random", "weeks.csv", "/tmp/x"), (options.Seed, options.Lives, options.Years, options.Policy, options.CsvPath, options.DataDir));
    }

    [Theory]
    [InlineData("--lives", "0", "at least 1")]
    [InlineData("--years", "-1", "at least 1")]
    [InlineData("--seed", "1.5", "whole number")]
    [InlineData("--lives", "many", "whole number")]
    [InlineData("--policy", "greedy", "Unknown policy 'greedy'")]
    [InlineData("--speed", "2", "Unknown option --speed")]
    public void A_bad_value_or_an_unknown_option_is_refused_with_what_was_wrong(string name, string value, string message)
    {
        var error = Assert.Throws<ArgumentException>(() => SimOptions.Parse([name, value]));

        Assert.Contains(message, error.Message);
    }

    [Fact]
    public void An_option_without_its_value_is_refused()
    {
        var error = Assert.Throws<ArgumentException>(() => SimOptions.Parse(["--seed", "3", "--csv"]));

        Assert.Contains("--csv needs a value", error.Message);
    }
}
