/*
 * Starts the desktop program as a separate process and judges it from outside, by its exit code,
 * its output and the files it leaves. One test plays a scripted life and reads back the
 * screenshots and the save; the others check that a missing display or a bad script stops the
 * program before it makes its data folder. `RequireDisplay`, `ForWindow` and `Unavailable` are
 * shared with the other window tests: a test gets a display first, keeps it until the program has
 * ended, and passes its name on through the environment.
 */
using RiRiziTycoon.Core;
using RiRiziTycoon.Desktop;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Persistence;
using RiRiziTycoon.Tests.Persistence;

namespace RiRiziTycoon.Tests.Window;

/// <summary>The real desktop program, run as a player would start it, driven by a script.</summary>
[Collection(WindowCollection.Name)]
public class WindowTests
{
    /// <summary>
    /// The date from which the saved life's age is counted; it has to match the day on which a new
    /// life begins.
    /// </summary>
    private static readonly DateTime FirstDay = new(2021, 1, 1);

    [SkippableFact]
    public void A_new_life_started_in_the_window_lives_its_days_shows_them_and_is_saved_at_quit()
    {
        using var display = RequireDisplay();
        using var folder = new TempFolder();
        var data = DesktopRun.WithoutLifeEvents(folder.File("data"));
        var menuShot = folder.File("menu.png");
        var lifeShot = folder.File("life.png");
        var script = folder.File("play.txt");
        File.WriteAllLines(script,
        [
            "# start a life from the menu and let ten days pass",
            $"screenshot {menuShot}",
            "click NewLife",
            "type CharacterName Ada", "click StartLife",
            "wait-days 10",
            $"screenshot {lifeShot}",
            "quit",
        ]);

        var run = DesktopRun.Start(["--data-dir", data, "--script", script], ForWindow(display));

        // Checked before the files are read, so a failed run is reported with the program's own
        // output rather than as a missing screenshot.
        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}\n{run.Output}");
        var menu = PngPicture.Read(File.ReadAllBytes(menuShot));
        var life = PngPicture.Read(File.ReadAllBytes(lifeShot));
        Assert.True(menu.ColoursIn(0, 0, menu.Width, menu.Height) > 50, "The menu screenshot is nearly blank.");
        // The top bar, with the money and the date, is drawn only while a life runs.
        Assert.True(life.ColoursIn(0, 0, life.Width, life.Height / 10) > 20, "The life's top bar is not on screen.");
        // The program ran in its own process, so the loader in this one must be pointed at the
        // same data folder before `LoadGame`.
        GameHandler.path = data;
        var saved = SaveLoad.LoadGame();
        Assert.NotNull(saved);
        // At least 10 rather than exactly 10, because days may still pass between the end of the
        // wait and the save at quit.
        Assert.True(Calendar.DaysBetween(FirstDay, saved.date) >= 10, $"The saved life is dated {saved.date:d}.");
    }

    [SkippableTheory]
    [InlineData(null)]
    // A display that is not there once ended in a segmentation fault inside the window library.
    [InlineData(":4242")]
    public void Without_a_display_the_program_says_so_and_touches_no_file(string? display)
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "Only X11 and Wayland desktops can lack a display.");
        using var folder = new TempFolder();
        var data = folder.File("data");

        var run = DesktopRun.Start(["--data-dir", data], new Dictionary<string, string?>
        {
            ["DISPLAY"] = display,
            ["WAYLAND_DISPLAY"] = null,
        });

        // The exit code 3 and the message show that the program ended by its own check, and the
        // absent folder shows that the check comes before any data is written.
        Assert.True(run.ExitCode == 3, $"exit code {run.ExitCode}\n{run.Output}");
        Assert.Contains(DisplayCheck.Message, run.Output);
        Assert.False(Directory.Exists(data), "The data folder was made.");
    }

    [Theory]
    [InlineData("click NewLife\nwiat-days 3\nquit", "Script line 2 (wiat-days 3)")]
    [InlineData("# only a comment\n\nscreenshot", "Script line 3 (screenshot)")]
    public void A_bad_script_stops_the_program_before_it_starts_naming_the_line(string lines, string named)
    {
        using var folder = new TempFolder();
        var data = folder.File("data");
        var script = folder.File("bad.txt");
        File.WriteAllText(script, lines);

        // No display is asked for and the test cannot be skipped: the script has to be refused
        // before a window is needed.
        var run = DesktopRun.Start(["--data-dir", data, "--script", script], new Dictionary<string, string?>());

        Assert.NotEqual(0, run.ExitCode);
        Assert.Contains(named, run.Output);
        Assert.False(Directory.Exists(data));
    }

    /// <summary>
    /// Gives no value for the Wayland display or the data folder variable, so that the X display
    /// found here and the `--data-dir` argument decide, whatever the developer's own session has
    /// set.
    /// </summary>
    internal static Dictionary<string, string?> ForWindow(VirtualDisplay display) => new()
    {
        ["DISPLAY"] = display.Name,
        ["WAYLAND_DISPLAY"] = null,
        [DataFolder.EnvironmentVariable] = null,
    };

    /// <summary>A display, or a skip with the reason; under CI (RIRIZI_REQUIRE_DISPLAY=1) a missing display fails.</summary>
    internal static VirtualDisplay RequireDisplay()
    {
        // The caller owns the result and must dispose it, as it may hold a running Xvfb server.
        var display = VirtualDisplay.Find(out var reason);
        return display ?? throw Unavailable(reason);
    }

    /// <summary>The skip for a window test that cannot run here; under CI (RIRIZI_REQUIRE_DISPLAY=1) a failure instead.</summary>
    internal static SkipException Unavailable(string reason)
    {
        if (Environment.GetEnvironmentVariable("RIRIZI_REQUIRE_DISPLAY") == "1")
        {
            // `Assert.Fail` throws, so under CI the skip below is never returned. Otherwise the
            // caller has to throw the returned exception, and the test must be a `SkippableFact`
            // or `SkippableTheory` for it to count as a skip.
            Assert.Fail($"{reason} RIRIZI_REQUIRE_DISPLAY=1 asks for the window tests to run.");
        }
        return new SkipException($"Window test skipped: {reason}");
    }
}
