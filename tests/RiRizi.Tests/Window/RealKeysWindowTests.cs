using System.Diagnostics;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Tests.Persistence;
using RiRiziTycoon.Ui;
using RiRiziTycoon.Ui.Screens;

namespace RiRiziTycoon.Tests.Window;

/// <summary>Keys pressed through the X server reach the game, every one of them, however fast they come.</summary>
public class RealKeysWindowTests
{
    [SkippableFact]
    public void Three_backspaces_in_a_burst_delete_three_characters_and_F1_lists_the_keys()
    {
        var xdotool = VirtualDisplay.FindOnPath("xdotool");
        if (xdotool is null)
        {
            const string reason = "There is no xdotool to press keys (apt-get install xdotool).";
            if (Environment.GetEnvironmentVariable("RIRIZI_REQUIRE_DISPLAY") == "1")
            {
                Assert.Fail($"{reason} RIRIZI_REQUIRE_DISPLAY=1 asks for the window tests to run.");
            }
            throw new SkipException($"Window test skipped: {reason}");
        }
        using var display = WindowTests.RequireDisplay();
        using var folder = new TempFolder();
        var ready = folder.File("creation-shown.txt");
        var typed = folder.File("typed.txt");
        var shots = PlayThroughTests.ArtifactFolder("keys");
        var script = folder.File("keys.txt");
        // The script opens character creation and then only waits and looks: the keys come from outside.
        File.WriteAllLines(script,
        [
            "click NewLife",
            "expect-text Start Life",
            "wait-frames 10",
            $"dump-texts {ready}",
            $"expect-text {KeyCommands.Help[0].Does}",
            "wait-frames 5",
            $"screenshot {Path.Combine(shots, "01-keys-over-creation.png")}",
            $"dump-widgets {typed}",
            "quit",
        ]);
        var (x, y) = Centre(CharacterCreationScreen.Build(CharacterCreationScreen.AvatarSprites()), "CharacterName");

        var game = Task.Run(() => DesktopRun.Start(["--data-dir", folder.File("data"), "--script", script], WindowTests.ForWindow(display)));
        var shown = SpinWait.SpinUntil(() => File.Exists(ready) || game.IsCompleted, TimeSpan.FromMinutes(2));
        Assert.True(shown && !game.IsCompleted, $"Character creation never came on screen.\n{(game.IsCompleted ? game.Result.Output : "")}");
        var window = Xdotool(xdotool, display, "search", "--sync", "--name", "RiRizi Tycoon").Split('\n')[0];
        Xdotool(xdotool, display, "mousemove", "--window", window, $"{x}", $"{y}");
        Xdotool(xdotool, display, "mousedown", "1");
        Thread.Sleep(150);
        Xdotool(xdotool, display, "mouseup", "1");
        Thread.Sleep(300);
        Xdotool(xdotool, display, "type", "--delay", "40", "Ada Lovelace");
        Thread.Sleep(300);
        // Five milliseconds apart, the three presses land in one frame, where only a drained queue sees them all. (With
        // no time between them the window system takes them for a held key's repeats.)
        Xdotool(xdotool, display, "key", "--delay", "5", "BackSpace", "BackSpace", "BackSpace");
        Thread.Sleep(300);
        Xdotool(xdotool, display, "key", "Escape");
        Thread.Sleep(300);
        Xdotool(xdotool, display, "key", "F1");
        var run = game.Result;

        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}\n{run.Output}");
        var field = File.ReadAllLines(typed).Single(line => line.StartsWith("CharacterName\t", StringComparison.Ordinal));
        Assert.Equal(["CharacterName", "field", "Ada Lovel"], field.Split('\t'));
    }

    private static (int X, int Y) Centre(Node screen, string name)
    {
        var rect = Find(screen, name)!.ScreenRect;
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
