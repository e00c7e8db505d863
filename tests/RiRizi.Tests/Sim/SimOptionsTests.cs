using System.CommandLine;
using RiRiziTycoon.Sim;
using RiRiziTycoon.Tests.Support;

namespace RiRiziTycoon.Tests.Sim;

/// <summary>
/// Console.Error belongs to the whole process and one test swaps it, so the class joins a
/// collection, whose tests xUnit does not run in parallel with each other.
/// </summary>
[Collection(ProcessWideCollection.Name)]
public sealed class SimOptionsTests
{
    /// <summary>
    /// An argument the parser rejects fails here, on the empty error list, before any option is
    /// compared.
    /// </summary>
    private static SimOptions Parsed(params string[] args)
    {
        var result = SimCommand.Create(_ => 0).Parse(args);
        Assert.Empty(result.Errors);
        return SimCommand.Options(result);
    }

    /// <summary>Runs the command line as the program does; the run itself only notes that it was reached.</summary>
    private static (int ExitCode, string Output, bool Ran) Invoke(params string[] args)
    {
        // Output and errors share one writer, so a test that expects a single line also proves
        // that nothing went to the other stream.
        var output = new StringWriter();
        var ran = false;
        var code = SimCommand.Invoke(args, _ =>
        {
            ran = true;
            return 0;
        }, new InvocationConfiguration { Output = output, Error = output });
        return (code, output.ToString(), ran);
    }

    [Fact]
    public void No_options_play_one_balanced_life_of_at_most_a_hundred_years_in_a_folder_of_its_own_on_every_core()
    {
        var options = Parsed();

        Assert.Equal((1, 1, 1, 100, "balanced", null, null), (options.Seed, options.Seeds, options.Lives, options.Years, options.Policy, options.CsvPath, options.DataDir));
        Assert.Equal((Environment.ProcessorCount, null, false), (options.Parallel, options.ReportDir, options.KeepWeeks));
        Assert.Equal((false, false), (options.Events, options.Heirs));
    }

    /// <summary>
    /// Both spellings of the option for lives must land in Lives. Seven seeds of five lives each
    /// make the 35 of TotalLives.
    /// </summary>
    [Theory]
    [InlineData("--lives")]
    [InlineData("--lives-per-seed")]
    public void Every_option_is_read_in_any_order(string lives)
    {
        var options = Parsed(
            "--policy", "random", "--csv", "weeks.csv", "--seed", "-42", "--years", "3", "--data-dir", "/tmp/x", lives, "5",
            "--seeds", "7", "--parallel", "3", "--report", "out", "--heirs", "--events");

        Assert.Equal((-42, 7, 5, 3, "random", "weeks.csv", "/tmp/x"), (options.Seed, options.Seeds, options.Lives, options.Years, options.Policy, options.CsvPath, options.DataDir));
        Assert.Equal((3, "out", true), (options.Parallel, options.ReportDir, options.KeepWeeks));
        Assert.Equal(35, options.TotalLives);
        Assert.Equal((true, true), (options.Events, options.Heirs));
    }

    /// <summary>
    /// The second value is text the error must contain. An alias is reported under the full name,
    /// so --lives 0 names --lives-per-seed. The limit on years follows from the calendar: lives
    /// start in 2021, and 2021 + 7978 = 9999, the last year a DateTime holds. For the seeds,
    /// 2147483000 + 999 = 2147483999 lies past int.MaxValue, 2147483647.
    /// </summary>
    [Theory]
    [InlineData("--lives 0", "--lives-per-seed takes a whole number of at least 1")]
    [InlineData("--years -1", "--years takes a whole number of at least 1")]
    [InlineData("--seeds 0", "--seeds takes a whole number of at least 1")]
    [InlineData("--parallel 0", "--parallel takes a whole number of at least 1")]
    [InlineData("--seed 1.5", "1.5")]
    [InlineData("--lives many", "many")]
    [InlineData("--policy greedy", "greedy")]
    [InlineData("--speed 2", "--speed")]
    [InlineData("--seed 3 --csv", "--csv")]
    [InlineData("--years 7979", "--years takes at most 7978 years")]
    [InlineData("--seed 2147483000 --seeds 1000", "--seed and --seeds run past the last seed")]
    [InlineData("--version --bogus", "--bogus")]
    [InlineData("--help --bogus", "--bogus")]
    public void A_bad_value_an_unknown_option_or_a_missing_value_is_refused_with_what_was_wrong_and_nothing_is_played(string args, string named)
    {
        // The row is split at each space, so no value in these rows may contain one.
        var (code, output, ran) = Invoke(args.Split(' '));

        Assert.Equal(1, code);
        Assert.False(ran);
        Assert.Contains(named, Assert.Single(output.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }

    /// <summary>
    /// Attributes take only constants, so {folder} marks where the temporary folder's path goes. On
    /// Linux /dev/full opens normally and fails when written to, so a check that only opens the
    /// file would miss it.
    /// </summary>
    [Theory]
    [InlineData("--csv", "{folder}/no such folder/weeks.csv", "The weekly file")]
    [InlineData("--csv", "{folder}", "The weekly file")]
    [InlineData("--csv", "/dev/full", "The weekly file")]
    [InlineData("--report", "{folder}/a file", "The report folder")]
    public void An_output_that_cannot_be_written_is_refused_in_one_line_before_a_life_is_played(string option, string path, string named)
    {
        using var folder = new Persistence.TempFolder();
        File.WriteAllText(folder.File("a file"), "");
        // Main is given no writer, so its errors are caught by swapping Console.Error. The finally
        // block puts the old one back even if Main throws.
        var error = Console.Error;
        var caught = new StringWriter();
        Console.SetError(caught);
        int code;
        try
        {
            code = RiRiziTycoon.Sim.Program.Main([option, path.Replace("{folder}", folder.Path, StringComparison.Ordinal), "--years", "1", "--policy", "idle", "--data-dir", folder.File("data")]);
        }
        finally
        {
            Console.SetError(error);
        }

        Assert.Equal(1, code);
        Assert.StartsWith(named, Assert.Single(caught.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        // Refused before the game's first start in its data folder.
        Assert.False(Directory.Exists(folder.File("data")));
    }

    [Fact]
    public void Help_lists_the_options_a_player_of_the_simulator_uses_and_plays_nothing()
    {
        var (code, output, ran) = Invoke("--help");

        Assert.Equal((0, false), (code, ran));
        foreach (var option in new[] { "--seed", "--seeds", "--lives-per-seed", "--years", "--policy", "--csv", "--data-dir", "--parallel", "--report" })
        {
            Assert.Contains(option, output);
        }
    }
}
