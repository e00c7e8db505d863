using RiRiziTycoon.Tests.Persistence;
using RiRiziTycoon.Tests.Services;

namespace RiRiziTycoon.Tests.Window;

/// <summary>The real window's foot lane: toasts on the left, the sponsor offer compact on the right, and nothing else there.</summary>
[Collection(WindowCollection.Name)]
public class FootLaneWindowTests
{
    [SkippableFact]
    public void Toasts_and_the_sponsor_offer_share_the_foot_lane_under_an_in_game_screen()
    {
        using var display = WindowTests.RequireDisplay();
        using var folder = new TempFolder();
        var shots = PlayThroughTests.ArtifactFolder("feedback");
        var shot = Path.Combine(shots, "foot-lane.png");
        var script = folder.File("foot.txt");
        File.WriteAllLines(script,
        [
            "click NewLife",
            "type CharacterName Bartholomew Featherstone",
            "click StartLife",
            "click HintCardClose",
            "click TeamTab",
            "click CamerasTab",
            "click BuyCamera18",
            // Seen as it comes: a day's achievement toast may push it out of the lane before the dump.
            "expect-text Not enough money for ",
            "click EditorsTab",
            "click HireEditor0",
            "click HireYes",
            "expect-text Your next video will go VIRAL!",
            "expect-text Hired ",
            $"screenshot {shot}",
            $"dump-texts {Path.Combine(shots, "foot-lane.txt")}",
            "quit",
        ]);
        var environment = WindowTests.ForWindow(display);
        // The test's hook makes a sponsor offer as soon as the life runs.
        environment["DOTNET_STARTUP_HOOKS"] = typeof(StartupHook).Assembly.Location;

        var run = DesktopRun.Start(["--data-dir", folder.File("data"), "--script", script], environment);

        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}\n{run.Output}");
        var picture = PngPicture.Read(File.ReadAllBytes(shot));
        Assert.True(picture.ColoursIn(0, picture.Height * 9 / 10, picture.Width, picture.Height / 10) > 20, "The foot lane is empty.");
    }
}
