/*
 * Checks that a remembered window size is cut down to what the monitor can show. The theory tests
 * the arithmetic of `WindowFit.Fit` alone, while the other test writes an oversized setting,
 * starts the real program with a script and measures the screenshot it leaves. That second test
 * needs a display and is skipped, or fails under CI, when there is none.
 */
using RiRiziTycoon.Desktop;
using RiRiziTycoon.Services;
using RiRiziTycoon.Tests.Persistence;

namespace RiRiziTycoon.Tests.Window;

[Collection(WindowCollection.Name)]
public class WindowFitTests
{
    /// <summary>
    /// Width and height are limited separately: 3000 by 700 on a 1280 by 1024 monitor loses only
    /// width and becomes 1280 by 700.
    /// </summary>
    [Theory]
    [InlineData(1600, 900, 1920, 1080, 1600, 900)]
    [InlineData(16384, 16384, 1920, 1080, 1920, 1080)]
    [InlineData(3000, 700, 1280, 1024, 1280, 700)]
    // A monitor that cannot be measured limits nothing; a monitor smaller than the smallest window keeps the smallest.
    [InlineData(2000, 1500, 0, 0, 2000, 1500)]
    [InlineData(1280, 720, 320, 200, 640, 360)]
    public void The_kept_size_is_cut_to_the_monitor_but_never_below_the_smallest_window(
        int width, int height, int monitorWidth, int monitorHeight, int expectedWidth, int expectedHeight)
    {
        Assert.Equal((expectedWidth, expectedHeight), WindowFit.Fit(width, height, monitorWidth, monitorHeight));
    }

    [SkippableFact]
    public void A_window_size_larger_than_the_display_opens_a_window_that_fits_it()
    {
        using var display = WindowTests.RequireDisplay();
        using var folder = new TempFolder();
        var shot = folder.File("menu.png");
        var script = folder.File("start.txt");
        File.WriteAllLines(script, ["click NewLife", "wait-frames 2", $"screenshot {shot}", "quit"]);
        var data = folder.File("data");
        Directory.CreateDirectory(data);
        // The settings must be in the data folder before the program starts, since the size is
        // wanted for opening the window.
        File.WriteAllText(Path.Combine(data, GameSettings.FileName), """{ "WindowWidth": 12000, "WindowHeight": 9000 }""");

        var run = DesktopRun.Start(["--data-dir", data, "--script", script], WindowTests.ForWindow(display));

        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}\n{run.Output}");
        var picture = PngPicture.Read(File.ReadAllBytes(shot));
        // The display may be the session's own, of unknown size, so only bounds are checked: at
        // least the smallest window, 640 by 360, and below the 12000 by 9000 asked for.
        Assert.InRange(picture.Width, 640, 11999);
        Assert.InRange(picture.Height, 360, 8999);
    }
}
