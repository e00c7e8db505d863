/*
 * Starts the desktop game and the simulator as real processes with standard error sent to
 * /dev/full, where each write fails for want of space. One test passes command lines that are
 * refused and looks only at the exit code. The other plays a short script over a damaged
 * achievements file and then inspects the data folder, since the exit code alone would not show
 * that the life went on.
 */
using RiRiziTycoon.Progression;
using RiRiziTycoon.Tests.Persistence;
using RiRiziTycoon.Tests.Window;

namespace RiRiziTycoon.Tests.Hardening;

/// <summary>
/// A standard error nobody can write to (a full device): the program still says what it says elsewhere and leaves
/// with the exit code README gives, instead of being aborted by its first line to the console.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class ConsoleFaultTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("RiRizi.Desktop.dll", "--bogus")]
    [InlineData("RiRizi.Desktop.dll", "--data-dir")]
    [InlineData("RiRizi.Sim.dll", "--bogus")]
    [InlineData("RiRizi.Sim.dll", "--years", "0")]
    public void A_refused_command_line_leaves_with_exit_code_1_when_standard_error_is_full(string program, params string[] args)
    {
        // Without a display the result depends on the command line alone, and no window is needed
        // to run these cases.
        var run = DesktopRun.StartProgram(program, args, NoDisplay, errorTo: "/dev/full");

        Assert.True(run.ExitCode == 1, $"exit code {run.ExitCode}: {run.Output}");
    }

    [SkippableFact]
    public void A_damaged_file_told_on_a_full_standard_error_does_not_stop_the_game()
    {
        using var display = WindowTests.RequireDisplay();
        var data = DesktopRun.WithoutLifeEvents(folder.File("data"));
        File.WriteAllText(Path.Combine(data, Trophies.FileName), "{ not the achievements");
        var script = folder.File("play.txt");
        // The first click closes the message that the damaged file raises at start. The lines
        // after it live two days and quit, which leads to the save checked below.
        File.WriteAllLines(script, ["click MessagePopupClose", "click NewLife", "type CharacterName Ada", "click StartLife", "wait-days 2", "quit"]);

        var run = DesktopRun.Start(["--data-dir", data, "--script", script], WindowTests.ForWindow(display), errorTo: "/dev/full");

        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}: {run.Output}");
        // The damaged file must have been moved to a name with this prefix, so the fault was
        // really met and handled during the run.
        Assert.Contains(Directory.GetFiles(data), f => Path.GetFileName(f).StartsWith(Trophies.FileName + ".unreadable-", StringComparison.Ordinal));
        Assert.True(File.Exists(Path.Combine(data, "saveGame.quelmo")), "The life was not saved.");
    }

    private static Dictionary<string, string?> NoDisplay => new() { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null };
}
