using RiRiziTycoon.Tests.Persistence;
using RiRiziTycoon.Ui;

namespace RiRiziTycoon.Tests.Window;

/// <summary>
/// A new life left idle in the real window: a week later the stall hint tells why and offers the fixes; the keys,
/// the list of keys (F1) and the bar's speed are photographed on the way.
/// </summary>
[Collection(WindowCollection.Name)]
public class StallHintWindowTests
{
    [SkippableFact]
    public void An_idle_channel_is_told_after_a_week_and_the_keys_lead_to_the_fix()
    {
        using var display = WindowTests.RequireDisplay();
        using var folder = new TempFolder();
        var data = DesktopRun.WithoutLifeEvents(folder.File("data"));
        var shots = PlayThroughTests.ArtifactFolder("stall");
        string Shot(string name) => $"screenshot {Path.Combine(shots, name + ".png")}";
        var script = folder.File("stall.txt");
        File.WriteAllLines(script,
        [
            "click NewLife", "type CharacterName Ada", "click StartLife", "click HintCardClose",
            "time-scale 10", "wait-days 8", "time-scale 1",
            $"expect-text {StallWatch.Heading}", "expect-text Switch auto-create on", Shot("01-stall-hint"),
            "key F1", "expect-text Show or hide this list of keys", Shot("02-keys"), "key Escape",
            "key Four", "key F", "expect-text 24×", Shot("03-bar-speed"),
            "click StallMakeVideo", "expect-text Make Video", Shot("04-make-page"),
            "key H", "key Space", "expect-text Paused", "key One", "expect-text 3×",
            "quit",
        ]);

        var run = DesktopRun.Start(["--data-dir", data, "--script", script], WindowTests.ForWindow(display));

        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}\n{run.Output}");
        foreach (var name in new[] { "01-stall-hint", "02-keys", "03-bar-speed", "04-make-page" })
        {
            var picture = PngPicture.Read(File.ReadAllBytes(Path.Combine(shots, name + ".png")));
            Assert.True(picture.ColoursIn(0, 0, picture.Width, picture.Height) > 20, $"The {name} screenshot is nearly blank.");
        }
    }
}
