using RiRiziTycoon.Tests.Persistence;
using RiRiziTycoon.Ui;
using RiRiziTycoon.Ui.Screens;

namespace RiRiziTycoon.Tests.Window;

/// <summary>Keys pressed through the X server reach the game, every one of them, however fast they come.</summary>
[Collection(WindowCollection.Name)]
public class RealKeysWindowTests
{
    [SkippableFact]
    public void Three_backspaces_in_a_burst_delete_three_characters_and_F1_lists_the_keys()
    {
        var xdotool = RealInput.RequireTool("There is no xdotool to press keys (apt-get install xdotool).");
        using var display = WindowTests.RequireDisplay();
        var input = new RealInput(xdotool, display);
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
        var nameField = RealInput.Centre(CharacterCreationScreen.Build(CharacterCreationScreen.AvatarSprites()), "CharacterName");

        var game = input.StartGame(["--data-dir", folder.File("data"), "--script", script], ready, "Character creation");
        input.PressAt(nameField);
        Thread.Sleep(300);
        input.Run("type", "--delay", "40", "Ada Lovelace");
        Thread.Sleep(300);
        // Five milliseconds apart, the three presses land in one frame, where only a drained queue sees them all. (With
        // no time between them the window system takes them for a held key's repeats.)
        input.Run("key", "--delay", "5", "BackSpace", "BackSpace", "BackSpace");
        Thread.Sleep(300);
        input.Run("key", "Escape");
        Thread.Sleep(300);
        input.Run("key", "F1");
        var run = game.Result;

        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}\n{run.Output}");
        var field = File.ReadAllLines(typed).Single(line => line.StartsWith("CharacterName\t", StringComparison.Ordinal));
        Assert.Equal(["CharacterName", "field", "Ada Lovel"], field.Split('\t'));
    }
}
