/*
 * Checks how the program reads its command line and what it does before any window opens. Parsing
 * tests go through the Run helper, which calls CommandLine.Invoke in this process with a callback
 * that only records the options. Tests of the program itself start it as a child process through
 * DesktopRun with display variables removed, then judge its exit code and merged output. The
 * display rules are tested directly on DisplayCheck, with a dictionary in place of the real
 * environment.
 */
using System.CommandLine;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Desktop;
using RiRiziTycoon.Tests.Persistence;

namespace RiRiziTycoon.Tests.Window;

/// <summary>
/// xUnit does not run tests of one collection in parallel, so the child processes started here do
/// not overlap with the window tests that name the same collection.
/// </summary>
[Collection(WindowCollection.Name)]
public class CommandLineTests
{
    [Theory]
    [InlineData(new string[0], null, null, null)]
    [InlineData(new[] { "--data-dir", "/tmp/life" }, "/tmp/life", null, null)]
    [InlineData(new[] { "--script", "run.txt", "--data-dir", "d" }, "d", "run.txt", null)]
    [InlineData(new[] { "--write-icon", "icon.png" }, null, null, "icon.png")]
    public void Reads_the_options(string[] args, string? dataDir, string? script, string? icon)
    {
        var (code, read, _, _) = Run(args);

        Assert.Equal(0, code);
        // The record's order is fixed whatever order the options were typed in: the third row
        // gives the script first and still expects "d" as the data folder.
        Assert.Equal(new CommandLine(dataDir, script, icon), read);
    }

    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    [InlineData("-h", "--script", "s")]
    public void Help_lists_every_option_and_starts_no_game(params string[] args)
    {
        var (code, read, output, _) = Run(args);

        Assert.Equal(0, code);
        // A null here means the callback never ran, so help wins even when a valid --script comes
        // with it.
        Assert.Null(read);
        foreach (var option in new[] { "--data-dir <DIR>", "--script <FILE>", "--write-icon <FILE>", "--version", "--help" })
        {
            Assert.Contains(option, output);
        }
    }

    [Fact]
    public void The_program_prints_the_version_of_the_project_file_and_opens_no_window()
    {
        using var folder = new TempFolder();

        // The data folder is named but must not be made: it would lie inside the temporary folder,
        // which has to be empty at the end.
        var run = DesktopRun.Start(["--version", "--data-dir", folder.File("data")], new Dictionary<string, string?> { ["DISPLAY"] = null });

        Assert.Equal(0, run.ExitCode);
        Assert.Equal(GameVersion.Text, run.Output.Trim());
        Assert.Matches(@"^\d+\.\d+\.\d+$", GameVersion.Text);
        Assert.Empty(folder.Names());
    }

    [Fact]
    public void The_program_writes_the_release_icon_without_a_display_and_says_when_it_cannot()
    {
        using var folder = new TempFolder();
        var icon = folder.File("ririzi-tycoon.png");
        var noDisplay = new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null };

        var written = DesktopRun.Start(["--write-icon", icon], noDisplay);
        // This has to come after the first run, which made the icon a file: a path beneath a file
        // cannot be written.
        var refused = DesktopRun.Start(["--write-icon", Path.Combine(icon, "inside-a-file.png")], noDisplay);

