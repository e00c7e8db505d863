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
    public void A_real_pointer_press_on_new_life_opens_character_creation(bool tap)
    {
        var xdotool = RealInput.RequireTool("There is no xdotool to move the pointer (apt-get install xdotool).");
        using var display = WindowTests.RequireDisplay();
        var input = new RealInput(xdotool, display);
        using var folder = new TempFolder();
        var ready = folder.File("menu-shown.txt");
        var shots = PlayThroughTests.ArtifactFolder(tap ? "tap" : "pointer");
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
        // Built off screen, the menu's behaviours only wake; its layout is all that is read.
        var newLife = RealInput.Centre(MainMenu.Build(), "NewLife");

        var game = input.StartGame(["--data-dir", folder.File("data"), "--script", script], ready, "The menu");
        input.PressAt(newLife, tap);
        var run = game.Result;

        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}\n{run.Output}");
    }
}
