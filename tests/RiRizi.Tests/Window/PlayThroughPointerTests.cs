using RiRiziTycoon.Engine;
using RiRiziTycoon.Services;
using RiRiziTycoon.Tests.Persistence;
using RiRiziTycoon.Ui.Screens;

namespace RiRiziTycoon.Tests.Window;

/// <summary>The real pointer, moved and pressed by the X server's own input, reaches the game's buttons.</summary>
[Collection(WindowCollection.Name)]
public class PlayThroughPointerTests
{
    [SkippableTheory]
    [InlineData(false)]
    // Press and release together, between two frames: a touchpad's tap.
    [InlineData(true)]
    public void A_real_pointer_press_on_new_life_opens_character_creation(bool tap) => PressNewLife(tap, 1280, 720);

    /// <summary>In the smallest window the menu is laid out on the small page, and the pointer finds it there.</summary>
    [SkippableFact]
    public void In_the_smallest_window_a_pointer_press_on_new_life_opens_character_creation() => PressNewLife(false, 640, 360);

    private static void PressNewLife(bool tap, int width, int height)
    {
        var xdotool = RealInput.RequireTool("There is no xdotool to move the pointer (apt-get install xdotool).");
        using var display = WindowTests.RequireDisplay();
        var input = new RealInput(xdotool, display);
        using var folder = new TempFolder();
        var ready = folder.File("menu-shown.txt");
        var shots = PlayThroughTests.ArtifactFolder((tap ? "tap" : "pointer") + (width == 1280 ? "" : $"-{width}x{height}"));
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
        Directory.CreateDirectory(folder.File("data"));
        File.WriteAllText(Path.Combine(folder.File("data"), "settings.json"), $"{{ \"WindowWidth\": {width}, \"WindowHeight\": {height} }}");
        var newLife = Centre("NewLife", width, height);

        var game = input.StartGame(["--data-dir", folder.File("data"), "--script", script], ready, "The menu");
        input.PressAt(newLife, tap);
        var run = game.Result;

        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}\n{run.Output}");
    }

    /// <summary>
    /// Where the window draws a menu button: the menu built off screen, on a world of its own with the page this window
    /// shows, its behaviours only woken; its layout is all that is read.
    /// </summary>
    private static (int X, int Y) Centre(string name, int width, int height)
    {
        var fit = PageFit.For(width, height, GameSettings.AutoUiScale);
        var (x, y) = (0, 0);
        var thread = new Thread(() =>
        {
            new World().Enter();
            PageLayout.UsePage(fit.Width, fit.Height);
            (x, y) = RealInput.Centre(MainMenu.Build(), name);
        });
        thread.Start();
        thread.Join();
        return ((int)(((x * fit.Scale) + ((width - (fit.Width * fit.Scale)) / 2))), (int)((y * fit.Scale) + ((height - (fit.Height * fit.Scale)) / 2)));
    }
}