        Assert.Equal(0, written.ExitCode);
        var picture = PngPicture.Read(File.ReadAllBytes(icon));
        Assert.Equal((256, 256), (picture.Width, picture.Height));
        Assert.Equal(1, refused.ExitCode);
        Assert.Contains("The icon could not be written", refused.Output);
    }

    [Theory]
    [InlineData("--data-dir")]
    [InlineData("--data-dir", "--script", "s")]
    [InlineData("--script", "")]
    [InlineData("--fullscreen")]
    [InlineData("save.quelmo")]
    [InlineData("--version", "--bogus")]
    [InlineData("--help", "--bogus")]
    public void Refuses_unknown_options_and_missing_values_with_the_reason_in_one_line_and_exit_code_1(params string[] args)
    {
        var (code, read, _, error) = Run(args);

        Assert.Equal(1, code);
        Assert.Null(read);
        // The one error line must hold the last argument that is not empty: "--bogus" after
        // --version, but "--script" when its value is blank, since every string contains an empty
        // one.
        Assert.Contains(args.Last(arg => arg.Length > 0), Assert.Single(error.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }

    /// <summary>Refusals the program makes itself, before any window: each is one line naming what is wrong, and exit code 1.</summary>
    public static TheoryData<string, string[], string, string> Refusals() => new()
    {
        { "a device as the script", ["--script", "/dev/zero"], "", "larger than 1 MiB" },
        { "a folder as the script", ["--script", "{folder}"], "", "could not be used" },
        { "a script that is not there", ["--script", "{folder}/none.txt"], "", "could not be used" },
        { "a script that is no text", ["--script", "{folder}/binary.txt"], "", "not UTF-8" },
        { "no home and a relative XDG_DATA_HOME", [], "relative", "~/.local/share/RiRiziTycoon" },
        { "no HOME at all", [], Unset, "~/.local/share/RiRiziTycoon" },
    };

    /// <summary>
    /// Marks the case where both home variables are removed, as distinct from an empty home, which
    /// leaves the inherited ones alone.
    /// </summary>
    private const string Unset = "(unset)";

    [Theory]
    [MemberData(nameof(Refusals))]
    public void The_program_refuses_what_it_cannot_use_in_one_line_with_exit_code_1(string what, string[] args, string home, string named)
    {
        using var folder = new TempFolder();
        // 0xC3 opens a two-byte UTF-8 sequence that 0x28 cannot continue, and 0xFF never occurs in
        // UTF-8, so strict decoding must fail.
        File.WriteAllBytes(folder.File("binary.txt"), [0xC3, 0x28, 0xFF]);
        // A null removes the variable from the child, so a data folder or display set where the
        // tests run cannot change the outcome.
        var environment = new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null, ["RIRIZI_DATA_DIR"] = null };
        if (home == Unset)
        {
            (environment["HOME"], environment["XDG_DATA_HOME"]) = (null, null);
        }
        else if (home.Length > 0)
        {
            // A home that is no absolute folder is what an unset HOME leaves a user without a passwd entry.
            (environment["HOME"], environment["XDG_DATA_HOME"]) = (home, home);
        }

        // The rows are built before the temporary folder exists, so its path is put in here;
        // "{folder}" alone becomes the folder itself.
        var run = DesktopRun.Start(args.Select(a => a.Replace("{folder}", folder.Path, StringComparison.Ordinal)), environment);

        Assert.True(run.ExitCode == 1, $"{what}: exit code {run.ExitCode}, {run.Output}");
        // Output joins standard output and standard error, so the refusal must be the only line on
        // both together.
        Assert.Contains(named, Assert.Single(run.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        // The child shares this working directory, so a relative home wrongly accepted could leave
        // a data folder here.
        Assert.DoesNotContain(Directory.GetFileSystemEntries(Environment.CurrentDirectory), entry => entry.EndsWith("RiRiziTycoon", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(":0", null, true, true)]
    [InlineData(null, "wayland-0", true, true)]
    [InlineData("", "", true, false)]
    [InlineData(null, null, true, false)]
    [InlineData(null, null, false, true)]
    public void Needs_an_X11_or_Wayland_display_only_where_windows_live_on_one(string? display, string? wayland, bool unixDesktop, bool expected)
    {
        var environment = new Dictionary<string, string?> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = wayland };

        // The indexer throws for a name not in the dictionary, so the check may ask only for these
        // two variables. An empty value counts as none, and without a Unix desktop no display is
        // needed.
        Assert.Equal(expected, DisplayCheck.HasDisplay(name => environment[name], unixDesktop));
    }

    [Theory]
    [InlineData(":0", true, null)]
    [InlineData(":7", false, "The display :7 named by DISPLAY does not answer. ")]
    [InlineData(null, false, "")]
    public void A_display_that_does_not_answer_is_told_as_no_display(string? display, bool answers, string? lead)
    {
        var environment = new Dictionary<string, string?> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null };

        // The last argument stands in for asking the display, so no X server is needed.
        var problem = DisplayCheck.Problem(name => environment[name], true, _ => answers);

        // A null lead expects no problem at all, while an empty one expects the bare message, as
        // when DISPLAY is not set.
        Assert.Equal(lead is null ? null : lead + DisplayCheck.Message, problem);
    }

    /// <summary>A start with nothing to read skips the parser: a fault escaping the game still ends as it would through it.</summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void An_empty_command_line_fails_as_a_read_one_does(bool handled, bool cancelled)
    {
        // Makes a new exception for each run, so the two share no stack trace.
        Exception Fault() => cancelled ? new OperationCanceledException("Stopped.") : new InvalidOperationException("The window broke.");
        string[][] lines = [[], ["--data-dir", "d"]];
        var runs = lines.Select(args =>
        {
            var error = new StringWriter();
            try
            {
                var code = CommandLine.Invoke(args, _ => throw Fault(),
                    new InvocationConfiguration { Error = error, EnableDefaultExceptionHandler = handled });
                // Only the first line is compared, because a stack trace below it would differ
                // between the two routes.
                return (Code: code, Told: error.ToString().Split('\n')[0], Thrown: (string?)null);
            }
            catch (Exception thrown) when (thrown is InvalidOperationException or OperationCanceledException)
            {
                // Reached when the fault escapes Invoke; -1 marks that apart from a returned exit
                // code.
                return (Code: -1, Told: error.ToString(), Thrown: thrown.Message);
            }
        }).ToList();

        // The parsed line, at index 1, sets the expectation: code, first error line and escaped
        // message must all match for the empty one.
        Assert.Equal(runs[1], runs[0]);
        // Equality alone would pass if both runs went wrong alike, so the code is pinned too: 1
        // when handled, even for a cancellation.
        Assert.Equal(handled ? 1 : -1, runs[0].Code);
    }

    /// <summary>
    /// The callback returns 0, so any other code comes from the parsing, and Read stays null unless
    /// the game would have been started.
    /// </summary>
    private static (int Code, CommandLine? Read, string Output, string Error) Run(string[] args)
    {
        CommandLine? read = null;
        var output = new StringWriter();
        var error = new StringWriter();
        var code = CommandLine.Invoke(args, options =>
        {
            read = options;
            return 0;
        }, new InvocationConfiguration { Output = output, Error = error });
        return (code, read, output.ToString(), error.ToString());
    }
}
