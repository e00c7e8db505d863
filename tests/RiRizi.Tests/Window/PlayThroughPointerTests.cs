using System.Diagnostics;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Tests.Persistence;
using RiRiziTycoon.Ui.Screens;

namespace RiRiziTycoon.Tests.Window;

/// <summary>The real pointer, moved and pressed by the X server's own input, reaches the game's buttons.</summary>
public class PlayThroughPointerTests
{
    [SkippableFact]
    public void A_real_pointer_press_on_new_life_opens_character_creation()
    {
        var xdotool = VirtualDisplay.FindOnPath("xdotool");
        if (xdotool is null)
        {
            const string reason = "There is no xdotool to move the pointer (apt-get install xdotool).";
            if (Environment.GetEnvironmentVariable("RIRIZI_REQUIRE_DISPLAY") == "1")
            {
                Assert.Fail($"{reason} RIRIZI_REQUIRE_DISPLAY=1 asks for the window tests to run.");
            }
            throw new SkipException($"Window test skipped: {reason}");
        }
        using var display = WindowTests.RequireDisplay();
        using var folder = new TempFolder();
        var ready = folder.File("menu-shown.txt");
        var shots = PlayThroughTests.ArtifactFolder("pointer");
        var script = folder.File("pointer.txt");
        // The script only waits and looks: the press must come from outside, through the pointer.
        File.WriteAllLines(script,
        [
            "expect-text New Life",
            "wait-frames 10",
            $"screenshot {Path.Combine(shots, "01-menu.png")}",
            $"dump-texts {ready}",
            "expect-text Start Life",
            $"screenshot {Path.Combine(shots, "02-creation.png")}",
            "quit",
        ]);
        var (x, y) = Centre("NewLife");

        var game = Task.Run(() => DesktopRun.Start(["--data-dir", folder.File("data"), "--script", script], WindowTests.ForWindow(display)));
        var shown = SpinWait.SpinUntil(() => File.Exists(ready) || game.IsCompleted, TimeSpan.FromMinutes(2));
        Assert.True(shown && !game.IsCompleted, $"The menu never came on screen.\n{(game.IsCompleted ? game.Result.Output : "")}");
        // Raylib reads the button's state once a frame, so a press and release in one frame would go unseen.
        var window = Xdotool(xdotool, display, "search", "--sync", "--name", "RiRizi Tycoon").Split('\n')[0];
        Xdotool(xdotool, display, "mousemove", "--window", window, $"{x}", $"{y}");
        Xdotool(xdotool, display, "mousedown", "1");
        Thread.Sleep(150);
        Xdotool(xdotool, display, "mouseup", "1");
        var run = game.Result;

        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}\n{run.Output}");
    }

    /// <summary>Where a main-menu button lies in the window, which opens at the layout's own size.</summary>
    private static (int X, int Y) Centre(string button)
    {
        // Built off screen, the menu's behaviours only wake; its layout is all that is read.
        var rect = Find(MainMenu.Build(), button)!.ScreenRect;
        return ((int)(rect.X + (rect.Width / 2)), (int)(rect.Y + (rect.Height / 2)));
    }

    private static Node? Find(Node node, string name) =>
        node.Name == name ? node : node.Children.Select(child => Find(child, name)).FirstOrDefault(found => found is not null);

    private static string Xdotool(string xdotool, VirtualDisplay display, params string[] arguments)
    {
        var start = new ProcessStartInfo(xdotool, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display.Name;
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEnd();
        var errors = process.StandardError.ReadToEnd();
        Assert.True(process.WaitForExit(30_000), $"xdotool {string.Join(' ', arguments)} did not finish.");
        Assert.True(process.ExitCode == 0, $"xdotool {string.Join(' ', arguments)} failed: {errors}");
        return output.Trim();
    }
}
